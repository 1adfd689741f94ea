/*
 * Measures whole lawns of the game at different zombie counts. Run chooses the counts from the
 * options and makes one Measured for each, whose calls must come in the order Warm, Start, Frame,
 * Report: Start takes the baselines, Frame adds to the totals and Report divides them. Lawns run
 * one after the other on the calling thread, or for a pair under --scale or --crowd each on its
 * own Lane with frames alternating. Draw is a separate entry that hands an already populated lawn
 * to the desktop benchmark.
 */
using System.Diagnostics;
using Lawnline.Game;

namespace Lawnline.Bench;

/// <summary>
/// <c>stress</c>: the stress lawn (<see cref="StressLawn"/>) with 300 zombies, then with 1,000, each stepped
/// at 1/60 s. After a warm-up it times every game frame and reports the mean and 99th percentile, the
/// bytes allocated per frame (all frames, and the frames in which no object was created or destroyed,
/// which should allocate nothing), the objects created per frame, and the peak memory.
/// <c>--scale</c> runs 1,000 and 10,000 zombies and <c>--crowd</c> 500 and 5,000 zombies piled in one cell
/// against a wall, and prints how much more the larger frame costs (10× the units should cost at most 10× the
/// time). Their two lawns are stepped in turns, a frame of one then a frame of the other, each on a thread of
/// its own (the game's singletons are per thread), so that both meet the same load of a shared machine.
/// </summary>
public static class StressBench
{
    /// <summary>What one run measured.</summary>
    sealed record Result(int Population, double Mean, double Median, double LoopBytesPerFrame);

    public static int Run(string[] args)
    {
        bool scale = Array.IndexOf(args, "--scale") >= 0, crowd = Array.IndexOf(args, "--crowd") >= 0;
        // At 60 frames a simulated second the defaults are 10 s for the paired modes and 60 s
        // otherwise, for the warm-up and again for the measurement.
        int runs = scale || crowd ? 600 : 3600;
        int warmup = Program.IntOption(args, "--warmup", runs);
        int frames = Program.IntOption(args, "--frames", runs);
        int seed = Program.IntOption(args, "--seed", 7);
        int only = Program.IntOption(args, "--zombies", 0);
        bool profile = Array.IndexOf(args, "--profile") >= 0;
        int pi = Array.IndexOf(args, "--plant");
        // A --plant in last place has no value and counts as absent, which keeps the layout's own
        // plants.
        string plant = pi >= 0 && pi + 1 < args.Length ? args[pi + 1] : null;

        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        StressLawn.Layout Layout(int n)
        {
            var l = crowd ? StressLawn.Crowd(n) : StressLawn.Stress(n);
            if (plant != null) l.Plants = new[] { plant };
            return l;
        }
        // Built only to describe the setup in the heading; no lawn is run from it.
        var shown = Layout(0);
        // A --zombies count overrides the other choices and leaves a single size, which also turns
        // off pairing and the closing comparison. With --scale and --crowd together the sizes come
        // from --scale and the layout from --crowd.
        int[] sizes = only > 0 ? new[] { only } : scale ? new[] { 1000, 10000 } : crowd ? new[] { 500, 5000 } : new[] { 300, 1000 };
        bool paired = (scale || crowd) && sizes.Length == 2;
        string where = crowd ? $"every zombie piled in row {shown.Crowd.Value.Row + 1}, column {shown.Crowd.Value.Column + 1} against one {shown.Plants[0]} ({shown.Toughness}× its health)"
            : $"{StressLawn.Rows * StressLawn.Columns} × {string.Join("/", shown.Plants)} ({shown.Toughness}× their health)";
        Console.WriteLine($"stress: {StressLawn.Rows} rows, {where}, zombies {string.Join("/", shown.Zombies)}; frame 1/60 s; {warmup} warm-up and {frames} measured frames{(paired ? ", the two lawns in turns" : "")}");
        var results = new List<Result>();
        if (paired)
        {
            // Each lawn lives on its own thread; the frames alternate.
            var lanes = sizes.Select(_ => new Lane()).ToArray();
            var lawns = new Measured[sizes.Length];
            // Each lawn has to be created on the thread that will step it, because the game's
            // singletons are per thread.
            for (int k = 0; k < sizes.Length; k++) { int j = k; lanes[j].Do(() => lawns[j] = new Measured(data, Layout(sizes[j]), seed, profile)); }
            for (int i = 0; i < warmup; i++) foreach (var (lane, j) in lanes.Select((l, j) => (l, j))) lane.Do(() => lawns[j].Warm());
            // The heap is shared by the process, so one collection from here clears the warm-up
            // garbage of both lawns.
            GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
            for (int k = 0; k < sizes.Length; k++) { int j = k; lanes[j].Do(() => lawns[j].Start(frames)); }
            // Do waits for its frame to end, so the two lawns never run at once and do not compete
            // with each other. Allocated bytes are read on the lane and belong to its own lawn,
            // while the collection counts cover both.
            for (int i = 0; i < frames; i++) for (int k = 0; k < sizes.Length; k++) { int j = k; lanes[j].Do(() => lawns[j].Frame()); }
            // The lanes add to one list without a lock, which works because Do lets only one run
            // at a time; it also keeps the results in the order of sizes.
            for (int k = 0; k < sizes.Length; k++) { int j = k; lanes[j].Do(() => results.Add(lawns[j].Report())); }
            foreach (var lane in lanes) lane.Dispose();
        }
        else
            foreach (int n in sizes)
            {
                var m = new Measured(data, Layout(n), seed, profile);
                for (int i = 0; i < warmup; i++) m.Warm();
                // Repeated for each size, so that garbage from the previous lawn is not collected
                // during this one's frames.
                GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
                m.Start(frames);
                for (int i = 0; i < frames; i++) m.Frame();
                results.Add(m.Report());
            }
        if (results.Count == 2)
        {
            var (a, b) = (results[0], results[1]);
            // 5000 against 500 zombies gives 10, the yardstick for the cost ratios printed next to
            // it; 1000 against 300 prints as 3.
            double units = (double)b.Population / a.Population;
            Console.WriteLine();
            Console.WriteLine($"{(crowd ? "crowd" : "scale")}: {b.Population} zombies cost {b.Mean / a.Mean:0.00}× the mean frame of {a.Population} ({b.Median / a.Median:0.00}× the median) for {units:0}× the zombies; "
                + $"per zombie {1000 * a.Mean / a.Population:0.00} µs → {1000 * b.Mean / b.Population:0.00} µs a frame; "
                + $"{a.LoopBytesPerFrame:0.0} B and {b.LoopBytesPerFrame:0.0} B a frame besides created objects");
        }
        return 0;
    }

