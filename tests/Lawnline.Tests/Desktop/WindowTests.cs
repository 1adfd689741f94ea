using Xunit.Abstractions;

namespace Lawnline.Tests.Desktop;

/// <summary>The desktop program as a person starts it: its command line, and a real window under a virtual X server.</summary>
public class WindowTests : IDisposable
{
    readonly ITestOutputHelper output;
    readonly TempFolder store = new();

    public WindowTests(ITestOutputHelper output) { this.output = output; }
    public void Dispose() => store.Dispose();

    string DllOrSkip()
    {
        var dll = DesktopProgram.Dll();
        if (dll == null) output.WriteLine("skipped: the desktop program is not built (dotnet build Lawnline.sln)");
        return dll;
    }

    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--scene NoSuchScene", "no scene named 'NoSuchScene'")]
    [InlineData("--frames zero", "--frames needs a whole number")]
    [InlineData("--screenshot", "--screenshot needs a file path")]
    public void A_bad_command_line_prints_one_error_line_and_the_options_and_fails(string args, string error)
    {
        var dll = DllOrSkip();
        if (dll == null) return;
        var r = DesktopProgram.Run(DesktopProgram.DotnetHost(), new[] { dll }.Concat(args.Split(' ')), store.Path, TimeSpan.FromSeconds(60));
        Assert.False(r.TimedOut);
        Assert.NotEqual(0, r.ExitCode);
        var lines = r.Err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("error: ", lines[0]);
        Assert.Contains(error, lines[0]);
        Assert.Single(lines, l => l.StartsWith("error", StringComparison.Ordinal));
        foreach (var option in new[] { "--scene", "--screenshot", "--frames", "--data" }) Assert.Contains(option, r.Err);
    }

    /// <summary>Runs the program under a virtual X server until its screenshot; null (with a message) where that cannot be done.</summary>
    (int W, int H, byte[] Px)? Screenshot(string scene, string dataFolder = null)
    {
        var dll = DllOrSkip();
        if (dll == null) return null;
        var xvfb = DesktopProgram.FindOnPath("xvfb-run");
        if (xvfb == null) { output.WriteLine("skipped: xvfb-run is not installed (apt-get install -y xvfb), so no X server can be started"); return null; }
        var shot = Path.Combine(store.Path, scene + ".png");
        var args = new List<string> { "-a", "-s", "-screen 0 1280x720x24", DesktopProgram.DotnetHost(), dll, "--scene", scene, "--screenshot", shot, "--frames", "20" };
        if (dataFolder != null) { args.Add("--data"); args.Add(dataFolder); }
        var r = DesktopProgram.Run(xvfb, args, store.Path, TimeSpan.FromSeconds(120));
        output.WriteLine(r.Out);
        output.WriteLine(r.Err);
        if (r.ExitCode != 0 && r.Err.Contains("could not be opened"))
        {
            output.WriteLine("skipped: no X server could be started");
            return null;
        }
        Assert.False(r.TimedOut, "the program did not finish");
        Assert.Equal(0, r.ExitCode);
        Assert.True(File.Exists(shot), "no screenshot was written");
        // The closed window left the store saved in its folder.
        Assert.True(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)), "closing the window did not save the store");
        return Png.Read(shot);
    }

    static (int R, int G, int B) Pixel((int W, int H, byte[] Px) img, float worldX, float worldY)
    {
        int x = (int)MathF.Round(640 + worldX * 100f / 3f), y = (int)MathF.Round(360 - worldY * 100f / 3f);
        int o = (y * img.W + x) * 4;
        return (img.Px[o], img.Px[o + 1], img.Px[o + 2]);
    }

    [Fact]
    public void The_demo_scene_screenshot_has_the_window_size_and_a_drawn_picture()
    {
        if (Screenshot("Demo") is not { } img) return;
        Assert.Equal((1280, 720), (img.W, img.H));
        var colours = new HashSet<int>();
        for (int i = 0; i < img.Px.Length; i += 4) colours.Add(img.Px[i] << 16 | img.Px[i + 1] << 8 | img.Px[i + 2]);
        Assert.True(colours.Count > 1000, $"only {colours.Count} distinct colours: the picture looks blank");
        // The lawn's empty middle cell (column 5, row 3: world (1.5, −0.3)) is drawn green through the camera.
        var (r, g, b) = Pixel(img, 1.5f, -0.3f);
        Assert.True(g > r + 30 && g > b + 30, $"the lawn is not green there: {r}, {g}, {b}");
    }

    [Fact]
    public void Tints_multiply_brighten_and_fade_the_picture_and_only_the_picture()
    {
        using var data = new TestData(
            ("drawings/d.json", """{ "drawings": { "Dot": [ { "circle": [0, 0], "r": 1, "fill": "#ffffff" } ], "GreyDot": [ { "circle": [0, 0], "r": 1, "fill": "#666666" } ] } }"""),
            ("scenes/Tints.json", """
            { "objects": [
              { "name": "Camera", "components": [ { "type": "Camera", "Background": "#0000ff" } ] },
              { "name": "Red", "position": [-6, 0], "components": [ { "type": "SpriteRenderer", "Drawing": "Dot", "Color": [1, 0, 0, 1] } ] },
              { "name": "Bright", "position": [0, 0], "components": [ { "type": "SpriteRenderer", "Drawing": "GreyDot", "Color": [2, 2, 2, 1] } ] },
              { "name": "Faded", "position": [6, 0], "components": [ { "type": "SpriteRenderer", "Drawing": "Dot", "Color": [1, 0, 0, 0.5] } ] },
              { "name": "Plain", "position": [12, 0], "components": [ { "type": "SpriteRenderer", "Drawing": "GreyDot" } ] }
            ] }
            """));
        if (Screenshot("Tints", data.Root) is not { } img) return;
        static void Near((int R, int G, int B) want, (int R, int G, int B) got, string what) =>
            Assert.True(Math.Abs(want.R - got.R) <= 4 && Math.Abs(want.G - got.G) <= 4 && Math.Abs(want.B - got.B) <= 4, $"{what}: {got}, expected {want}");
        Near((255, 0, 0), Pixel(img, -6, 0), "a red tint");
        Near((204, 204, 204), Pixel(img, 0, 0), "a tint of 2 on grey");
        Near((128, 0, 127), Pixel(img, 6, 0), "half-faded red over blue");
        Near((102, 102, 102), Pixel(img, 12, 0), "no tint");
        // Inside each picture's square but outside its disc the background shows.
        foreach (var x in new[] { -6f, 0f, 6f, 12f }) Near((0, 0, 255), Pixel(img, x + 0.85f, 0.85f), $"beside the disc at {x}");
    }
}
