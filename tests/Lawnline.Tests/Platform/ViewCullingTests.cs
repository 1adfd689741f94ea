using Lawnline.Game;

namespace Lawnline.Tests.Platform;

/// <summary>
/// The world list built for a view leaves out armatures that cannot reach into it: on a busy lawn of the
/// game's own units (walking, biting, dying, flipped, scaled), the list for a view is the full list with some
/// items left out, in the same order, and no item left out would have shown any part of itself in the view.
/// </summary>
public class ViewCullingTests
{
    static bool Meets(in DrawItem it, Vector2 min, Vector2 max)
    {
        var (a, b) = it.Drawing.Bounds;
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var c in new[] { a, b, new Vector2(a.X, b.Y), new Vector2(b.X, a.Y) })
        {
            var p = Vector2.Transform(c, it.Transform);
            lo = Vector2.Min(lo, p); hi = Vector2.Max(hi, p);
        }
        return lo.X <= max.X && hi.X >= min.X && lo.Y <= max.Y && hi.Y >= min.Y;
    }

    [Fact]
    public void A_view_leaves_out_only_armatures_wholly_outside_it()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var lawn = new StressLawn(data, new StressLawn.Layout
        {
            Plants = new[] { "Obj_豌豆射手", "Obj_寒冰豌豆", "Obj_坚果墙", "Obj_向日葵", "Obj_机枪豌豆" },
            Zombies = new[] { "Obj_普通僵尸", "Obj_普通小鬼", "Obj_潜行小鬼" },
            Population = 80, Toughness = 1f,
        });
        var e = lawn.Engine;
        var full = new List<DrawItem>();
        var seen = new List<DrawItem>();
        // the camera's view, then views over parts of the lawn that cut through the crowd
        var views = new (Vector2 Min, Vector2 Max)[]
        {
            (new(-19.2f, -10.8f), new(19.2f, 10.8f)), (new(-3f, -2f), new(4f, 3f)), (new(8f, -12f), new(30f, 0f)), (new(-40f, 5f), new(-12f, 12f)),
        };
        int left = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            lawn.StepGame(); lawn.Keep();
            if (frame % 45 != 44) continue;
            Engine.Current = e;
            e.Rendering.BuildWorld(full);
            foreach (var (min, max) in views)
            {
                e.Rendering.BuildWorld(seen, min, max);
                int k = 0;
                foreach (var it in full)
                {
                    if (k < seen.Count && SameItem(seen[k], it)) { k++; continue; }
                    Assert.False(it.Drawing != null && Meets(it, min, max), $"frame {frame}: {it.Drawing?.Name} left out of the view {min}–{max} but reaches into it");
                    left++;
                }
                Assert.Equal(seen.Count, k); // the view's list is the full list in order, with items left out
            }
        }
        Assert.True(left > 1000, $"only {left} items were left out");
    }

    static bool SameItem(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && a.Drawing == b.Drawing && a.Text == b.Text && a.Transform == b.Transform && a.SortKey == b.SortKey;
}
