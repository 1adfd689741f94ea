namespace Lawnline.Platform;

/// <summary>
/// An orthographic 2D camera. The virtual screen is <see cref="Screen.Width"/> × <see cref="Screen.Height"/>
/// pixels, origin at the top left, y down; the camera's position is the world point at the screen's centre
/// and <see cref="OrthographicSize"/> is half the visible world height.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize = 10.8f;
    public Color Background = new(0.1f, 0.1f, 0.12f, 1f);

    /// <summary>The first active camera of the current engine.</summary>
    public static Camera Main => Engine.Current?.FindObjectOfType<Camera>();

    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Transform.Position;
        float k = PixelsPerUnit;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) * k, Screen.Height / 2f - (world.Y - c.Y) * k);
    }

    /// <summary>Maps a virtual-screen point to the world (z of the camera plane ignored: z = 0).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        float k = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) / k, c.Y - (screen.Y - Screen.Height / 2f) / k, 0);
    }
}

/// <summary>The virtual screen the game lays itself out in; hosts scale it to the window with letterboxing.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
}
