using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>
/// The contact step against a plain model: boxes of both kinds move about, switch off and on, change layer
/// and are created and destroyed at random; after every fixed step the contacts the engine reported
/// (enters minus exits) are exactly the pairs the model finds by testing every pair, and each step's
/// exits come before its enters, both in the order the pairs' colliders were registered.
/// </summary>
public class ContactModelTests
{
    sealed class Log : Component
    {
        public static List<(bool enter, BoxCollider self, BoxCollider other)> Events;
        /// <summary>Reports that reached or named a collider whose destruction had taken effect (its contacts end unheard on both sides).</summary>
        public static int AfterDestruction;
        public override void OnTriggerEnter(BoxCollider other) => Record(true, other);
        public override void OnTriggerExit(BoxCollider other) => Record(false, other);
        void Record(bool enter, BoxCollider other)
        {
            var self = GetComponent<BoxCollider>();
            if (self == null || self.IsDestroyed || other.IsDestroyed) AfterDestruction++;
            Events.Add((enter, self, other));
        }
    }

    static bool Meets(Physics2D ph, BoxCollider a, BoxCollider b)
    {
        if (!(a.IsTrigger || b.IsTrigger) || a.GameObject == b.GameObject) return false;
        if (!a.Enabled || !b.Enabled || !a.GameObject.ActiveInHierarchy || !b.GameObject.ActiveInHierarchy) return false;
        if (a.IsDestroyed || b.IsDestroyed) return false;
        if (!ph.LayersMeet(a.GameObject.Layer, b.GameObject.Layer)) return false;
        var (amin, amax) = a.WorldBounds; var (bmin, bmax) = b.WorldBounds;
        return amin.X <= bmax.X && bmin.X <= amax.X && amin.Y <= bmax.Y && bmin.Y <= amax.Y;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]    // now and then every box jumps somewhere else: the sweep's order from the last step is no help
    public void Reported_contacts_are_the_overlapping_pairs_and_come_in_registration_order(int seed, bool jumps)
    {
        var host = new HeadlessHost(null, seed) { FrameTime = 0.02f };
        var e = host.Engine;
        e.Physics.SetLayersMeet(3, 4, false);
        var rnd = new Random(seed);
        var all = new List<BoxCollider>();
        BoxCollider Make()
        {
            var go = e.CreateObject("b" + all.Count);
            go.Layer = rnd.Next(2, 6);
            var c = go.AddComponent<BoxCollider>();
            c.Size = new Vector2(rnd.Next(1, 12) * 0.5f, rnd.Next(1, 6) * 0.5f);
            c.IsTrigger = rnd.Next(3) == 0;
            go.AddComponent<Log>();
            go.Transform.LocalPosition = new Vector3(rnd.Next(-20, 20) * 0.5f, rnd.Next(-8, 8) * 0.5f, 0);
            all.Add(c);
            return c;
        }
        for (int i = 0; i < 60; i++) Make();
        Log.Events = new();
        Log.AfterDestruction = 0;
        host.Step();
        var before = new HashSet<(BoxCollider, BoxCollider)>();
        for (int step = 0; step < 150; step++)
        {
            // this step's events: exits first, then enters, each in registration order of their pairs
            var ev = Log.Events;
            int firstEnter = ev.FindIndex(x => x.enter);
            if (firstEnter >= 0) Assert.DoesNotContain(ev.Skip(firstEnter), x => !x.enter);
            foreach (var kind in new[] { false, true })
            {
                var pairs = ev.Where(x => x.enter == kind).Select(x => Order(x.self, x.other)).Distinct().ToList();
                Assert.Equal(pairs.OrderBy(p => p.Item1.GetInstanceRegistration()).ThenBy(p => p.Item2.GetInstanceRegistration()).ToList(), pairs);
                foreach (var p in pairs) Assert.Equal(kind, !before.Contains(p));   // an enter is new, an exit was a contact
            }

            // the contacts now are exactly the pairs that meet
            var live = all.Where(c => !c.IsDestroyed).ToList();
            var model = new HashSet<(BoxCollider, BoxCollider)>();
            var engine = new HashSet<(BoxCollider, BoxCollider)>();
            for (int i = 0; i < live.Count; i++)
                for (int j = i + 1; j < live.Count; j++)
                {
                    if (Meets(e.Physics, live[i], live[j])) model.Add(Order(live[i], live[j]));
                    if (e.Physics.InContact(live[i], live[j])) engine.Add(Order(live[i], live[j]));
                }
            Assert.True(model.SetEquals(engine), $"step {step}: {model.Except(engine).Count()} pairs missing, {engine.Except(model).Count()} extra");
            // every change a live, active object could hear was reported
            foreach (var p in model.Except(before))
                Assert.True(ev.Any(x => x.enter && x.self == p.Item1 && x.other == p.Item2), $"step {step}: no enter for {p.Item1.Name}/{p.Item2.Name}");
            foreach (var p in before.Except(model))
                if (!p.Item1.IsDestroyed && !p.Item2.IsDestroyed && p.Item1.GameObject.ActiveInHierarchy)   // a destroyed collider's contacts end unheard
                    Assert.True(ev.Any(x => !x.enter && x.self == p.Item1 && x.other == p.Item2), $"step {step}: no exit for {p.Item1.Name}/{p.Item2.Name}");
            before = engine;
            Assert.Equal(0, Log.AfterDestruction);

            // change things for the next step
            Log.Events = new();
            if (jumps && step % 10 == 5)
                foreach (var c in all)
                    if (!c.IsDestroyed) c.Transform.LocalPosition = new Vector3(rnd.Next(-20, 20) * 0.5f, rnd.Next(-8, 8) * 0.5f, 0);
            for (int k = 0; k < 8; k++)
            {
                var c = all[rnd.Next(all.Count)];
                if (c.IsDestroyed) continue;
                switch (rnd.Next(6))
                {
                    case 0: c.Enabled = !c.Enabled; break;
                    case 1: c.GameObject.SetActive(!c.GameObject.ActiveSelf); break;
                    case 2: c.GameObject.Layer = rnd.Next(2, 6); break;
                    case 3: if (rnd.Next(4) == 0) e.Destroy(c.GameObject); else Make(); break;
                    default: c.Transform.LocalPosition += new Vector3(rnd.Next(-4, 5) * 0.5f, rnd.Next(-2, 3) * 0.5f, 0); break;
                }
            }
            host.Step(); // one frame of 0.02 s: one fixed step
        }
    }

    static (BoxCollider, BoxCollider) Order(BoxCollider a, BoxCollider b) => a.GetInstanceRegistration() < b.GetInstanceRegistration() ? (a, b) : (b, a);
}

static class RegistrationOrder
{
    /// <summary>Colliders of this test are created one after another: their object ids follow registration.</summary>
    public static long GetInstanceRegistration(this BoxCollider c) => c.GameObject.Id;
}
