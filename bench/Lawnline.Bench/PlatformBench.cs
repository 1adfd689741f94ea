/*
 * Steps a synthetic scene on a headless host and splits each frame's cost between the engine step
 * and the render list. Run lets Build fill the engine from two prototype objects, warms it up, and
 * only then brackets each frame with timestamps and allocation readings. The Mover components
 * report their work through static per-thread counters, which Run reads as differences, so
 * stepping and reading have to happen on one thread. The isolated timings come last because they
 * keep changing the scene the measured frames used.
 */
using System.Diagnostics;

namespace Lawnline.Bench;

/// <summary>
/// The engine alone, without the game: 1,000 objects each moved by a component's Update; 300 of them
/// carry a box collider (every other one a trigger) in five overlapping rows like a lawn, and an armature
/// looping a walk with frame events, its time scale redrawn every frame as the game does. Steps at 1/60 s
/// and reports the frame cost, the cost of building the world render list, and the bytes allocated per
/// frame in steady state.
/// </summary>
public static class PlatformBench
{
    /// <summary>
    /// Objects is the total with the walkers included, so Build adds 1000 - 300 = 700 plain movers
    /// after them.
    /// </summary>
    public const int Objects = 1000, Walkers = 300, Rows = 5;

    /// <summary>Moves its object left and wraps it round; walkers also look for what is ahead of them.</summary>
    public sealed class Mover : Component
    {
        public float Speed;
        /// <summary>
        /// Set by Build on every third walker, so 100 of the 300 run a box query in each Update.
        /// </summary>
        public bool Looks;
        Armature arm;
        BoxCollider box;

        /// <summary>
        /// Shared by the movers of one thread, so its contents last only until the next mover's
        /// query.
        /// </summary>
        [ThreadStatic] static List<BoxCollider> hits;
        /// <summary>
        /// These only grow, through warm-up and isolated runs too; a reader must subtract an
        /// earlier reading.
        /// </summary>
        [ThreadStatic] public static long Events, Enters, Exits, Seen;

        public override void Awake()
        {
            // Plain movers have neither component, which is why arm is checked before each use.
            arm = GetComponent<Armature>();
            box = GetComponent<BoxCollider>();
            arm?.AddEventListener(ArmatureEvent.FrameEvent, OnArmature);
        }

        void OnArmature(string type, ArmatureEvent e)
        {
            // ATTACK weighs double, so one pass of the walk adds 1 + 2 + 1 = 4. With 300 walkers
            // at time scale 1 that is 300 × 4 / 60 = 20 a frame.
            switch (e.Name)
            {
                case "WALK1": case "WALK2": Events++; break;
                case "ATTACK": Events += 2; break;
            }
        }

        public override void Update()
        {
            var p = Transform.LocalPosition;
            p.X -= Speed * Time.DeltaTime;
            // Adding the width of the field, not assigning its right edge, keeps the overshoot:
            // -14.1 becomes 19.9.
            if (p.X < -14f) p.X += 34f;
            Transform.LocalPosition = p;
            if (arm != null) arm.TimeScale = Rand.Range(0.8f, 1.2f);
            if (Looks)
            {
                // Created on first use because an initializer on a thread-static field runs for
                // one thread only; reusing the list spares an allocation per query.
                hits ??= new List<BoxCollider>(32);
                hits.Clear();
                Engine.Current.Physics.OverlapBox(new Vector2(p.X - 1f, p.Y), new Vector2(2f, 0.5f), hits);
                Seen += hits.Count;
            }
        }

        /// <summary>
        /// Counting only when this object's own box is the trigger means a call on the solid side
        /// of a contact adds nothing.
        /// </summary>
        public override void OnTriggerEnter(BoxCollider other) { if (box.IsTrigger) Enters++; }
        public override void OnTriggerExit(BoxCollider other) { if (box.IsTrigger) Exits++; }
    }

