using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>
/// The order of delayed and repeating calls: the calls due in a frame run in the order of their due times,
/// calls due at the same time in the order they were scheduled; a repeating call keeps its place among
/// equals; calls scheduled while the due ones run wait for the next frame; a repeating call runs at most
/// once a frame; cancelled calls and calls of destroyed components never run; calls of inactive objects
/// wait. A plain model of these rules is run beside the engine on random schedules.
/// </summary>
public class SchedulerOrderTests
{
    sealed class Caller : Component
    {
        public static List<string> Log;
        public static Action<Caller, string> OnCall;
        public void A() { Log.Add(Name + ".A"); OnCall?.Invoke(this, "A"); }
        public void B() { Log.Add(Name + ".B"); OnCall?.Invoke(this, "B"); }
    }

    static Caller Make(Engine e, string name) => e.CreateObject(name).AddComponent<Caller>();

    [Fact]
    public void Due_calls_run_by_due_time_then_by_scheduling_order()
    {
        var host = new HeadlessHost(null) { FrameTime = 0.1f };
        var e = host.Engine;
        var (p, q, r) = (Make(e, "p"), Make(e, "q"), Make(e, "r"));
        Caller.Log = new();
        Caller.OnCall = null;
        // all due in the first frame (up to 0.1 s), scheduled against their time order
        p.Invoke("A", 0.09f);
        q.Invoke("A", 0.03f);
        r.Invoke("A", 0.06f);
        q.Invoke("B", 0.06f);       // the same time as r.A, scheduled after it
        p.InvokeRepeating("B", 0.03f, 0.1f); // the same time as q.A, scheduled after it
        host.Step();
        Assert.Equal(new[] { "q.A", "p.B", "r.A", "q.B", "p.A" }, Caller.Log);

        // The repeating call keeps the place it was scheduled at: tied with a later one-shot, it runs first.
        Caller.Log.Clear();
        r.Invoke("B", 0.03f);       // due at 0.13, as p.B's next run
        host.Step();
        Assert.Equal(new[] { "p.B", "r.B" }, Caller.Log);
    }

    [Fact]
    public void Calls_scheduled_or_cancelled_while_the_due_ones_run()
    {
        var host = new HeadlessHost(null) { FrameTime = 0.1f };
        var e = host.Engine;
        var (p, q, r) = (Make(e, "p"), Make(e, "q"), Make(e, "r"));
        Caller.Log = new();
        Caller.OnCall = (c, m) =>
        {
            if (c == p && m == "A") { q.CancelInvoke("A"); r.Invoke("A", 0f); r.GameObject.SetActive(false); }
        };
        p.Invoke("A", 0.01f);
        q.Invoke("A", 0.02f);     // cancelled by p.A before its turn
        r.Invoke("B", 0.03f);     // its object is switched off by p.A: it waits
        host.Step();
        Assert.Equal(new[] { "p.A" }, Caller.Log);
        Assert.False(q.IsInvoking("A"));
        Assert.True(r.IsInvoking("A") && r.IsInvoking("B"));
        Caller.OnCall = null;
        r.GameObject.SetActive(true);
        host.Step();                // both wait in time order: B was due first
        Assert.Equal(new[] { "p.A", "r.B", "r.A" }, Caller.Log);
        Assert.Equal(0, e.Scheduler.Count);
    }

    // ------------------------------------------------------------------ the model

    sealed class Call
    {
        public Caller Target;
        public string Method;
        public double Due;
        public float Period;
        public long Seq;
        public bool Dead;
    }

