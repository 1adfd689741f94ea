/*
 * Times frames of the scene renderer against bare raylib calls that draw comparable quads, and
 * prints milliseconds, allocations and ratios. Run opens the window, has Build fill a headless
 * engine, warms up, then freezes the current picture as a quad list through PlainQuads. The
 * measured loop steps and draws the engine, then draws that frozen list with PlainFrame, adding
 * one sample per pass to each list. Mean, Median and P99 reduce the samples at the end. The order
 * matters: the window must exist before any texture work, and the warm-up must come before
 * PlainQuads reads the world.
 */
using System.Diagnostics;
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Lawnline.Desktop;

/// <summary>
/// The cost of drawing a full lawn in the window: 500 armatures of 10 displays each, animated, listed by the
/// engine and drawn by <see cref="SceneRenderer"/>; then, in the same window, the same number of plain raylib
/// textured quads of the same sizes from the same texture. Prints both frame costs and their ratio. Without a
/// display it says so and does nothing.
/// </summary>
public static class DrawBenchmark
{
    /// <summary>
    /// Displays only sizes a list and labels the output; the real number of parts is the length of
    /// the list in Walker, and the two must agree.
    /// </summary>
    public const int Armatures = 500, Displays = 10;

    /// <summary>
    /// Returns 0 when the benchmark is skipped as well as when it has run, so a caller can't tell
    /// the two apart by the exit code.
    /// </summary>
    public static int Run(string[] args, Func<string[], string, int, int> intOption)
    {
        int warmup = intOption(args, "--warmup", 60);
        int frames = intOption(args, "--frames", 300);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.WriteLine("draw: skipped, no display (run it under xvfb-run -a -s \"-screen 0 1280x720x24\")");
            return 0;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.Width, Screen.Height, "Lawnline draw benchmark");
        // A display variable can be set and the window still fail to open, hence this second check
        // before anything is loaded.
        if (!Raylib.IsWindowReady())
        {
            Console.WriteLine("draw: skipped, the window could not be opened");
            return 0;
        }
        var fonts = new FontLibrary(FontLibrary.DefaultPath());
        var renderer = new SceneRenderer(fonts);
        try
        {
            var host = new HeadlessHost(null, seed: 5);
            Build(host.Engine);
            // Taken once for the whole run: no resizable flag is set, so the window keeps its
            // size.
            var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Console.WriteLine($"draw: {Armatures} armatures of {Displays} displays, {frames} frames after {warmup}, window {box.WindowWidth} × {box.WindowHeight}, {Environment.ProcessorCount} cores");

            // Our frames and plain raylib frames alternate, so that both meet the same load of the machine.
            var step = new List<double>(frames);
            // Part of the time in ours: up to the end of Draw, without EndDrawing.
            var cpu = new List<double>(frames);
            var ours = new List<double>(frames);
            var raw = new List<double>(frames);
            long stepBytes = 0, drawBytes = 0;
            int quads = 0;
            for (int i = 0; i < warmup; i++) OurFrame(host, renderer, box);
            // Taken after the warm-up, when the walkers have been stepped into place and the atlas
            // already holds pictures for them. The list stays fixed while the engine goes on
            // animating.
            var plain = PlainQuads(host, renderer, box);
            for (int i = 0; i < warmup; i++) PlainFrame(plain);
            for (int i = 0; i < frames; i++)
            {
                // Bytes are read outside the timestamps that bound a phase, and samples are added
                // only after t3, so the bookkeeping stays out of the times. The counter covers
                // managed allocations of this thread only.
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                host.Step();
                long a1 = GC.GetAllocatedBytesForCurrentThread();
                long t1 = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                renderer.Draw(host.Engine, box);
                long t2 = Stopwatch.GetTimestamp();
                // EndDrawing flushes raylib's batch and swaps the buffers. No target frame rate is
                // set here, so raylib adds no sleep of its own to the sample.
                Raylib.EndDrawing();
                long t3 = Stopwatch.GetTimestamp();
                drawBytes += GC.GetAllocatedBytesForCurrentThread() - a1;
                stepBytes += a1 - a0;
                step.Add(Ms(t1 - t0)); cpu.Add(Ms(t2 - t1)); ours.Add(Ms(t3 - t1));
                // Overwritten each pass, so the report shows the count of the last measured frame.
                quads = renderer.QuadCount;
                raw.Add(PlainFrame(plain));
            }

            double mine = Mean(ours), theirs = Mean(raw);
            Console.WriteLine($"  ours:   {quads} quads, draw {mine:0.000} ms a frame (median {Median(ours):0.000}, p99 {P99(ours):0.000}), of which {Mean(cpu):0.000} ms before the frame is presented; {drawBytes / frames} bytes allocated a frame");
            Console.WriteLine($"          the engine's step besides: {Mean(step):0.000} ms, {stepBytes / frames} bytes allocated a frame; {renderer.Atlas.RasterizedCount} pictures rasterised on {renderer.Atlas.PageCount} page(s)");
            Console.WriteLine($"  raylib: {plain.Length} quads, draw {theirs:0.000} ms a frame (median {Median(raw):0.000}, p99 {P99(raw):0.000})");
            // Above 1 means the scene renderer is slower: 1.5 ms against 1.0 ms prints 1.50×. The
            // ratio of medians is less swayed by a few slow frames.
            Console.WriteLine($"  ratio:  {mine / theirs:0.00}× raylib's own (medians {Median(ours) / Median(raw):0.00}×)");
            return 0;
        }
        finally
        {
            // Textures are released before CloseWindow, because unloading them needs the graphics
            // context that it destroys.
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }

