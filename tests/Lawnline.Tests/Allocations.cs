namespace Lawnline.Tests;

/// <summary>Measures what the frame loop allocates on the test's thread.</summary>
public static class Allocations
{
    /// <summary>
    /// Bytes this thread allocates while running <paramref name="window"/>, the least of a few runs. A
    /// collection started by another test's thread retires this thread's allocation buffer and its unused
    /// rest (a few kilobytes) is then counted against whatever window it falls in; a true per-frame
    /// allocation shows in every run, so the least of three is the honest figure.
    /// </summary>
    public static long Least(Action window, int runs = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < runs && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
