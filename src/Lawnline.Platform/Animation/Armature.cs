namespace Lawnline.Platform;

/// <summary>What an armature reports to its listeners: a frame event's name, or the end of a play.</summary>
public sealed class ArmatureEvent
{
    public const string FrameEvent = "frameEvent";
    public const string Complete = "complete";
    public const string LoopComplete = "loopComplete";

    /// <summary>One of <see cref="FrameEvent"/>, <see cref="Complete"/>, <see cref="LoopComplete"/>.</summary>
    public string Type;
    /// <summary>The frame event's name (for frame events), else the animation's name.</summary>
    public string Name;
    public string Animation;
    public Armature Armature;
}

/// <summary>A slot at run time: the shown display (−1 none) and the display controller.</summary>
public sealed class ArmatureSlot
{
    public readonly SlotData Data;
    internal int displayIndex;
    /// <summary>
    /// The only animation allowed to change this slot's display; a name no animation has (such as "null")
    /// freezes it; null lets every animation drive it.
    /// </summary>
    public string DisplayController;
    public Color Color = Color.White;
    public bool Visible = true;

    internal ArmatureSlot(SlotData d) { Data = d; displayIndex = d.DefaultDisplay; Color = d.Color; }

    public string Name => Data.Name;
    public int DisplayIndex { get => displayIndex; set => displayIndex = value; }
    public Drawing CurrentDisplay => displayIndex >= 0 && displayIndex < Data.Displays.Length ? Data.Displays[displayIndex] : null;
    /// <summary>Replaces one display of this slot (a different picture for one unit).</summary>
    public void SetDisplay(int index, Drawing d)
    {
        if (index < 0) return;
        if (ownDisplays == null) ownDisplays = (Drawing[])Data.Displays.Clone();
        if (index >= ownDisplays.Length) Array.Resize(ref ownDisplays, index + 1);
        ownDisplays[index] = d;
    }
    internal Drawing[] ownDisplays;
    public Drawing Display => (ownDisplays ?? Data.Displays) is var a && displayIndex >= 0 && displayIndex < a.Length ? a[displayIndex] : null;
}

/// <summary>
/// Plays the named animations of an <see cref="ArmatureData"/>: fade-in, play count (0 loops), time scale,
/// flip in x, tint (channels above 1 brighten) and frame events delivered to listeners as the play head
/// passes them: every event passed in a long frame, in order; none while the time scale is 0.
/// It is also the renderer of the unit: each slot's display drawn with its bone's transform.
/// </summary>
public sealed class Armature : Component
{
    /// <summary>The armature data, by name in templates.</summary>
    public ArmatureData Data;
    /// <summary>Played at start when set (else the data's default animation).</summary>
    public string Animation;
    public float TimeScale = 1f;
    public bool FlipX;
    public Color Tint = Color.White;
    public int SortingOrder;
    public bool Visible = true;

    [NoClone] internal ArmatureSlot[] slots;
    [NoClone] internal BonePose[] pose;       // current local pose of each bone (rest + animation)
    [NoClone] internal BonePose[] fadeFrom;   // pose when the last fade-in began
    [NoClone] List<Action<string, ArmatureEvent>> listeners = new();
    [NoClone] ArmatureEvent evt = new();

    AnimationData current;
    float time;           // play head within the current loop
    int loopsDone;
    int playTimes;        // 0 = for ever
    bool playing, completed;
    float fadeTime, fadeElapsed;
    bool started0;

    internal struct BonePose { public float X, Y, Rotation, ScaleX, ScaleY; }

    public string CurrentAnimation => current?.Name;
    public bool IsPlaying => playing;
    public bool IsComplete => completed;
    /// <summary>The play head of the current animation in seconds (within the current loop).</summary>
    public float CurrentTime => time;
    public IReadOnlyList<ArmatureSlot> Slots { get { EnsureRuntime(); return slots; } }

    internal override void OnRegister(Engine engine) => engine.Animation.Register(this);
    internal override void OnUnregister(Engine engine) => engine.Animation.Unregister(this);

    internal override void OnCloned(Component source)
    {
        slots = null; pose = null; fadeFrom = null;
        listeners = new List<Action<string, ArmatureEvent>>();
        evt = new ArmatureEvent();
    }

