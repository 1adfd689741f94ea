using System.Diagnostics;
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Lawnline.Desktop;

/// <summary>
/// The window's draw cost for any scene a benchmark keeps going: it opens the window, then each frame lets
/// the caller step its engine and draws the engine's scene with the desktop's renderer, timing the step and
/// the draw apart. Between two of our frames it draws, with plain raylib calls (<c>DrawTexturePro</c>), the
/// very quads our renderer sent in the frame before (the same textures, texture rectangles, corners, colours,
/// blending and order), so that the two costs are measured side by side under the same load of the machine.
/// Without a display it says so and does nothing.
/// </summary>
public static class SceneDrawBenchmark
{
    public sealed record Result(int Frames, int Quads, int Fans, double StepMean, double DrawMean, double DrawMedian, double DrawP99, double DrawBytesPerFrame,
        int PlainQuads, double PlainMean, double PlainMedian);

    /// <summary>One quad as plain raylib draws it.</summary>
    struct Plain
    {
        public Texture2D Texture;
        public Rectangle Source, Dest;
        public float Rotation;
        public RlColor Colour;
        public bool Additive;
    }

    /// <summary>Texture rectangles are handed over in units of this nominal texture side (raylib divides by the texture's size).</summary>
    const int Side = 2048;
    const int GlOne = 1, GlFuncAdd = 0x8006;

    /// <summary>Null when there is no display or no window.</summary>
    public static Result Run(Engine engine, Action step, int warmup, int frames)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.Width, Screen.Height, "Lawnline draw benchmark");
        if (!Raylib.IsWindowReady()) return null;
        var fonts = new FontLibrary(FontLibrary.DefaultPath());
        var renderer = new SceneRenderer(fonts) { Capture = new List<SentQuad>(16384) };
        var plain = new Plain[16384];
        try
        {
            var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            int n = 0;
            for (int i = 0; i < warmup; i++)
            {
                step();
                Raylib.BeginDrawing();
                renderer.Draw(engine, box);
                Raylib.EndDrawing();
                n = ToPlain(renderer.Capture, ref plain);
                DrawPlain(plain, n, box, engine);
            }
            var steps = new List<double>(frames);
            var draws = new List<double>(frames);
            var plainDraws = new List<double>(frames);
            long bytes = 0;
            int plainQuads = 0;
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
                steps.Add(Ms(t1 - t0));
                draws.Add(Ms(t2 - t1));

                n = ToPlain(renderer.Capture, ref plain);   // not timed: what a plain raylib caller would already hold
                plainQuads = n;
                long t3 = Stopwatch.GetTimestamp();
                DrawPlain(plain, n, box, engine);
                plainDraws.Add(Ms(Stopwatch.GetTimestamp() - t3));
            }
            return new Result(frames, renderer.QuadCount, renderer.FanCount, steps.Average(), draws.Average(), Median(draws), P99(draws), (double)bytes / frames,
                plainQuads, plainDraws.Average(), Median(plainDraws));
        }
        finally
        {
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>The sent quads as <c>DrawTexturePro</c> arguments: a rectangle turned about its top left corner (flipped when the quad was mirrored).</summary>
    static int ToPlain(List<SentQuad> sent, ref Plain[] plain)
    {
        if (plain.Length < sent.Count) plain = new Plain[sent.Count * 2];
        for (int i = 0; i < sent.Count; i++)
        {
            var q = sent[i];
            var x = q.TopRight - q.TopLeft;
            var y = q.BottomLeft - q.TopLeft;
            bool mirrored = x.X * y.Y - x.Y * y.X < 0;
            var corner = mirrored ? q.BottomLeft : q.TopLeft;
            float w = x.Length(), h = y.Length();
            float su = (q.U1 - q.U0) * Side, sv = (q.V1 - q.V0) * Side;
            plain[i] = new Plain
            {
                Texture = new Texture2D { Id = q.Texture, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
                Source = new Rectangle(q.U0 * Side, q.V0 * Side, su, mirrored ? -sv : sv),
                Dest = new Rectangle(corner.X, corner.Y, w, h),
                Rotation = MathF.Atan2(x.Y, x.X) * 180f / MathF.PI,
                Colour = new RlColor((byte)q.Colour, (byte)(q.Colour >> 8), (byte)(q.Colour >> 16), (byte)(q.Colour >> 24)),
                Additive = q.Additive,
            };
        }
        return sent.Count;
    }

    /// <summary>A frame of plain raylib calls: the same background and clip, premultiplied blending, then every quad in order.</summary>
    static void DrawPlain(Plain[] plain, int n, Letterbox box, Engine engine)
    {
        Engine.Current = engine;
        var cam = Camera.Main;
        var bg = cam != null ? cam.Background : new Platform.Color(0.1f, 0.1f, 0.12f, 1f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RlColor(B(bg.R), B(bg.G), B(bg.B), (byte)255));
        var (vx, vy, vw, vh) = box.Viewport;
        Raylib.BeginScissorMode((int)MathF.Round(vx), (int)MathF.Round(vy), (int)MathF.Round(vw), (int)MathF.Round(vh));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        bool additive = false;
        for (int i = 0; i < n; i++)
        {
            ref var p = ref plain[i];
            if (p.Additive != additive)
            {
                additive = p.Additive;
                Raylib.EndBlendMode();
                if (additive) { Rlgl.SetBlendFactors(GlOne, GlOne, GlFuncAdd); Raylib.BeginBlendMode(BlendMode.Custom); }
                else Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            }
            Raylib.DrawTexturePro(p.Texture, p.Source, p.Dest, Vector2.Zero, p.Rotation, p.Colour);
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
    }

    static byte B(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    static double Median(List<double> l) { var s = l.OrderBy(x => x).ToList(); return s.Count == 0 ? 0 : s[s.Count / 2]; }
    static double P99(List<double> l) { var s = l.OrderBy(x => x).ToList(); return s.Count == 0 ? 0 : s[Math.Min(s.Count - 1, (int)Math.Ceiling(0.99 * s.Count) - 1)]; }
}
