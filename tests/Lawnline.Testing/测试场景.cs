using Lawnline.Game;

namespace Lawnline.Testing;

/// <summary>
/// What the test lawns share: a scene of a data folder loaded in a headless engine with a fixed frame
/// time and a game speed, one-line ways to put units on it by cell or by lane, stepping, and what is
/// on it now. The data folders are copies of the real one with a few files added for the tests.
/// </summary>
public abstract class 测试场景
{
    public HeadlessHost Host { get; }
    public Engine E => Host.Engine;
    public Mannger_游戏管理器 M => Mannger_游戏管理器.GetMannger;
    public Mannger_UI管理器 UI => Mannger_UI管理器.GetMannger;

    protected 测试场景(string dataRoot, string scene, int seed, float speed, float frameTime, KeyValueStore store)
    {
        Host = HeadlessHost.ForData(dataRoot, seed, store ?? KeyValueStore.InMemory(), GameAssembly.Assembly);
        Host.FrameTime = frameTime;
        Host.LoadScene(scene);
        M.游戏属性_游戏速度 = speed;
    }

    /// <summary>Cell centre of row r (1 at the top) and column c (1 at the left).</summary>
    public static Vector2 中心(int r, int c) => new(-10.5f + 3f * (c - 1), 5.7f - 3f * (r - 1));

    /// <summary>Creates a unit from a template at a point; <paramref name="set"/> writes its fields before it starts.</summary>
    public Data_单位主属性 单位(string template, Vector2 at, Action<Data_单位主属性> set = null)
    {
        Engine.Current = E;
        var go = E.Instantiate(E.Resources.GetTemplateRequired(template), new Vector3(at, 0f));
        var u = go.GetComponent<Data_单位主属性>();
        set?.Invoke(u);
        return u;
    }

    /// <summary>A unit standing where planting puts one on cell (r, c): 0.5 below its centre.</summary>
    public Data_单位主属性 站(string template, int r, int c, Action<Data_单位主属性> set = null) =>
        单位(template, 中心(r, c) - new Vector2(0, 0.5f), set);

    /// <summary>A unit on the walkers' line of row r (0.8 below the row's centre line) at x.</summary>
    public Data_单位主属性 行走(string template, int r, float x, Action<Data_单位主属性> set = null) =>
        单位(template, new Vector2(x, 中心(r, 1).Y - 0.8f), set);

    public void Step(int frames = 1) => Host.Step(frames);
    public void Seconds(float s) => Host.StepSeconds(s);

    /// <summary>The living (not destroying) units of a kind.</summary>
    public List<Data_单位主属性> 全部(string 标签) =>
        E.FindObjectsOfType<Data_单位主属性>().Where(u => u.标签 == 标签 && !u.GameObject.IsDestroying).ToList();

    /// <summary>How many one-shot sounds of this clip are playing now.</summary>
    public int 声音(string clip) =>
        E.FindGameObjectsWithTag("音效").Count(o => !o.IsDestroying && o.GetComponent<AudioSource>()?.Clip?.Name == clip);

    /// <summary>
    /// A copy of the real data folder under a new temporary folder (removed when the process ends);
    /// <paramref name="添加"/> then writes the tests' own files into it, given the copy's root and the names
    /// of the real templates.
    /// </summary>
    protected static string 复制数据(string 前缀, Action<string, HashSet<string>> 添加)
    {
        var src = DataSet.DefaultRoot();
        var dst = Path.Combine(Path.GetTempPath(), 前缀 + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8]);
        foreach (var f in Directory.EnumerateFiles(src, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(dst, Path.GetRelativePath(src, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        var names = Directory.EnumerateFiles(Path.Combine(src, "templates"), "*.json", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension).ToHashSet();
        添加(dst, names);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(dst, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
        return dst;
    }
}
