using System.Runtime.InteropServices;
using Lawnline.Desktop.Core;
using Raylib_cs;

namespace Lawnline.Desktop.Audio;

/// <summary>
/// Plays the game's synthesised clips through raylib's audio device. Every clip is generated into PCM at
/// load; each has a few voices (aliases sharing its samples) so that copies overlap, the oldest voice being
/// taken over when all are busy. Looping clips are restarted when they end. Handles stay valid after their
/// voice is taken: they then simply do nothing.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    const int VoicesPerClip = 6;

    sealed class ClipSound
    {
        public Sound Source;
        public readonly Sound[] Voices = new Sound[VoicesPerClip];
        public readonly int[] Owner = new int[VoicesPerClip];   // handle now using the voice (0 free)
        public readonly long[] StartedAt = new long[VoicesPerClip];
    }

    struct Playing { public ClipSound Clip; public int Voice; public bool Loop, Paused; }

    readonly Dictionary<AudioClip, ClipSound> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Playing> playing = new();
    readonly List<int> finished = new();
    int nextHandle = 1;
    long tick;

    RaylibAudio() { }

    /// <summary>Opens the audio device and synthesises every clip; null (and one line in the log) when there is no device.</summary>
    public static RaylibAudio TryOpen(IEnumerable<AudioClip> allClips)
    {
        AlsaQuiet.Apply();
        // raylib's own warning would say it a second time
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Write("no audio device: the game runs silent");
            return null;
        }
        var a = new RaylibAudio();
        foreach (var c in allClips) a.Load(c);
        return a;
    }

    unsafe void Load(AudioClip clip)
    {
        var pcm = SoundSynth.Render(clip);
        Sound s;
        fixed (short* p = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SoundSynth.SampleRate, SampleSize = 16, Channels = 1, Data = p };
            s = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        var cs = new ClipSound { Source = s };
        for (int i = 0; i < VoicesPerClip; i++) cs.Voices[i] = i == 0 ? s : Raylib.LoadSoundAlias(s);
        clips[clip] = cs;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (clip == null || !clips.TryGetValue(clip, out var cs)) return 0;
        // a free voice, else the one that started longest ago
        int v = -1;
        for (int i = 0; i < VoicesPerClip && v < 0; i++) if (IsFree(cs, i)) v = i;
        if (v < 0)
        {
            v = 0;
            for (int i = 1; i < VoicesPerClip; i++) if (cs.StartedAt[i] < cs.StartedAt[v]) v = i;
        }
        if (cs.Owner[v] != 0) playing.Remove(cs.Owner[v]);
        int h = nextHandle++;
        cs.Owner[v] = h;
        cs.StartedAt[v] = ++tick;
        var snd = cs.Voices[v];
        Raylib.StopSound(snd);
        Raylib.SetSoundVolume(snd, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(snd);
        playing[h] = new Playing { Clip = cs, Voice = v, Loop = loop };
        return h;
    }

    bool IsFree(ClipSound cs, int voice)
    {
        int owner = cs.Owner[voice];
        if (owner == 0) return true;
        if (playing.TryGetValue(owner, out var p) && (p.Paused || p.Loop)) return false;
        return !Raylib.IsSoundPlaying(cs.Voices[voice]);
    }

    bool Find(int handle, out Playing p) => playing.TryGetValue(handle, out p) && p.Clip.Owner[p.Voice] == handle;

    public void Stop(int handle)
    {
        if (!Find(handle, out var p)) return;
        Raylib.StopSound(p.Clip.Voices[p.Voice]);
        p.Clip.Owner[p.Voice] = 0;
        playing.Remove(handle);
    }

    public void Pause(int handle, bool paused)
    {
        if (!Find(handle, out var p)) return;
        if (paused) Raylib.PauseSound(p.Clip.Voices[p.Voice]); else Raylib.ResumeSound(p.Clip.Voices[p.Voice]);
        p.Paused = paused;
        playing[handle] = p;
    }

    public void SetVolume(int handle, float volume)
    {
        if (Find(handle, out var p)) Raylib.SetSoundVolume(p.Clip.Voices[p.Voice], Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Once a frame: restarts looping voices that ended and forgets the others.</summary>
    public void Update()
    {
        finished.Clear();
        foreach (var kv in playing)
        {
            var p = kv.Value;
            if (p.Paused) continue;
            var snd = p.Clip.Voices[p.Voice];
            if (Raylib.IsSoundPlaying(snd)) continue;
            if (p.Loop) Raylib.PlaySound(snd);
            else finished.Add(kv.Key);
        }
        foreach (var h in finished)
        {
            var p = playing[h];
            if (p.Clip.Owner[p.Voice] == h) p.Clip.Owner[p.Voice] = 0;
            playing.Remove(h);
        }
    }

    public void Dispose()
    {
        foreach (var cs in clips.Values)
        {
            for (int i = 1; i < VoicesPerClip; i++) Raylib.UnloadSoundAlias(cs.Voices[i]);
            Raylib.UnloadSound(cs.Source);
        }
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}

/// <summary>
/// Keeps the ALSA library from printing its own complaints when the machine has no sound card (the game
/// says so itself, once). Does nothing where ALSA is not present.
/// </summary>
internal static unsafe class AlsaQuiet
{
    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetHandler(delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    [UnmanagedCallersOnly]
    static void Ignore(IntPtr file, int line, IntPtr function, int err, IntPtr fmt) { }

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { SetHandler(&Ignore); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
