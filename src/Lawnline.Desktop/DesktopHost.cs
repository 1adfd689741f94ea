using Lawnline.Desktop.Audio;
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Input;
using Lawnline.Desktop.Rendering;
using Raylib_cs;

namespace Lawnline.Desktop;

/// <summary>
/// Runs the game in a window: 1280 × 720 to start with, resizable, the virtual screen letterboxed into it,
/// F11 for fullscreen. Each frame the window's input goes to the engine, the engine steps by the measured
/// frame time (at most 0.1 s), sound voices are looked after, and the scene is drawn. Escape belongs to
/// the game; closing the window saves the key-value store.
/// </summary>
public sealed class DesktopHost
{
    public const string Title = "Lawnline";
    public const float MaxFrameTime = 0.1f;
    const double SaveEvery = 2.0;

    readonly ResourceSet resources;
    readonly KeyValueStore store;

    public DesktopHost(ResourceSet resources, KeyValueStore store)
    {
        this.resources = resources;
        this.store = store;
    }

    /// <summary>Opens the window, starts <paramref name="scene"/> and runs until the window closes (or the screenshot is taken).</summary>
    public int Run(string scene, string screenshotPath, int screenshotFrames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("error: the window could not be opened (is there a display?)");
            return 3;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        var fonts = new FontLibrary(FontLibrary.DefaultPath());
        var renderer = new SceneRenderer(fonts);
        var audio = RaylibAudio.TryOpen(resources.Data?.Sounds.Values ?? Enumerable.Empty<AudioClip>());
        var input = new RaylibInput();
        var engine = new Engine(resources, Environment.TickCount, store, (IAudioBackend)audio ?? new SilentAudioBackend());
        int code = 0;
        // A settings file that could not be read was reported in the log by the store; say so on screen once.
        if (store.TakeLoadProblem() != null) renderer.Overlay.ShowNotice(HostOverlay.StoreNotice, 0);
        try
        {
            engine.LoadSceneNow(scene);
            Log.Write($"scene '{scene}'");
            int frames = 0;
            double lastSave = 0;
            while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
            {
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
                var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                input.Write(engine.Input, box);
                float dt = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameTime);
                engine.Step(dt);
                audio?.Update();
                if (engine.EngineTime - lastSave >= SaveEvery) { store.SaveIfDirty(); lastSave = engine.EngineTime; }

                Raylib.BeginDrawing();
                renderer.Draw(engine, box);
                frames++;
                if (screenshotPath != null && frames >= screenshotFrames)
                {
                    Rlgl.DrawRenderBatchActive();
                    var ok = SaveScreenshot(screenshotPath);
                    Raylib.EndDrawing();
                    if (!ok) code = 4;
                    break;
                }
                Raylib.EndDrawing();
            }
        }
        finally
        {
            store.Save();
            audio?.Dispose();
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
        return code;
    }

    static bool SaveScreenshot(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var dir = System.IO.Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var img = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        if (ok) Log.Write($"screenshot {full} ({img.Width} × {img.Height})");
        else Console.Error.WriteLine($"error: the screenshot could not be written to {full}");
        return ok;
    }
}