    static void OurFrame(HeadlessHost host, SceneRenderer renderer, Letterbox box)
    {
        host.Step();
        Raylib.BeginDrawing();
        renderer.Draw(host.Engine, box);
        Raylib.EndDrawing();
    }

    /// <summary>The last frame's quads (sizes, places, turns, pictures) as plain raylib textured quads.</summary>
    static (Texture2D Tex, Rectangle Src, Rectangle Dst, float Rot)[] PlainQuads(HeadlessHost host, SceneRenderer renderer, Letterbox box)
    {
        var world = new List<DrawItem>(Armatures * Displays);
        host.Engine.Rendering.BuildWorld(world);
        var cam = Camera.Main;
        // Takes world units straight to window pixels, so the plain quads need no camera or
        // letterbox of their own when drawn.
        var worldToWindow = box.WorldMatrix(new Vector2(cam.Transform.Position.X, cam.Transform.Position.Y), cam.OrthographicSize);
        var plain = new (Texture2D, Rectangle, Rectangle, float)[world.Count];
        for (int i = 0; i < world.Count; i++)
        {
            var m = world[i].Transform * worldToWindow;
            // The lengths of the transformed x and y axes are the pixels per unit along each. The
            // larger one picks the atlas bucket, so neither direction is magnified.
            float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
            var e = renderer.Atlas.Get(world[i].Drawing, Math.Max(sx, sy));
            var size = e.LocalMax - e.LocalMin;
            var centre = Vector2.Transform((e.LocalMin + e.LocalMax) / 2, m);
            // The quad keeps the atlas's texture id and owns nothing, so it is usable only until
            // the atlas unloads that texture.
            var tex = new Texture2D { Id = e.Texture, Width = DrawingAtlas.PageSize, Height = DrawingAtlas.PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            // DrawTexturePro divides the source by the texture's width and height, so the page
            // size cancels out: U0 = 0.25 becomes 512, and 512 / 2048 is 0.25 again. That holds
            // for a picture with a texture of its own too.
            var src = new Rectangle(e.U0 * DrawingAtlas.PageSize, e.V0 * DrawingAtlas.PageSize, (e.U1 - e.U0) * DrawingAtlas.PageSize, (e.V1 - e.V0) * DrawingAtlas.PageSize);
            // The destination's position is the quad's centre, matching the half-size origin in
            // PlainFrame. The angle is that of the transformed x axis, in the degrees raylib
            // expects.
            plain[i] = (tex, src, new Rectangle(centre.X, centre.Y, size.X * sx, size.Y * sy), MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI);
        }
        return plain;
    }

    /// <summary>
    /// Draws the frozen quads and returns the milliseconds from BeginDrawing to the end of
    /// EndDrawing, the same span as a sample in ours.
    /// </summary>
    static double PlainFrame((Texture2D Tex, Rectangle Src, Rectangle Dst, float Rot)[] plain)
    {
        long t0 = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.DarkGreen);
        foreach (var q in plain) Raylib.DrawTexturePro(q.Tex, q.Src, q.Dst, new Vector2(q.Dst.Width / 2, q.Dst.Height / 2), q.Rot, RlColor.White);
        Raylib.EndDrawing();
        return Ms(Stopwatch.GetTimestamp() - t0);
    }

