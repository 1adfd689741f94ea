/*
 * Checks the ranges and the repeatability of RandomSource by drawing from sources with fixed
 * seeds.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public class RandomTests
{
    /// <summary>
    /// With 5000 draws all six integers must turn up, and the floats must come within 0.01 of both
    /// ends. Range(4, 4) has no value below its upper bound and returns 4.
    /// </summary>
    [Fact]
    public void Integer_ranges_exclude_the_upper_bound_and_float_ranges_include_both_ends()
    {
        var r = new RandomSource(5);
        var ints = Enumerable.Range(0, 5000).Select(_ => r.Range(-3, 3)).ToHashSet();
        Assert.Equal(new[] { -3, -2, -1, 0, 1, 2 }, ints.OrderBy(x => x));
        Assert.Equal(4, r.Range(4, 4));
        var floats = Enumerable.Range(0, 5000).Select(_ => r.Range(0.8f, 1.2f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, 0.8f, 1.2f));
        Assert.True(floats.Min() < 0.81f && floats.Max() > 1.19f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new RandomSource(42); var b = new RandomSource(42); var c = new RandomSource(43);
        var sa = Enumerable.Range(0, 20).Select(_ => a.NextUInt()).ToArray();
        Assert.Equal(sa, Enumerable.Range(0, 20).Select(_ => b.NextUInt()));
        Assert.NotEqual(sa, Enumerable.Range(0, 20).Select(_ => c.NextUInt()));
    }
}
