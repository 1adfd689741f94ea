/*
 * Draws small shapes with the desktop rasteriser and checks the pixels against areas and positions
 * worked out by hand. Make wraps shapes in a drawing, Render turns it into a 100 × 100 picture at
 * one pixel per unit, and Coverage or single pixels are then compared. Two further tests call
 * Rasterize, which picks the picture's size from the drawing's bounds. The last one fills the
 * atlas packer with rectangles and looks for overlaps.
 */
using Lawnline.Desktop.Core;

namespace Lawnline.Tests.Desktop;

/// <summary>The desktop's drawing rasteriser: areas, anti-aliased edges, strokes, paint order, used drawings and placement.</summary>
public class RasterizerTests
{
    static Drawing Make(params Shape[] shapes)
    {
        var d = new Drawing("test");
        d.Shapes.AddRange(shapes);
        return d;
    }

    static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>Renders at 1 pixel per unit into a 100 × 100 picture whose top left is local (0, 100): y up as in drawings.</summary>
    static Bitmap Render(Drawing d) => new DrawingRasterizer(null).RasterizeToBitmap(d, new Matrix3x2(1, 0, 0, -1, 0, 100), 100, 100);

    /// <summary>
    /// Sums the alpha values, which sit at every fourth float from index 3. A half-covered edge
    /// pixel adds 0.5, so for opaque shapes the sum is the area in pixels, and at Render's scale
    /// also in square units.
    /// </summary>
    static float Coverage(Bitmap b)
    {
        float sum = 0;
        for (int i = 3; i < b.Pixels.Length; i += 4) sum += b.Pixels[i];
        return sum;
    }

    /// <summary>
    /// The expected areas come from geometry. Rounding by 10 takes (4 − π) · 100 off the corners of
    /// the 60 × 30 rectangle, leaving about 1714. The line's two round ends make one disc of radius
    /// 3, and the ring's stroke of 4 straddles radius 30, so it runs from 28 to 32.
    /// </summary>
    public static readonly TheoryData<string, Shape, float> Areas = new()
    {
        { "circle", new Shape { Kind = ShapeKind.Circle, At = new(50, 50), Size = new(20, 0), Fill = Red }, MathF.PI * 400 },
        { "ellipse", new Shape { Kind = ShapeKind.Ellipse, At = new(50, 50), Size = new(30, 10), Fill = Red }, MathF.PI * 300 },
        { "rect", new Shape { Kind = ShapeKind.Rect, At = new(50, 50), Size = new(40.5f, 20.25f), Fill = Red }, 40.5f * 20.25f },
        { "rounded rect", new Shape { Kind = ShapeKind.Rect, At = new(50, 50), Size = new(60, 30), Round = 10, Fill = Red }, 60 * 30 - (4 - MathF.PI) * 100 },
        { "concave polygon", new Shape { Kind = ShapeKind.Polygon, Points = new Vector2[] { new(10, 10), new(60, 10), new(60, 30), new(30, 30), new(30, 70), new(10, 70) }, Fill = Red }, 50 * 20 + 20 * 40 },
        { "turned square", new Shape { Kind = ShapeKind.Rect, At = new(50, 50), Size = new(30, 30), Rotation = 45, Fill = Red }, 900 },
        { "scaled circle", new Shape { Kind = ShapeKind.Circle, At = new(50, 50), Size = new(10, 0), Scale = new(2, 1), Fill = Red }, MathF.PI * 200 },
        { "line with round ends", new Shape { Kind = ShapeKind.Line, Points = new Vector2[] { new(20, 50), new(80, 50) }, Stroke = Red, StrokeWidth = 6 }, 60 * 6 + MathF.PI * 9 },
        { "ring (outline only)", new Shape { Kind = ShapeKind.Circle, At = new(50, 50), Size = new(30, 0), Stroke = Red, StrokeWidth = 4 }, MathF.PI * (32 * 32 - 28 * 28) },
    };

    /// <summary>
    /// The tolerance is relative, 1.5 % of the area: the circle of about 1257 px may be off by
    /// about 19 px.
    /// </summary>
    [Theory, MemberData(nameof(Areas))]
    public void A_shape_covers_its_area(string what, Shape shape, float area)
    {
        var b = Render(Make(shape));
        Assert.True(Math.Abs(Coverage(b) - area) / area < 0.015f, $"{what}: covered {Coverage(b):0.0} px, expected {area:0.0}");
    }

