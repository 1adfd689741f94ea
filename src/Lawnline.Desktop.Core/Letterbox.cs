namespace Lawnline.Desktop.Core;

/// <summary>
/// Fits the 1280 × 720 virtual screen into a window of any size: scaled uniformly as large as it fits,
/// centred, with bars on the two sides that are left over.
/// </summary>
public readonly struct Letterbox
{
    public readonly float Scale;
    public readonly Vector2 Offset;
    public readonly int WindowWidth, WindowHeight;

    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth); WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / (float)Screen.Width, WindowHeight / (float)Screen.Height);
        Offset = new Vector2((WindowWidth - Screen.Width * Scale) / 2f, (WindowHeight - Screen.Height * Scale) / 2f);
    }

    /// <summary>The window rectangle the virtual screen is drawn in (x, y, width, height) in window pixels.</summary>
    public (float X, float Y, float W, float H) Viewport => (Offset.X, Offset.Y, Screen.Width * Scale, Screen.Height * Scale);

    public Vector2 VirtualToWindow(Vector2 v) => Offset + v * Scale;
    public Vector2 WindowToVirtual(Vector2 w) => (w - Offset) / Scale;

    /// <summary>Maps virtual pixels to window pixels (for composing with item transforms).</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, Scale, Offset.X, Offset.Y);

    /// <summary>Maps world units to window pixels through a camera at <paramref name="cameraPosition"/> showing <paramref name="orthographicSize"/> units above and below it.</summary>
    public Matrix3x2 WorldMatrix(Vector2 cameraPosition, float orthographicSize)
    {
        float k = Screen.Height / (2f * orthographicSize);
        var worldToVirtual = new Matrix3x2(k, 0, 0, -k, Screen.Width / 2f - cameraPosition.X * k, Screen.Height / 2f + cameraPosition.Y * k);
        return worldToVirtual * Matrix;
    }
}
