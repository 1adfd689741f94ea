namespace Lawnline.Platform;

public sealed partial class Engine
{
    int lifecycleDepth;
    long lifecycleStart;

    /// <summary>Objects created since the engine started (each object of a copied tree counts).</summary>
    public long ObjectsCreated { get; private set; }

    /// <summary>Objects whose destruction has taken effect since the engine started (scene loads included).</summary>
    public long ObjectsDestroyed { get; private set; }

    /// <summary>
    /// Bytes this thread allocated while creating objects and components, starting them and removing
    /// destroyed ones: the cost of objects the game makes. Whatever a frame allocates beyond this is
    /// garbage of the frame loop itself, which should be none in steady state (the benchmark reports it).
    /// </summary>
    public long LifecycleBytes { get; private set; }

    /// <summary>Opens a span counted in <see cref="LifecycleBytes"/>; spans may nest (only the outermost counts).</summary>
    internal void BeginLifecycle()
    {
        if (lifecycleDepth++ == 0) lifecycleStart = GC.GetAllocatedBytesForCurrentThread();
    }

    internal void EndLifecycle()
    {
        if (--lifecycleDepth == 0) LifecycleBytes += GC.GetAllocatedBytesForCurrentThread() - lifecycleStart;
    }
}
