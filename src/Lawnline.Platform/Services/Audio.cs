namespace Lawnline.Platform;

/// <summary>
/// A short synthesised sound, described by a few parameters and generated into PCM by the host that plays it.
/// </summary>
public sealed class AudioClip
{
    public string Name;
    /// <summary>Length in seconds.</summary>
    public float Length = 0.2f;
    /// <summary>"sine", "square", "saw", "triangle", "noise".</summary>
    public string Wave = "sine";
    public float Frequency = 440f;
    /// <summary>Frequency at the end of the clip (a sweep); equal to <see cref="Frequency"/> for a steady tone.</summary>
    public float EndFrequency = 440f;
    public float Volume = 0.5f;
    public float Attack = 0.01f, Decay = 0.1f;
    /// <summary>Seconds of silence before the voice starts (notes of a tune, grains of a crunch).</summary>
    public float Delay;
    /// <summary>When above 0, the voice dies away exponentially after its attack, by a factor e every this many seconds (struck sounds: a bell, a thud).</summary>
    public float Ring;
    /// <summary>Further layered voices (a chord, a noise burst under a tone).</summary>
    public List<AudioClip> Layers = new();
    public int Id;

    /// <summary>When the last voice of the clip ends, in seconds: its own and its layers', delays included.</summary>
    public float Duration
    {
        get
        {
            float l = Math.Max(0f, Delay) + Length;
            foreach (var layer in Layers) l = Math.Max(l, layer.Duration);
            return l;
        }
    }

    public override string ToString() => Name;
}

/// <summary>What plays sound: the desktop's audio device, or nothing.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; returns a handle, or 0 when nothing plays.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int handle);
    void Pause(int handle, bool paused);
    void SetVolume(int handle, float volume);
}

/// <summary>Plays nothing and fails at nothing (tests, machines without a sound device).</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    int next = 1;
    public int Play(AudioClip clip, float volume, bool loop) => next++;
    public void Stop(int handle) { }
    public void Pause(int handle, bool paused) { }
    public void SetVolume(int handle, float volume) { }
}

/// <summary>
/// Plays a clip at a volume. Whether it is playing follows engine time and the clip's length, the same
/// with or without a sound device, so the game's rules about playing sounds hold in tests.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip Clip;
    public float Volume = 1f;
    public bool Loop;
    public bool PlayOnAwake;

    [NoClone] internal int handle;
    [NoClone] internal double startedAt = -1;
    [NoClone] internal double pausedAt = -1;

    internal override void OnCloned(Component source) { handle = 0; startedAt = -1; pausedAt = -1; }
    internal override void OnRegister(Engine engine) => engine.Audio.Register(this);

    /// <summary>A destroyed source stops its sound at once.</summary>
    internal override void OnUnregister(Engine engine)
    {
        if (handle != 0) engine.Audio.Backend.Stop(handle);
        handle = 0;
    }
    internal override void OnAwakeInternal() { if (PlayOnAwake) Play(); }

    public bool IsPlaying
    {
        get
        {
            if (startedAt < 0 || Clip == null || pausedAt >= 0) return false;
            if (Loop) return true;
            return Engine.Current.EngineTime - startedAt < Clip.Duration;
        }
    }

    public void Play()
    {
        if (Clip == null) return;
        var e = Engine.Current;
        if (handle != 0) e.Audio.Backend.Stop(handle);
        handle = e.Audio.Backend.Play(Clip, Math.Clamp(Volume, 0f, 1f), Loop);
        startedAt = e.EngineTime; pausedAt = -1;
    }

    /// <summary>Sets the volume, also of the sound this source plays now (a looping one keeps sounding at the new volume).</summary>
    public void SetVolume(float volume)
    {
        if (Volume == volume) return;
        Volume = volume;
        if (handle != 0) Engine.Current.Audio.Backend.SetVolume(handle, Math.Clamp(volume, 0f, 1f));
    }

    public void Stop()
    {
        if (handle != 0) Engine.Current.Audio.Backend.Stop(handle);
        handle = 0; startedAt = -1; pausedAt = -1;
    }

    public void Pause()
    {
        if (startedAt < 0 || pausedAt >= 0) return;
        pausedAt = Engine.Current.EngineTime;
        if (handle != 0) Engine.Current.Audio.Backend.Pause(handle, true);
    }

    public void UnPause()
    {
        if (pausedAt < 0) return;
        startedAt += Engine.Current.EngineTime - pausedAt;
        pausedAt = -1;
        if (handle != 0) Engine.Current.Audio.Backend.Pause(handle, false);
    }
}

/// <summary>The engine's audio: its backend and its sources (a destroyed source stops its sound when its destruction takes effect).</summary>
public sealed class AudioSystem
{
    readonly Engine engine;
    readonly List<AudioSource> sources = new();
    public IAudioBackend Backend { get; set; }

    internal AudioSystem(Engine engine, IAudioBackend backend) { this.engine = engine; Backend = backend; }

    internal void Register(AudioSource s) => sources.Add(s);

    internal void DropDestroyed() => sources.RemoveAll(static s => s.destroyed);

    /// <summary>Plays a clip without a scene object (interface clicks).</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (clip != null) Backend.Play(clip, Math.Clamp(volume, 0f, 1f), false);
    }
}
