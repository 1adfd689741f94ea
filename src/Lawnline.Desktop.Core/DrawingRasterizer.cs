namespace Lawnline.Desktop.Core;

/// <summary>A glyph's coverage picture at one pixel size, placed relative to the pen at the top of its line.</summary>
internal sealed class GlyphBitmap
{
    public int Width, Height;
    /// <summary>Coverage, 0 … 255, row 0 at the top.</summary>
    public byte[] Alpha;
    public float OffsetX, OffsetY;
    public float Advance;
}

/// <summary>Glyph pictures of the bundled font, by codepoint and line height in pixels.</summary>
internal interface IGlyphSource
{
    /// <summary>The glyph, or null when the font has none for the codepoint.</summary>
    GlyphBitmap GetGlyph(int codepoint, int pixelSize);
}

/// <summary>A drawing rasterised at one scale: its pixels and the local rectangle they cover.</summary>
internal sealed class RasterizedDrawing
{
    public int Width, Height;
    /// <summary>Premultiplied RGBA, row 0 at the top (the drawing's highest y).</summary>
    public byte[] Rgba;
    /// <summary>The local rectangle the picture covers, padding included (y up).</summary>
    public Vector2 LocalMin, LocalMax;
    /// <summary>The pixels per local unit it was drawn at (lower than asked when the picture would be too large).</summary>
    public float PixelsPerUnit;
}

/// <summary>
/// Turns a vector drawing into an anti-aliased picture: circles, ellipses and rounded rectangles are
/// flattened into polygons fine enough for the scale, polylines and outlines are stroked with round joins,
/// text is painted from the font's glyphs, used drawings are drawn with their placement and tint.
/// </summary>
internal sealed class DrawingRasterizer
{
    /// <summary>The largest side of one rasterised picture; larger drawings are drawn at a lower scale.</summary>
    public const int MaxSide = 2048;
    const int MaxDepth = Drawing.MaxUseDepth;

    readonly CoverageRasterizer cov = new();
    readonly IGlyphSource glyphs;
    readonly List<Vector2> pts = new(256);
    readonly List<Vector2> piece = new(64);

    public DrawingRasterizer(IGlyphSource glyphs) { this.glyphs = glyphs; }

    /// <summary>
    /// Rasterises <paramref name="d"/> at <paramref name="pixelsPerUnit"/> with <paramref name="pad"/>
    /// transparent pixels around it (so that filtering never bleeds between atlas neighbours).
    /// </summary>
    public RasterizedDrawing Rasterize(Drawing d, float pixelsPerUnit, int pad = 2)
    {
        var (min, max) = Bounds(d);
        if (min.X > max.X) { min = max = Vector2.Zero; }
        var size = max - min;
        float k = Math.Max(pixelsPerUnit, 1e-3f);
        float longest = Math.Max(size.X, size.Y) * k;
        if (longest > MaxSide - 2 * pad - 2) k *= (MaxSide - 2 * pad - 2) / longest;
        int w = Math.Max(1, (int)MathF.Ceiling(size.X * k) + 2 * pad);
        int h = Math.Max(1, (int)MathF.Ceiling(size.Y * k) + 2 * pad);
        var bmp = new Bitmap(w, h);
        cov.Reset(w, h);
        // local (y up) → pixels (y down), the drawing's top left corner at (pad, pad)
        var toPixels = new Matrix3x2(k, 0, 0, -k, -min.X * k + pad, max.Y * k + pad);
        DrawShapes(d, toPixels, Color.White, bmp, 0);
        return new RasterizedDrawing
        {
            Width = w, Height = h, Rgba = bmp.ToBytes(), PixelsPerUnit = k,
            LocalMin = new Vector2(min.X - pad / k, max.Y - (h - pad) / k),
            LocalMax = new Vector2(min.X + (w - pad) / k, max.Y + pad / k),
        };
    }