    internal void EnsureRuntime()
    {
        if (slots != null || Data == null) { slots ??= Array.Empty<ArmatureSlot>(); return; }
        slots = new ArmatureSlot[Data.Slots.Length];
        for (int i = 0; i < slots.Length; i++) slots[i] = new ArmatureSlot(Data.Slots[i]);
        pose = new BonePose[Data.Bones.Length];
        fadeFrom = new BonePose[Data.Bones.Length];
        for (int i = 0; i < pose.Length; i++) pose[i] = Rest(i);
    }

    BonePose Rest(int i)
    {
        var b = Data.Bones[i];
        return new BonePose { X = b.X, Y = b.Y, Rotation = b.Rotation, ScaleX = b.ScaleX, ScaleY = b.ScaleY };
    }

    public override void Start()
    {
        EnsureRuntime();
        if (!started0 && current == null)
        {
            var a = Animation ?? Data?.DefaultAnimation;
            if (a != null && HasAnimation(a)) Play(a);
        }
        started0 = true;
    }

    public bool HasAnimation(string name) => Data != null && name != null && Data.Animations.ContainsKey(name);

    public ArmatureSlot GetSlot(string name)
    {
        EnsureRuntime();
        foreach (var s in slots) if (s.Data.Name == name) return s;
        return null;
    }

    /// <summary>Registers a listener for one kind of report (frame events, completion).</summary>
    public void AddEventListener(string type, Action<string, ArmatureEvent> listener)
    {
        listeners.Add((t, e) => { if (t == type) listener(t, e); });
    }

