namespace Lawnline.Platform;

/// <summary>
/// What an armature reports to its listeners: a frame event's name, or the end of a play.
/// One instance per armature is reused for every report: read it inside the listener, do not keep it.
/// </summary>
public sealed class ArmatureEvent
{
    public const string FrameEvent = "frameEvent";
    public const string Complete = "complete";
    public const string LoopComplete = "loopComplete";

    /// <summary>One of <see cref="FrameEvent"/>, <see cref="Complete"/>, <see cref="LoopComplete"/>.</summary>
    public string Type;
    /// <summary>The frame event's name (for frame events), else the animation's name.</summary>
    public string Name;
    /// <summary>The animation that reported.</summary>
    public string Animation;
    public Armature Armature;
}

/// <summary>A slot at run time: the shown display (−1 none), its colour and the display controller.</summary>
public sealed class ArmatureSlot
{
    public readonly SlotData Data;
    internal int displayIndex;
    /// <summary>
    /// The only animation allowed to change this slot's display; a name no animation has (such as "null")
    /// freezes it; null lets every animation drive it. Setting <see cref="DisplayIndex"/> from code is
    /// always allowed.
    /// </summary>
    public string DisplayController;
    /// <summary>Multiplies the display's colours (alpha included); set by the data and by slot colour keys.</summary>
    public Color Color = Color.White;
    public bool Visible = true;
    internal Drawing[] ownDisplays;
    readonly Armature owner;

    internal ArmatureSlot(SlotData d, Armature owner = null) { Data = d; displayIndex = d.DefaultDisplay; Color = d.Color; this.owner = owner; }

    public string Name => Data.Name;
    /// <summary>The shown display's index; −1 (or any index without a display) shows nothing.</summary>
    public int DisplayIndex { get => displayIndex; set => displayIndex = value; }
    /// <summary>How many displays the slot has.</summary>
    public int DisplayCount => (ownDisplays ?? Data.Displays).Length;
    /// <summary>The drawing shown now, or null.</summary>
    public Drawing Display
    {
        get
        {
            var a = ownDisplays ?? Data.Displays;
            return displayIndex >= 0 && displayIndex < a.Length ? a[displayIndex] : null;
        }
    }
    /// <summary>The drawing shown now, or null (the same as <see cref="Display"/>).</summary>
    public Drawing CurrentDisplay => Display;

    /// <summary>Replaces one display of this slot, for this armature only (a different picture for one unit).</summary>
    public void SetDisplay(int index, Drawing d)
    {
        if (index < 0) return;
        ownDisplays ??= (Drawing[])Data.Displays.Clone();
        if (index >= ownDisplays.Length) Array.Resize(ref ownDisplays, index + 1);
        ownDisplays[index] = d;
        if (owner != null) owner.hasOwnDisplays = true;
    }

    public override string ToString() => $"slot {Name} [{displayIndex}]";
}

/// <summary>
/// Plays the named animations of an <see cref="ArmatureData"/> and is the renderer of its object: each
/// visible slot's display drawn at its bone's transform.
/// <list type="bullet">
/// <item><see cref="Play"/> starts an animation at once, <see cref="FadeIn"/> blends into it from the pose
/// shown when the fade begins. Starting the animation that is already playing restarts it from its start.</item>
/// <item>Play count: 0 loops for ever, n plays n times, −1 takes the data's count.</item>
/// <item>The play head advances by the frame time × <see cref="TimeScale"/> in the armature phase of the
/// frame; at time scale 0 nothing advances and no event fires.</item>
/// <item>Frame events reach the listeners as the play head passes them: every event passed in a long frame,
/// in time order, across loop ends ("loopComplete" between loops). An event at time 0 fires once the
/// animation starts advancing (and again at each new loop); an event at the end of the last play fires before
/// "complete".</item>
/// <item>A listener may start another animation or stop this one: the rest of that frame's advance is dropped.</item>
/// </list>
/// </summary>
public sealed class Armature : Component
{
    /// <summary>The armature data, by name in templates.</summary>
    public ArmatureData Data;
    /// <summary>Played at start (with the data's play count) when set; else the data's default animation.</summary>
    public string Animation;
    /// <summary>Multiplies the frame time; 0 freezes the animation and its events.</summary>
    public float TimeScale = 1f;
    /// <summary>Mirrors the armature in x about its object's origin.</summary>
    public bool FlipX;
    /// <summary>Multiplies every slot's colour; channels above 1 brighten.</summary>
    public Color Tint = Color.White;
    /// <summary>Draw order among renderers (inside the nearest sorting group, if any).</summary>
    public int SortingOrder;
    public bool Visible = true;