    /// <summary>Rasterises into a bitmap the caller inspects (tests).</summary>
    internal Bitmap RasterizeToBitmap(Drawing d, Matrix3x2 toPixels, int w, int h)
    {
        var bmp = new Bitmap(w, h);
        cov.Reset(w, h);
        DrawShapes(d, toPixels, Color.White, bmp, 0);
        return bmp;
    }

    /// <summary>Paints a drawing over a bitmap, tinted, through <paramref name="toPixels"/> (the software screen).</summary>
    internal void DrawInto(Bitmap bmp, Drawing d, Matrix3x2 toPixels, Color tint)
    {
        if (cov.Width != bmp.Width || cov.Height != bmp.Height) cov.Reset(bmp.Width, bmp.Height);
        DrawShapes(d, toPixels, tint, bmp, 0);
    }

    /// <summary>Paints a rectangle of <paramref name="size"/> centred on the local origin over a bitmap (the software screen).</summary>
    internal void RectInto(Bitmap bmp, Vector2 size, Matrix3x2 toPixels, Color colour)
    {
        if (cov.Width != bmp.Width || cov.Height != bmp.Height) cov.Reset(bmp.Width, bmp.Height);
        Span<Vector2> c = stackalloc Vector2[4]
        {
            Vector2.Transform(new Vector2(-size.X / 2, -size.Y / 2), toPixels), Vector2.Transform(new Vector2(size.X / 2, -size.Y / 2), toPixels),
            Vector2.Transform(new Vector2(size.X / 2, size.Y / 2), toPixels), Vector2.Transform(new Vector2(-size.X / 2, size.Y / 2), toPixels),
        };
        cov.AddPolygonPositive(c);
        cov.Composite(bmp, colour);
    }

    // ------------------------------------------------------------------ bounds

    /// <summary>The local bounds of everything the drawing paints, strokes and text included.</summary>
    public (Vector2 Min, Vector2 Max) Bounds(Drawing d)
    {
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        AccumulateBounds(d, Matrix3x2.Identity, ref min, ref max, 0);
        return (min, max);
    }

    void AccumulateBounds(Drawing d, Matrix3x2 parent, ref Vector2 min, ref Vector2 max, int depth)
    {
        if (depth > MaxDepth) return;
        foreach (var s in d.Shapes)
        {
            var m = LocalMatrix(s) * parent;
            float pad = s.Stroke.A > 0 ? s.StrokeWidth * 0.5f : 0f;
            switch (s.Kind)
            {
                case ShapeKind.Circle: Box(-s.Size.X - pad, -s.Size.X - pad, s.Size.X + pad, s.Size.X + pad, m, ref min, ref max); break;
                case ShapeKind.Ellipse: Box(-s.Size.X - pad, -s.Size.Y - pad, s.Size.X + pad, s.Size.Y + pad, m, ref min, ref max); break;
                case ShapeKind.Rect: Box(-s.Size.X / 2 - pad, -s.Size.Y / 2 - pad, s.Size.X / 2 + pad, s.Size.Y / 2 + pad, m, ref min, ref max); break;
                case ShapeKind.Polygon:
                case ShapeKind.Line:
                    if (s.Points == null) break;
                    float lp = s.Kind == ShapeKind.Line ? s.StrokeWidth * 0.5f : pad;
                    foreach (var p in s.Points) Box(p.X - lp, p.Y - lp, p.X + lp, p.Y + lp, m, ref min, ref max);
                    break;
                case ShapeKind.Text:
                    var (tw, th) = MeasureText(s.Text, s.FontSize);
                    Box(-tw / 2, -th / 2, tw / 2, th / 2, m, ref min, ref max);
                    break;
                case ShapeKind.Use:
                    if (s.Use != null) AccumulateBounds(s.Use, m, ref min, ref max, depth + 1);
                    break;
            }
        }
    }

