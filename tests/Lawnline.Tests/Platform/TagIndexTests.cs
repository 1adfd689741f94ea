using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>
/// Finding objects by tag reads an index kept by the engine: whatever happens to the objects (tags changed
/// before and after they are created, objects destroyed, switched off, created during a frame), the answer is
/// the one a walk over every object gives: the active, not yet destroyed objects of the tag in creation order.
/// </summary>
public class TagIndexTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Tag_queries_answer_as_a_walk_over_every_object(int seed)
    {
        var host = new HeadlessHost(null, seed);
        var e = host.Engine;
        var rnd = new Random(seed);
        string[] tags = { "Untagged", "a", "b", "c", null };
        var got = new List<GameObject>();
        for (int round = 0; round < 300; round++)
        {
            for (int k = rnd.Next(4); k > 0; k--)
            {
                var go = e.CreateObject("o" + round);
                if (rnd.Next(2) == 0) go.Tag = tags[rnd.Next(tags.Length)];
                if (rnd.Next(4) == 0 && e.Objects.Count > 1) go.Transform.SetParent(e.Objects[rnd.Next(e.Objects.Count - 1)].Transform);
            }
            var live = e.Objects.Where(o => !o.IsDestroying).ToList();
            for (int k = rnd.Next(6); k > 0 && live.Count > 0; k--)
            {
                var o = live[rnd.Next(live.Count)];
                switch (rnd.Next(4))
                {
                    case 0: o.Tag = tags[rnd.Next(tags.Length)]; break;
                    case 1: e.Destroy(o); break;
                    case 2: o.SetActive(!o.ActiveSelf); break;
                    default: o.Tag = tags[rnd.Next(tags.Length)]; o.Tag = tags[rnd.Next(tags.Length)]; break;
                }
            }
            if (rnd.Next(3) == 0) host.Step();
            foreach (var t in tags)
            {
                var expected = e.Objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Tag == t).ToList();
                got.Clear();
                e.FindGameObjectsWithTag(t, got);
                Assert.Equal(expected, got);
                Assert.Equal(expected.FirstOrDefault(), e.FindWithTag(t));
            }
        }
    }
}