    public static int Run(string[] args)
    {
        int warmup = Program.IntOption(args, "--warmup", 600);
        int frames = Program.IntOption(args, "--frames", 3000);

        var host = new HeadlessHost(null, seed: 7);
        var engine = host.Engine;
        host.FrameTime = 1f / 60f;
        Build(engine);

        var world = new List<DrawItem>(4096);
        // The warm-up builds the render list as well, so first-call costs and the growth of the
        // reused list fall mostly before the measurement.
        for (int i = 0; i < warmup; i++) { host.Step(); engine.Rendering.BuildWorld(world); }

        // The second collection frees what the finalizers let go of, so garbage from the warm-up
        // is not charged to the measured frames.
        GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
        var step = new Samples(frames);
        var build = new Samples(frames);
        long stepBytes = 0, buildBytes = 0;
        long events0 = Mover.Events, enters0 = Mover.Enters, exits0 = Mover.Exits, seen0 = Mover.Seen;
        int gc0 = GC.CollectionCount(0);
        for (int i = 0; i < frames; i++)
        {
            // The readings at t1 and a1 both end the step and begin the list building, so nothing
            // between the two sections goes unmeasured. Storing the samples comes after the last
            // reading and is charged to neither.
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            long t1 = Stopwatch.GetTimestamp();
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            engine.Rendering.BuildWorld(world);
            long t2 = Stopwatch.GetTimestamp();
            long a2 = GC.GetAllocatedBytesForCurrentThread();
            step.Add(t1 - t0);
            build.Add(t2 - t1);
            stepBytes += a1 - a0;
            buildBytes += a2 - a1;
        }
        // The count for generation 0 also includes collections of higher generations, and it
        // covers the whole process.
        int gcs = GC.CollectionCount(0) - gc0;

        Console.WriteLine($"platform: {engine.Objects.Count} objects, {engine.Physics.ColliderCount} colliders, {engine.Animation.Count} armatures, {world.Count} draw items; {warmup} warm-up and {frames} measured frames of 1/60 s");
        Console.WriteLine($"  per frame: {(double)(Mover.Events - events0) / frames:0.0} armature events, {(double)(Mover.Enters - enters0) / frames:0.00} trigger enters, {(double)(Mover.Exits - exits0) / frames:0.00} exits, {(double)(Mover.Seen - seen0) / frames:0} colliders found by box queries");
        Console.WriteLine($"  frame (Engine.Step):     {step.Summary()}");
        Console.WriteLine($"  world list (BuildWorld): {build.Summary()}");
        Console.WriteLine($"  allocated per frame: step {(double)stepBytes / frames:0.0} B, BuildWorld {(double)buildBytes / frames:0.0} B; gen-0 collections while measuring: {gcs}");

        // The subsystems alone on the same scene, to see where a frame's time goes.
        var movers = engine.FindObjectsOfType<Mover>();
        // A short run still gets 100 repetitions: 3000 frames give 1000, while 150 frames would
        // give only 50.
        int reps = Math.Max(100, frames / 3);
        Console.WriteLine("  isolated:");
        Console.WriteLine($"    one fixed physics step (contacts): {Isolated(reps, () => engine.Physics.Step()).Summary()}");
        Console.WriteLine($"    armatures advance 1/60 s:          {Isolated(reps, () => engine.Animation.Advance(1f / 60f)).Summary()}");
        // Calling Update directly really moves the objects and raises the Mover counters, whose
        // per-frame figures are already printed by now.
        Console.WriteLine($"    every Mover.Update (with queries): {Isolated(reps, () => { foreach (var m in movers) m.Update(); }).Summary()}");
        return 0;
    }

    static Samples Isolated(int reps, Action run) => Samples.Isolated(reps, run, warmup: 50);

    /// <summary>The scene: walkers in five rows (collider, armature, mover) and the other movers scattered.</summary>
    static void Build(Engine engine)
    {
        // Both prototypes are assembled once and cloned below; what differs between clones, such
        // as speed and trigger flag, is set on each clone.
        var walkData = WalkerArmature();
        var walker = new GameObject("Walker");
        walker.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 1.6f);
        walker.AddComponent<Armature>().Data = walkData;
        walker.AddComponent<Mover>();
        var plain = new GameObject("Plain");
        plain.AddComponent<Mover>();

