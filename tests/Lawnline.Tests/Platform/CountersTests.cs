/*
 * Tests the engine's measuring tools and the transform's matrix. The first class compares the
 * counters of created and removed objects and of life-cycle bytes before and after each action,
 * then shows that idle frames leave them alone. The second attaches a FrameProfile to a running
 * host and checks its frame, time and call figures against what the Busy component counted itself.
 * Counters only grow, so every check works on differences from a value read beforehand.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>The engine's counts of created and removed objects and of the bytes their creation, start and removal cost.</summary>
public class CountersTests
{
    sealed class Holder : Component
    {
        public List<int> Items = new();
        /// <summary>
        /// Makes a list of known size in Start, so the test has a lower bound for the bytes this
        /// phase must report.
        /// </summary>
        public override void Start() => Items = new List<int>(64);
        public override void Update() { }
    }

    [Fact]
    public void Creating_starting_and_removing_objects_is_counted_and_an_idle_frame_costs_nothing()
    {
        var host = new HeadlessHost(null);
        var e = host.Engine;
        var proto = new GameObject("proto");
        proto.AddComponent<Holder>();
        proto.AddComponent<BoxCollider>();
        var child = new GameObject("child");
        child.Transform.SetParent(proto.Transform);

        long created = e.ObjectsCreated, bytes = e.LifecycleBytes;
        var a = e.Instantiate(proto);
        var b = e.CreateObject("b");
        b.AddComponent<Holder>();
        // The clone of proto brings its child along, two objects, and b is the third.
        Assert.Equal(created + 3, e.ObjectsCreated);
        Assert.True(e.LifecycleBytes > bytes);

        bytes = e.LifecycleBytes;
        host.Step();                                   // the two holders start and make their lists
        // Each list holds 64 ints of 4 bytes, so two of them account for at least 512 bytes.
        Assert.True(e.LifecycleBytes - bytes >= 2 * 64 * sizeof(int));

        long destroyed = e.ObjectsDestroyed;
        e.Destroy(a);
        host.Step();
        // Removing a takes its child with it, so the count rises by two.
        Assert.Equal(destroyed + 2, e.ObjectsDestroyed);

        // These frames let one-off costs pass before measuring; b is still alive, so its empty
        // Update keeps running in the frames that follow.
        host.Step(200);
        bytes = e.LifecycleBytes;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        long idle = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(bytes, e.LifecycleBytes);
        Assert.True(idle < 1024, $"{idle} bytes in 100 idle frames"); // the runtime's own one-off costs (tiered compilation) may show
    }
}

/// <summary>The frame profile the benchmarks switch on: phase times, callback times by type, nothing when off.</summary>
public class FrameProfileTests
{
    sealed class Busy : Component
    {
        public int Updates, Calls;
        public override void Start() => InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
        /// <summary>
        /// Adding zero leaves the rotation as it is; the 2000 writes are there to take enough time
        /// for the profile to measure.
        /// </summary>
        public override void Update() { Updates++; for (int i = 0; i < 2000; i++) Transform.LocalRotation += 0f; }
        public void Tick() => Calls++;
    }

    [Fact]
    public void A_profile_collects_phase_times_and_callbacks_by_type_and_is_off_by_default()
    {
        var host = new HeadlessHost(null);
        var e = host.Engine;
        Assert.Null(e.Profile);
        var go = e.CreateObject("busy");
        var busy = go.AddComponent<Busy>();
        host.Step(10);
        var p = new FrameProfile();
        e.Profile = p;
        // The repeating call has already run during the ten steps before, outside the profile, so
        // those calls are subtracted below.
        int ticks = busy.Calls;
        host.Step(60);
        Assert.Equal(60, p.Frames);
        Assert.True(p.Seconds[(int)FrameProfile.Phase.Update] > 0);
        Assert.True(busy.Calls > ticks);
        Assert.Equal(60 + busy.Calls - ticks, p.Types[typeof(Busy)].Calls);   // its updates and its repeating calls
        Assert.True(p.Types[typeof(Busy)].Seconds > 0);
        e.Profile = null;
        host.Step(5);
        // Once detached, the profile keeps its figures and no longer counts, although the host ran
        // five more frames.
        Assert.Equal(60, p.Frames);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void The_local_matrix_is_scale_turn_then_move(float degrees)
    {
        var go = new GameObject("t");
        go.Transform.LocalScale = new Vector3(-1.5f, 2f, 1f);
        go.Transform.LocalRotation = degrees;
        go.Transform.LocalPosition = new Vector3(3f, -4f, 0f);
        // Matrix3x2 applies the left factor first. At 0 degrees the point (1, 0) is scaled to
        // (-1.5, 0) and then moved to (1.5, -4); another order would scale or turn the move as
        // well.
        var expected = Matrix3x2.CreateScale(-1.5f, 2f) * Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(3f, -4f);
        Assert.Equal(expected, go.Transform.LocalMatrix);
    }
}
