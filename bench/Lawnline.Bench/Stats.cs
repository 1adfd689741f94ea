/*
 * Stores intervals in an array sized in advance, so that adding a sample allocates nothing in a
 * measured loop, and works out the statistics only when asked.
 */
using System.Diagnostics;

namespace Lawnline.Bench;

/// <summary>Per-frame samples of one measured section: mean and percentiles in milliseconds.</summary>
public sealed class Samples
{
    readonly double[] ms;
    int n;

    public Samples(int capacity) { ms = new double[capacity]; }

    /// <summary>
    /// Samples beyond the capacity are dropped. At a frequency of 10,000,000, 25,000 ticks become
    /// 2.5 ms.
    /// </summary>
    public void Add(long ticks) { if (n < ms.Length) ms[n++] = ticks * 1000.0 / Stopwatch.Frequency; }

    public int Count => n;
    public double Mean { get { double s = 0; for (int i = 0; i < n; i++) s += ms[i]; return n == 0 ? 0 : s / n; } }

    public double Percentile(double p)
    {
        if (n == 0) return 0;
        // The range copies the filled part, so sorting leaves the samples themselves in order.
        var sorted = ms[..n];
        Array.Sort(sorted);
        // Nearest rank: the 99th percentile of 1000 samples is index 989. The clamp covers p = 0,
        // which gives -1.
        int i = (int)Math.Ceiling(p / 100.0 * n) - 1;
        return sorted[Math.Clamp(i, 0, n - 1)];
    }

    public double Max { get { double m = 0; for (int i = 0; i < n; i++) m = Math.Max(m, ms[i]); return m; } }

    public string Summary() => $"mean {Mean:0.000} ms, p99 {Percentile(99):0.000} ms, max {Max:0.000} ms";

    /// <summary>Times one section on its own: a few warm-up runs, then <paramref name="reps"/> measured ones.</summary>
    public static Samples Isolated(int reps, Action run, int warmup)
    {
        for (int i = 0; i < warmup; i++) run();
        var s = new Samples(reps);
        for (int i = 0; i < reps; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            run();
            s.Add(Stopwatch.GetTimestamp() - t0);
        }
        return s;
    }
}
