using System.Diagnostics;
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Rendering;
using Raylib_cs;

namespace Lawnline.Desktop;

/// <summary>
/// The window's draw cost for any scene a benchmark keeps going: it opens the window, then each frame
/// lets the caller step its engine and draws the engine's scene with the desktop's renderer, timing the
/// step and the draw apart. Without a display it says so and does nothing.
/// </summary>
public static class SceneDrawBenchmark
{
    public sealed record Result(int Frames, int Quads, double StepMean, double DrawMean, double DrawMedian, double DrawP99, double DrawBytesPerFrame);

    /// <summary>Null when there is no display or no window.</summary>
    public static Result Run(Engine engine, Action step, int warmup, int frames)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.Width, Screen.Height, "Lawnline draw benchmark");
        if (!Raylib.IsWindowReady()) return null;
        var fonts = new FontLibrary(FontLibrary.DefaultPath());
        var renderer = new SceneRenderer(fonts);
        try
        {
            var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            for (int i = 0; i < warmup; i++)
            {
                step();
                Raylib.BeginDrawing();
                renderer.Draw(engine, box);
                Raylib.EndDrawing();
            }
            var steps = new List<double>(frames);
            var draws = new List<double>(frames);
            long bytes = 0;
            for (int i = 0; i < frames; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                step();
                long t1 = Stopwatch.GetTimestamp();
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                Raylib.BeginDrawing();
                renderer.Draw(engine, box);
                Raylib.EndDrawing();
                bytes += GC.GetAllocatedBytesForCurrentThread() - a0;
                long t2 = Stopwatch.GetTimestamp();
                steps.Add((t1 - t0) * 1000.0 / Stopwatch.Frequency);
                draws.Add((t2 - t1) * 1000.0 / Stopwatch.Frequency);
            }
            var sorted = draws.OrderBy(x => x).ToList();
            return new Result(frames, renderer.QuadCount, steps.Average(), draws.Average(), sorted[sorted.Count / 2],
                sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(0.99 * sorted.Count) - 1)], (double)bytes / frames);
        }
        finally
        {
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }
}
