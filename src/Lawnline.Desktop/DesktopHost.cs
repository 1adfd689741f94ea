using Lawnline.Desktop.Audio;
using Lawnline.Desktop.Core;
using Lawnline.Desktop.Input;
using Lawnline.Desktop.Rendering;
using System.Runtime.InteropServices;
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

    /// <summary>
    /// Opens the window, starts <paramref name="scene"/> and runs until the window closes, the game quits,
    /// SIGTERM or SIGINT arrives, or <paramref name="frames"/> frames have run (0: no limit); the screenshot,
    /// when asked for, is taken of the last frame. The store is saved on every way out.
    /// </summary>
    public int Run(string scene, string screenshotPath, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("error: the window could not be opened (is there a display?)");
            store.Dispose();
            return 3;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        // A termination request ends the loop like closing the window, so the store is saved on the way out.
        int stopSignal = 0;
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; Volatile.Write(ref stopSignal, 15); });
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; Volatile.Write(ref stopSignal, 2); });

        var fonts = new FontLibrary(FontLibrary.DefaultPath());
        var renderer = new SceneRenderer(fonts);
        var audio = RaylibAudio.TryOpen(resources.Data?.Sounds.Values ?? Enumerable.Empty<AudioClip>());
        var input = new RaylibInput();
        var engine = new Engine(resources, Environment.TickCount, store, (IAudioBackend)audio ?? new SilentAudioBackend());
        int code = 0;
        try
        {
            // A settings file that could not be read, or a folder that cannot be written, is said on screen once.
            renderer.Overlay.Watch(store, 0);
            engine.LoadSceneNow(scene);
            Log.Write($"scene '{scene}'");
            int frame = 0;
            double lastSave = 0;
            while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
            {
                if (Volatile.Read(ref stopSignal) != 0) { Log.Write($"signal {Volatile.Read(ref stopSignal)}: saving and closing"); break; }
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
                var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                input.Write(engine.Input, box);
                float dt = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameTime);
                engine.Step(dt);
                audio?.Update();
                if (engine.EngineTime - lastSave >= SaveEvery) { store.SaveIfDirty(); lastSave = engine.EngineTime; }
                renderer.Overlay.Watch(store, engine.EngineTime);

                Raylib.BeginDrawing();
                renderer.Draw(engine, box);
                frame++;
                if (frames > 0 && frame >= frames)
                {
                    if (screenshotPath != null)
                    {
                        Rlgl.DrawRenderBatchActive();
                        if (!SaveScreenshot(screenshotPath)) code = 4;
                    }
                    Raylib.EndDrawing();
                    break;
                }
                Raylib.EndDrawing();
            }
        }
        finally
        {
            store.Save();
            store.Dispose();
            audio?.Dispose();
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
        return code;
    }

    static bool SaveScreenshot(string path)
    {
        // The command line made sure that the folder exists (or was created) and that the name ends in .png.
        var full = System.IO.Path.GetFullPath(path);
        var img = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        if (ok) Log.Write($"screenshot {full} ({img.Width} × {img.Height})");
        else Console.Error.WriteLine($"error: the screenshot could not be written to {full}");
        return ok;
    }
}