    /// <summary>
    /// The model: the calls due at the start of a frame, by (due time, scheduling order), each checked when its
    /// turn comes (after the calls before it ran and changed things): it runs when it was not cancelled, its
    /// component is not destroyed and its object is active; a one-shot is then gone, a repeating call moves on
    /// by its period (from now, when it fell more than a period behind).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_schedules_run_as_the_model_says(int seed)
    {
        var rnd = new Random(seed);
        var host = new HeadlessHost(null, seed);
        var e = host.Engine;
        var callers = new List<Caller>();
        for (int i = 0; i < 12; i++) callers.Add(Make(e, "c" + i));
        var model = new List<Call>();
        long seq = 0;
        float[] delays = { 0f, 0.01f, 0.0166f, 0.02f, 0.05f, 0.1f, 0.1f, 0.25f, 0.3f };
        float[] periods = { 0.005f, 0.02f, 0.1f, 0.1f, 0.2f };
        string[] methods = { "A", "B" };
        Queue<Call> turns = null;   // the model's due calls of the frame being run
        double now = 0;
        int ran = 0;

        void Schedule(Caller c, bool repeating)
        {
            var m = methods[rnd.Next(2)];
            float d = delays[rnd.Next(delays.Length)];
            float per = repeating ? periods[rnd.Next(periods.Length)] : -1f;
            if (repeating) c.InvokeRepeating(m, d, per); else c.Invoke(m, d);
            model.Add(new Call { Target = c, Method = m, Due = e.EngineTime + Math.Max(0f, d), Period = per, Seq = seq++ });
        }

        bool Runs(Call x) => !x.Dead && !x.Target.IsDestroyed && x.Target.GameObject.ActiveInHierarchy;

        Caller.Log = new();
        Caller.OnCall = (c, m) =>
        {
            // the model's next call to run is the first of the frame's due calls that may run now
            Call next = null;
            while (turns.Count > 0) { var x = turns.Dequeue(); if (Runs(x)) { next = x; break; } }
            Assert.True(next != null, $"{c.Name}.{m} ran, the model expected nothing more this frame");
            Assert.Equal(next.Target.Name + "." + next.Method, c.Name + "." + m);
            ran++;
            if (next.Period < 0) next.Dead = true;
            else
            {
                next.Due += next.Period;
                if (next.Due < now - next.Period) next.Due = now + next.Period;
            }

            // Callbacks schedule, cancel and switch off others now and then, as game code does.
            switch (rnd.Next(10))
            {
                case 0: Schedule(callers[rnd.Next(callers.Count)], rnd.Next(3) == 0); break;
                case 1:
                    var t = callers[rnd.Next(callers.Count)];
                    var name = rnd.Next(2) == 0 ? null : methods[rnd.Next(2)];
                    if (name == null) t.CancelInvoke(); else t.CancelInvoke(name);
                    foreach (var x in model) if (x.Target == t && (name == null || x.Method == name)) x.Dead = true;
                    break;
                case 2: callers[rnd.Next(callers.Count)].GameObject.SetActive(rnd.Next(3) != 0); break;
            }
        };

        for (int frame = 0; frame < 500; frame++)
        {
            // between frames: new calls, destroyed and replaced callers, objects switched on and off
            for (int k = rnd.Next(4); k > 0; k--) Schedule(callers[rnd.Next(callers.Count)], rnd.Next(3) == 0);
            if (rnd.Next(25) == 0)
            {
                int i = rnd.Next(callers.Count);
                e.Destroy(callers[i].GameObject);   // takes effect at the end of the next frame: its calls still run in it
                callers[i] = Make(e, "n" + frame);
            }
            if (rnd.Next(8) == 0) callers[rnd.Next(callers.Count)].GameObject.SetActive(rnd.Next(2) == 0);

            float dt = rnd.Next(12) == 0 ? 0.1f : 1f / 60f;
            host.FrameTime = dt;
            now = e.EngineTime + dt;
            turns = new Queue<Call>(model.Where(x => !x.Dead && x.Due <= now + 1e-9).OrderBy(x => x.Due).ThenBy(x => x.Seq));
            host.Step();
            Assert.DoesNotContain(turns, Runs);     // nothing the model would still run was left out
            model.RemoveAll(x => x.Dead || x.Target.IsDestroyed);
            Assert.Equal(model.Count, e.Scheduler.Count);
            for (int i = 0; i < callers.Count; i++)
                foreach (var m in methods)
                    Assert.Equal(model.Any(x => x.Target == callers[i] && x.Method == m), callers[i].IsInvoking(m));
        }
        Assert.True(ran > 1000, $"only {ran} calls ran");
    }
}
