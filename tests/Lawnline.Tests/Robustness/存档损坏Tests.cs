using System.Text;
using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// The game started over a damaged settings file, as the desktop starts it (the store opened from its
/// folder, then the first scene): it starts with what it can use, reports the damage once, plays on
/// (the agreement, the level select, a level chosen) and its next save writes a good file.
/// </summary>
public class 存档损坏Tests
{
    public static IEnumerable<object[]> 文件() => new[]
    {
        new object[] { "truncated", Encoding.UTF8.GetBytes("""{ "ints": { "Level": 3, "Prol": 1 }, "strings": { "关卡": "1-""") , true },
        new object[] { "random bytes", 随机字节(4096, 17), true },
        new object[] { "wrong types", Encoding.UTF8.GetBytes("""{ "ints": { "Level": "three", "Prol": true }, "floats": { "音效量": "loud" }, "strings": { "关卡": 12, "随机": [1] }, "extra": 5 }"""), true },
        new object[] { "values no level has", Encoding.UTF8.GetBytes("""{ "ints": { "Level": -7, "无尽_当前波数": 2147483647, "无尽存档": 1 }, "floats": { "音效量": 1e30 }, "strings": { "关卡": "../../../../etc/passwd", "随机": "1", "无尽存档_单位种类0": "Obj_不存在" } }"""), false },
    };

    static byte[] 随机字节(int n, int seed)
    {
        var rnd = new RandomSource(seed);
        var b = new byte[n];
        for (int i = 0; i < n; i++) b[i] = (byte)rnd.Range(0, 256);
        return b;
    }

    [Theory]
    [MemberData(nameof(文件))]
    public void The_game_starts_reports_the_damage_once_and_its_next_save_is_good(string kind, byte[] content, bool reported)
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, KeyValueStore.FileName);
        File.WriteAllBytes(file, content);
        var log = new List<string>();
        var sink = Log.Sink;
        Log.Sink = log.Add;
        try
        {
            var store = KeyValueStore.Open(dir.Path);
            var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 3, store, GameAssembly.Assembly);
            host.FrameTime = 1f / 30f;
            host.LoadScene(host.Engine.Resources.Settings.FirstScene);
            var e = host.Engine;
            host.StepSeconds(2.2f);                                      // the start-up notice goes
            Click(host, "用户协议/面板/同意");
            Assert.Equal(1, store.GetInt("Prol"));
            Click(host, "菜单画布/菜单板/冒险模式");
            host.Step(2);
            Assert.Equal("场景_关卡选择", e.ActiveSceneName);
            Click(host, "画布/面板/关卡_1-1");                           // the first level is always open
            host.Step(2);
            Assert.Equal("1-1", store.GetString("关卡"));
            Assert.StartsWith("场景_关卡_前院白天", e.ActiveSceneName);
            Assert.Equal("1-1", Mannger_UI管理器.GetMannger.UI_关卡名称.Text);
            host.StepSeconds(3f);

            // reported once (when the file was read), and nothing else went wrong
            var problems = log.Where(l => l.Contains("saved settings")).ToList();
            Assert.Equal(reported ? 1 : 0, problems.Count);
            Assert.DoesNotContain(log, l => l.StartsWith("error:"));

            // the game's own saves (the agreement, the chosen level) wrote a good file
            Assert.False(store.IsDirty);
            var again = KeyValueStore.Open(dir.Path);
            Assert.Null(again.LoadProblem);
            Assert.Equal(1, again.GetInt("Prol"));
            Assert.Equal("1-1", again.GetString("关卡"));
            if (reported && kind != "wrong types") Assert.Single(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".damaged-*"));
        }
        finally { Log.Sink = sink; }
    }

    static void Click(HeadlessHost host, string path)
    {
        Engine.Current = host.Engine;
        var go = host.Engine.Find(path);
        Assert.True(go != null, $"no '{path}' in {host.Engine.ActiveSceneName}");
        host.Click(HeadlessPlayer.ScreenPoint(host.Engine, go));
    }
}
