namespace Lawnline.Platform;

/// <summary>
/// Delayed and repeating calls by method name, on engine time (never scaled by the game's own
/// speed, so they run while the game is paused). The calls due in a frame run in the order of their
/// due times, calls due at the same time in the order they were scheduled (a repeating call keeps its
/// place); a repeating call runs at most once per frame; calls scheduled while the due ones run wait for
/// the next frame. Calls of a destroyed component stop with it; calls of an inactive object wait until it
/// is active.
/// </summary>
/// <remarks>
/// The calls wait in a binary heap ordered by (due time, scheduling number), so a frame costs the calls
/// that are due (each O(log n)) rather than a walk over every call. Each component chains its own calls
/// (<see cref="Component.invokeHead"/>), so cancelling, asking and the end of a component cost only its
/// calls.
/// </remarks>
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
        public int HeapPos;      // −1 while taken out for the frame's run
        public int Prev, Next;   // the target's chain (entry indices, −1 ends)
        public bool Live;
    }

    readonly Engine engine;
    Entry[] entries = new Entry[256];
    int[] free = new int[256];
    int freeCount, used;
    int[] heap = new int[256];
    int heapCount;
    int live;
    long seq;

    // The frame's due calls, taken from the heap in order before any of them runs.
    int[] batch = new int[64];
    long[] batchSeq = new long[64];

    internal Scheduler(Engine engine) { this.engine = engine; }

    /// <summary>The calls waiting (cancelled ones and those of destroyed components not counted).</summary>
    public int Count => live;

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
        int i = Allocate();
        ref var e = ref entries[i];
        e = new Entry
        {
            Target = target, Fn = fn, Name = method,
            Due = engine.EngineTime + Math.Max(0f, delay), Period = period, Seq = seq++,
            Live = true, Prev = -1, Next = target.invokeHead - 1,
        };
        if (e.Next >= 0) entries[e.Next].Prev = i;
        target.invokeHead = i + 1;
        live++;
        Push(i);
    }

    /// <summary>Cancels the calls of a component: all of them, or those of one method.</summary>
    public void Cancel(Component target, string method)
    {
        for (int i = target.invokeHead - 1; i >= 0;)
        {
            int next = entries[i].Next;
            if (method == null || entries[i].Name == method) Remove(i);
            i = next;
        }
    }

    public bool IsInvoking(Component target, string method)
    {
        for (int i = target.invokeHead - 1; i >= 0; i = entries[i].Next)
            if (method == null || entries[i].Name == method) return true;
        return false;
    }

    /// <summary>Drops every call of a component whose destruction took effect.</summary>
    internal void DropTarget(Component target) => Cancel(target, null);

    /// <summary>Runs every call that is due, by due time and then scheduling order.</summary>
    internal void RunDue()
    {
        double now = engine.EngineTime;
        // Take out every call due now before running any: calls scheduled by the calls wait for the next frame.
        int n = 0;
        while (heapCount > 0 && entries[heap[0]].Due <= now + 1e-9)
        {
            int i = PopMin();
            if (n == batch.Length) { Array.Resize(ref batch, n * 2); Array.Resize(ref batchSeq, n * 2); }
            batch[n] = i;
            batchSeq[n++] = entries[i].Seq;
        }
        var profile = engine.Profile;
        for (int k = 0; k < n; k++)
        {
            if (k + Prefetch.Distance < n) Prefetch.Object(entries[batch[k + Prefetch.Distance]].Target, 256);
            int i = batch[k];
            ref var e = ref entries[i];
            if (!e.Live || e.Seq != batchSeq[k]) continue;   // cancelled by an earlier call (its slot may hold a new call)
            var target = e.Target;
            if (target.IsDestroyed) { Remove(i); continue; }
            if (!target.GameObject.ActiveInHierarchy) { Push(i); continue; } // waits, still due
            var fn = e.Fn;
            if (e.Period < 0) Remove(i);
            else
            {
                e.Due += e.Period;
                // Far behind (a long frame, an inactive stretch): resume on the period from now.
                if (e.Due < now - e.Period) e.Due = now + e.Period;
                Push(i);
            }
            if (profile is { ByType: true })
            {
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                fn(target, null);
                profile.AddType(target.GetType(), System.Diagnostics.Stopwatch.GetTimestamp() - t0);
            }
            else fn(target, null);
        }
    }

    // ------------------------------------------------------------------ entries

    int Allocate()
    {
        if (freeCount > 0) return free[--freeCount];
        if (used == entries.Length) Array.Resize(ref entries, used * 2);
        return used++;
    }

    /// <summary>Takes a call out of the heap (if it is in it) and its target's chain, and frees its slot.</summary>
    void Remove(int i)
    {
        ref var e = ref entries[i];
        if (!e.Live) return;
        if (e.HeapPos >= 0) RemoveAt(e.HeapPos);
        if (e.Prev >= 0) entries[e.Prev].Next = e.Next; else e.Target.invokeHead = e.Next + 1;
        if (e.Next >= 0) entries[e.Next].Prev = e.Prev;
        e = default;
        e.HeapPos = -1;
        if (freeCount == free.Length) Array.Resize(ref free, freeCount * 2);
        free[freeCount++] = i;
        live--;
    }

    // ------------------------------------------------------------------ the heap

    bool Before(int a, int b)
    {
        ref var x = ref entries[a];
        ref var y = ref entries[b];
        return x.Due < y.Due || (x.Due == y.Due && x.Seq < y.Seq);
    }

    void Push(int i)
    {
        if (heapCount == heap.Length) Array.Resize(ref heap, heapCount * 2);
        heap[heapCount] = i;
        entries[i].HeapPos = heapCount;
        SiftUp(heapCount++);
    }

    int PopMin()
    {
        int top = heap[0];
        RemoveAt(0);
        return top;
    }

    void RemoveAt(int pos)
    {
        entries[heap[pos]].HeapPos = -1;
        int last = heap[--heapCount];
        if (pos == heapCount) return;
        heap[pos] = last;
        entries[last].HeapPos = pos;
        if (pos > 0 && Before(last, heap[(pos - 1) >> 1])) SiftUp(pos);
        else SiftDown(pos);
    }

    void SiftUp(int pos)
    {
        int item = heap[pos];
        while (pos > 0)
        {
            int parent = (pos - 1) >> 1;
            if (!Before(item, heap[parent])) break;
            heap[pos] = heap[parent];
            entries[heap[pos]].HeapPos = pos;
            pos = parent;
        }
        heap[pos] = item;
        entries[item].HeapPos = pos;
    }

    void SiftDown(int pos)
    {
        int item = heap[pos];
        while (true)
        {
            int child = 2 * pos + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && Before(heap[child + 1], heap[child])) child++;
            if (!Before(heap[child], item)) break;
            heap[pos] = heap[child];
            entries[heap[pos]].HeapPos = pos;
            pos = child;
        }
        heap[pos] = item;
        entries[item].HeapPos = pos;
    }
}