    /// <summary>A thread that runs what it is given, one thing at a time, while the caller waits.</summary>
    sealed class Lane : IDisposable
    {
        readonly Thread thread;
        readonly SemaphoreSlim go = new(0), done = new(0);
        /// <summary>
        /// Plain fields shared by two threads: the semaphores order the access, since work is
        /// written before go is released and failed before done is.
        /// </summary>
        Action work;
        Exception failed;

        public Lane()
        {
            // A background thread does not keep the process alive if an exception skips Dispose.
            thread = new Thread(Loop) { IsBackground = true };
            thread.Start();
        }

        void Loop()
        {
            while (true)
            {
                go.Wait();
                var w = work;
                // Null is the stop signal from Dispose. The loop leaves without releasing done, so
                // Dispose has to join the thread and not wait on done.
                if (w == null) return;
                // An exception escaping here would end the process. It is kept for the caller, and
                // done is released all the same so that Do wakes up.
                try { w(); } catch (Exception e) { failed = e; }
                done.Release();
            }
        }

        /// <summary>
        /// For one caller at a time, and never from work running on the lane itself, which would
        /// wait for itself forever.
        /// </summary>
        public void Do(Action a)
        {
            work = a;
            go.Release();
            done.Wait();
            // The wrapper keeps the original exception as its inner one. The field is not cleared,
            // so after one failure each later Do throws too.
            if (failed != null) throw new InvalidOperationException("a stress lawn failed", failed);
        }

        public void Dispose()
        {
            work = null;
            go.Release();
            thread.Join();
        }
    }

    /// <summary>One lawn: warmed up, then measured frame by frame, then reported.</summary>
    sealed class Measured
    {
        readonly StressLawn lawn;
        readonly Engine engine;
        readonly int population;
        readonly bool profile;
        FrameProfile frameProfile;
        Samples step;
        int frames, frame, gc0, gc2;
        /// <summary>
        /// The fields up to worstLoop are updated every measured frame. Those from peakHeap on
        /// change only on every 60th frame, where peakHeap is a maximum and the rest are sums that
        /// Report divides by the number of samples.
        /// </summary>
        long bytes, lifeBytes, created, destroyed, worstLoop, peakHeap, objects, colliders, shots, plantsAlive, sb, sw, sd;