    /// <summary>
    /// Sorts a copy, leaving the samples in order. An even count gives the upper of the two middle
    /// values: of 4 samples, index 2.
    /// </summary>
    static double Median(List<double> l) { if (l.Count == 0) return 0; var s = l.OrderBy(x => x).ToList(); return s[s.Count / 2]; }

    /// <summary>
    /// Stopwatch ticks depend on the machine's Frequency, in ticks per second: at 10,000,000,
    /// 25,000 ticks are 2.5 ms.
    /// </summary>
    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    static double Mean(List<double> l) => l.Count == 0 ? 0 : l.Sum() / l.Count;
    /// <summary>
    /// Nearest rank: 10 samples give ceiling(9.9) - 1 = 9, the largest; 200 give index 197.
    /// </summary>
    static double P99(List<double> l) { if (l.Count == 0) return 0; var s = l.OrderBy(x => x).ToList(); return s[Math.Min(s.Count - 1, (int)Math.Ceiling(0.99 * s.Count) - 1)]; }

    /// <summary>A camera over the lawn and 500 walkers of ten parts in 20 rows of 25, each a little out of step.</summary>
    static void Build(Engine engine)
    {
        // PlainQuads reads Camera.Main, so the scene needs a camera before the first frame.
        var cam = new GameObject("Camera");
        cam.AddComponent<Camera>();
        engine.Instantiate(cam, Vector3.Zero);
        var data = Walker();
        var proto = new GameObject("Walker");
        proto.AddComponent<Armature>().Data = data;
        for (int i = 0; i < Armatures; i++)
        {
            int row = i / 25, col = i % 25;
            // Columns run from x = -17.5 to 17.3 and rows from y = 8.6 down to -9.45.
            var go = engine.Instantiate(proto, new Vector3(-17.5f + col * 1.45f, 8.6f - row * 0.95f, 0));
            var a = go.GetComponent<Armature>();
            a.SortingOrder = row;
            // Speeds lie between 0.8 and 1.196. As 37 and 100 share no factor, 100 walkers in a
            // row get 100 different speeds; walker 3 gets 111 % 100 = 11, so 0.844.
            a.TimeScale = 0.8f + 0.4f * ((i * 37) % 100) / 100f;
            // The head's centre rests 2.4 units up, 1.32 after scaling, which is more than the
            // 0.95 between rows, so neighbouring rows overlap.
            go.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        }
    }