    /// <summary>Float slack for the play head: a head within this of an event's time or the end counts as there.</summary>
    const float Eps = 1e-5f;
    /// <summary>A frame advances through at most this many loops (a guard for absurdly short animations).</summary>
    const int MaxLoopsPerFrame = 256;

    struct Listener { public string Type; public Action<string, ArmatureEvent> Fn; }

    internal struct BonePose { public float X, Y, Rotation, ScaleX, ScaleY; }

    [NoClone] ArmatureData runtimeData;     // the data the runtime arrays were built for
    [NoClone] internal ArmatureSlot[] slots;
    [NoClone] BonePose[] pose;              // current local pose of each bone (rest + animation, blended)
    [NoClone] BonePose[] fadeFrom;          // the pose shown when the last fade-in began
    [NoClone] internal Matrix3x2[] boneMatrix; // each bone's transform into armature space, from the pose
    [NoClone] List<Listener> listeners = new();
    [NoClone] ArmatureEvent evt = new();
    [NoClone] AnimationData current;
    [NoClone] string lastMissing;
    // The bone pose is worked out when something reads it (drawing, bone queries, a fade's start), from
    // what the last pose update saw: its animation, play head and fade weight. The headless host and
    // armatures nobody draws never pay for the bone matrices; frame events do not depend on them.
    [NoClone] bool poseStale;
    /// <summary>A slot shows a display of its own (<see cref="ArmatureSlot.SetDisplay"/>), outside what the data's reach covers.</summary>
    [NoClone] internal bool hasOwnDisplays;
    [NoClone] AnimationData poseAnim;
    [NoClone] float poseTime, poseWeight;

    float time;            // play head within the current loop
    bool headFired;        // the events at the play head have been delivered
    int loopsDone;
    int playTimes;         // 0 = for ever
    int playId;            // bumped by every start, so a listener's restart is seen
    bool playing, completed;
    float fadeTime, fadeElapsed;

    /// <summary>The animation playing (or last played), or null.</summary>
    public string CurrentAnimation => current?.Name;
    /// <summary>True from the start of an animation until it completes or is stopped (also while frozen at time scale 0).</summary>
    public bool IsPlaying => playing;
    /// <summary>True once the current animation has played its count to the end.</summary>
    public bool IsComplete => completed;
    /// <summary>The play head of the current animation in seconds (within the current loop).</summary>
    public float CurrentTime => time;
    /// <summary>Loops of the current animation played to their end.</summary>
    public int LoopsDone => loopsDone;
    /// <summary>True while a fade-in is still blending.</summary>
    public bool IsFading => playing && fadeElapsed < fadeTime;
    public IReadOnlyList<ArmatureSlot> Slots { get { EnsureRuntime(); return slots; } }

    internal override void OnRegister(Engine engine)
    {
        engine.Animation.Register(this);
        engine.Rendering.Register(this);
    }

    internal override void OnUnregister(Engine engine) => engine.Animation.Unregister(this);

    /// <summary>The slots and pose are built when the armature awakes, inside its creation, not when it is first drawn or started.</summary>
    internal override void OnAwakeInternal() => EnsureRuntime();

    internal override void OnCloned(Component source)
    {
        runtimeData = null; slots = null; pose = null; fadeFrom = null; boneMatrix = null;
        poseStale = false; poseAnim = null; poseTime = poseWeight = 0; hasOwnDisplays = false;
        listeners = new List<Listener>();
        evt = new ArmatureEvent();
        current = null; lastMissing = null;
        time = 0; headFired = false; loopsDone = 0; playTimes = 0; playId = 0;
        playing = completed = false;
        fadeTime = fadeElapsed = 0;
    }

