/*
 * Picks a benchmark by the first argument, passes it the remaining ones and returns its result as
 * the exit code. A missing or unknown command prints the usage and returns 2. Options are looked
 * up by name in the benchmarks, many through IntOption, and a misspelt one goes unreported,
 * leaving the default in force.
 */
namespace Lawnline.Bench;

/// <summary>
/// Benchmarks, one command each: <c>dotnet run -c Release --project bench/Lawnline.Bench -- COMMAND [options]</c>.
/// A new benchmark adds a line to <see cref="Commands"/> and a case to the switch.
/// </summary>
public static class Program
{
    /// <summary>
    /// Feeds the usage text only; the switch in Main decides what runs, so the names in both must
    /// agree.
    /// </summary>
    static readonly (string Name, string Help)[] Commands =
    {
        ("platform", "engine core alone: 1,000 moving objects, 300 colliders, 300 armatures [--frames N] [--warmup N]"),
        ("stress", "the stress lawn: 45 machine-gun peas against 300, then 1,000 basic zombies [--frames N] [--warmup N] [--seed N] [--zombies N] [--plant TEMPLATE] [--profile]; --scale 1,000 against 10,000 zombies, --crowd 500 against 5,000 piled in one cell"),
        ("play", "the headless player: plays LEVEL (or 'all') to its end [--fps N] [--seed N] [--tries N] [--profile]; exit code 1 when a level is not won"),
        ("endless", "the headless player in endless mode from a new game to wave N or a loss [--until N] [--fps N] [--seed N] [--store DIR]; then the stress lawn with as many units"),
        ("draw", "the window: 500 armatures of 10 displays against as many plain raylib quads [--frames N] [--warmup N]; with --lawn the stress lawn's draw cost [--zombies N]; needs a display"),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0) return Usage();
        var rest = args[1..];
        switch (args[0])
        {
            case "platform": return PlatformBench.Run(rest);
            case "stress": return StressBench.Run(rest);
            case "play": return PlayBench.Run(rest);
            case "endless": return EndlessBench.Run(rest);
            // IntOption is passed along so that the desktop benchmark parses its options by the
            // same rules.
            case "draw": return Array.IndexOf(rest, "--lawn") >= 0 ? StressBench.Draw(rest) : Lawnline.Desktop.DrawBenchmark.Run(rest, IntOption);
            default:
                Console.Error.WriteLine($"unknown command '{args[0]}'");
                return Usage();
        }
    }

    static int Usage()
    {
        Console.WriteLine("usage: dotnet run -c Release --project bench/Lawnline.Bench -- <command> [options]");
        foreach (var (name, help) in Commands) Console.WriteLine($"  {name,-10} {help}");
        return 2;
    }

    /// <summary>The value of an integer option "--name N", or the default.</summary>
    public static int IntOption(string[] args, string name, int def)
    {
        // Stopping one short keeps a name in last place from reading past the end. A value that
        // does not parse is passed over and the search goes on, so "--seed x --seed 5" gives 5.
        for (int i = 0; i + 1 < args.Length; i++)
            if (args[i] == name && int.TryParse(args[i + 1], out var v)) return v;
        return def;
    }
}
