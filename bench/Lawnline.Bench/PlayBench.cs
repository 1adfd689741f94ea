using Lawnline.Game;

namespace Lawnline.Bench;

/// <summary>
/// <c>play LEVEL</c> / <c>play all</c>: the headless player (<see cref="HeadlessPlayer"/>) plays levels to
/// their end, each in a fresh engine; one line each with the outcome, the waves reached, the simulated
/// time, the wall time and their ratio. With <c>--tries N</c> a lost level is played again with the next
/// seeds, up to N plays. The exit code is 1 when a level was not won (CI's check).
/// </summary>
public static class PlayBench
{
    public static int Run(string[] args)
    {
        var which = args.Length > 0 && !args[0].StartsWith("--") ? args[0] : null;
        if (which == null)
        {
            Console.Error.WriteLine("play: name a level or 'all'; levels: " + string.Join(" ", Levels()));
            return 2;
        }
        int seed = Program.IntOption(args, "--seed", 7);
        int tries = Math.Max(1, Program.IntOption(args, "--tries", 1));
        float frame = 1f / Program.IntOption(args, "--fps", 60);
        var levels = which == "all" ? Levels().ToList() : new List<string> { which };
        if (levels.Any(l => !关卡名录.已知(l)))
        {
            Console.Error.WriteLine($"play: unknown level '{which}'; levels: " + string.Join(" ", Levels()));
            return 2;
        }

        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        Console.WriteLine($"play: {levels.Count} level(s), frames of 1/{1f / frame:0} s, seed {seed}");
        var profile = Array.IndexOf(args, "--profile") >= 0 ? new FrameProfile() : null;
        int failed = 0;
        double sim = 0, wall = 0;
        foreach (var level in levels)
        {
            // a lost level is played again with the next seeds, up to --tries plays: the check is that it can be won
            for (int t = 0; t < tries; t++)
            {
                var player = new HeadlessPlayer(data, seed + t, frame);
                player.Engine.Profile = profile;
                var r = player.Play(level);
                sim += r.GameSeconds; wall += r.WallSeconds;
                bool won = r.Outcome == HeadlessPlayer.Outcome.Won;
                string again = t > 0 ? $"  (seed {seed + t}, play {t + 1})" : "";
                Console.WriteLine($"  {level,-8} {r.Outcome.ToString().ToLowerInvariant(),-10} wave {r.Wave,2}/{r.Waves,-2}  simulated {r.GameSeconds,7:0.0} s  wall {r.WallSeconds,6:0.00} s  ratio {r.Ratio,5:0}×  plantings {r.Plantings,3}{again}{(r.Note != null ? "  (" + r.Note + ")" : "")}");
                if (won) break;
                if (t == tries - 1) failed++;
            }
        }
        if (levels.Count > 1)
            Console.WriteLine($"  all: {levels.Count - failed} of {levels.Count} won{(tries > 1 ? $" within {tries} plays each" : "")}; simulated {sim:0} s in {wall:0.0} s, ratio {(wall > 0 ? sim / wall : 0):0}×");
        if (profile != null) ProfileReport.Print(profile);
        return failed == 0 ? 0 : 1;
    }

    static IEnumerable<string> Levels() => 关卡名录.冒险关卡.Concat(关卡名录.挑战关卡);
}
