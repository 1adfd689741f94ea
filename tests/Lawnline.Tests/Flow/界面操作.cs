using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>
/// Plays the game headless through its real data, the way a person would: clicks on widgets found by
/// their object paths, clicks on lawn cells, pointer moves over the lawn.
/// </summary>
public sealed class 界面操作
{
    public HeadlessHost Host { get; }
    public Engine E => Host.Engine;
    public KeyValueStore Store => E.Store;

    /// <summary>Loads the scene; <paramref name="beforeStart"/> runs after its objects exist and before their first frame.</summary>
    public 界面操作(string scene, KeyValueStore store = null, int seed = 7, float frameTime = 1f / 30f, Action<界面操作> beforeStart = null, string dataRoot = null)
    {
        Host = HeadlessHost.ForData(dataRoot ?? DataSet.DefaultRoot(), seed, store ?? KeyValueStore.InMemory(), GameAssembly.Assembly);
        Host.FrameTime = frameTime;
        Host.LoadScene(scene);
        beforeStart?.Invoke(this);
        Host.Step();
    }

    /// <summary>A store holding the given level name (and the agreement accepted).</summary>
    public static KeyValueStore 存档(string 关卡 = null)
    {
        var s = KeyValueStore.InMemory();
        s.SetInt("Prol", 1);
        if (关卡 != null) s.SetString("关卡", 关卡);
        return s;
    }

    public StandInAdService Ads => (StandInAdService)E.Ads;

    /// <summary>Picks catalog cards into the chosen slots and presses the start button; steps to the battle start.</summary>
    public void 选卡并开始(params string[] kinds)
    {
        foreach (var k in kinds) 点击("战斗界面/选卡界面/选卡画布/面板/卡牌/卡槽_" + k);
        点击("战斗界面/选卡界面/选卡画布/面板/开始");
        Seconds(1.8f);
    }

    public string 场景 => E.ActiveSceneName;

    /// <summary>An active object by its path of names from a root ("画布/面板/开始").</summary>
    public GameObject 物体(string path)
    {
        Engine.Current = E;
        var go = E.Find(path);
        Assert.True(go != null, $"no active object '{path}' in {场景}");
        return go;
    }

    /// <summary>The centre of a widget on the virtual screen (the headless player's reading of it).</summary>
    public Vector2 屏幕位置(GameObject go)
    {
        Assert.True(go.GetComponentInParent<Canvas>() != null, $"'{go.Path}' is not on a canvas");
        return HeadlessPlayer.ScreenPoint(E, go);
    }

    /// <summary>Clicks the widget at the path (press and release over two frames).</summary>
    public void 点击(string path) => 点击(物体(path));

    /// <summary>Clicks a widget, first turning the pages of a paged layout that holds it to its page.</summary>
    public void 点击(GameObject go)
    {
        HeadlessPlayer.TurnTo(Host, go);
        var at = 屏幕位置(go);
        Host.Click(at);
    }

    /// <summary>Clicks the lawn cell of row r, column c.</summary>
    public void 点击格子(int r, int c) => 点击(物体($"草坪格子/格子_{r}_{c}"));

    public void Step(int n = 1) => Host.Step(n);
    public void Seconds(float s) => Host.StepSeconds(s);

    /// <summary>How many one-shot sounds of this clip are playing now.</summary>
    public int 声音(string clip) =>
        E.FindGameObjectsWithTag("音效").Count(o => !o.IsDestroying && o.GetComponent<AudioSource>()?.Clip?.Name == clip);

    /// <summary>Presses and releases the right mouse button at a screen point (two frames).</summary>
    public void 右键(Vector2 at)
    {
        E.Input.SetPointer(at);
        E.Input.SetButton(1, true);
        Step();
        E.Input.SetButton(1, false);
        Step();
    }

    /// <summary>The screen point of a lawn cell's centre.</summary>
    public Vector2 格子位置(int r, int c) => 屏幕位置(物体($"草坪格子/格子_{r}_{c}"));

    public Mannger_UI管理器 UI => Mannger_UI管理器.GetMannger;
    public Mannger_游戏管理器 M => Mannger_游戏管理器.GetMannger;
    public Data_刷怪器 S => UI?.UI_刷怪器;
}
