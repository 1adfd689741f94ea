/*
 * Starts the built desktop program as a separate process and judges it by exit code, output, saved
 * store and screenshot. Command lines that must be refused run directly under the dotnet host,
 * while tests that need a window go through xvfb-run. DllOrSkip and XvfbOrSkip return null after
 * noting a skip, and the test then has to return by itself. Screenshot runs a scene and reads the
 * PNG back, and Pixel finds the colour at a world position in it. The signal test handles its
 * process by hand, because it must act while the game is running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Lawnline.Tests.Desktop;

/// <summary>The desktop program as a person starts it: its command line, and a real window under a virtual X server.</summary>
public class WindowTests : IDisposable
{
    readonly ITestOutputHelper output;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with an
    /// empty store folder, and Dispose removes it afterwards.
    /// </summary>
    readonly TempFolder store = new();

    public WindowTests(ITestOutputHelper output) { this.output = output; }
    public void Dispose() => store.Dispose();

    /// <summary>
    /// Notes why a test cannot run here. Where the window tests are required (CI sets
    /// LAWNLINE_REQUIRE_WINDOW=1), that is a failure instead of a skip.
    /// </summary>
    void Skip(string why)
    {
        // Assert.Fail throws, so this ends the test. Otherwise Skip just returns, and a test that
        // then returns early is reported as passed, with the reason in its output.
        if (Environment.GetEnvironmentVariable("LAWNLINE_REQUIRE_WINDOW") == "1")
            Assert.Fail($"the window test cannot run, and LAWNLINE_REQUIRE_WINDOW=1 requires it: {why}");
        output.WriteLine("skipped: " + why);
    }

    string DllOrSkip()
    {
        var dll = DesktopProgram.Dll();
        if (dll == null) Skip("the desktop program is not built (dotnet build Lawnline.sln)");
        return dll;
    }

    string XvfbOrSkip()
    {
        var xvfb = DesktopProgram.FindOnPath("xvfb-run");
        if (xvfb == null) Skip("xvfb-run is not installed (apt-get install -y xvfb), so no X server can be started");
        return xvfb;
    }

    /// <summary>Command lines refused before anything runs, built here because they name files of this test.</summary>
    public static IEnumerable<object[]> RefusedLines() => new[]
    {
        new object[] { "empty data", 2, "--data needs a folder" },
        new object[] { "data is a file", 2, "is a file, not a folder" },
        new object[] { "screenshot under a file", 2, "which is a file, not a folder" },
        new object[] { "screenshot not png", 2, "PNG files only" },
        new object[] { "first scene missing", 1, "settings.json: its firstScene '场景_不存在' names no scene" },
    };

    [Theory]
    [MemberData(nameof(RefusedLines))]
    public void A_refused_command_line_or_setting_is_one_error_line_before_anything_runs(string kind, int code, string error)
    {
        var dll = DllOrSkip();
        if (dll == null) return;
        var file = Path.Combine(store.Path, "a-file");
        File.WriteAllText(file, "x");
        // Used by the last kind alone: its settings name a first scene, while the folder holds a
        // different one.
        using var data = new TestData(("settings.json", """{ "firstScene": "场景_不存在" }"""), ("scenes/其他.json", """{ "objects": [] }"""));
        string[] args = kind switch
        {
            "empty data" => new[] { "--data", "" },
            "data is a file" => new[] { "--data", file },
            "screenshot under a file" => new[] { "--screenshot", Path.Combine(file, "shot.png") },
            "screenshot not png" => new[] { "--screenshot", Path.Combine(store.Path, "shot.bmp") },
            _ => new[] { "--data", data.Root },
        };
        // No X server is involved: a refusal has to come before a window is opened, so this also
        // works on a machine without a display.
        var r = DesktopProgram.Run(DesktopProgram.DotnetHost(), new[] { dll }.Concat(args), store.Path, TimeSpan.FromSeconds(60));
        Assert.False(r.TimedOut);
        // 2 stands for a faulty command line, 1 for a fault in the game's data.
        Assert.Equal(code, r.ExitCode);
        var lines = r.Err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("error: ", lines[0]);
        Assert.Contains(error, lines[0]);
        // Further lines may follow on standard error, but no second one that starts with "error".
        Assert.Single(lines, l => l.StartsWith("error", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", r.Err);
        Assert.False(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)));   // refused before the game ran
        Assert.Equal("", r.Out);
    }

    [Fact]
    public void Frames_alone_run_that_many_frames_and_exit_saving_the_store()
    {
        var dll = DllOrSkip();
        // xvfb-run is looked up after the program was found, so one skip reason is noted at most,
        // and a null here covers both cases.
        var xvfb = dll == null ? null : XvfbOrSkip();
        if (xvfb == null) return;
        // a battle scene, whose card bar writes debug lines as it is built
        var r = DesktopProgram.Run(xvfb, new[] { "-a", "-s", "-screen 0 1280x720x24", DesktopProgram.DotnetHost(), dll, "--scene", "场景_关卡_前院白天", "--frames", "5" }, store.Path, TimeSpan.FromSeconds(120));
        output.WriteLine(r.Err);
        // Has to come before the assertions: a machine that cannot start an X server is a reason
        // to skip, not a fault of the program.
        if (r.ExitCode == 3 && r.Err.Contains("could not be opened")) { Skip("no X server could be started"); return; }
        Assert.False(r.TimedOut, "--frames 5 did not end the run");
        Assert.Equal(0, r.ExitCode);
        Assert.True(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)));
        Assert.Empty(Directory.GetFiles(store.Path, "*.png"));
        Assert.Contains("11111", r.Err);                         // debug lines are the log's, on standard error
        Assert.Equal("", r.Out);
    }

    /// <summary>
    /// Process.Kill cannot stand in for this, because on Unix it sends SIGKILL, which a program has
    /// no chance to handle. Returns 0 on success.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int sig);

    [Theory]
    [InlineData(15)] // SIGTERM
    [InlineData(2)]  // SIGINT
    public void A_termination_signal_saves_the_store_and_closes_the_window(int signal)
    {
        var dll = DllOrSkip();
        var xvfb = dll == null ? null : XvfbOrSkip();
        if (xvfb == null) return;
        var psi = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // For xvfb-run, -a picks a free display number, so runs side by side do not clash, and -s
        // hands the screen size to the server. What follows is the command to run inside.
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", DesktopProgram.DotnetHost(), dll, "--scene", "Demo" }) psi.ArgumentList.Add(a);
        psi.Environment["LAWNLINE_DATA"] = store.Path;
        // The child inherits the environment of the test run, and a game data folder set there
        // would replace the one this test expects.
        psi.Environment.Remove("LAWNLINE_GAME_DATA");
        using var p = Process.Start(psi)!;
        var err = new System.Text.StringBuilder();
        var running = new ManualResetEventSlim();
        // Called on other threads, hence the lock around the builder. Null data marks the end of
        // the stream. The line starting with "scene '" is the sign that the game is up; a signal
        // sent before it would test the start instead of the running game.
        p.ErrorDataReceived += (_, e) => { if (e.Data == null) return; lock (err) err.AppendLine(e.Data); if (e.Data.StartsWith("scene '", StringComparison.Ordinal)) running.Set(); };
        p.BeginErrorReadLine();
        // Standard output is read as well, since a child blocks once a redirected pipe is full and
        // nobody empties it.
        var stdout = p.StandardOutput.ReadToEndAsync();
        try
        {
            if (!running.Wait(TimeSpan.FromSeconds(90)))
            {
                lock (err) output.WriteLine(err.ToString());
                if (err.ToString().Contains("could not be opened")) { Skip("no X server could be started"); return; }
                Assert.Fail("the game did not start within 90 s");
            }
            // p is the xvfb-run wrapper, so the game has to be found among its descendants and
            // signalled directly.
            int game = DescendantRunning(p.Id, "Lawnline.Desktop.dll");
            Assert.True(game > 0, "the game's process was not found under xvfb-run");
            Assert.Equal(0, kill(game, signal));
            Assert.True(p.WaitForExit(60_000), $"signal {signal} did not end the game");
            // The wait with a timeout can return before the last error lines have been delivered;
            // the one without arguments also waits for those, and the text is checked below.
            p.WaitForExit();
            lock (err) output.WriteLine(err.ToString());
            // This is xvfb-run's exit code, which passes on that of the command it ran.
            Assert.Equal(0, p.ExitCode);
            Assert.Contains($"signal {signal}: saving and closing", err.ToString());
            Assert.True(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)), $"the store was not saved on signal {signal}");
        }
        finally
        {
            // Reached with a live process when an assertion failed or the start was skipped; true
            // ends the descendants too, so that no game or X server stays behind.
            if (!p.HasExited) { try { p.Kill(true); } catch (InvalidOperationException) { } }
        }
    }

    /// <summary>The process below <paramref name="root"/> whose command line contains <paramref name="text"/> (0 when none).</summary>
    static int DescendantRunning(int root, string text)
    {
        // Built in full first, because /proc gives a process's parent but the search needs
        // descendants.
        var parent = new Dictionary<int, int>();
        foreach (var d in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(d), out var pid)) continue;
            // A process may end between the listing and the read; it is then left out.
            try
            {
                var stat = File.ReadAllText(Path.Combine(d, "stat"));
                // The stat line reads "pid (name) state parent …", and the name may hold spaces or
                // brackets, so splitting starts after the last ')'. "42 (a b) S 7" leaves "S" and
                // "7", and field 1 is the parent.
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                parent[pid] = int.Parse(fields[1]);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        foreach (var (pid, _) in parent)
        {
            bool below = false;
            // Climbs from parent to parent until it meets root: with root 100, a process 130 whose
            // parent is 120, itself a child of 100, is below it after two steps. Root itself does
            // not count, which matters because xvfb-run's own command line also names the program.
            // The guard of 64 ends the climb should the entries, read at different moments, form a
            // loop.
            for (int q = pid, guard = 0; q > 1 && guard < 64; guard++)
            {
                if (!parent.TryGetValue(q, out var up)) break;
                if (up == root) { below = true; break; }
                q = up;
            }
            if (!below) continue;
            try { if (File.ReadAllText($"/proc/{pid}/cmdline").Contains(text)) return pid; }
            catch (IOException) { }
        }
        return 0;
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
        // The exact code is left open here; the refused lines above pin theirs.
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
        var xvfb = XvfbOrSkip();
        if (xvfb == null) return null;
        var shot = Path.Combine(store.Path, scene + ".png");
        var args = new List<string> { "-a", "-s", "-screen 0 1280x720x24", DesktopProgram.DotnetHost(), dll, "--scene", scene, "--screenshot", shot, "--frames", "20" };
        if (dataFolder != null) { args.Add("--data"); args.Add(dataFolder); }
        var r = DesktopProgram.Run(xvfb, args, store.Path, TimeSpan.FromSeconds(120));
        output.WriteLine(r.Out);
        // Written before the assertions, so a failing run shows what the program said.
        output.WriteLine(r.Err);
        // Here a missing X server becomes a skip and a null result, so that the assertions below
        // judge the program alone.
        if (r.ExitCode != 0 && r.Err.Contains("could not be opened"))
        {
            Skip("no X server could be started");
            return null;
        }
        Assert.False(r.TimedOut, "the program did not finish");
        Assert.Equal(0, r.ExitCode);
        Assert.True(File.Exists(shot), "no screenshot was written");
        // The closed window left the store saved in its folder.
        Assert.True(File.Exists(Path.Combine(store.Path, KeyValueStore.FileName)), "closing the window did not save the store");
        return Png.Read(shot);
    }

    /// <summary>
    /// Reads the colour at a world point, for a 1280 × 720 picture with the camera at the origin
    /// showing 21.6 units of height, which is 100/3 px per unit. World y points up and rows run
    /// down, hence the minus. (1.5, −0.3) becomes x 640 + 50 = 690 and y 360 + 10 = 370. The point
    /// must lie inside the picture.
    /// </summary>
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
        // Packs red, green and blue into one number so the set counts distinct colours; alpha is
        // left out.
        for (int i = 0; i < img.Px.Length; i += 4) colours.Add(img.Px[i] << 16 | img.Px[i + 1] << 8 | img.Px[i + 2]);
        Assert.True(colours.Count > 1000, $"only {colours.Count} distinct colours: the picture looks blank");
        // The lawn's empty middle cell (column 5, row 3: world (1.5, −0.3)) is drawn green through the camera.
        var (r, g, b) = Pixel(img, 1.5f, -0.3f);
        Assert.True(g > r + 30 && g > b + 30, $"the lawn is not green there: {r}, {g}, {b}");
    }

    [Fact]
    public void Tints_multiply_brighten_and_fade_the_picture_and_only_the_picture()
    {
        // The discs have radius 1 and stand 6 units apart, 200 px against a radius of about 33 px,
        // so none touches another. The blue background shows through where a disc is faded, and a
        // tint spilling past a disc would change it.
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
        // Allows 4 steps of 255 per channel, for rounding in blending and conversion.
        static void Near((int R, int G, int B) want, (int R, int G, int B) got, string what) =>
            Assert.True(Math.Abs(want.R - got.R) <= 4 && Math.Abs(want.G - got.G) <= 4 && Math.Abs(want.B - got.B) <= 4, $"{what}: {got}, expected {want}");
        Near((255, 0, 0), Pixel(img, -6, 0), "a red tint");
        // #666666 is 102 per channel, and twice that is 204: a tint above 1 has to brighten and
        // not be capped at 1 first.
        Near((204, 204, 204), Pixel(img, 0, 0), "a tint of 2 on grey");
        // Half of red's 255 and half of the blue behind it, about 128 and 127.
        Near((128, 0, 127), Pixel(img, 6, 0), "half-faded red over blue");
        // With no Color given the grey must come through unchanged. The points tried next lie 0.85
        // off on both axes, about 1.2 from the disc's centre and so outside its radius of 1.
        Near((102, 102, 102), Pixel(img, 12, 0), "no tint");
        // Inside each picture's square but outside its disc the background shows.
        foreach (var x in new[] { -6f, 0f, 6f, 12f }) Near((0, 0, 255), Pixel(img, x + 0.85f, 0.85f), $"beside the disc at {x}");
    }
}