    static void Box(float x0, float y0, float x1, float y1, Matrix3x2 m, ref Vector2 min, ref Vector2 max)
    {
        Span<Vector2> c = stackalloc Vector2[4] { new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1) };
        foreach (var p in c)
        {
            var q = Vector2.Transform(p, m);
            min = Vector2.Min(min, q); max = Vector2.Max(max, q);
        }
    }

    public static Matrix3x2 LocalMatrix(Shape s) =>
        Matrix3x2.CreateScale(s.Scale) * Matrix3x2.CreateRotation(s.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(s.At);

    // ------------------------------------------------------------------ shapes

    void DrawShapes(Drawing d, Matrix3x2 parent, Color tint, Bitmap bmp, int depth)
    {
        if (depth > MaxDepth) return;
        foreach (var s in d.Shapes)
        {
            var m = LocalMatrix(s) * parent;
            float scale = MatrixScale(m);
            switch (s.Kind)
            {
                case ShapeKind.Circle: Outline(s, m, scale, bmp, tint, Ellipse(s.Size.X, s.Size.X, scale), true); break;
                case ShapeKind.Ellipse: Outline(s, m, scale, bmp, tint, Ellipse(s.Size.X, s.Size.Y, scale), true); break;
                case ShapeKind.Rect: Outline(s, m, scale, bmp, tint, RoundedRect(s.Size.X, s.Size.Y, s.Round, scale), true); break;
                case ShapeKind.Polygon:
                    pts.Clear();
                    if (s.Points != null) pts.AddRange(s.Points);
                    Outline(s, m, scale, bmp, tint, pts, true);
                    break;
                case ShapeKind.Line:
                    pts.Clear();
                    if (s.Points != null) pts.AddRange(s.Points);
                    if (s.Stroke.A > 0 && s.StrokeWidth > 0)
                    {
                        Transform(pts, m);
                        Stroke(pts, false, Math.Max(s.StrokeWidth * scale, 0.75f));
                        cov.Composite(bmp, s.Stroke * tint);
                    }
                    break;
                case ShapeKind.Text: DrawText(s, m, scale, tint, bmp); break;
                case ShapeKind.Use:
                    if (s.Use != null) DrawShapes(s.Use, m, tint * s.Tint, bmp, depth + 1);
                    break;
            }
        }
    }

    /// <summary>Fills and strokes a closed outline given in the shape's local units.</summary>
    void Outline(Shape s, Matrix3x2 m, float scale, Bitmap bmp, Color tint, List<Vector2> outline, bool closed)
    {
        Transform(outline, m);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(outline);
        if (s.Fill.A > 0 && outline.Count >= 3)
        {
            cov.AddPolygon(span);
            cov.Composite(bmp, s.Fill * tint);
        }
        if (s.Stroke.A > 0 && s.StrokeWidth > 0)
        {
            Stroke(outline, closed, Math.Max(s.StrokeWidth * scale, 0.75f));
            cov.Composite(bmp, s.Stroke * tint);
        }
    }

    static void Transform(List<Vector2> p, Matrix3x2 m)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(p);
        for (int i = 0; i < span.Length; i++) span[i] = Vector2.Transform(span[i], m);
    }

    /// <summary>How many pixels one local unit spans (the larger axis).</summary>
    static float MatrixScale(Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Segments for an arc of radius <paramref name="rPx"/> pixels so that no chord strays more than a quarter pixel.</summary>
    static int ArcSegments(float rPx, float angle)
    {
        if (rPx < 0.5f) return 4;
        float step = 2f * MathF.Acos(Math.Max(-1f, 1f - 0.25f / rPx));
        return Math.Clamp((int)MathF.Ceiling(angle / Math.Max(step, 1e-3f)), 3, 512);
    }

    List<Vector2> Ellipse(float rx, float ry, float scale)
    {
        pts.Clear();
        int n = Math.Max(8, ArcSegments(Math.Max(rx, ry) * scale, MathF.Tau));
        // Vertices slightly outside the curve, so that the polygon's area is the ellipse's.
        float k = MathF.Sqrt(MathF.Tau / (n * MathF.Sin(MathF.Tau / n)));
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            pts.Add(new Vector2(MathF.Cos(a) * rx * k, MathF.Sin(a) * ry * k));
        }
        return pts;
    }

    List<Vector2> RoundedRect(float w, float h, float round, float scale)
    {
        pts.Clear();
        float hw = w / 2, hh = h / 2;
        float r = Math.Clamp(round, 0f, Math.Min(Math.Abs(hw), Math.Abs(hh)));
        if (r * scale < 0.25f)
        {
            pts.Add(new(-hw, -hh)); pts.Add(new(hw, -hh)); pts.Add(new(hw, hh)); pts.Add(new(-hw, hh));
            return pts;
        }
        int n = ArcSegments(r * scale, MathF.PI / 2);
        Span<Vector2> centres = stackalloc Vector2[4] { new(hw - r, -hh + r), new(hw - r, hh - r), new(-hw + r, hh - r), new(-hw + r, -hh + r) };
        for (int c = 0; c < 4; c++)
        {
            float a0 = -MathF.PI / 2 + c * MathF.PI / 2;
            for (int i = 0; i <= n; i++)
            {
                float a = a0 + MathF.PI / 2 * i / n;
                pts.Add(centres[c] + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
            }
        }
        return pts;
    }

    /// <summary>Strokes a path (pixel coordinates) of width <paramref name="w"/>: a quad per segment, a disc at each joint and end.</summary>
    void Stroke(List<Vector2> path, bool closed, float w)
    {
        int n = path.Count;
        if (n == 0) return;
        float hw = w / 2;
        Span<Vector2> quad = stackalloc Vector2[4];
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            var a = path[i]; var b = path[(i + 1) % n];
            var dv = b - a;
            float len = dv.Length();
            if (len < 1e-5f) continue;
            var nrm = new Vector2(-dv.Y, dv.X) / len * hw;
            quad[0] = a + nrm; quad[1] = b + nrm; quad[2] = b - nrm; quad[3] = a - nrm;
            cov.AddPolygonPositive(quad);
        }
        // Round joints only where the path turns noticeably, and round ends on open paths.
        for (int i = 0; i < n; i++)
        {
            bool end = !closed && (i == 0 || i == n - 1);
            if (!end)
            {
                var prev = path[(i + n - 1) % n]; var cur = path[i]; var next = path[(i + 1) % n];
                var d0 = cur - prev; var d1 = next - cur;
                float l0 = d0.Length(), l1 = d1.Length();
                // below 15° the quads' outer gap is under a third of a pixel deep for these widths
                if (l0 > 1e-5f && l1 > 1e-5f && Vector2.Dot(d0, d1) / (l0 * l1) > 0.966f && hw < 4f) continue;
            }
            Disc(path[i], hw);
        }
        if (n == 1) Disc(path[0], hw);
    }

    void Disc(Vector2 c, float r)
    {
        piece.Clear();
        int k = Math.Max(6, ArcSegments(r, MathF.Tau));
        for (int i = 0; i < k; i++)
        {
            float a = MathF.Tau * i / k;
            piece.Add(c + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        cov.AddPolygonPositive(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(piece));
    }

    // ------------------------------------------------------------------ text

    /// <summary>The size of a one-line (or multi-line) text in local units: advances when the font is at hand, else an estimate.</summary>
    (float W, float H) MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return (0, 0);
        int px = 64;
        float widest = 0, line = 0; int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, ref i);
            if (cp == '\n') { widest = Math.Max(widest, line); line = 0; lines++; continue; }
            var g = glyphs?.GetGlyph(cp, px);
            line += g != null ? g.Advance / px * size : (cp >= 0x2E80 ? size : size * 0.55f);
        }
        widest = Math.Max(widest, line);
        return (widest, lines * size * LineSpacing);
    }

    internal const float LineSpacing = 1.2f;

    internal static int CodepointAt(string s, ref int i)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; return char.ConvertToUtf32(c, s[i]); }
        return c;
    }

    /// <summary>Paints a text shape centred on its position, upright in the drawing's y-up units.</summary>
    void DrawText(Shape s, Matrix3x2 m, float scale, Color tint, Bitmap bmp)
    {
        if (glyphs == null || string.IsNullOrEmpty(s.Text) || s.Fill.A <= 0) return;
        int px = Math.Clamp((int)MathF.Round(s.FontSize * scale), 4, 512);
        float unit = s.FontSize / px; // local units per glyph pixel
        // Line widths in glyph pixels, for centring each line.
        var text = s.Text;
        int lines = 1;
        for (int i = 0; i < text.Length; i++) if (text[i] == '\n') lines++;
        float lineH = px * LineSpacing;
        float blockH = lines * lineH;
        var colour = s.Fill * tint;
        int start = 0, lineNo = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            float lw = 0;
            for (int i = start; i < end; i++) { int cp = CodepointAt(text, ref i); lw += glyphs.GetGlyph(cp, px)?.Advance ?? 0; }
            // glyph space (pixels, y down from the block's top left) → local (y up, block centred on 0)
            float top = lineNo * lineH + (lineH - px) / 2;
            var g2l = new Matrix3x2(unit, 0, 0, -unit, -lw / 2 * unit, blockH / 2 * unit);
            var g2p = g2l * m;
            float pen = 0;
            for (int i = start; i < end; i++)
            {
                int cp = CodepointAt(text, ref i);
                var g = glyphs.GetGlyph(cp, px);
                if (g == null) continue;
                if (g.Width > 0 && g.Height > 0) PaintGlyph(g, pen + g.OffsetX, top + g.OffsetY, g2p, colour, bmp);
                pen += g.Advance;
            }
            start = end + 1; lineNo++;
        }
    }

    /// <summary>Paints one glyph picture placed at (gx, gy) of glyph space through <paramref name="g2p"/>, sampling it bilinearly.</summary>
    static void PaintGlyph(GlyphBitmap g, float gx, float gy, Matrix3x2 g2p, Color c, Bitmap bmp)
    {
        if (!Matrix3x2.Invert(g2p, out var p2g)) return;
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        Box(gx, gy, gx + g.Width, gy + g.Height, g2p, ref min, ref max);
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        int x1 = Math.Min(bmp.Width - 1, (int)MathF.Ceiling(max.X)), y1 = Math.Min(bmp.Height - 1, (int)MathF.Ceiling(max.Y));
        float a = Math.Clamp(c.A, 0f, 1f);
        float r = Math.Clamp(c.R, 0f, 1f) * a, gr = Math.Clamp(c.G, 0f, 1f) * a, b = Math.Clamp(c.B, 0f, 1f) * a;
        var px = bmp.Pixels;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var q = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), p2g);
                float u = q.X - gx - 0.5f, v = q.Y - gy - 0.5f;
                float cov = Sample(g, u, v);
                if (cov < 1e-3f) continue;
                int o = (y * bmp.Width + x) * 4;
                float inv = 1f - cov * a;
                px[o] = r * cov + px[o] * inv;
                px[o + 1] = gr * cov + px[o + 1] * inv;
                px[o + 2] = b * cov + px[o + 2] * inv;
                px[o + 3] = a * cov + px[o + 3] * inv;
            }
    }

    static float Sample(GlyphBitmap g, float u, float v)
    {
        int iu = (int)MathF.Floor(u), iv = (int)MathF.Floor(v);
        float fu = u - iu, fv = v - iv;
        float Tex(int x, int y) => x < 0 || y < 0 || x >= g.Width || y >= g.Height ? 0f : g.Alpha[y * g.Width + x] / 255f;
        return (Tex(iu, iv) * (1 - fu) + Tex(iu + 1, iv) * fu) * (1 - fv) + (Tex(iu, iv + 1) * (1 - fu) + Tex(iu + 1, iv + 1) * fu) * fv;
    }
}
