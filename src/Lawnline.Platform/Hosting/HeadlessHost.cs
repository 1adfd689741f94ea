using System.Reflection;

namespace Lawnline.Platform;

/// <summary>
/// Runs the engine without a window: a fixed frame time, a seeded random source, scripted input and a
/// store in a folder of the caller's choosing. Tests and the benchmark drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public Engine Engine { get; }
    public float FrameTime = 1f / 60f;

    public HeadlessHost(DataSet data, int seed = 1, KeyValueStore store = null)
    {
        Engine = new Engine(data == null ? ResourceSet.Empty : new ResourceSet(data), seed, store ?? KeyValueStore.InMemory()) { QuietLog = true };
    }

    /// <summary>A host over the data folder copied next to the program, with the given component assemblies.</summary>
    public static HeadlessHost ForData(string dataRoot, int seed, KeyValueStore store, params Assembly[] assemblies) =>
        new(DataSet.Load(dataRoot, assemblies), seed, store);

    public void LoadScene(string name) { Engine.Current = Engine; Engine.LoadSceneNow(name); }

    /// <summary>Steps <paramref name="frames"/> frames of <see cref="FrameTime"/>.</summary>
    public void Step(int frames = 1)
    {
        Engine.Current = Engine;
        for (int i = 0; i < frames; i++)
        {
            Engine.Step(FrameTime);
            Engine.Store?.SaveIfDirty();
        }
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps for a span of engine time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    // ---- scripted input ----
    public void MovePointer(Vector2 screen) => Engine.Input.SetPointer(screen);
    public void MovePointerToWorld(Vector3 world)
    {
        Engine.Current = Engine;
        var cam = Camera.Main ?? throw new InvalidOperationException("the scene has no camera");
        Engine.Input.SetPointer(cam.WorldToScreen(world));
    }

    /// <summary>Presses and releases the pointer at a screen point over two frames (a click).</summary>
    public void Click(Vector2 screen)
    {
        Engine.Input.SetPointer(screen);
        Engine.Input.SetButton(0, true);
        Step();
        Engine.Input.SetButton(0, false);
        Step();
    }

    public void ClickWorld(Vector3 world)
    {
        Engine.Current = Engine;
        var cam = Camera.Main ?? throw new InvalidOperationException("the scene has no camera");
        Click(cam.WorldToScreen(world));
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(Key k)
    {
        Engine.Input.SetKey(k, true);
        Step();
        Engine.Input.SetKey(k, false);
        Step();
    }
}
