/*
 * Compares the overlap queries of the physics with a plain search over all boxes, through rounds
 * in which boxes move, change or stay still. Expected is that search, and both must agree in
 * content and in order. The random numbers have a fixed seed, so a failure repeats exactly.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public class QueryTests : IDisposable
{
    readonly TestData data = new(
        ("templates/Box.json", """{ "components": [ { "type": "BoxCollider", "Size": [1.5, 1] } ] }"""));
    public void Dispose() => data.Dispose();

    /// <summary>
    /// Edges count as inside, hence the &lt;= and &gt;=. A point is passed as a box whose min and
    /// max are equal.
    /// </summary>
    static List<BoxCollider> Expected(IEnumerable<BoxCollider> all, Vector2 min, Vector2 max) => all
        .Where(c => c.Enabled && c.GameObject.ActiveInHierarchy)
        .Where(c => { var (a, b) = c.WorldBounds; return a.X <= max.X && b.X >= min.X && a.Y <= max.Y && b.Y >= min.Y; })
        .ToList(); // creation order, as registered

    [Fact]
    public void Queries_answer_the_same_whether_things_moved_between_them_or_not()
    {
        var host = data.Host();
        var e = host.Engine;
        var rnd = new Random(3);
        var all = new List<BoxCollider>();
        for (int i = 0; i < 120; i++)
        {
            var c = e.Instantiate(e.Resources.GetTemplate("Box"), new Vector3(rnd.Next(-20, 20) * 0.5f, rnd.Next(-12, 12) * 0.5f, 0)).GetComponent<BoxCollider>();
            all.Add(c);
        }
        all[5].GameObject.SetActive(false);
        all[9].Enabled = false;
        host.Step();
        var got = new List<BoxCollider>();
        for (int round = 0; round < 40; round++)
        {
            // The queries of a round run before its step, so moved boxes have to be found without
            // one.
            if (round % 3 == 0) // move a few between queries; other rounds repeat queries on a still scene
                for (int k = 0; k < 5; k++) all[rnd.Next(all.Count)].Transform.LocalPosition = new Vector3(rnd.Next(-20, 20) * 0.5f, rnd.Next(-12, 12) * 0.5f, 0);
            // Round 20 moves nothing, so switching a box on and resizing another must be noticed
            // by themselves.
            if (round == 20) { all[9].Enabled = true; all[11].Size = new Vector2(4, 4); }
            for (int q = 0; q < 4; q++)
            {
                // Boxes reach 0.75 to each side of centres on a 0.5 grid, so adding 0.25 often
                // puts the point exactly on an edge.
                var p = new Vector2(rnd.Next(-20, 20) * 0.5f + 0.25f, rnd.Next(-12, 12) * 0.5f);
                got.Clear();
                e.Physics.OverlapPoint(p, got);
                Assert.Equal(Expected(all, p, p), got);
                Assert.Equal(got.FirstOrDefault(), e.Physics.OverlapPointFirst(p));
                var size = new Vector2(rnd.Next(1, 8), rnd.Next(1, 6));
                got.Clear();
                e.Physics.OverlapBox(p, size, got);
                Assert.Equal(Expected(all, p - size / 2, p + size / 2), got);
            }
            if (round % 5 == 0) host.Step();
        }

        // A box that grows between two queries of a still scene is found where it now reaches.
        var far = all[20];
        far.Transform.LocalPosition = new Vector3(40, 40, 0);
        var probe = new Vector2(40, 44);
        for (int i = 0; i < 3; i++) Assert.Null(e.Physics.OverlapPointFirst(probe));
        // The box now reaches from y 35 to 45 and covers the probe at 44; before, it ended at
        // 40.5.
        far.Size = new Vector2(1, 10);
        Assert.Same(far, e.Physics.OverlapPointFirst(probe));
    }
}
