using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// A long endless run: the headless player from the main menu's new game, stage after stage, to wave 30 or
/// a loss, with the settings store in a folder as the game keeps it. After every won stage the store file is
/// written whole (no temporary file is left, and a second reader finds the saved lawn in it) and stays small.
/// The frame's cost against the stress lawn is the benchmark's (<c>bench … endless</c>).
/// </summary>
public class 无尽长跑Tests
{
    [Fact]
    public void Stage_after_stage_the_save_is_a_small_whole_file_until_wave_30_or_a_loss()
    {
        using var dir = new TempFolder();
        using var store = KeyValueStore.Open(dir.Path);
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var player = new HeadlessPlayer(data, 7, 0.05f, store);
        var problems = new List<string>();
        var stages = player.PlayEndless(30, each: s =>
        {
            if (s.Outcome != HeadlessPlayer.Outcome.Won) return;
            if (s.SaveBytes <= 0 || s.SaveBytes > 64 * 1024) problems.Add($"wave {s.Wave}: the store holds {s.SaveBytes} bytes");
            if (Directory.GetFiles(dir.Path, "*.tmp").Length > 0) problems.Add($"wave {s.Wave}: a temporary file was left");
            var again = KeyValueStore.Open(dir.Path);     // a second copy: it reads the file, it does not write it
            Assert.True(again.IsSecondCopy);
            foreach (var k in new[] { 关卡无尽.键_当前波数, 关卡无尽.键_单位数, 关卡无尽.键_阳光 })
                if (again.GetInt(k, -1) != store.GetInt(k, -2)) problems.Add($"wave {s.Wave}: the file holds {k} {again.GetInt(k, -1)}, the game {store.GetInt(k, -2)}");
            int n = store.GetInt(关卡无尽.键_单位数);
            if (again.HasKey(关卡无尽.键_单位种类 + n)) problems.Add($"wave {s.Wave}: an entry beyond the {n} saved is left");
            again.Dispose();
        });
        var info = string.Join("; ", stages.Select(s => $"{s.Wave} {s.Outcome} {s.MostUnits} units {s.SaveBytes} B"));
        Assert.True(problems.Count == 0, string.Join("\n", problems) + "\n" + info);
        // the run got well into the mode: past the first stages, with a lawn that kept growing
        Assert.True(stages.Count(s => s.Outcome == HeadlessPlayer.Outcome.Won) >= 8, info);
        Assert.True(stages.Max(s => s.MostUnits) >= 40, info);
        Assert.True(stages[^1].Wave == 30 || stages[^1].Outcome == HeadlessPlayer.Outcome.Lost, info);
    }
}