    /// <summary>Builds the slots and the pose for <see cref="Data"/> (again if it was replaced).</summary>
    internal void EnsureRuntime()
    {
        if (slots != null && runtimeData == Data) return;
        runtimeData = Data;
        current = null; playing = completed = false;
        if (Data == null)
        {
            slots = Array.Empty<ArmatureSlot>();
            pose = fadeFrom = Array.Empty<BonePose>();
            boneMatrix = Array.Empty<Matrix3x2>();
            return;
        }
        slots = new ArmatureSlot[Data.Slots.Length];
        for (int i = 0; i < slots.Length; i++) slots[i] = new ArmatureSlot(Data.Slots[i], this);
        hasOwnDisplays = false;
        int nb = Data.Bones.Length;
        pose = new BonePose[nb];
        fadeFrom = new BonePose[nb];
        boneMatrix = new Matrix3x2[nb];
        poseAnim = null;
        poseStale = true; // the rest pose, worked out when first read
    }

    BonePose Rest(int i)
    {
        var b = Data.Bones[i];
        return new BonePose { X = b.X, Y = b.Y, Rotation = b.Rotation, ScaleX = b.ScaleX, ScaleY = b.ScaleY };
    }

    public override void Start()
    {
        EnsureRuntime();
        if (current != null) return; // the creator already chose an animation
        var a = Animation ?? Data?.DefaultAnimation;
        if (HasAnimation(a)) Play(a);
    }

    public bool HasAnimation(string name) => Data != null && name != null && Data.Animations.ContainsKey(name);

    /// <summary>The slot with that name, or null.</summary>
    public ArmatureSlot GetSlot(string name)
    {
        EnsureRuntime();
        var s = slots;
        for (int i = 0; i < s.Length; i++) if (s[i].Data.Name == name) return s[i];
        return null;
    }

    /// <summary>Registers a listener for one kind of report (<see cref="ArmatureEvent.FrameEvent"/>, <see cref="ArmatureEvent.Complete"/>, <see cref="ArmatureEvent.LoopComplete"/>).</summary>
    public void AddEventListener(string type, Action<string, ArmatureEvent> listener)
    {
        if (listener != null) listeners.Add(new Listener { Type = type, Fn = listener });
    }

    /// <summary>Registers a listener for every kind of report.</summary>
    public void AddEventListener(Action<string, ArmatureEvent> listener) => AddEventListener(null, listener);

