using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>The engine's counts of created and removed objects and of the bytes their creation, start and removal cost.</summary>
public class CountersTests
{
    sealed class Holder : Component
    {
        public List<int> Items = new();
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
        Assert.Equal(created + 3, e.ObjectsCreated);
        Assert.True(e.LifecycleBytes > bytes);

        bytes = e.LifecycleBytes;
        host.Step();                                   // the two holders start and make their lists
        Assert.True(e.LifecycleBytes - bytes >= 2 * 64 * sizeof(int));

        long destroyed = e.ObjectsDestroyed;
        e.Destroy(a);
        host.Step();
        Assert.Equal(destroyed + 2, e.ObjectsDestroyed);

        host.Step(200);
        bytes = e.LifecycleBytes;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        long idle = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(bytes, e.LifecycleBytes);
        Assert.True(idle < 1024, $"{idle} bytes in 100 idle frames"); // the runtime's own one-off costs (tiered compilation) may show
    }
}
