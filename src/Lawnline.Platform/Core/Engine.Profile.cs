using System.Diagnostics;

namespace Lawnline.Platform;

/// <summary>
/// Where a frame's time goes, for the benchmarks: seconds per phase of <see cref="Engine.Step"/> and, for
/// the per-frame callbacks and the delayed calls, seconds per component type. Switched on by setting
/// <see cref="Engine.Profile"/>; while it is null the frame pays one test per phase.
/// </summary>
public sealed class FrameProfile
{
    public static readonly string[] PhaseNames =
        { "starts", "fixed updates", "physics contacts", "widgets", "updates", "delayed calls", "armatures and events", "late updates", "destruction", "scene loads" };

    public enum Phase { Starts, Fixed, Physics, Widgets, Update, Calls, Armatures, Late, Destruction, Scene }

    public readonly double[] Seconds = new double[PhaseNames.Length];
    /// <summary>Seconds and calls of each component type's callbacks (updates, fixed and late updates, delayed calls), when <see cref="ByType"/> is on.</summary>
    public readonly Dictionary<Type, (double Seconds, long Calls)> Types = new();
    public bool ByType = true;
    public long Frames;

    internal void Add(Phase p, long ticks) => Seconds[(int)p] += ticks / (double)Stopwatch.Frequency;

    internal void AddType(Type t, long ticks)
    {
        Types.TryGetValue(t, out var v);
        Types[t] = (v.Seconds + ticks / (double)Stopwatch.Frequency, v.Calls + 1);
    }

    public void Clear()
    {
        Array.Clear(Seconds);
        Types.Clear();
        Frames = 0;
    }
}

public sealed partial class Engine
{
    /// <summary>When set, every frame adds its phase times (and per-type callback times) to it.</summary>
    public FrameProfile Profile;

    long profileMark;

    void ProfileStart() => profileMark = Stopwatch.GetTimestamp();

    void ProfileMark(FrameProfile.Phase p)
    {
        long now = Stopwatch.GetTimestamp();
        Profile.Add(p, now - profileMark);
        profileMark = now;
    }
}
