namespace Lawnline.Platform;

/// <summary>
/// The engine's clocks, for the current engine. <see cref="DeltaTime"/> is the frame time (the fixed
/// step inside a fixed physics step); <see cref="EngineTime"/> is the unscaled time since start.
/// The game keeps its own speed factor on top of these.
/// </summary>
public static class Time
{
    public static float DeltaTime => Engine.Current.DeltaTime;
    public static float UnscaledDeltaTime => Engine.Current.FrameDeltaTime;
    public static float FixedDeltaTime => Engine.Current.FixedStep;
    public static float EngineTime => (float)Engine.Current.EngineTime;
    public static int FrameCount => Engine.Current.FrameCount;
    public static bool InFixedStep => Engine.Current.InFixedStep;
}
