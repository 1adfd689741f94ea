using Lawnline.Desktop.Core;

namespace Lawnline.Tests.Desktop;

/// <summary>The virtual screen in windows of any size, and the pointer's way back to the world.</summary>
public class LetterboxTests
{
    public static readonly TheoryData<int, int> Sizes = new()
    {
        { 1280, 720 }, { 1920, 1080 }, { 800, 800 }, { 2000, 600 }, { 641, 479 }, { 320, 180 }, { 1366, 768 },
    };

    [Theory, MemberData(nameof(Sizes))]
    public void The_virtual_screen_fills_one_axis_and_is_centred_with_equal_bars(int w, int h)
    {
        var box = new Letterbox(w, h);
        var (x, y, vw, vh) = box.Viewport;
        Assert.Equal(16f / 9f, vw / vh, 3);
        Assert.True(Math.Abs(vw - w) < 0.01f || Math.Abs(vh - h) < 0.01f, "the picture touches neither pair of sides");
        Assert.True(vw <= w + 0.01f && vh <= h + 0.01f, "the picture is larger than the window");
        Assert.Equal(w - vw, 2 * x, 2);                   // bars of equal width left and right
        Assert.Equal(h - vh, 2 * y, 2);                   // and above and below
        Assert.Equal(new Vector2(x, y), box.VirtualToWindow(Vector2.Zero));
        var far = box.VirtualToWindow(new Vector2(Screen.Width, Screen.Height));
        Assert.Equal(x + vw, far.X, 2);
        Assert.Equal(y + vh, far.Y, 2);
    }

    [Theory, MemberData(nameof(Sizes))]
    public void The_pointer_over_a_drawn_world_point_reads_that_point(int w, int h)
    {
        var host = new HeadlessHost(null);
        var proto = new GameObject("Camera");
        proto.AddComponent<Camera>();
        var cam = host.Engine.Instantiate(proto, new Vector3(3f, -2f, 0)).GetComponent<Camera>();
        cam.OrthographicSize = 9f;
        host.Step();
        var box = new Letterbox(w, h);
        var worldToWindow = box.WorldMatrix(new Vector2(3f, -2f), cam.OrthographicSize);
        foreach (var world in new[] { new Vector2(0, 0), new Vector2(-12, 7.2f), new Vector2(15, -7.8f), new Vector2(5.5f, 1.25f) })
        {
            // where the renderer draws the point, in window pixels …
            var window = Vector2.Transform(world, worldToWindow);
            // … is where the camera puts it on the virtual screen, scaled into the window
            var viaCamera = box.VirtualToWindow(cam.WorldToScreen(new Vector3(world, 0)));
            Assert.Equal(viaCamera.X, window.X, 2);
            Assert.Equal(viaCamera.Y, window.Y, 2);
            // and the mouse there, written as the desktop writes it, reads the same world point
            host.MovePointer(box.WindowToVirtual(window));
            host.Step();
            var read = host.Engine.Input.PointerWorld;
            Assert.Equal(world.X, read.X, 3);
            Assert.Equal(world.Y, read.Y, 3);
        }
    }

    [Fact]
    public void Growing_the_window_keeps_a_world_point_at_the_same_place_in_the_picture()
    {
        var small = new Letterbox(1280, 720);
        var wide = new Letterbox(2560, 1080);
        var p = new Vector2(-10.5f, 5.7f);
        var a = small.WindowToVirtual(Vector2.Transform(p, small.WorldMatrix(Vector2.Zero, 10.8f)));
        var b = wide.WindowToVirtual(Vector2.Transform(p, wide.WorldMatrix(Vector2.Zero, 10.8f)));
        Assert.Equal(a.X, b.X, 3);
        Assert.Equal(a.Y, b.Y, 3);
        Assert.Equal(new Vector2(640 - 10.5f * 100f / 3f, 360 - 5.7f * 100f / 3f).X, a.X, 2);
    }
}