        public Measured(DataSet data, StressLawn.Layout layout, int seed, bool profile)
        {
            population = layout.Population;
            lawn = new StressLawn(data, layout, seed);
            engine = lawn.Engine;
            this.profile = profile;
        }

        public void Warm() { lawn.StepGame(); lawn.Keep(); }

        public void Start(int frames)
        {
            this.frames = frames;
            // Reset after the warm-up, because Report divides these counts by the measured time
            // alone.
            lawn.ResetCounters();
            // Phases only; the cost by component type is timed separately in Profile once the
            // frames are done.
            frameProfile = profile ? new FrameProfile { ByType = false } : null;
            engine.Profile = frameProfile;
            step = new Samples(frames);
            gc0 = GC.CollectionCount(0); gc2 = GC.CollectionCount(2);
        }

        public void Frame()
        {
            // Read afresh each frame and compared before Keep runs, so objects that Keep creates
            // or removes are left out of the totals.
            long c0 = engine.ObjectsCreated, d0 = engine.ObjectsDestroyed, l0 = engine.LifecycleBytes;
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            lawn.StepGame();
            long t1 = Stopwatch.GetTimestamp();
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            step.Add(t1 - t0);
            bytes += a1 - a0;
            created += engine.ObjectsCreated - c0;
            destroyed += engine.ObjectsDestroyed - d0;
            long life = engine.LifecycleBytes - l0;
            lifeBytes += life;
            // What remains after the bytes for object lifecycles is the loop's own allocation:
            // 5000 B with 4800 B of lifecycle leaves 200 B.
            worstLoop = Math.Max(worstLoop, a1 - a0 - life);
            lawn.Keep();
            // True on frames 0, 60, 120 and so on. The sampling comes after the timed section, so
            // its searches and counts are not charged to the frame.
            if (frame++ % 60 == 0)
            {
                objects += engine.Objects.Count;
                colliders += engine.Physics.ColliderCount;
                peakHeap = Math.Max(peakHeap, GC.GetTotalMemory(false));
                var (b, w, d) = lawn.ZombieStates();
                sb += b; sw += w; sd += d;
                shots += engine.FindObjectsOfType<Data_子弹主属性>().Length;
                plantsAlive += lawn.LivePlants();
            }
        }

        public Result Report()
        {
            // Rounds up to match the frames sampled: 600 frames give 10 samples, 601 give 11. The
            // averages made with it are whole-number divisions that drop the fraction.
            int samples = (frames + 59) / 60;
            int gcs0 = GC.CollectionCount(0) - gc0, gcs2 = GC.CollectionCount(2) - gc2;
            // Simulated seconds, so the rates per second do not depend on how fast the machine
            // ran.
            double secs = frames / 60.0;
            using var proc = Process.GetCurrentProcess();
            proc.Refresh();

            Console.WriteLine();
            Console.WriteLine($"{population} zombies: {objects / samples} objects, {colliders / samples} colliders on average; zombies biting {sb / samples}, walking {sw / samples}, dying {sd / samples}; {plantsAlive / samples} plants standing, {shots / samples} shots in flight");
            Console.WriteLine($"  per second: {lawn.ZombiesDied / secs:0.0} zombies died, {lawn.ZombiesEscaped / secs:0.0} got through, {lawn.PlantsEaten / secs:0.0} plants eaten; {(double)created / frames:0.00} objects created and {(double)destroyed / frames:0.00} removed per frame (shots, sounds, debris, spawns)");
            Console.WriteLine($"  frame (Engine.Step): {step.Summary()}, median {step.Percentile(50):0.000} ms");
            Console.WriteLine($"  allocated per frame: {(double)bytes / frames:0} B, of which {(double)lifeBytes / frames:0} B creating, starting and removing objects ({(created == 0 ? 0 : (double)lifeBytes / created):0} B an object) and {(double)(bytes - lifeBytes) / frames:0.0} B by the rest of the frame (worst frame {worstLoop} B)");
            Console.WriteLine($"  memory: managed heap peak {peakHeap / 1048576.0:0.0} MiB (the process's); process peak working set {proc.PeakWorkingSet64 / 1048576.0:0.0} MiB; gen-0 collections {gcs0}, gen-2 {gcs2} while measuring");
            // Detached before the isolated timings below, so that the profile holds the measured
            // frames only.
            engine.Profile = null;
            if (frameProfile != null) ProfileReport.Print(frameProfile);
            if (profile) Profile(lawn);
            return new Result(population, step.Mean, step.Percentile(50), (double)(bytes - lifeBytes) / frames);
        }
    }

