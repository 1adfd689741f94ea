using System.Diagnostics;
using Lawnline.Game;

namespace Lawnline.Bench;

/// <summary>
/// <c>endless</c>: the headless player plays endless mode from the main menu's new game, stage after stage,
/// until a stage of wave <c>--until</c> (30) is won or one is lost, with the settings store in a folder of its
/// own (<c>--store DIR</c>, kept after the run; or a temporary one), as the game keeps it. One line per stage: the wave and stage,
/// how it ended, the units on the lawn at its end and at most, the battle frame's mean and 99th percentile,
/// the cost per unit on the lawn, and the store file's size after the save. Then the stress lawn with as many
/// units as the endless lawn held at most, for comparison. The exit code is 1 when no stage was played.
/// </summary>
public static class EndlessBench
{
    public static int Run(string[] args)
    {
        int si = Array.IndexOf(args, "--store");
        string folder = si >= 0 && si + 1 < args.Length ? args[si + 1] : Path.Combine(Path.GetTempPath(), "lawnline-endless-" + Environment.ProcessId);
        try { return Play(args, folder); }
        finally
        {
            // a folder of its own is removed after the run; one given with --store is kept
            if (si < 0) try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static int Play(string[] args, string folder)
    {
        int until = Program.IntOption(args, "--until", 30);
        int seed = Program.IntOption(args, "--seed", 7);
        float frame = 1f / Program.IntOption(args, "--fps", 60);
        Directory.CreateDirectory(folder);

        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        using var store = KeyValueStore.Open(folder);
        Console.WriteLine($"endless: the headless player from a new game to wave {until} or a loss; frames of 1/{1f / frame:0} s, seed {seed}; store {store.FilePath}");
        var player = new HeadlessPlayer(data, seed, frame, store);
        int most = 0;
        var wall = Stopwatch.StartNew();
        var stages = player.PlayEndless(until, each: s =>
        {
            most = Math.Max(most, s.MostUnits);
            Console.WriteLine($"  wave {s.Wave,3}  {s.Name,-10} {s.Outcome.ToString().ToLowerInvariant(),-10} simulated {s.GameSeconds,6:0} s  units {s.UnitsAtEnd,4} at the end, {s.MostUnits,4} at most"
                + $"  frame {s.MeanFrameMs,6:0.000} ms mean, {s.P99FrameMs,6:0.000} ms p99, {s.MicrosPerUnit,5:0.00} µs a unit  store {s.SaveBytes / 1024.0,6:0.0} KiB");
        });
        Console.WriteLine($"  {stages.Count} stage(s) in {wall.Elapsed.TotalSeconds:0.0} s");
        if (stages.Count == 0) return 1;

        // the stress lawn with the endless lawn's largest number of units: 45 plants and the rest zombies
        int zombies = Math.Max(1, most - StressLawn.Rows * StressLawn.Columns);
        var lawn = new StressLawn(data, StressLawn.Stress(zombies), seed, frame);
        for (int i = 0; i < 600; i++) { lawn.StepGame(); lawn.Keep(); }
        var t = new List<double>(1200);
        for (int i = 0; i < 1200; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            lawn.StepGame();
            t.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            lawn.Keep();
        }
        t.Sort();
        int units = zombies + StressLawn.Rows * StressLawn.Columns;
        Console.WriteLine($"  stress lawn with {units} units ({zombies} zombies): frame {t.Average():0.000} ms mean, {t[(int)(0.99 * (t.Count - 1))]:0.000} ms p99, {1000 * t.Average() / units:0.00} µs a unit");
        return 0;
    }
}
