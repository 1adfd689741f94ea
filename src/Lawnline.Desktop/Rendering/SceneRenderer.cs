using System.Runtime.InteropServices;
using Lawnline.Desktop.Core;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Lawnline.Desktop.Rendering;

/// <summary>
/// Draws a frame: the camera's background over the letterboxed virtual screen, the world's draw list
/// through the camera, then the widgets' list on top, each item a textured quad (drawings from the atlas,
/// text glyph by glyph from the font atlases, plain rectangles from the atlas's white patch). Everything
/// is premultiplied: a tint multiplies colour and alpha, and a tint above 1 adds the excess in an extra
/// additive pass of the same quad. Consecutive quads on one texture go to the GPU as one batch.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    const int GlOne = 1, GlFuncAdd = 0x8006;
    const int MaxBrightPasses = 4;

    public readonly DrawingAtlas Atlas;
    public readonly FontLibrary Fonts;
    readonly List<DrawItem> world = new(4096), screen = new(512);

    /// <summary>The host's own items over the game (rewarded video, notices).</summary>
    public readonly HostOverlay Overlay = new();
    readonly List<(int Start, int End, float Width)> lines = new(16);
    readonly Vector2[] fan = new Vector2[40];
    readonly AtlasEntry rectScratch = new(), partScratch = new(); // reused: no allocation per frame

    uint texture = uint.MaxValue;
    int mode = -1;
    bool additive;

    /// <summary>Quads sent in the last frame (diagnostics and the benchmark).</summary>
    public int QuadCount { get; private set; }

    /// <summary>
    /// When set, every quad sent is also added here as it went to the GPU (the benchmark draws the same quads
    /// with plain raylib calls to compare); sector fans are not quads and are only counted.
    /// </summary>
    public List<SentQuad> Capture;
    /// <summary>Sector fans drawn in the last frame (not captured).</summary>
    public int FanCount { get; private set; }

    public SceneRenderer(FontLibrary fonts)
    {
        Fonts = fonts;
        Atlas = new DrawingAtlas(fonts);
    }

    /// <summary>Draws the engine's scene into the window (between BeginDrawing and EndDrawing).</summary>
    public void Draw(Engine engine, Letterbox box)
    {
        Engine.Current = engine;
        QuadCount = 0;
        FanCount = 0;
        Capture?.Clear();
        var cam = Camera.Main;
        // The camera's background fills the window, and the bars beside the picture are painted black:
        // cheaper than a quad over the whole picture.
        var bg = cam != null ? cam.Background : new Platform.Color(0.1f, 0.1f, 0.12f, 1f);
        Raylib.ClearBackground(new RlColor(B(bg.R), B(bg.G), B(bg.B), (byte)255));
        DrawBars(box);
        var camPos = cam != null ? new Vector2(cam.Transform.Position.X, cam.Transform.Position.Y) : Vector2.Zero;
        var worldToWindow = box.WorldMatrix(camPos, cam != null ? cam.OrthographicSize : 10.8f);
        // The world the virtual screen shows: armatures outside it are not listed (nor posed).
        float halfH = cam != null ? cam.OrthographicSize : 10.8f, halfW = halfH * Screen.Width / Screen.Height;
        engine.Rendering.BuildWorld(world, camPos - new Vector2(halfW, halfH), camPos + new Vector2(halfW, halfH));
        engine.Rendering.BuildScreen(screen);
        Overlay.Append(engine, screen);
        PrepareText(world, worldToWindow);
        PrepareText(screen, box.Matrix);
        Fonts.Refresh();
        Begin(box);
        DrawItems(world, worldToWindow, false);
        DrawItems(screen, box.Matrix, true);
        End();
    }

    void DrawBars(Letterbox box)
    {
        var (x, y, w, h) = box.Viewport;
        if (x < 0.5f && y < 0.5f) return;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (x >= 0.5f)
        {
            Raylib.DrawRectangle(0, 0, (int)MathF.Ceiling(x), box.WindowHeight, RlColor.Black);
            Raylib.DrawRectangle((int)MathF.Floor(x + w), 0, box.WindowWidth, box.WindowHeight, RlColor.Black);
        }
        if (y >= 0.5f)
        {
            Raylib.DrawRectangle(0, 0, box.WindowWidth, (int)MathF.Ceiling(y), RlColor.Black);
            Raylib.DrawRectangle(0, (int)MathF.Floor(y + h), box.WindowWidth, box.WindowHeight, RlColor.Black);
        }
    }

    /// <summary>Starts drawing into the letterboxed picture: premultiplied blending, clipped to the virtual screen.</summary>
    public void Begin(Letterbox box)
    {
        Rlgl.DisableBackfaceCulling();
        var (x, y, w, h) = box.Viewport;
        Raylib.BeginScissorMode((int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(w), (int)MathF.Round(h));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        additive = false;
        texture = uint.MaxValue;
        colour = 0xFFFFFFFFu;
        Native.Color4ub(255, 255, 255, 255);
    }

    public void End()
    {
        Close();
        Rlgl.SetTexture(0);
        texture = uint.MaxValue;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndScissorMode();
    }

    /// <summary>Draws a list of items; <paramref name="toWindow"/> maps the list's units (world or virtual pixels) to window pixels.</summary>
    public void DrawItems(List<DrawItem> items, Matrix3x2 toWindow, bool screenList)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (it.Tint.A <= 0.002f) continue;
            var m = it.Transform * toWindow;
            switch (it.Kind)
            {
                case DrawKind.Drawing:
                    if (it.Drawing == null) break;
                    var e = Atlas.Get(it.Drawing, Scale(m));
                    if (screenList && it.FillAmount < 1f) DrawFilled(e, m, it.Tint, Math.Max(0f, it.FillAmount), it.FillMethod, it.FillOrigin);
                    else DrawPicture(e, m, it.Tint);
                    break;
                case DrawKind.Rect:
                    DrawRect(it.Size, m, it.Tint, screenList ? it.FillAmount : 1f, it.FillMethod, it.FillOrigin);
                    break;
                case DrawKind.Text:
                    DrawText(it.Text, it.FontSize, it.Align, it.Size, m, it.Tint);
                    break;
            }
        }
    }

    /// <summary>Brings the characters of the list's texts into the font atlases of their sizes before drawing.</summary>
    public void PrepareText(List<DrawItem> items, Matrix3x2 toWindow)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (it.Kind != DrawKind.Text || string.IsNullOrEmpty(it.Text) || it.Tint.A <= 0.002f) continue;
            Fonts.Prepare(it.Text, it.FontSize * Scale(it.Transform * toWindow));
        }
    }

    static float Scale(in Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    // ------------------------------------------------------------------ batching

    void Use(uint tex, int drawMode)
    {
        if (tex == texture && drawMode == mode && atlasGeneration == Atlas.Generation) return;
        Close();
        // Always named again: a flush (a blend change, the atlas starting over) resets raylib's texture.
        Rlgl.SetTexture(tex);
        texture = tex;
        atlasGeneration = Atlas.Generation;
        Rlgl.Begin(drawMode);
        mode = drawMode;
    }

    int atlasGeneration;

    void Close()
    {
        if (mode < 0) return;
        Rlgl.End();
        mode = -1;
    }

    void Additive(bool on)
    {
        if (on == additive) return;
        Close();
        if (on) { Rlgl.SetBlendFactors(GlOne, GlOne, GlFuncAdd); Rlgl.SetBlendMode(BlendMode.Custom); }
        else Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        additive = on;
        texture = uint.MaxValue; // the blend change flushed the batch
    }

    uint colour = 0xFFFFFFFFu;

    /// <summary>Premultiplied vertex colour of a tint clamped to 1 (sent only when it changes).</summary>
    void SetColor(Platform.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        SendColor(B(Math.Min(c.R, 1f) * a), B(Math.Min(c.G, 1f) * a), B(Math.Min(c.B, 1f) * a), B(a));
    }

    void SendColor(byte r, byte g, byte b, byte a)
    {
        uint packed = (uint)(r | g << 8 | b << 16 | a << 24);
        if (packed == colour) return;
        colour = packed;
        Native.Color4ub(r, g, b, a);
    }

    static byte B(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    /// <summary>How many additive passes a tint needs to add its excess over 1 (0 when none).</summary>
    static int BrightPasses(Platform.Color c)
    {
        float excess = Math.Max(c.R, Math.Max(c.G, c.B)) - 1f;
        return excess <= 0.004f ? 0 : Math.Min(MaxBrightPasses, (int)MathF.Ceiling(excess));
    }

    /// <summary>The excess colour for additive pass <paramref name="pass"/> (alpha 0: only colour is added).</summary>
    void SetExcessColor(Platform.Color c, int pass)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        static float Part(float v, int p) => Math.Clamp(v - 1f - p, 0f, 1f);
        SendColor(B(Part(c.R, pass) * a), B(Part(c.G, pass) * a), B(Part(c.B, pass) * a), 0);
    }

    // ------------------------------------------------------------------ pictures

    void DrawPicture(AtlasEntry e, in Matrix3x2 m, Platform.Color tint)
    {
        QuadRaw(e, m, tint, false);
        int passes = BrightPasses(tint);
        if (passes == 0) return;
        Additive(true);
        for (int p = 0; p < passes; p++) QuadRaw(e, m, tint, true, p);
        Additive(false);
    }

    void QuadRaw(AtlasEntry e, in Matrix3x2 m, Platform.Color tint, bool excess, int pass = 0)
    {
        float x0 = e.LocalMin.X, y0 = e.LocalMin.Y, x1 = e.LocalMax.X, y1 = e.LocalMax.Y;
        Use(e.Texture, (int)DrawMode.Quads);
        if (excess) SetExcessColor(tint, pass); else SetColor(tint);
        // top left, bottom left, bottom right, top right (local y up)
        Native.TexCoord2f(e.U0, e.V0); Vertex(x0, y1, m);
        Native.TexCoord2f(e.U0, e.V1); Vertex(x0, y0, m);
        Native.TexCoord2f(e.U1, e.V1); Vertex(x1, y0, m);
        Native.TexCoord2f(e.U1, e.V0); Vertex(x1, y1, m);
        QuadCount++;
        Capture?.Add(new SentQuad(e.Texture, e.U0, e.V0, e.U1, e.V1, At(x0, y1, m), At(x1, y1, m), At(x0, y0, m), colour, additive));
    }

    static Vector2 At(float x, float y, in Matrix3x2 m) => new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);

    static void Vertex(float x, float y, in Matrix3x2 m) =>
        Native.Vertex2f(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);

    /// <summary>A rectangle of local size <paramref name="size"/> centred on the origin, in a plain colour.</summary>
    void DrawRect(Vector2 size, in Matrix3x2 m, Platform.Color c, float fill, FillMethod method, int origin)
    {
        var w = Atlas.White;
        var e = rectScratch;
        e.Texture = w.Texture; e.U0 = w.U0; e.V0 = w.V0; e.U1 = w.U1; e.V1 = w.V1; e.LocalMin = -size / 2; e.LocalMax = size / 2;
        if (fill < 1f) DrawFilled(e, m, c, Math.Max(0f, fill), method, origin);
        else DrawPicture(e, m, c);
    }

    /// <summary>
    /// Shows part of a picture: a horizontal or vertical strip from the origin side (0 left / bottom,
    /// 1 right / top), or a clockwise sector from the origin direction (0 bottom, 1 right, 2 top, 3 left).
    /// </summary>
    void DrawFilled(AtlasEntry e, in Matrix3x2 m, Platform.Color tint, float fill, FillMethod method, int origin)
    {
        if (fill <= 0f) return;
        float x0 = e.LocalMin.X, y0 = e.LocalMin.Y, x1 = e.LocalMax.X, y1 = e.LocalMax.Y;
        if (method == FillMethod.Radial)
        {
            DrawSector(e, m, tint, fill, origin);
            return;
        }
        if (method == FillMethod.Horizontal)
        {
            if (origin == 0) x1 = x0 + (x1 - x0) * fill; else x0 = x1 - (x1 - x0) * fill;
        }
        else
        {
            if (origin == 0) y1 = y0 + (y1 - y0) * fill; else y0 = y1 - (y1 - y0) * fill;
        }
        var part = partScratch;
        float u0 = TexU(e, x0), u1 = TexU(e, x1), v0 = TexV(e, y1), v1 = TexV(e, y0);
        part.Texture = e.Texture; part.LocalMin = new(x0, y0); part.LocalMax = new(x1, y1);
        part.U0 = u0; part.U1 = u1; part.V0 = v0; part.V1 = v1;
        DrawPicture(part, m, tint);
    }

    static float TexU(AtlasEntry e, float x) => e.U0 + (x - e.LocalMin.X) / Math.Max(1e-6f, e.LocalMax.X - e.LocalMin.X) * (e.U1 - e.U0);
    static float TexV(AtlasEntry e, float y) => e.V0 + (e.LocalMax.Y - y) / Math.Max(1e-6f, e.LocalMax.Y - e.LocalMin.Y) * (e.V1 - e.V0);

    void DrawSector(AtlasEntry e, in Matrix3x2 m, Platform.Color tint, float fill, int origin)
    {
        var c = (e.LocalMin + e.LocalMax) / 2;
        var half = (e.LocalMax - e.LocalMin) / 2;
        // start direction (0 bottom, 1 right, 2 top, 3 left), turning clockwise as seen on screen
        float start = origin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        int steps = Math.Max(1, (int)MathF.Ceiling(fill * 32));
        int n = 0;
        for (int i = 0; i <= steps && n < fan.Length; i++)
        {
            float a = start - fill * MathF.Tau * i / steps;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // stretch the unit direction out to the rectangle's edge
            float k = 1f / Math.Max(Math.Abs(d.X), Math.Abs(d.Y));
            fan[n++] = c + new Vector2(d.X * k * half.X, d.Y * k * half.Y);
        }
        for (int pass = -1; pass < BrightPasses(tint); pass++)
        {
            if (pass == 0) Additive(true);
            Use(e.Texture, (int)DrawMode.Triangles);
            for (int i = 0; i + 1 < n; i++)
            {
                if (pass < 0) SetColor(tint); else SetExcessColor(tint, pass);
                Native.TexCoord2f(TexU(e, c.X), TexV(e, c.Y)); Vertex(c.X, c.Y, m);
                Native.TexCoord2f(TexU(e, fan[i].X), TexV(e, fan[i].Y)); Vertex(fan[i].X, fan[i].Y, m);
                Native.TexCoord2f(TexU(e, fan[i + 1].X), TexV(e, fan[i + 1].Y)); Vertex(fan[i + 1].X, fan[i + 1].Y, m);
            }
        }
        Additive(false);
        QuadCount++;
        FanCount++;
    }

    // ------------------------------------------------------------------ text

    /// <summary>
    /// Draws a text <paramref name="fontSize"/> local units high, wrapped to the width of <paramref name="box"/>
    /// (centred on the origin; no wrapping when it has no width), aligned in it and centred in its height.
    /// Local units are y up, as every item's are.
    /// </summary>
    public void DrawText(string text, float fontSize, TextAlign align, Vector2 box, in Matrix3x2 m, Platform.Color tint)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        float px = fontSize * Scale(m);
        var font = Fonts.AtlasFor(px);
        if (font.Glyphs.Length == 0 || font.Texture.Id == 0) return;
        float unit = fontSize / font.Size; // local units per atlas pixel
        float wrap = box.X > 0 ? box.X / unit : 0f;
        Layout(text, font, wrap);
        const float up = -1f; // atlas pixels grow down, local units up
        float lineH = font.Size * DrawingRasterizer.LineSpacing;
        float blockTop = -lines.Count * lineH / 2f; // atlas pixels, y down, block centred on the origin
        float tw = font.Texture.Width, th = font.Texture.Height;
        int passes = BrightPasses(tint);
        for (int pass = -1; pass < passes; pass++)
        {
            if (pass == 0) Additive(true);
            Use(font.Texture.Id, (int)DrawMode.Quads);
            if (pass < 0) SetColor(tint); else SetExcessColor(tint, pass);
            for (int l = 0; l < lines.Count; l++)
            {
                var (s, end, w) = lines[l];
                float left = align switch
                {
                    TextAlign.Left => box.X > 0 ? -box.X / 2 / unit : 0f,
                    TextAlign.Right => box.X > 0 ? box.X / 2 / unit - w : -w,
                    _ => -w / 2,
                };
                float top = blockTop + l * lineH + (lineH - font.Size) / 2f;
                float pen = left;
                for (int i = s; i < end; i++)
                {
                    int cp = DrawingRasterizer.CodepointAt(text, ref i);
                    int gi = font.IndexOf(cp);
                    if (gi < 0) { Fonts.Prepare(text, px); pen += font.Size * 0.5f; continue; } // there next frame
                    ref var g = ref font.Glyphs[gi];
                    if (cp != ' ' && g.W > 2)
                    {
                        float gx0 = (pen + g.OffsetX) * unit, gx1 = (pen + g.OffsetX + g.W) * unit;
                        float gy0 = (top + g.OffsetY) * unit * up, gy1 = (top + g.OffsetY + g.H) * unit * up;
                        float u0 = g.X / tw, v0 = g.Y / th, u1 = (g.X + g.W) / tw, v1 = (g.Y + g.H) / th;
                        Native.TexCoord2f(u0, v0); Vertex(gx0, gy0, m);
                        Native.TexCoord2f(u0, v1); Vertex(gx0, gy1, m);
                        Native.TexCoord2f(u1, v1); Vertex(gx1, gy1, m);
                        Native.TexCoord2f(u1, v0); Vertex(gx1, gy0, m);
                        QuadCount++;
                        Capture?.Add(new SentQuad(font.Texture.Id, u0, v0, u1, v1, At(gx0, gy0, m), At(gx1, gy0, m), At(gx0, gy1, m), colour, additive));
                    }
                    pen += g.Advance;
                }
            }
        }
        Additive(false);
    }

    /// <summary>Breaks a text into lines as <see cref="TextLayout.Break"/> does (the layout checks use the same).</summary>
    void Layout(string text, FontAtlas font, float wrap) => TextLayout.Break(text, font, wrap, lines);

    public void Dispose() => Atlas.Dispose();
}

/// <summary>
/// A quad as the renderer sent it: its texture and texture rectangle, where its top left, top right and
/// bottom left corners went in the window, its premultiplied vertex colour (packed r, g, b, a) and whether it
/// was an additive pass.
/// </summary>
internal readonly record struct SentQuad(uint Texture, float U0, float V0, float U1, float V1, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, uint Colour, bool Additive);

/// <summary>
/// The three vertex calls made for every corner of every quad, imported without the runtime's GC
/// transition: they only store a few numbers in raylib's batch (and, when it is full, hand it to the GPU).
/// </summary>
internal static class Native
{
    const string Lib = "raylib";

    [DllImport(Lib, EntryPoint = "rlVertex2f", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void Vertex2f(float x, float y);

    [DllImport(Lib, EntryPoint = "rlTexCoord2f", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void TexCoord2f(float u, float v);

    [DllImport(Lib, EntryPoint = "rlColor4ub", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void Color4ub(byte r, byte g, byte b, byte a);
}
