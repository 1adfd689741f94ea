using System.Text;
using Lawnline.Testing;
using Lawnline.Desktop.Core;
using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// The file system stood in for, to throw what Linux throws for a user without permission or a full
/// disk (tests run as root, who is never refused). A fault hits the operations its rule names until it
/// is lifted.
/// </summary>
public sealed class 故障文件 : StoreFiles
{
    /// <summary>(operation, path) → the exception to throw, or null to let the operation run.</summary>
    public Func<string, string, Exception> 规则 = (_, _) => null;
    public bool 解除;
    public int 失败次数;

    void Check(string op, string path)
    {
        if (解除) return;
        if (规则(op, path) is { } ex) { 失败次数++; throw ex; }
    }

    public override void CreateDirectory(string path) { Check("mkdir", path); base.CreateDirectory(path); }
    public override byte[] ReadAll(string path) { Check("read", path); return base.ReadAll(path); }
    public override void WriteDurably(string path, byte[] bytes)
    {
        if (!解除 && 规则("write", path) is { } ex)
        {
            // what a full disk leaves: the start of the file, then the fault
            if (ex is not UnauthorizedAccessException) File.WriteAllBytes(path, bytes.AsSpan(0, bytes.Length / 2).ToArray());
            失败次数++;
            throw ex;
        }
        base.WriteDurably(path, bytes);
    }
    public override void Move(string from, string to, bool overwrite) { Check("move", to); base.Move(from, to, overwrite); }
    public override void Delete(string path) { Check("delete", path); base.Delete(path); }
    public override IDisposable TryLock(string path) { Check("lock", path); return base.TryLock(path); }

    public static Exception 无权限(string path) => new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    public static Exception 磁盘满(string path) => new IOException($"No space left on device : '{path}'", 28);
}

/// <summary>
/// The game over a settings folder with each fault a player's machine can have: it starts and plays
/// (the main menu, the level select, a level), the player is told once when saving is impossible, the
/// changes wait in memory and are saved once the fault is gone, and nothing stored is lost or reverted.
/// </summary>
public class 存档故障Tests
{
    const string 进度 = """{ "ints": { "Prol": 1, "Level": 5 }, "strings": { "随机": "0" } }""";

    public sealed record 情形(string 名称, bool 无法保存, bool 可解除);

    public static IEnumerable<object[]> 故障() => new[]
    {
        new object[] { "repeated key", false, false },
        new object[] { "byte-order mark", false, false },
        new object[] { "unreadable file", true, true },
        new object[] { "unwritable folder", true, true },
        new object[] { "path is a folder", true, true },
        new object[] { "full disk", true, true },
        new object[] { "two copies", true, false },
        new object[] { "killed save", false, false },
    };

