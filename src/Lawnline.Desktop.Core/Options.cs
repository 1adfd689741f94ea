using System.Globalization;

namespace Lawnline.Desktop.Core;

/// <summary>The desktop program's command line.</summary>
public sealed class Options
{
    public string Scene;
    public string Screenshot;
    public int Frames = 120;
    public string DataFolder;
    public bool Help;

    public const string Usage =
        "options:\n" +
        "  --scene NAME        start in the named scene\n" +
        "  --screenshot PATH   write a PNG of the window after --frames frames, then exit\n" +
        "  --frames N          frames to run before the screenshot (default 120)\n" +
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
                return args[++i];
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
                    break;
                case "--frames":
                    var f = Value();
                    if (f == null || !int.TryParse(f, NumberStyles.Integer, CultureInfo.InvariantCulture, out o.Frames) || o.Frames < 1)
                    { error = "--frames needs a whole number of at least 1"; return null; }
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
}