        var rnd = engine.Random;
        for (int i = 0; i < Walkers; i++)
        {
            // Walkers are dealt out row by row: number 7 lands in row 2, column 1, at x = -11.5
            // and y = -1.1.
            int row = i % Rows;
            float x = -12f + (i / Rows) * 0.5f;              // 60 a row, 0.5 apart: neighbours overlap
            // Rows are 3 apart and boxes 1.6 high, and movers change only x, so boxes of different
            // rows never touch.
            float y = 5.7f - 3f * row - 0.8f;
            var go = engine.Instantiate(walker, new Vector3(x, y, 0));
            // Neighbours in a row are 5 apart in i, so the flag alternates along the row and each
            // walker starts between boxes of the other kind.
            go.GetComponent<BoxCollider>().IsTrigger = i % 2 == 0;
            var m = go.GetComponent<Mover>();
            m.Speed = rnd.Range(0.2f, 0.8f);
            // As 3 and 5 share no factor, the lookers spread evenly, 20 to a row.
            m.Looks = i % 3 == 0;
            // Lower rows get larger orders, from about -490 at the top to about 710 at the bottom.
            go.GetComponent<Armature>().SortingOrder = (int)(-100 * y);
        }
        for (int i = Walkers; i < Objects; i++)
        {
            // The x range matches the span Mover wraps within, -14 to 20.
            var go = engine.Instantiate(plain, new Vector3(rnd.Range(-14f, 20f), rnd.Range(-10f, 8f), 0));
            go.GetComponent<Mover>().Speed = rnd.Range(0f, 3f);
        }
    }

    /// <summary>A walker: seven bones, eight slots, a one-second walk with three frame events.</summary>
    static ArmatureData WalkerArmature()
    {
        // Each call makes a new drawing, so the eight slots with two displays each hold 16
        // separate ones.
        Drawing Disc(string name, float r)
        {
            var d = new Drawing(name);
            d.Shapes.Add(new Shape { Kind = ShapeKind.Circle, Size = new Vector2(r, r), Fill = Color.Gray });
            return d;
        }
        var a = new ArmatureData { Name = "BenchWalker" };
        // Parent is an index into this array, so reordering bones means renumbering parents. The
        // array must be set before the slots and Swing look bones up by name.
        a.Bones = new[]
        {
            new BoneData { Name = "root" },
            new BoneData { Name = "body", Parent = 0, Y = 1f },
            new BoneData { Name = "head", Parent = 1, Y = 1f },
            new BoneData { Name = "armL", Parent = 1, X = -0.4f, Y = 0.6f },
            new BoneData { Name = "armR", Parent = 1, X = 0.4f, Y = 0.6f },
            new BoneData { Name = "legL", Parent = 0, X = -0.2f, Y = 0.5f },
            new BoneData { Name = "legR", Parent = 0, X = 0.2f, Y = 0.5f },
        };
        // Head and body each carry two slots; slot 5, the second on the head, is the one whose
        // display the walk switches halfway.
        string[] slotBones = { "legL", "legR", "body", "armL", "head", "head", "armR", "body" };
        a.Slots = new SlotData[slotBones.Length];
        for (int i = 0; i < slotBones.Length; i++)
            a.Slots[i] = new SlotData { Name = "s" + i, Bone = a.BoneIndex(slotBones[i]), Displays = new[] { Disc("d" + i, 0.3f), Disc("d" + i + "b", 0.3f) }, Z = i };
        // The first and last keys are equal, so the loop closes without a jump. A negative angle
        // swings in the opposite phase, which sets left and right limbs against each other.
        BoneTimeline Swing(string bone, float deg) => new()
        {
            Bone = a.BoneIndex(bone),
            Keys = new[]
            {
                new BoneKey { Time = 0f, Rotation = -deg, ScaleX = 1, ScaleY = 1 },
                new BoneKey { Time = 0.5f, Rotation = deg, ScaleX = 1, ScaleY = 1, Ease = 1 },
                new BoneKey { Time = 1f, Rotation = -deg, ScaleX = 1, ScaleY = 1 },
            },
        };
        // The event names have to match the cases in Mover.OnArmature, or the event count drops
        // without any error.
        var walk = new AnimationData
        {
            Name = "walk0", Duration = 1f, PlayTimes = 0,
            Bones = new[] { Swing("body", 3), Swing("head", 5), Swing("armL", 30), Swing("armR", -30), Swing("legL", 25), Swing("legR", -25) },
            Slots = new[] { new SlotTimeline { Slot = 5, Keys = new[] { new SlotKey { Time = 0, Display = 0 }, new SlotKey { Time = 0.5f, Display = 1 } } } },
            Events = new[] { new EventKey { Time = 0.25f, Name = "WALK1" }, new EventKey { Time = 0.5f, Name = "ATTACK" }, new EventKey { Time = 0.75f, Name = "WALK2" } },
        };
        a.Animations[walk.Name] = walk;
        a.DefaultAnimation = walk.Name;
        return a;
    }
}