    [Fact]
    public void Edges_are_anti_aliased_and_the_inside_is_solid()
    {
        // A rectangle from x 20.5 to 60.5: the columns it half covers are half transparent.
        var b = Render(Make(new Shape { Kind = ShapeKind.Rect, At = new(40.5f, 50), Size = new(40, 40), Fill = Red }));
        Assert.Equal(1f, b.At(40, 50).A, 3);
        // Column 20 spans x 20 to 21 and the rectangle starts at 20.5, so half of the pixel is
        // covered; column 60 is the mirror case at 60.5.
        Assert.Equal(0.5f, b.At(20, 50).A, 2);
        Assert.Equal(0.5f, b.At(60, 50).A, 2);
        Assert.Equal(0f, b.At(10, 50).A, 3);
        Assert.Equal(Red, b.At(40, 50));
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_alpha_blends()
    {
        var b = Render(Make(
            new Shape { Kind = ShapeKind.Circle, At = new(50, 50), Size = new(30, 0), Fill = Red },
            new Shape { Kind = ShapeKind.Circle, At = new(50, 50), Size = new(10, 0), Fill = Blue },
            new Shape { Kind = ShapeKind.Rect, At = new(50, 30), Size = new(10, 10), Fill = new Color(0, 0, 1, 0.5f) }));
        Assert.Equal(Blue, b.At(50, 50));
        // Row 35 lies about 15 units above the centre, outside the blue disc of radius 10 and
        // inside the red one of radius 30.
        Assert.Equal(Red, b.At(50, 35));
        var mixed = b.At(50, 70); // local y 30: half blue over red
        Assert.Equal(0.5f, mixed.R, 2);
        Assert.Equal(0.5f, mixed.B, 2);
        Assert.Equal(1f, mixed.A, 2);
    }

    [Fact]
    public void A_used_drawing_is_placed_turned_scaled_and_tinted()
    {
        // White, so that multiplying by the tint gives the tint itself.
        var dot = Make(new Shape { Kind = ShapeKind.Rect, At = new(5, 0), Size = new(4, 4), Fill = Color.White });
        var b = Render(Make(new Shape { Kind = ShapeKind.Use, Use = dot, At = new(50, 50), Rotation = 90, Scale = new(2, 2), Tint = new Color(0, 1, 0, 1) }));
        // (5, 0) turned a quarter to (0, 5), doubled to (0, 10), placed at (50, 60): pixel row 100 − 60
        Assert.Equal(new Color(0, 1, 0, 1), b.At(50, 40));
        // Where the dot would land if it were scaled and placed but not turned: 50 + 2 · 5 = 60.
        Assert.Equal(0f, b.At(60, 50).A, 3);
        // The 4 × 4 square doubled on both axes covers 8 × 8 pixels.
        Assert.Equal(64f, Coverage(b), 0);
    }

    [Fact]
    public void A_rasterised_drawing_covers_its_bounds_with_padding_at_the_scale()
    {
        var r = new DrawingRasterizer(null).Rasterize(Make(new Shape { Kind = ShapeKind.Circle, At = new(2, 3), Size = new(1, 0), Fill = Red }), 10f, pad: 2);
        // The disc is 2 units across, 20 px at scale 10, and 2 px of padding on both sides make
        // 24. In local units the padding is 0.2, so the left edge is 2 − 1 − 0.2 = 0.8.
        Assert.Equal((24, 24), (r.Width, r.Height));
        Assert.Equal(10f, r.PixelsPerUnit);
        Assert.Equal(0.8f, r.LocalMin.X, 3);
        Assert.Equal(1.8f, r.LocalMin.Y, 3);
        Assert.Equal(3.2f, r.LocalMax.X, 3);
        Assert.Equal(4.2f, r.LocalMax.Y, 3);
        // the disc's centre pixel is opaque red (premultiplied bytes), a corner is empty
        int centre = (12 * 24 + 12) * 4, corner = 0;
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, r.Rgba[centre..(centre + 4)]);
        Assert.Equal(0, r.Rgba[corner + 3]);
    }

    [Fact]
    public void A_drawing_too_large_for_a_page_is_drawn_at_a_lower_scale()
    {
        // At the asked scale the 100-unit side would need 10,000 px, so the scale has to drop, and
        // PixelsPerUnit must report the one really used.
        var r = new DrawingRasterizer(null).Rasterize(Make(new Shape { Kind = ShapeKind.Rect, Size = new(100, 10), Fill = Red }), 100f);
        Assert.True(r.Width <= DrawingRasterizer.MaxSide && r.Height <= DrawingRasterizer.MaxSide);
        Assert.True(r.PixelsPerUnit < 21f);
    }

    [Fact]
    public void The_shelf_packer_keeps_rectangles_apart_and_opens_pages_when_full()
    {
        var p = new AtlasPacker(64);
        var placed = new List<(int page, int x, int y, int w, int h)>();
        // A fixed seed repeats the same sizes from run to run; Next excludes its upper bound, so
        // sides are 4 to 29.
        var rnd = new Random(3);
        for (int i = 0; i < 60; i++)
        {
            int w = rnd.Next(4, 30), h = rnd.Next(4, 30);
            Assert.True(p.TryPlace(w, h, out int page, out int x, out int y));
            Assert.True(x >= 0 && y >= 0 && x + w <= 64 && y + h <= 64);
            // Rectangles on different pages cannot collide, and the strict comparisons let
            // neighbours share an edge.
            foreach (var q in placed)
                Assert.False(q.page == page && x < q.x + q.w && q.x < x + w && y < q.y + q.h && q.y < y + h, "two rectangles overlap");
            placed.Add((page, x, y, w, h));
        }
        Assert.True(p.PageCount > 1);
        // Wider than a whole page, so opening another one would not help and placing must fail.
        Assert.False(p.TryPlace(65, 4, out _, out _, out _));
    }
}
