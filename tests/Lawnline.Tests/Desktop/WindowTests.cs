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

    [Fact]
    public void The_demo_scene_screenshot_has_the_window_size_and_a_drawn_picture()
    {
        var dll = DllOrSkip();
        if (dll == null) return;
        var xvfb = DesktopProgram.FindOnPath("xvfb-run");
        if (xvfb == null) { output.WriteLine("skipped: xvfb-run is not installed (apt-get install -y xvfb), so no X server can be started"); return; }
        var shot = Path.Combine(store.Path, "shot.png");
        var r = DesktopProgram.Run(xvfb,
            new[] { "-a", "-s", "-screen 0 1280x720x24", DesktopProgram.DotnetHost(), dll, "--scene", "Demo", "--screenshot", shot, "--frames", "20" },
            store.Path, TimeSpan.FromSeconds(120));
        output.WriteLine(r.Out);
        output.WriteLine(r.Err);
        if (r.ExitCode != 0 && r.Err.Contains("could not be opened"))
        {
            output.WriteLine("skipped: no X server could be started");
            return;
        }
        Assert.False(r.TimedOut, "the program did not finish");
        Assert.Equal(0, r.ExitCode);
        Assert.True(File.Exists(shot), "no screenshot was written");

        var (w, h, px) = Png.Read(shot);
        Assert.Equal((1280, 720), (w, h));
        var colours = new HashSet<int>();
        for (int i = 0; i < px.Length; i += 4) colours.Add(px[i] << 16 | px[i + 1] << 8 | px[i + 2]);
        Assert.True(colours.Count > 1000, $"only {colours.Count} distinct colours: the picture looks blank");

        // The lawn's empty middle cell (column 5, row 3: world (1.5, −0.3)) is drawn green through the camera.
        var (x, y) = ((int)(640 + 1.5f * 100f / 3f), (int)(360 + 0.3f * 100f / 3f));
        int o = (y * w + x) * 4;
        Assert.True(px[o + 1] > px[o] + 30 && px[o + 1] > px[o + 2] + 30, $"the lawn at ({x}, {y}) is not green: {px[o]}, {px[o + 1]}, {px[o + 2]}");
        // The closed window left the store saved in its folder.
        Assert.True(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)), "closing the window did not save the store");
    }
}