    /// <summary>
    /// <c>draw --lawn</c>: the stress lawn (300 zombies unless --zombies says otherwise) drawn in the desktop's window,
    /// each frame of ours followed by plain raylib drawing the quads ours sent.
    /// </summary>
    public static int Draw(string[] args)
    {
        int warmup = Program.IntOption(args, "--warmup", 600);
        int frames = Program.IntOption(args, "--frames", 1200);
        int population = Program.IntOption(args, "--zombies", 300);
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var lawn = new StressLawn(data, StressLawn.Stress(population));
        for (int i = 0; i < 1200; i++) { lawn.StepGame(); lawn.Keep(); }      // the crowd arrives before the window opens
        var r = Lawnline.Desktop.SceneDrawBenchmark.Run(lawn.Engine, () => { lawn.StepGame(); lawn.Keep(); }, warmup, frames);
        // No display yields null and exit code 0, so a machine without a screen does not count as
        // a failure.
        if (r == null)
        {
            Console.WriteLine("draw --lawn: skipped, no display (run it under xvfb-run -a -s \"-screen 0 1280x720x24\")");
            return 0;
        }
        Console.WriteLine($"draw --lawn: the stress lawn with {population} zombies in the window, {frames} frames after {warmup}, ours and plain raylib's alternating");
        Console.WriteLine($"  ours:   {r.Quads} quads{(r.Fans > 0 ? $" ({r.Fans} of them sector fans)" : "")}, mean {r.DrawMean:0.000} ms, median {r.DrawMedian:0.000} ms, p99 {r.DrawP99:0.000} ms a frame (listing, sorting and drawing); {r.DrawBytesPerFrame:0} bytes allocated a frame");
        Console.WriteLine($"  raylib: the same {r.PlainQuads} quads by DrawTexturePro, mean {r.PlainMean:0.000} ms, median {r.PlainMedian:0.000} ms a frame");
        // A ratio above 1 means the engine's drawing is slower than plain raylib with the same
        // quads.
        Console.WriteLine($"  ratio:  {r.DrawMean / r.PlainMean:0.00}× plain raylib's frame (medians {r.DrawMedian / r.PlainMedian:0.00}×); the game's step besides: {r.StepMean:0.000} ms a frame");
        return 0;
    }

    /// <summary>The engine's subsystems and the game's per-frame callbacks timed alone on the same lawn.</summary>
    static void Profile(StressLawn lawn)
    {
        var e = lawn.Engine;
        // Updates are called directly below, outside an engine step, and component code may reach
        // its engine through Engine.Current.
        Engine.Current = e;
        int reps = 300;
        Console.WriteLine("  isolated (the same lawn, each part alone):");
        Console.WriteLine($"    one fixed physics step (contacts): {Isolated(reps, () => e.Physics.Step()).Summary()}");
        Console.WriteLine($"    armatures advance 1/60 s:          {Isolated(reps, () => e.Animation.Advance(1f / 60f)).Summary()}");
        var byType = new Dictionary<Type, List<Component>>();
        // The lists are filled before any Update runs, so objects that an Update adds or removes
        // cannot disturb the walk over e.Objects.
        foreach (var o in e.Objects)
        {
            if (o.IsDestroying || !o.ActiveInHierarchy) continue;
            for (int i = 0; i < o.ComponentCount; i++)
            {
                var c = o.GetComponentAt(i);
                if (!byType.TryGetValue(c.GetType(), out var l)) byType[c.GetType()] = l = new List<Component>();
                l.Add(c);
            }
        }
        foreach (var (type, list) in byType.OrderByDescending(kv => kv.Value.Count))
        {
            // When the method found is still the one declared by Component, the type has no Update
            // of its own and there is nothing to time.
            if (type.GetMethod("Update")?.DeclaringType == typeof(Component)) continue;
            // Each list is updated 320 times, 20 of them unrecorded, with no engine step in
            // between; a later type meets the lawn as the earlier ones left it.
            var s = Isolated(reps, () => { foreach (var c in list) c.Update(); });
            Console.WriteLine($"    {type.Name,-24} ×{list.Count,5} Update: {s.Summary()}");
        }
    }

    static Samples Isolated(int reps, Action run) => Samples.Isolated(reps, run, warmup: 20);
}
