/*
 * Turns the seconds a FrameProfile has accumulated into microseconds per frame and shares of the
 * total, so it belongs after the last profiled frame.
 */
namespace Lawnline.Bench;

/// <summary>Prints a <see cref="FrameProfile"/>: time per frame phase, then the component types that cost most.</summary>
public static class ProfileReport
{
    public static void Print(FrameProfile p, int topTypes = 15)
    {
        // The averages below divide by Frames.
        if (p.Frames == 0) return;
        double total = p.Seconds.Sum();
        Console.WriteLine($"  profile over {p.Frames} frames ({total * 1e6 / p.Frames:0.0} µs a frame):");
        // Skipping phases without time also keeps the share from being divided by a zero total.
        for (int i = 0; i < p.Seconds.Length; i++)
            if (p.Seconds[i] > 0)
                Console.WriteLine($"    {FrameProfile.PhaseNames[i],-22} {p.Seconds[i] * 1e6 / p.Frames,8:0.0} µs  {100 * p.Seconds[i] / total,5:0.0} %");
        // Without recorded types the phase table stands alone.
        if (p.Types.Count == 0) return;
        Console.WriteLine("    callbacks by type (updates, fixed and late updates, delayed calls; included above):");
        foreach (var (t, v) in p.Types.OrderByDescending(kv => kv.Value.Seconds).Take(topTypes))
            Console.WriteLine($"      {t.Name,-26} {v.Seconds * 1e6 / p.Frames,8:0.0} µs  {v.Calls / (double)p.Frames,7:0.0} calls a frame");
    }
}