    /// <summary>
    /// Builds the armature in a fixed order: bones first, because slots and timelines find their
    /// bone's index by name.
    /// </summary>
    static ArmatureData Walker()
    {
        static Drawing D(string name, params Shape[] shapes) { var d = new Drawing(name); d.Shapes.AddRange(shapes); return d; }
        static Shape Disc(float x, float y, float r, string hex) { Platform.Color.TryParseHex(hex, out var c); return new Shape { Kind = ShapeKind.Circle, At = new(x, y), Size = new(r, r), Fill = c, Stroke = new Platform.Color(0, 0, 0, 0.5f), StrokeWidth = 0.05f }; }
        static Shape Box(float x, float y, float w, float h, string hex) { Platform.Color.TryParseHex(hex, out var c); return new Shape { Kind = ShapeKind.Rect, At = new(x, y), Size = new(w, h), Round = Math.Min(w, h) * 0.3f, Fill = c, Stroke = new Platform.Color(0, 0, 0, 0.5f), StrokeWidth = 0.05f }; }
        // The position in this list becomes the slot's Z. Parts may share a bone, as a foot does
        // with its leg, and then move together.
        var parts = new (string Bone, Drawing Look)[]
        {
            ("armB", D("armB", Box(0, -0.35f, 0.2f, 0.75f, "#8d919c"))),
            ("legB", D("legB", Box(0, -0.42f, 0.26f, 0.85f, "#4d5160"))),
            ("legB", D("footB", Disc(-0.1f, -0.9f, 0.16f, "#2b2d33"))),
            ("body", D("body", Box(0, 0.55f, 0.9f, 1.2f, "#7d818c"))),
            ("body", D("tie", Box(0, 0.8f, 0.12f, 0.5f, "#b3261e"))),
            ("legF", D("legF", Box(0, -0.42f, 0.26f, 0.85f, "#5a5e6c"))),
            ("legF", D("footF", Disc(-0.1f, -0.9f, 0.16f, "#33353c"))),
            ("head", D("head", Disc(0, 0, 0.5f, "#aab3a0"))),
            ("head", D("eye", Disc(-0.2f, 0.1f, 0.14f, "#f4f4ea"))),
            ("armF", D("armF", Box(0, -0.35f, 0.2f, 0.75f, "#9a9eaa"))),
        };
        var a = new ArmatureData { Name = "BenchWalker" };
        // Parent is an index into this array, so inserting or moving a bone means renumbering the
        // parents.
        a.Bones = new[]
        {
            new BoneData { Name = "root" },
            new BoneData { Name = "hips", Parent = 0, Y = 0.95f },
            new BoneData { Name = "body", Parent = 1 },
            new BoneData { Name = "head", Parent = 2, Y = 1.45f },
            new BoneData { Name = "armB", Parent = 2, X = 0.1f, Y = 1.05f, Rotation = -70 },
            new BoneData { Name = "armF", Parent = 2, X = -0.1f, Y = 1.05f, Rotation = -80 },
            new BoneData { Name = "legB", Parent = 1, X = 0.12f },
            new BoneData { Name = "legF", Parent = 1, X = -0.12f },
        };
        a.Slots = new SlotData[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            a.Slots[i] = new SlotData { Name = parts[i].Look.Name, Bone = a.BoneIndex(parts[i].Bone), Displays = new[] { parts[i].Look }, Z = i };
        // Swings from -deg to deg and back in 1.6 s; the first and last keys match, so the loop
        // has no jump. A negative deg starts on the opposite side: legF begins at -22 and legB at
        // 22.
        BoneTimeline Swing(string bone, float deg) => new()
        {
            Bone = a.BoneIndex(bone),
            Keys = new[]
            {
                new BoneKey { Time = 0f, Rotation = -deg, ScaleX = 1, ScaleY = 1, Ease = 1 },
                new BoneKey { Time = 0.8f, Rotation = deg, ScaleX = 1, ScaleY = 1, Ease = 1 },
                new BoneKey { Time = 1.6f, Rotation = -deg, ScaleX = 1, ScaleY = 1 },
            },
        };
        var walk = new AnimationData
        {
            Name = "walk0", Duration = 1.6f,
            Bones = new[] { Swing("legF", 22), Swing("legB", -22), Swing("armF", 8), Swing("armB", -8), Swing("head", 5), Swing("body", 3) },
        };
        a.Animations[walk.Name] = walk;
        // Build starts no animation itself, so the walkers rely on this name.
        a.DefaultAnimation = walk.Name;
        return a;
    }
}