    [Theory]
    [MemberData(nameof(故障))]
    public void The_game_starts_and_plays_says_once_that_it_cannot_save_and_loses_no_stored_key(string kind, bool cannotSave, bool liftable)
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, KeyValueStore.FileName);
        var fs = new 故障文件();
        KeyValueStore first = null;
        byte[] original = Encoding.UTF8.GetBytes(进度);
        switch (kind)
        {
            case "repeated key": original = Encoding.UTF8.GetBytes("""{ "ints": { "Prol": 1, "Level": 3, "Level": 5 }, "strings": { "随机": "0" } }"""); break;
            case "byte-order mark": original = new byte[] { 0xEF, 0xBB, 0xBF }.Concat(original).ToArray(); break;
            case "unreadable file": fs.规则 = (op, p) => op == "read" && p == file ? 故障文件.无权限(p) : null; break;
            case "unwritable folder": fs.规则 = (op, p) => op is "write" or "move" or "delete" or "lock" ? 故障文件.无权限(p) : null; break;
            case "full disk": fs.规则 = (op, p) => op == "write" ? 故障文件.磁盘满(p) : null; break;
            case "two copies": break;
            case "killed save":
                File.WriteAllText(Path.Combine(dir.Path, "." + KeyValueStore.FileName + ".4242.tmp"), """{ "ints": { "Le""");
                File.WriteAllText(Path.Combine(dir.Path, "." + KeyValueStore.FileName + ".77.tmp"), "");
                break;
        }
        if (kind == "path is a folder") Directory.CreateDirectory(file);
        else File.WriteAllBytes(file, original);
        if (kind == "two copies") first = KeyValueStore.Open(dir.Path);   // the copy started first owns the folder

        var log = new List<string>();
        var sink = Log.Sink;
        Log.Sink = log.Add;
        try
        {
            var store = KeyValueStore.Open(dir.Path, fs);
            var overlay = new HostOverlay();
            var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 3, store, GameAssembly.Assembly);
            host.FrameTime = 1f / 30f;
            void Frames(int n)
            {
                for (int i = 0; i < n; i++) { host.Step(); overlay.Watch(store, host.Engine.EngineTime); }
            }
            void Click(string path)
            {
                Engine.Current = host.Engine;
                var go = host.Engine.Find(path);
                Assert.True(go != null, $"{kind}: no '{path}' in {host.Engine.ActiveSceneName}");
                host.Click(HeadlessPlayer.ScreenPoint(host.Engine, go));
                Frames(1);
            }

            // starts and plays: the main menu, the level select, the first level
            overlay.Watch(store, 0);
            host.LoadScene(host.Engine.Resources.Settings.FirstScene);
            Frames(70);
            if (kind is "unreadable file" or "path is a folder")
                Click("用户协议/面板/同意");      // nothing could be read: the agreement is asked again
            else
                Assert.Equal(5, store.GetInt("Level"));
            Click("菜单画布/菜单板/冒险模式");
            Frames(2);
            Assert.Equal("场景_关卡选择", host.Engine.ActiveSceneName);
            Click("画布/面板/关卡_1-1");
            Frames(2);
            Assert.StartsWith("场景_关卡_前院白天", host.Engine.ActiveSceneName);
            Assert.Equal("1-1", store.GetString("关卡"));
            Frames(150);                                     // five seconds of the level: many save attempts

            // told once, and only when saving is impossible
            var notices = overlay.Shown.Where(n => n != HostOverlay.StoreNotice).ToList();
            Assert.Equal(cannotSave ? 1 : 0, notices.Count);
            Assert.DoesNotContain(overlay.Shown, n => n == HostOverlay.StoreNotice); // nothing here is a damaged file
            Assert.Equal(cannotSave, store.IsDirty);         // a failed save keeps its changes
            if (cannotSave) Assert.NotEqual(SaveFault.None, store.Fault);

            if (cannotSave)
            {
                // nothing on disk was changed while saving was impossible
                if (kind == "path is a folder") Assert.True(Directory.Exists(file));
                else Assert.Equal(original, File.ReadAllBytes(file));
                Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp", SearchOption.TopDirectoryOnly).Concat(Directory.GetFiles(dir.Path, ".*.tmp")));
            }

            if (kind == "two copies")
            {
                // the first copy changed nothing and exits: what it writes is what the folder held
                first.Save();
                first.Dispose();
                Assert.Equal(5, Reread(dir.Path).GetInt("Level"));
                // the second copy's own exit writes nothing over it
                Assert.False(store.Save());
                Assert.Single(overlay.Shown);
            }

            if (liftable)
            {
                // the fault goes (permission given back, disk space freed, the folder removed): the next save writes
                fs.解除 = true;
                if (kind == "path is a folder") Directory.Delete(file);
                Frames(1);
                Assert.False(store.IsDirty);
                Assert.Equal(SaveFault.None, store.Fault);
            }

            // the player's exit
            bool saved = store.Save();
            store.Dispose();
            Assert.Equal(kind != "two copies", saved);
            Assert.Equal(cannotSave ? 1 : 0, overlay.Shown.Count(n => n != HostOverlay.StoreNotice));

            // no stored key lost or reverted; this run's progress kept wherever it could be saved
            var after = Reread(dir.Path);
            Assert.Null(after.LoadProblem);
            Assert.Equal(kind == "path is a folder" ? 0 : 5, after.GetInt("Level"));
            Assert.Equal(1, after.GetInt("Prol"));
            if (kind != "path is a folder") Assert.Equal("0", after.GetString("随机"));
            Assert.Equal(kind == "two copies" ? "" : "1-1", after.GetString("关卡"));
            var text = File.ReadAllText(file);
            Assert.NotEqual(0xEF, File.ReadAllBytes(file)[0]);          // written without a byte-order mark
            if (kind != "path is a folder") Assert.Single(System.Text.RegularExpressions.Regex.Matches(text, "\"Level\""));   // written clean
            Assert.Empty(Directory.GetFiles(dir.Path, "." + KeyValueStore.FileName + ".*.tmp"));
            Assert.Empty(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".damaged-*"));
            Assert.DoesNotContain(log, l => l.StartsWith("error:"));
        }
        finally { Log.Sink = sink; first?.Dispose(); }
    }

    static KeyValueStore Reread(string folder)
    {
        var s = KeyValueStore.Open(folder);
        s.Dispose();
        return s;
    }
}
