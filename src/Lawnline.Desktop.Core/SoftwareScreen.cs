namespace Lawnline.Desktop.Core;

/// <summary>
/// Paints a frame of the engine on the CPU, as the desktop draws it but without its texts: the camera's
/// background, the world's list through the camera, then the widgets' list, at a fraction of the virtual
/// screen's resolution. For checks that look at what a player sees (what lies behind a text, whether a
/// state changes any pixel); fill amounts below 1 are painted whole.
/// </summary>
internal sealed class SoftwareScreen
{
    readonly DrawingRasterizer rasterizer = new(null);
    readonly List<DrawItem> world = new(1024), screen = new(256);

    /// <summary>Pixels of the picture per virtual pixel.</summary>
    public readonly float Scale;
    public readonly Bitmap Picture;

    public SoftwareScreen(float scale = 0.5f)
    {
        Scale = scale;
        Picture = new Bitmap((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(Screen.Height * scale));
    }

    /// <summary>Paints the engine's current frame.</summary>
    public Bitmap Paint(Engine engine)
    {
        Engine.Current = engine;
        var cam = Camera.Main;
        var bg = cam != null ? cam.Background : new Color(0.1f, 0.1f, 0.12f, 1f);
        var px = Picture.Pixels;
        for (int i = 0; i < px.Length; i += 4) { px[i] = bg.R; px[i + 1] = bg.G; px[i + 2] = bg.B; px[i + 3] = 1f; }
        var camPos = cam != null ? new Vector2(cam.Transform.Position.X, cam.Transform.Position.Y) : Vector2.Zero;
        var toVirtual = new Letterbox(Screen.Width, Screen.Height).WorldMatrix(camPos, cam != null ? cam.OrthographicSize : 10.8f);
        var down = Matrix3x2.CreateScale(Scale);
        engine.Rendering.BuildWorld(world);
        engine.Rendering.BuildScreen(screen);
        PaintList(world, toVirtual * down);
        PaintList(screen, down);
        return Picture;
    }

    void PaintList(List<DrawItem> items, Matrix3x2 toPixels)
    {
        foreach (var it in items)
        {
            if (it.Tint.A <= 0.002f || it.FillAmount <= 0f) continue;
            var m = it.Transform * toPixels;
            if (it.Kind == DrawKind.Drawing && it.Drawing != null) rasterizer.DrawInto(Picture, it.Drawing, m, it.Tint);
            else if (it.Kind == DrawKind.Rect) rasterizer.RectInto(Picture, it.Size, m, it.Tint);
        }
    }

    /// <summary>The mean colour of the picture over a rectangle of virtual pixels (y down).</summary>
    public Color Mean(Vector2 min, Vector2 max)
    {
        int x0 = Math.Clamp((int)(min.X * Scale), 0, Picture.Width - 1), x1 = Math.Clamp((int)MathF.Ceiling(max.X * Scale), x0 + 1, Picture.Width);
        int y0 = Math.Clamp((int)(min.Y * Scale), 0, Picture.Height - 1), y1 = Math.Clamp((int)MathF.Ceiling(max.Y * Scale), y0 + 1, Picture.Height);
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int o = (y * Picture.Width + x) * 4;
                r += Picture.Pixels[o]; g += Picture.Pixels[o + 1]; b += Picture.Pixels[o + 2];
                n++;
            }
        return n == 0 ? Color.Black : new Color((float)(r / n), (float)(g / n), (float)(b / n), 1f);
    }
}
