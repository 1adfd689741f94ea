namespace Lawnline.Desktop.Core;

/// <summary>
/// Fills polygons with exact-area anti-aliasing. Each edge adds its signed area to the pixels it crosses;
/// a running sum along a row then gives every pixel's coverage. A shape made of several pieces of the same
/// orientation (a stroke: one quad per segment, one disc per joint) sums above 1 where they overlap, which
/// clamps to full coverage, so pieces join without seams. Opposite orientations cancel (holes).
/// </summary>
internal sealed class CoverageRasterizer
{
    float[] acc = Array.Empty<float>();
    int width, height, stride;
    int dirtyMinY = int.MaxValue, dirtyMaxY = -1;

    public int Width => width;
    public int Height => height;

    /// <summary>Prepares an empty area of <paramref name="w"/> × <paramref name="h"/> pixels.</summary>
    public void Reset(int w, int h)
    {
        width = w; height = h; stride = w + 2;
        int need = stride * h;
        if (acc.Length < need) acc = new float[need];
        else Array.Clear(acc, 0, need);
        dirtyMinY = int.MaxValue; dirtyMaxY = -1;
    }

    /// <summary>Adds a closed polygon (pixel coordinates, y down) as it stands.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> pts)
    {
        int n = pts.Length;
        if (n < 3) return;
        for (int i = 0; i < n; i++) AddEdge(pts[i], pts[(i + 1) % n]);
    }

    /// <summary>Adds a closed polygon turned to a positive orientation, for pieces that are to be united.</summary>
    public void AddPolygonPositive(ReadOnlySpan<Vector2> pts)
    {
        int n = pts.Length;
        if (n < 3) return;
        if (SignedArea(pts) >= 0) { AddPolygon(pts); return; }
        for (int i = n - 1; i >= 0; i--) AddEdge(pts[i], pts[(i + n - 1) % n]);
    }

    public static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        float a = 0;
        for (int i = 0, n = pts.Length; i < n; i++)
        {
            var p = pts[i]; var q = pts[(i + 1) % n];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a * 0.5f;
    }

    /// <summary>One edge's signed area contribution, clipped to the area (x clamped to its sides).</summary>
    public void AddEdge(Vector2 p0, Vector2 p1)
    {
        if (p0.Y == p1.Y || !float.IsFinite(p0.X + p0.Y + p1.X + p1.Y)) return;
        float dir;
        if (p0.Y < p1.Y) dir = 1f;
        else { dir = -1f; (p0, p1) = (p1, p0); }
        if (p1.Y <= 0 || p0.Y >= height) return;
        float dxdy = (p1.X - p0.X) / (p1.Y - p0.Y);
        float x = p0.X;
        float yStart = p0.Y;
        if (yStart < 0) { x -= yStart * dxdy; yStart = 0; }
        float yEnd = Math.Min(p1.Y, height);
        int y0 = (int)yStart;
        int yLast = (int)MathF.Ceiling(yEnd);
        if (y0 < dirtyMinY) dirtyMinY = y0;
        if (yLast - 1 > dirtyMaxY) dirtyMaxY = Math.Min(yLast - 1, height - 1);
        float maxX = width;
        for (int y = y0; y < yLast; y++)
        {
            int line = y * stride;
            float dy = Math.Min(y + 1f, yEnd) - Math.Max(y, yStart);
            float xNext = x + dxdy * dy;
            float d = dy * dir;
            float xa = Math.Clamp(x, 0f, maxX), xb = Math.Clamp(xNext, 0f, maxX);
            float x0 = Math.Min(xa, xb), x1 = Math.Max(xa, xb);
            float x0Floor = MathF.Floor(x0);
            int x0i = (int)x0Floor;
            float x1Ceil = MathF.Ceiling(x1);
            int x1i = (int)x1Ceil;
            if (x1i <= x0i + 1)
            {
                float xmf = 0.5f * (xa + xb) - x0Floor;
                acc[line + x0i] += d - d * xmf;
                acc[line + x0i + 1] += d * xmf;
            }
            else
            {
                float s = 1f / (x1 - x0);
                float x0f = x0 - x0Floor;
                float a0 = 0.5f * s * (1f - x0f) * (1f - x0f);
                float x1f = x1 - x1Ceil + 1f;
                float am = 0.5f * s * x1f * x1f;
                acc[line + x0i] += d * a0;
                if (x1i == x0i + 2) acc[line + x0i + 1] += d * (1f - a0 - am);
                else
                {
                    float a1 = s * (1.5f - x0f);
                    acc[line + x0i + 1] += d * (a1 - a0);
                    for (int xi = x0i + 2; xi < x1i - 1; xi++) acc[line + xi] += d * s;
                    float a2 = a1 + (x1i - x0i - 3) * s;
                    acc[line + x1i - 1] += d * (1f - a2 - am);
                }
                acc[line + x1i] += d * am;
            }
            x = xNext;
        }
    }

    /// <summary>
    /// Paints the accumulated coverage in a colour (straight RGBA, 0 … 1) over the target with
    /// source-over, and empties the accumulation for the next shape.
    /// </summary>
    public void Composite(Bitmap target, Color c)
    {
        if (dirtyMaxY < 0) return;
        float a = Math.Clamp(c.A, 0f, 1f);
        float r = Math.Clamp(c.R, 0f, 1f) * a, g = Math.Clamp(c.G, 0f, 1f) * a, b = Math.Clamp(c.B, 0f, 1f) * a;
        var px = target.Pixels;
        for (int y = Math.Max(0, dirtyMinY); y <= dirtyMaxY; y++)
        {
            int line = y * stride;
            int o = y * target.Width * 4;
            float sum = 0;
            for (int x = 0; x < width; x++, o += 4)
            {
                sum += acc[line + x];
                acc[line + x] = 0;
                float cov = Math.Min(1f, Math.Abs(sum));
                if (cov < 1e-4f) continue;
                float inv = 1f - cov * a;
                px[o] = r * cov + px[o] * inv;
                px[o + 1] = g * cov + px[o + 1] * inv;
                px[o + 2] = b * cov + px[o + 2] * inv;
                px[o + 3] = a * cov + px[o + 3] * inv;
            }
            acc[line + width] = 0; acc[line + width + 1] = 0;
        }
        dirtyMinY = int.MaxValue; dirtyMaxY = -1;
    }
}

/// <summary>An RGBA picture with premultiplied float channels, row 0 at the top.</summary>
internal sealed class Bitmap
{
    public readonly int Width, Height;
    public readonly float[] Pixels;

    public Bitmap(int w, int h) { Width = w; Height = h; Pixels = new float[w * h * 4]; }

    /// <summary>Premultiplied RGBA bytes, row 0 at the top.</summary>
    public byte[] ToBytes()
    {
        var b = new byte[Pixels.Length];
        for (int i = 0; i < b.Length; i++) b[i] = (byte)Math.Clamp((int)(Pixels[i] * 255f + 0.5f), 0, 255);
        return b;
    }

    /// <summary>The straight (not premultiplied) colour of a pixel, for inspection.</summary>
    public Color At(int x, int y)
    {
        int o = (y * Width + x) * 4;
        float a = Pixels[o + 3];
        if (a <= 0) return Color.Clear;
        return new Color(Pixels[o] / a, Pixels[o + 1] / a, Pixels[o + 2] / a, a);
    }
}
