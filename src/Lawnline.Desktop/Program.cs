/*
 * Checks everything that can fail without a window, then hands over to DesktopHost. Main goes from
 * options to data, scene and font, stopping at the first problem with a message on the error
 * stream.
 */
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Rendering;
using Lawnline.Game;

namespace Lawnline.Desktop;

public static class Program
{
    /// <summary>The scene opened when neither the command line nor the data's settings name one.</summary>
    public const string DemoScene = "Demo";

    /// <summary>
    /// Exit codes: 0 for help, 1 for faulty data or font, 2 for a bad command line; otherwise
    /// whatever the host's Run returns.
    /// </summary>
    public static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (options == null) return Fail(error);
        if (options.Help) { Console.WriteLine("usage: Lawnline.Desktop [options]\n" + Options.Usage); return 0; }

        if (Options.CheckDataFolder(options.DataFolder) is { } dataError) return Fail(dataError);
        if (options.Screenshot != null && Options.PrepareScreenshot(options.Screenshot) is { } shotError) return Fail(shotError);

        var root = options.DataFolder ?? DataSet.DefaultRoot();
        ResourceSet resources;
        try
        {
            var data = DataSet.Load(root, GameAssembly.Assembly);
            resources = new ResourceSet(data);
            resources.ValidateAll();
        }
        catch (DataException e)
        {
            Console.Error.WriteLine($"error: the game's data is faulty: {e.Message}");
            return 1;
        }

        // The command line wins over the settings, and the settings over the demo scene.
        string scene = options.Scene ?? resources.Settings?.FirstScene ?? DemoScene;
        if (!resources.HasScene(scene))
        {
            // A missing scene is the user's mistake only if they named it; otherwise the data is
            // at fault and the code is 1.
            if (options.Scene != null) return Fail($"there is no scene named '{scene}' in {System.IO.Path.GetFullPath(root)}");
            Console.Error.WriteLine(resources.Settings?.FirstScene != null
                ? $"error: the game's data is faulty: settings.json: its firstScene '{scene}' names no scene in {System.IO.Path.GetFullPath(root)}"
                : $"error: the game's data is faulty: there is no scene '{scene}' (settings.json names no firstScene) in {System.IO.Path.GetFullPath(root)}");
            return 1;
        }

        if (FontCoverage.CheckFile(FontLibrary.DefaultPath()) is { } fontError)
        {
            Console.Error.WriteLine("error: " + fontError);
            return 1;
        }

        // Opened last, so no early return leaves a store open; Run disposes it.
        var store = KeyValueStore.Open();
        return new DesktopHost(resources, store).Run(scene, options.Screenshot, options.FramesToRun);
    }

    static int Fail(string error)
    {
        Console.Error.WriteLine("error: " + error);
        Console.Error.WriteLine(Options.Usage);
        return 2;
    }
}