    public void RemoveEventListener(Action<string, ArmatureEvent> listener)
    {
        for (int i = listeners.Count - 1; i >= 0; i--) if (listeners[i].Fn == listener) listeners.RemoveAt(i);
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Plays an animation from its start at once. <paramref name="playTimes"/>: −1 the data's count, 0 for ever.</summary>
    public void Play(string name, int playTimes = -1) => Begin(name, 0f, playTimes);

    /// <summary>
    /// Fades an animation in from its start, blending from the pose shown now over <paramref name="fadeInTime"/>
    /// seconds of animation time (−1: the data's fade time). <paramref name="playTimes"/>: −1 the data's count, 0 for ever.
    /// </summary>
    public void FadeIn(string name, float fadeInTime = -1f, int playTimes = -1)
    {
        EnsureRuntime();
        float fade = fadeInTime;
        if (fade < 0) fade = HasAnimation(name) ? Data.Animations[name].FadeInTime : 0f;
        Begin(name, fade, playTimes);
    }

    void Begin(string name, float fade, int times)
    {
        EnsureRuntime();
        if (!HasAnimation(name))
        {
            if (name != lastMissing) // once, not every frame a state machine asks again
                Log.Warn($"armature '{Data?.Name}' on '{GameObject?.Name}' has no animation '{name}'");
            lastMissing = name;
            return;
        }
        // The pose shown now (possibly itself mid-fade) is where the new animation blends from.
        EnsurePose();
        Array.Copy(pose, fadeFrom, pose.Length);
        current = Data.Animations[name];
        playId++;
        time = 0; headFired = false; loopsDone = 0;
        playTimes = times < 0 ? current.PlayTimes : times;
        playing = true; completed = false;
        fadeTime = fade > 0 ? fade : 0f; fadeElapsed = 0;
        ApplyPose();
    }

    /// <summary>Stops the play head where it is; the pose stays.</summary>
    public void Stop() => playing = false;

    /// <summary>Advances the play head by dt × time scale and delivers the events passed (the armature phase of the frame).</summary>
    internal void Advance(float dt)
    {
        if (!playing || current == null) return;
        float step = dt * TimeScale;
        if (!(step > 0f)) return; // 0, negative or NaN: frozen
        var anim = current;
        int id = playId;
        if (fadeElapsed < fadeTime) fadeElapsed = MathF.Min(fadeTime, fadeElapsed + step);
        float dur = anim.Duration;
        float remaining = step;
        for (int loops = 0; ; )
        {
            float from = time, to = from + remaining;
            bool reachesEnd = to >= dur - Eps;
            if (!FireEvents(anim, id, from, reachesEnd ? dur : to)) return; // a listener started or stopped something
            headFired = true;
            if (!reachesEnd) { time = to; break; }
            remaining = MathF.Max(0f, to - dur);
            time = dur;
            loopsDone++;
            if (playTimes > 0 && loopsDone >= playTimes)
            {
                playing = false; completed = true;
                ApplyPose();
                Report(ArmatureEvent.Complete, anim.Name, anim.Name);
                return;
            }
            Report(ArmatureEvent.LoopComplete, anim.Name, anim.Name);
            if (playId != id || !playing) return;
            time = 0; headFired = false; // the events at 0 of the next loop are still ahead
            if (remaining <= Eps || ++loops >= MaxLoopsPerFrame) break;
        }
        ApplyPose();
    }

    /// <summary>Delivers the events in (from, to] (or [from, to] when the head's own events are still due), in time order.</summary>
    bool FireEvents(AnimationData anim, int id, float from, float to)
    {
        var ev = anim.Events;
        for (int i = 0; i < ev.Length; i++)
        {
            float t = ev[i].Time;
            if (t > to + Eps) break;
            if (headFired ? t <= from + Eps : t < from - Eps) continue;
            Report(ArmatureEvent.FrameEvent, ev[i].Name, anim.Name);
            if (playId != id || !playing) return false;
        }
        return true;
    }

    /// <summary>Delivers a frame event of that name to the listeners now, as the play head would (tests drive events with it).</summary>
    internal void SendFrameEvent(string name) => Report(ArmatureEvent.FrameEvent, name, current?.Name);

    void Report(string type, string name, string anim)
    {
        var l = listeners;
        for (int i = 0; i < l.Count; i++)
        {
            var x = l[i];
            if (x.Type != null && x.Type != type) continue;
            evt.Type = type; evt.Name = name; evt.Animation = anim; evt.Armature = this;
            x.Fn(type, evt);
        }
    }

    /// <summary>
    /// Evaluates the slot keys at the play head and notes the bone pose there (blending from the fade-start
    /// pose during a fade-in), which <see cref="EnsurePose"/> works out when it is read.
    /// </summary>
    internal void ApplyPose()
    {
        if (current == null || pose.Length == 0) return;
        var anim = current;
        poseAnim = anim;
        poseTime = time;
        poseWeight = fadeTime > 0 ? Math.Clamp(fadeElapsed / fadeTime, 0f, 1f) : 1f;
        poseStale = true;

        var st = anim.Slots;
        for (int j = 0; j < st.Length; j++)
        {
            var tl = st[j];
            if ((uint)tl.Slot >= (uint)slots.Length || tl.Keys.Length == 0) continue;
            var s = slots[tl.Slot];
            int ki = -1;
            var keys = tl.Keys;
            for (int i = 0; i < keys.Length; i++) { if (keys[i].Time <= time + Eps) ki = i; else break; }
            if (ki < 0) continue;
            var key = keys[ki];
            if (key.Display != int.MinValue && (s.DisplayController == null || s.DisplayController == anim.Name))
                s.displayIndex = key.Display;
            if (key.HasColor) s.Color = key.Color;
        }
    }

    /// <summary>Brings the bone pose and matrices up to the last pose update (see <see cref="ApplyPose"/>).</summary>
    internal void EnsurePose()
    {
        if (!poseStale) return;
        poseStale = false;
        if (pose == null || pose.Length == 0) return;
        for (int i = 0; i < pose.Length; i++) pose[i] = Rest(i);
        var anim = poseAnim;
        if (anim != null)
        {
            var bones = anim.Bones;
            for (int b = 0; b < bones.Length; b++)
            {
                var tl = bones[b];
                if (tl.Keys.Length == 0 || (uint)tl.Bone >= (uint)pose.Length) continue;
                var k = SampleBone(tl.Keys, poseTime);
                ref var p = ref pose[tl.Bone];
                p.X += k.X; p.Y += k.Y; p.Rotation += k.Rotation; p.ScaleX *= k.ScaleX; p.ScaleY *= k.ScaleY;
            }
            float w = poseWeight;
            if (w < 1f)
                for (int i = 0; i < pose.Length; i++)
                {
                    ref var p = ref pose[i];
                    var f = fadeFrom[i];
                    p.X = f.X + (p.X - f.X) * w; p.Y = f.Y + (p.Y - f.Y) * w;
                    p.Rotation = f.Rotation + (p.Rotation - f.Rotation) * w;
                    p.ScaleX = f.ScaleX + (p.ScaleX - f.ScaleX) * w; p.ScaleY = f.ScaleY + (p.ScaleY - f.ScaleY) * w;
                }
        }
        ComputeMatrices();
    }

    /// <summary>Each bone's transform into armature space: its local pose, then its parent's (parents come first).</summary>
    void ComputeMatrices()
    {
        var bd = Data.Bones;
        for (int b = 0; b < pose.Length; b++)
        {
            var p = pose[b];
            var m = Matrix3x2.CreateScale(p.ScaleX, p.ScaleY) * Matrix3x2.CreateRotation(p.Rotation * Mathf.Deg2Rad);
            m.M31 = p.X; m.M32 = p.Y;
            int parent = bd[b].Parent;
            boneMatrix[b] = parent >= 0 && parent < b ? m * boneMatrix[parent] : m;
        }
    }

    static BoneKey SampleBone(BoneKey[] keys, float t)
    {
        if (keys.Length == 1 || t <= keys[0].Time) return keys[0];
        for (int i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i]; var b = keys[i + 1];
            if (t > b.Time) continue;
            if (a.Ease < 0) return a;
            float u = b.Time > a.Time ? (t - a.Time) / (b.Time - a.Time) : 1f;
            if (a.Ease > 0) u = u * u * (3 - 2 * u);
            return new BoneKey
            {
                Time = t,
                X = a.X + (b.X - a.X) * u, Y = a.Y + (b.Y - a.Y) * u, Rotation = a.Rotation + (b.Rotation - a.Rotation) * u,
                ScaleX = a.ScaleX + (b.ScaleX - a.ScaleX) * u, ScaleY = a.ScaleY + (b.ScaleY - a.ScaleY) * u,
            };
        }
        return keys[^1];
    }

    /// <summary>The transform from armature space to the world: the flip, then the object's transform.</summary>
    public Matrix3x2 ArmatureToWorld
    {
        get
        {
            var m = Transform.LocalToWorld;
            return FlipX ? Matrix3x2.CreateScale(-1, 1) * m : m;
        }
    }

    /// <summary>The world transform of a bone: its pose in the armature, the flip, then the object's transform.</summary>
    public Matrix3x2 BoneWorld(int bone)
    {
        EnsureRuntime();
        EnsurePose();
        if ((uint)bone >= (uint)boneMatrix.Length) return ArmatureToWorld;
        return boneMatrix[bone] * ArmatureToWorld;
    }

    /// <summary>The world transform of the bone with that name (the armature's own transform when there is none).</summary>
    public Matrix3x2 BoneWorld(string bone) => BoneWorld(Data?.BoneIndex(bone) ?? -1);

    /// <summary>A bone's transform in armature space (before the flip and the object's transform).</summary>
    public Matrix3x2 BoneLocal(int bone)
    {
        EnsureRuntime();
        EnsurePose();
        return (uint)bone < (uint)boneMatrix.Length ? boneMatrix[bone] : Matrix3x2.Identity;
    }
}
