namespace Lawnline.Platform;

/// <summary>The kinds of vector primitive a drawing is made of.</summary>
public enum ShapeKind { Circle, Ellipse, Rect, Polygon, Line, Text, Use }

/// <summary>
/// One vector primitive of a drawing, in the drawing's local units (world units at scale 1).
/// A <see cref="ShapeKind.Use"/> shape embeds another drawing, placed, turned, scaled and tinted.
/// </summary>
public sealed class Shape
{
    public ShapeKind Kind;
    /// <summary>Centre of a circle, ellipse, rectangle or text; the placement of a used drawing.</summary>
    public Vector2 At;
    /// <summary>Radius of a circle; radii of an ellipse (X, Y); width and height of a rectangle.</summary>
    public Vector2 Size;
    /// <summary>Corner radius of a rounded rectangle.</summary>
    public float Round;
    /// <summary>Rotation in degrees about <see cref="At"/>.</summary>
    public float Rotation;
    public Vector2 Scale = Vector2.One;
    /// <summary>Points of a polygon (closed) or a line (open polyline).</summary>
    public Vector2[] Points;
    public Color Fill = Color.Clear;
    public Color Stroke = Color.Clear;
    public float StrokeWidth;
    public string Text;
    public float FontSize = 0.5f;
    /// <summary>The drawing a Use shape embeds, resolved when the data loads.</summary>
    public Drawing Use;
    /// <summary>Multiplies the colours of a used drawing.</summary>
    public Color Tint = Color.White;
}

/// <summary>A named vector picture: a list of shapes drawn in order (later shapes on top).</summary>
public sealed class Drawing
{
    /// <summary>The longest chain of drawings using each other (the top one included) that the loader accepts.</summary>
    public const int MaxUseDepth = 16;

    public string Name;
    public readonly List<Shape> Shapes = new();
    /// <summary>A stable small number per drawing, for atlases and caches.</summary>
    public int Id;

    public Drawing(string name) { Name = name; }

    /// <summary>The local bounds of every shape (including used drawings), as (min, max).</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            if (_bounds.HasValue) return _bounds.Value;
            var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
            DrawingBounds.Accumulate(this, Matrix3x2.Identity, ref min, ref max, 0);
            if (min.X > max.X) { min = max = Vector2.Zero; }
            _bounds = (min, max);
            return _bounds.Value;
        }
    }
    (Vector2, Vector2)? _bounds;

    public override string ToString() => Name;
}

internal static class DrawingBounds
{
    public static void Accumulate(Drawing d, Matrix3x2 m, ref Vector2 min, ref Vector2 max, int depth)
    {
        if (depth > Drawing.MaxUseDepth) return;
        foreach (var s in d.Shapes)
        {
            var local = Matrix3x2.CreateScale(s.Scale) * Matrix3x2.CreateRotation(s.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(s.At);
            var lm = local * m;
            float pad = s.StrokeWidth * 0.5f;
            switch (s.Kind)
            {
                case ShapeKind.Circle:
                    Box(new Vector2(-s.Size.X - pad, -s.Size.X - pad), new Vector2(s.Size.X + pad, s.Size.X + pad), lm, ref min, ref max); break;
                case ShapeKind.Ellipse:
                    Box(new Vector2(-s.Size.X - pad, -s.Size.Y - pad), new Vector2(s.Size.X + pad, s.Size.Y + pad), lm, ref min, ref max); break;
                case ShapeKind.Rect:
                    Box(new Vector2(-s.Size.X / 2 - pad, -s.Size.Y / 2 - pad), new Vector2(s.Size.X / 2 + pad, s.Size.Y / 2 + pad), lm, ref min, ref max); break;
                case ShapeKind.Text:
                    float w = TextWidth(s.Text, s.FontSize);
                    Box(new Vector2(-w / 2, -s.FontSize / 2), new Vector2(w / 2, s.FontSize / 2), lm, ref min, ref max); break;
                case ShapeKind.Polygon:
                case ShapeKind.Line:
                    if (s.Points == null) break;
                    foreach (var p in s.Points)
                    {
                        var q = Vector2.Transform(p, lm);
                        min = Vector2.Min(min, q - new Vector2(pad)); max = Vector2.Max(max, q + new Vector2(pad));
                    }
                    break;
                case ShapeKind.Use:
                    if (s.Use != null) Accumulate(s.Use, lm, ref min, ref max, depth + 1);
                    break;
            }
        }
    }

    /// <summary>An estimate of a text's width: a full em for wide (CJK) characters, 0.6 em for the others.</summary>
    public static float TextWidth(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        float w = 0;
        foreach (var ch in text) w += ch >= 0x2E80 ? 1f : 0.6f;
        return w * size;
    }

    static void Box(Vector2 a, Vector2 b, Matrix3x2 m, ref Vector2 min, ref Vector2 max)
    {
        Span<Vector2> c = stackalloc Vector2[4] { a, new(b.X, a.Y), b, new(a.X, b.Y) };
        foreach (var p in c)
        {
            var q = Vector2.Transform(p, m);
            min = Vector2.Min(min, q); max = Vector2.Max(max, q);
        }
    }
}