    /// <summary>Registers a listener for every kind of report.</summary>
    public void AddEventListener(Action<string, ArmatureEvent> listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Plays an animation from its start at once. <paramref name="playTimes"/> −1 takes the data's count, 0 loops.</summary>
    public void Play(string name, int playTimes = -1) => Begin(name, 0f, playTimes);

    /// <summary>Fades an animation in from the current pose over <paramref name="fadeInTime"/> (−1: the data's time).</summary>
    public void FadeIn(string name, float fadeInTime = -1f, int playTimes = -1)
    {
        EnsureRuntime();
        if (!HasAnimation(name)) { Begin(name, 0f, playTimes); return; }
        Begin(name, fadeInTime < 0 ? Data.Animations[name].FadeInTime : fadeInTime, playTimes);
    }

    void Begin(string name, float fade, int times)
    {
        EnsureRuntime();
        if (!HasAnimation(name))
        {
            Log.Warn($"armature '{Data?.Name}' on '{GameObject?.Name}' has no animation '{name}'");
            return;
        }
        current = Data.Animations[name];
        time = 0; loopsDone = 0;
        playTimes = times < 0 ? current.PlayTimes : times;
        playing = true; completed = false;
        fadeTime = fade; fadeElapsed = 0;
        if (pose != null) Array.Copy(pose, fadeFrom, pose.Length);
        ApplyPose();
        // An event at time 0 fires when the play head first advances.
        firstAdvance = true;
    }
    bool firstAdvance;

    public void Stop() { playing = false; }

    /// <summary>Advances the play head by dt × time scale and delivers the frame events passed.</summary>
    internal void Advance(float dt)
    {
        if (!playing || current == null) return;
        float step = dt * TimeScale;
        if (step <= 0f) return;
        if (fadeElapsed < fadeTime) fadeElapsed += step;
        float dur = current.Duration > 0 ? current.Duration : 0.0001f;
        float from = time;
        float to = time + step;
        bool includeFrom = firstAdvance;
        firstAdvance = false;
        var anim = current;
        // Walk loop by loop so that a long frame delivers everything it passed, in order.
        int guard = 0;
        while (playing && current == anim && guard++ < 1000)
        {
            float end = Math.Min(to, dur);
            FireEvents(anim, from, end, includeFrom);
            if (current != anim || !playing) return; // a listener switched animation
            if (to < dur) { time = to; break; }
            loopsDone++;
            if (playTimes > 0 && loopsDone >= playTimes)
            {
                time = dur; playing = false; completed = true;
                ApplyPose();
                Report(ArmatureEvent.Complete, anim.Name, anim.Name);
                return;
            }
            Report(ArmatureEvent.LoopComplete, anim.Name, anim.Name);
            if (current != anim) return;
            to -= dur; from = 0; includeFrom = true;
            time = 0;
            if (to <= 0) break;
        }
        ApplyPose();
    }

    void FireEvents(AnimationData anim, float from, float to, bool includeFrom)
    {
        var ev = anim.Events;
        for (int i = 0; i < ev.Length; i++)
        {
            float t = ev[i].Time;
            bool passed = includeFrom ? t >= from && t <= to : t > from && t <= to;
            if (!passed) continue;
            Report(ArmatureEvent.FrameEvent, ev[i].Name, anim.Name);
            if (current != anim || !playing) return;
        }
    }

    void Report(string type, string name, string anim)
    {
        if (listeners.Count == 0) return;
        evt.Type = type; evt.Name = name; evt.Animation = anim; evt.Armature = this;
        for (int i = 0; i < listeners.Count; i++) listeners[i](type, evt);
    }

    /// <summary>Evaluates bone and slot keys at the play head, blending from the fade-start pose during a fade-in.</summary>
    internal void ApplyPose()
    {
        if (current == null || pose == null) return;
        float w = fadeTime > 0 ? Math.Clamp(fadeElapsed / fadeTime, 0f, 1f) : 1f;
        for (int i = 0; i < pose.Length; i++) pose[i] = Rest(i);
        foreach (var tl in current.Bones)
        {
            if (tl.Keys.Length == 0 || tl.Bone < 0 || tl.Bone >= pose.Length) continue;
            var k = SampleBone(tl.Keys, time);
            ref var p = ref pose[tl.Bone];
            p.X += k.X; p.Y += k.Y; p.Rotation += k.Rotation; p.ScaleX *= k.ScaleX; p.ScaleY *= k.ScaleY;
        }
        if (w < 1f)
            for (int i = 0; i < pose.Length; i++)
            {
                ref var p = ref pose[i]; var f = fadeFrom[i];
                p.X = f.X + (p.X - f.X) * w; p.Y = f.Y + (p.Y - f.Y) * w;
                p.Rotation = f.Rotation + (p.Rotation - f.Rotation) * w;
                p.ScaleX = f.ScaleX + (p.ScaleX - f.ScaleX) * w; p.ScaleY = f.ScaleY + (p.ScaleY - f.ScaleY) * w;
            }
        foreach (var tl in current.Slots)
        {
            if (tl.Slot < 0 || tl.Slot >= slots.Length || tl.Keys.Length == 0) continue;
            var s = slots[tl.Slot];
            int ki = -1;
            for (int i = 0; i < tl.Keys.Length; i++) if (tl.Keys[i].Time <= time + 1e-6f) ki = i; else break;
            if (ki < 0) continue;
            var key = tl.Keys[ki];
            if (key.Display != int.MinValue && (s.DisplayController == null || s.DisplayController == current.Name))
                s.displayIndex = key.Display;
            if (key.HasColor) s.Color = key.Color;
        }
    }

    static BoneKey SampleBone(BoneKey[] keys, float t)
    {
        if (t <= keys[0].Time || keys.Length == 1) return keys[0];
        for (int i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i]; var b = keys[i + 1];
            if (t > b.Time) continue;
            if (a.Ease < 0) return a;
            float u = b.Time > a.Time ? (t - a.Time) / (b.Time - a.Time) : 1f;
            if (a.Ease > 0) u = u * u * (3 - 2 * u);
            return new BoneKey
            {
                X = a.X + (b.X - a.X) * u, Y = a.Y + (b.Y - a.Y) * u, Rotation = a.Rotation + (b.Rotation - a.Rotation) * u,
                ScaleX = a.ScaleX + (b.ScaleX - a.ScaleX) * u, ScaleY = a.ScaleY + (b.ScaleY - a.ScaleY) * u,
            };
        }
        return keys[^1];
    }

    /// <summary>The world transform of a bone (local to the armature's object, then the object's transform, with flip).</summary>
    public Matrix3x2 BoneWorld(int bone)
    {
        EnsureRuntime();
        var m = BoneLocalChain(bone);
        if (FlipX) m *= Matrix3x2.CreateScale(-1, 1);
        return m * Transform.LocalToWorld;
    }

    internal Matrix3x2 BoneLocalChain(int bone)
    {
        var m = Matrix3x2.Identity;
        for (int b = bone; b >= 0; b = Data.Bones[b].Parent)
        {
            var p = pose[b];
            m *= Matrix3x2.CreateScale(p.ScaleX, p.ScaleY) * Matrix3x2.CreateRotation(p.Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.X, p.Y);
        }
        return m;
    }
}
