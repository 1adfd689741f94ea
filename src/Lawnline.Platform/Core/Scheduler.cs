namespace Lawnline.Platform;

/// <summary>
/// Delayed and repeating calls by method name, on engine time (never scaled by the game's own
/// speed, so they run while the game is paused). A repeating call runs at most once per frame.
/// Calls of a destroyed component stop with it; calls of an inactive object wait until it is active.
/// </summary>
public sealed class Scheduler
{
    struct Entry
    {
        public Component Target;
        public MethodCache.Handler Fn;
        public string Name;
        public double Due;
        public float Period;     // < 0: one-shot
        public long Seq;
        public bool Dead;
    }

    readonly Engine engine;
    Entry[] entries = new Entry[256];
    int count;
    long seq;
    int frameStamp;

    internal Scheduler(Engine engine) { this.engine = engine; }

    public int Count => count;

    public void Invoke(Component target, string method, float delay) =>
        Add(target, method, delay, -1f);

    public void InvokeRepeating(Component target, string method, float firstDelay, float period)
    {
        if (period <= 0) throw new ArgumentException($"InvokeRepeating('{method}') on {target.GetType().Name}: the period must be positive.");
        Add(target, method, firstDelay, period);
    }

    void Add(Component target, string method, float delay, float period)
    {
        if (target == null) throw new ArgumentNullException(nameof(target));
        var fn = MethodCache.GetRequired(target.GetType(), method);
        if (target.IsDestroyed) return;
        if (count == entries.Length) Array.Resize(ref entries, count * 2);
        entries[count++] = new Entry
        {
            Target = target, Fn = fn, Name = method,
            Due = engine.EngineTime + Math.Max(0f, delay), Period = period, Seq = seq++,
        };
    }

    /// <summary>Cancels the calls of a component: all of them, or those of one method.</summary>
    public void Cancel(Component target, string method)
    {
        for (int i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            if (e.Target == target && (method == null || e.Name == method)) e.Dead = true;
        }
    }

    public bool IsInvoking(Component target, string method)
    {
        for (int i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            if (!e.Dead && e.Target == target && (method == null || e.Name == method)) return true;
        }
        return false;
    }

    /// <summary>Runs every call that is due, in the order they were scheduled.</summary>
    internal void RunDue()
    {
        double now = engine.EngineTime;
        int n = count; // calls added while running wait for the next frame
        for (int i = 0; i < n; i++)
        {
            if (entries[i].Dead) continue;
            var target = entries[i].Target;
            if (target.IsDestroyed) { entries[i].Dead = true; continue; }
            if (entries[i].Due > now + 1e-9) continue;
            if (!target.GameObject.ActiveInHierarchy) continue;
            var fn = entries[i].Fn;
            if (entries[i].Period < 0) entries[i].Dead = true;
            else
            {
                entries[i].Due += entries[i].Period;
                // Far behind (a long frame, an inactive stretch): resume on the period from now.
                if (entries[i].Due < now - entries[i].Period) entries[i].Due = now + entries[i].Period;
            }
            var profile = engine.Profile;
            if (profile is { ByType: true })
            {
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                fn(target, null);
                profile.AddType(target.GetType(), System.Diagnostics.Stopwatch.GetTimestamp() - t0);
            }
            else fn(target, null);
        }
        Compact();
    }

    void Compact()
    {
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            if (entries[r].Dead || entries[r].Target.IsDestroyed) continue;
            if (w != r) entries[w] = entries[r];
            w++;
        }
        for (int i = w; i < count; i++) entries[i] = default;
        count = w;
    }

    internal void DropDestroyed() => Compact();
}
