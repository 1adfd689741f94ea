using System.Globalization;

namespace Lawnline.Desktop.Core;

/// <summary>The desktop program's command line.</summary>
public sealed class Options
{
    public string Scene;
    public string Screenshot;
    /// <summary>Frames to run before exiting; null: until the window closes, or 120 with a screenshot.</summary>
    public int? Frames;
    public string DataFolder;
    public bool Help;

    /// <summary>Frames the window runs: those asked for, 120 before a screenshot, else 0 (until it closes).</summary>
    public int FramesToRun => Frames ?? (Screenshot != null ? DefaultScreenshotFrames : 0);
    public const int DefaultScreenshotFrames = 120;

    public const string Usage =
        "options:\n" +
        "  --scene NAME        start in the named scene\n" +
        "  --screenshot PATH   write a PNG (PATH ending in .png) of the window after --frames frames, then exit\n" +
        "  --frames N          run N frames, then exit (default with --screenshot: 120)\n" +
        "  --data DIR          read the game's data from DIR\n" +
        "  --help              show this list";

    /// <summary>Reads the arguments; on a fault returns null and a one-line <paramref name="error"/>.</summary>
    public static Options Parse(string[] args, out string error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string Value()
            {
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                var v = args[++i];
                return string.IsNullOrWhiteSpace(v) ? null : v; // an empty value is as good as none
            }
            switch (a)
            {
                case "--scene":
                    o.Scene = Value();
                    if (o.Scene == null) { error = "--scene needs a scene name"; return null; }
                    break;
                case "--screenshot":
                    o.Screenshot = Value();
                    if (o.Screenshot == null) { error = "--screenshot needs a file path"; return null; }
                    if (!o.Screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    { error = $"--screenshot writes PNG files only: '{o.Screenshot}' does not end in .png"; return null; }
                    break;
                case "--frames":
                    var f = Value();
                    if (f == null || !int.TryParse(f, NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    { error = "--frames needs a whole number of at least 1"; return null; }
                    o.Frames = frames;
                    break;
                case "--data":
                    o.DataFolder = Value();
                    if (o.DataFolder == null) { error = "--data needs a folder"; return null; }
                    break;
                case "--help":
                case "-h":
                    o.Help = true;
                    break;
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Makes sure a screenshot can be written where the command line asks, before anything runs: its folder
    /// exists (it is created when missing) and no file or folder is in the way. Returns null, or a one-line error.
    /// </summary>
    public static string PrepareScreenshot(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException) { return $"--screenshot: '{path}' is not a usable file path"; }
        if (Directory.Exists(full)) return $"--screenshot: '{path}' is a folder, not a file";
        var dir = Path.GetDirectoryName(full);
        if (string.IsNullOrEmpty(dir) || Directory.Exists(dir)) return null;
        // the nearest existing ancestor must be a folder
        for (var d = dir; !string.IsNullOrEmpty(d); d = Path.GetDirectoryName(d))
        {
            if (Directory.Exists(d)) break;
            if (File.Exists(d)) return $"--screenshot: cannot write under '{d}', which is a file, not a folder";
        }
        try { Directory.CreateDirectory(dir); return null; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return $"--screenshot: the folder '{dir}' cannot be created ({ex.Message})"; }
    }

    /// <summary>Checks the folder given with --data; null, or a one-line error.</summary>
    public static string CheckDataFolder(string folder)
    {
        if (folder == null) return null;
        if (File.Exists(folder)) return $"--data: '{folder}' is a file, not a folder";
        if (!Directory.Exists(folder)) return $"--data: the folder '{folder}' does not exist";
        return null;
    }
}
