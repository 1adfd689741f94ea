namespace Lawnline.Platform;

/// <summary>
/// The engine: owns the scene's objects and steps them one frame at a time, in a fixed order:
/// <list type="number">
/// <item>input is read;</item>
/// <item>Start of components created since the last frame;</item>
/// <item>the fixed physics steps that are due (each: fixed callbacks, then trigger contacts);</item>
/// <item>Start of components created during the fixed steps;</item>
/// <item>widget pointer events (clicks);</item>
/// <item>every frame callback;</item>
/// <item>delayed and repeating calls that are due;</item>
/// <item>armatures advance and deliver their frame events;</item>
/// <item>every late-frame callback;</item>
/// <item>timed destructions that are due, then destruction of everything destroyed this frame;</item>
/// <item>a requested scene load.</item>
/// </list>
/// Drawing reads the scene after the step. Per-frame order between objects is creation order.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] static Engine current;

    /// <summary>The engine of this thread: the one most recently created or made current.</summary>
    public static Engine Current { get => current; set => current = value; }

    public readonly Scheduler Scheduler;
    public readonly Physics2D Physics;
    public readonly AnimationSystem Animation;
    public readonly RenderSystem Rendering;
    public readonly UISystem UI;
    public readonly InputState Input;
    public readonly AudioSystem Audio;
    public readonly RandomSource Random;
    public ResourceSet Resources { get; private set; }
    public KeyValueStore Store { get; set; }
    public IAdService Ads { get; set; }

    /// <summary>The fixed physics step in seconds of engine time.</summary>
    public float FixedStep = 0.02f;
    /// <summary>The most fixed steps one frame may run (a long frame drops the rest).</summary>
    public int MaxFixedStepsPerFrame = 8;

    public float DeltaTime { get; private set; }
    public float FrameDeltaTime { get; private set; }
    public double EngineTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }
    public string ActiveSceneName { get; private set; } = "";
    /// <summary>Set by a request to quit; hosts stop stepping.</summary>
    public bool QuitRequested { get; private set; }
    /// <summary>When set, log lines are kept but not printed.</summary>
    public bool QuietLog;

    double fixedAccumulator;
    long nextObjectId = 1, nextComponentOrder = 1;

    internal readonly List<GameObject> objects = new(1024);
    readonly List<Component> updaters = new(1024), lateUpdaters = new(256), fixedUpdaters = new(256);
    readonly List<Component> pendingStart = new(256);
    readonly List<GameObject> destroyQueue = new(64);
    readonly List<Component> componentDestroyQueue = new(8);
    readonly List<(GameObject obj, double due)> timedDestroy = new(64);
    readonly List<string> logHistory = new();
    bool listsDirty;
    /// <summary>Objects and components whose destruction took effect since the lists were last compacted.</summary>
    int deadSinceCompaction;
    bool objectsDirty;
    /// <summary>
    /// The lists of objects, callbacks, colliders, armatures, renderers and widgets are compacted once this many
    /// of their entries died, or a quarter of the objects (every reader skips destroyed entries meanwhile), so a
    /// frame's destruction costs what was destroyed rather than a walk over every list.
    /// </summary>
    const int CompactionFloor = 256;
    string pendingScene;

    public Engine(ResourceSet resources = null, int seed = 1, KeyValueStore store = null, IAudioBackend audio = null, IAdService ads = null)
    {
        Current = this;
        Random = new RandomSource(seed);
        Scheduler = new Scheduler(this);
        Physics = new Physics2D(this);
        Animation = new AnimationSystem(this);
        Rendering = new RenderSystem(this);
        UI = new UISystem(this);
        Input = new InputState();
        Audio = new AudioSystem(this, audio ?? new SilentAudioBackend());
        Resources = resources ?? ResourceSet.Empty;
        Store = store ?? KeyValueStore.InMemory();
        Ads = ads ?? new StandInAdService();
        if (Resources.Settings != null) Physics.ApplySettings(Resources.Settings);
    }

    /// <summary>The objects of the scene in creation order (those whose destruction took effect are not listed).</summary>
    public IReadOnlyList<GameObject> Objects
    {
        get
        {
            // Only this list is compacted here: the engine's other lists may be mid-walk when game code asks.
            if (objectsDirty) { objects.RemoveAll(static o => o.destroyed); objectsDirty = false; }
            return objects;
        }
    }
    public IReadOnlyList<string> LogHistory => logHistory;

    internal void RecordLog(string line)
    {
        if (logHistory.Count >= 1000) logHistory.RemoveRange(0, 500);
        logHistory.Add(line);
    }

    public void Quit() { QuitRequested = true; Log.Write("quit requested"); }

    // ------------------------------------------------------------------ the frame

    /// <summary>Runs one frame of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        Current = this;
        if (dt < 0) dt = 0;
        FrameDeltaTime = dt;
        EngineTime += dt;
        Input.BeginFrame();
        Ads.Update(EngineTime);
        var profile = Profile;
        if (profile != null) { profile.Frames++; ProfileStart(); }

        // Objects created during the last frame start before any fixed step, so that no contact
        // reaches a component that has not started.
        RunStarts();
        if (profile != null) ProfileMark(FrameProfile.Phase.Starts);

        // Fixed physics steps.
        fixedAccumulator += dt;
        int steps = 0;
        while (fixedAccumulator >= FixedStep - 1e-7)
        {
            fixedAccumulator -= FixedStep;
            if (steps++ >= MaxFixedStepsPerFrame) { fixedAccumulator = 0; break; }
            InFixedStep = true;
            DeltaTime = FixedStep;
            RunList(fixedUpdaters, Phase.Fixed);
            if (profile != null) ProfileMark(FrameProfile.Phase.Fixed);
            Physics.Step();
            if (profile != null) ProfileMark(FrameProfile.Phase.Physics);
            InFixedStep = false;
        }
        DeltaTime = dt;

        RunStarts();
        if (profile != null) ProfileMark(FrameProfile.Phase.Starts);
        UI.ProcessPointer();
        if (profile != null) ProfileMark(FrameProfile.Phase.Widgets);
        RunList(updaters, Phase.Update);
        if (profile != null) ProfileMark(FrameProfile.Phase.Update);
        Scheduler.RunDue();
        if (profile != null) ProfileMark(FrameProfile.Phase.Calls);
        Animation.Advance(dt);
        if (profile != null) ProfileMark(FrameProfile.Phase.Armatures);
        RunList(lateUpdaters, Phase.Late);
        if (profile != null) ProfileMark(FrameProfile.Phase.Late);

        // Timed destructions on engine time.
        for (int i = timedDestroy.Count - 1; i >= 0; i--)
        {
            if (timedDestroy[i].due <= EngineTime + 1e-9)
            {
                var o = timedDestroy[i].obj;
                timedDestroy.RemoveAt(i);
                Destroy(o);
            }
        }
        FlushDestroyed();
        if (profile != null) ProfileMark(FrameProfile.Phase.Destruction);
        if (pendingScene != null)
        {
            var name = pendingScene;
            pendingScene = null;
            SwitchScene(name);
            if (profile != null) ProfileMark(FrameProfile.Phase.Scene);
        }
        FrameCount++;
    }

    enum Phase { Fixed, Update, Late }

    void RunList(List<Component> list, Phase phase)
    {
        if (Profile is { ByType: true }) { RunListProfiled(list, phase); return; }
        int n = list.Count; // components registered during the phase wait for their Start
        for (int i = 0; i < n; i++)
        {
            // the component two strides ahead, then the object of the one a stride ahead (its component has arrived by now)
            if (i + 2 * Prefetch.Distance < n) Prefetch.Object(list[i + 2 * Prefetch.Distance], 512);
            if (i + Prefetch.Distance < n) Prefetch.Object(list[i + Prefetch.Distance].GameObject, 64);
            var c = list[i];
            if (!c.started || !c.Enabled || c.destroyed) continue;
            var go = c.GameObject;
            if (go.destroyed || !go.activeInHierarchy) continue;
            switch (phase)
            {
                case Phase.Update: c.Update(); break;
                case Phase.Late: c.LateUpdate(); break;
                default: c.FixedUpdate(); break;
            }
        }
    }

    /// <summary>The same walk with each call timed for the profile (kept apart so the plain walk stays as it was).</summary>
    void RunListProfiled(List<Component> list, Phase phase)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.started || !c.Enabled || c.destroyed) continue;
            var go = c.GameObject;
            if (go.destroyed || !go.activeInHierarchy) continue;
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            switch (phase)
            {
                case Phase.Update: c.Update(); break;
                case Phase.Late: c.LateUpdate(); break;
                default: c.FixedUpdate(); break;
            }
            Profile?.AddType(c.GetType(), System.Diagnostics.Stopwatch.GetTimestamp() - t0);
        }
    }

    void RunStarts()
    {
        int n = pendingStart.Count;
        if (n == 0) return;
        BeginLifecycle();
        try { RunStarts(n); }
        finally { EndLifecycle(); }
    }

    void RunStarts(int n)
    {
        int w = 0;
        for (int i = 0; i < n; i++)
        {
            var c = pendingStart[i];
            if (c.destroyed || c.GameObject.destroyed) { c.startQueued = 0; continue; }
            if (!c.GameObject.activeInHierarchy || !c.Enabled) { pendingStart[w++] = c; continue; }
            c.startQueued = 0;
            c.started = true;
            if (MethodCache.GetCallbacks(c.GetType()).Start) c.Start();
        }
        // Keep the waiting ones, then those queued during this phase.
        for (int i = n; i < pendingStart.Count; i++) pendingStart[w++] = pendingStart[i];
        pendingStart.RemoveRange(w, pendingStart.Count - w);
    }

    // ------------------------------------------------------------------ registration

    internal void RegisterObject(GameObject go)
    {
        ObjectsCreated++;
        go.Engine = this;
        go.Id = nextObjectId++;
        objects.Add(go);
        TagList(go.Tag).Add(go); // the newest object: the end of its tag's list keeps creation order
    }

    // ------------------------------------------------------------------ the index by tag

    /// <summary>Every object of each tag in creation order (destroyed ones until the lists are compacted).</summary>
    readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    const string NullTag = "\0";

    List<GameObject> TagList(string tag)
    {
        tag ??= NullTag;
        if (!byTag.TryGetValue(tag, out var l)) byTag[tag] = l = new List<GameObject>(8);
        return l;
    }

    /// <summary>A live object changed its tag: it moves to the new tag's list, at its place in creation order.</summary>
    internal void OnTagChanged(GameObject go, string old)
    {
        if (go.destroyed) return;
        var from = TagList(old);
        int i = IndexById(from, go.Id);
        if (i < from.Count && from[i] == go) from.RemoveAt(i);
        var to = TagList(go.Tag);
        to.Insert(IndexById(to, go.Id), go);
    }

    /// <summary>The first position in a list sorted by id whose object's id is not below <paramref name="id"/>.</summary>
    static int IndexById(List<GameObject> list, long id)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (list[mid].Id < id) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    internal void RegisterComponent(Component c, bool awakeNow)
    {
        c.order = nextComponentOrder++;
        var cb = MethodCache.GetCallbacks(c.GetType());
        if (cb.Update) updaters.Add(c);
        if (cb.LateUpdate) lateUpdaters.Add(c);
        if (cb.FixedUpdate) fixedUpdaters.Add(c);
        c.startQueued = 1;
        pendingStart.Add(c);
        c.OnRegister(this);
        if (awakeNow && c.GameObject.activeInHierarchy) AwakeComponent(c);
    }

    void AwakeComponent(Component c)
    {
        if (c.awoken) return;
        c.awoken = true;
        c.OnAwakeInternal();
        if (MethodCache.GetCallbacks(c.GetType()).Awake) c.Awake();
    }

    internal void OnActiveChanged(GameObject go, bool active)
    {
        if (active)
            foreach (var c in go.components.ToArray()) if (!c.destroyed) AwakeComponent(c);
        Physics.OnActiveChanged(go, active);
    }

    internal void OnParentChanged(GameObject go, bool wasRoot) { }

    // ------------------------------------------------------------------ creation

    /// <summary>
    /// Creates a copy of an object tree (a loaded template or a live object): every component with its
    /// field values; references that point inside the copied tree point into the copy. Awake runs inside
    /// this call; Start runs before the copy's first frame.
    /// </summary>
    public GameObject Instantiate(GameObject original, Vector3? position = null, Transform parent = null, bool worldPositionStays = false)
    {
        if (original == null) throw new ArgumentNullException(nameof(original), "Instantiate was given no object (a missing template?).");
        BeginLifecycle();
        try
        {
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var copy = CloneTree(original, map);
            FixReferences(map);
            if (parent != null) copy.Transform.SetParent(parent, worldPositionStays);
            if (position.HasValue) copy.Transform.Position = position.Value;
            else if (parent == null && !original.IsPrototype) copy.Transform.Position = original.Transform.Position;
            RegisterTree(copy);
            return copy;
        }
        finally { EndLifecycle(); }
    }

    /// <summary>Creates an empty live object (no template) at the origin; components can then be added to it.</summary>
    public GameObject CreateObject(string name = "GameObject")
    {
        BeginLifecycle();
        try
        {
            var go = new GameObject(name);
            RegisterTree(go);
            return go;
        }
        finally { EndLifecycle(); }
    }

    /// <summary>Creates several trees as one batch, so references between them point into the copies (scene loading).</summary>
    public List<GameObject> InstantiateBatch(IReadOnlyList<GameObject> originals)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<GameObject>(originals.Count);
        foreach (var o in originals) copies.Add(CloneTree(o, map));
        FixReferences(map);
        foreach (var c in copies) RegisterTreeObjects(c);
        foreach (var c in copies) AwakeTree(c);
        return copies;
    }

    void RegisterTree(GameObject root)
    {
        RegisterTreeObjects(root);
        AwakeTree(root);
    }

    void RegisterTreeObjects(GameObject go)
    {
        RegisterObject(go);
        foreach (var c in go.components) RegisterComponent(c, false);
        foreach (var ch in go.Transform.children) RegisterTreeObjects(ch.GameObject);
    }

    void AwakeTree(GameObject go)
    {
        go.RefreshActiveFromParent();
        if (go.activeInHierarchy)
            for (int i = 0; i < go.components.Count; i++) AwakeComponent(go.components[i]);
        foreach (var ch in go.Transform.children.ToArray()) AwakeTree(ch.GameObject);
    }

    /// <summary>Copies an object tree outside any engine (the data loader builds prototypes this way).</summary>
    internal static GameObject CloneTreeDetached(GameObject src, Dictionary<object, object> map)
    {
        var copy = CloneTree(src, map);
        FixReferences(map);
        return copy;
    }

    static GameObject CloneTree(GameObject src, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.Name) { Tag = src.Tag };
        dst.SetLayerSilently(src.Layer);
        dst.SetActiveSilently(src.ActiveSelf);
        dst.TemplateName = src.TemplateName;
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        foreach (var c in src.components)
        {
            if (c.destroyed) continue;
            var cc = c.CloneRaw();
            cc.ResetEngineState();
            cc.Attach(dst);
            cc.OnCloned(c);
            dst.components.Add(cc);
            map[c] = cc;
        }
        foreach (var ch in src.Transform.children)
        {
            if (ch.GameObject.destroyed) continue;
            var cch = CloneTree(ch.GameObject, map);
            cch.Transform.parent = dst.Transform;
            dst.Transform.children.Add(cch.Transform);
        }
        return dst;
    }

    static void FixReferences(Dictionary<object, object> map)
    {
        // Snapshot: the fix-up adds copied lists to nothing, but enumerate the components only.
        var comps = new List<Component>();
        foreach (var kv in map) if (kv.Value is Component c) comps.Add(c);
        foreach (var c in comps) FieldPlan.For(c.GetType()).Fix(c, map);
    }

    // ------------------------------------------------------------------ destruction

    /// <summary>Destroys an object and its children at the end of this frame; from then on it reads as gone.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj == null || obj.destroyed || obj.destroyRequested) return;
        if (obj.Engine != this) { if (obj.IsPrototype) Log.Warn($"Destroy called on the template '{obj.Name}': ignored."); return; }
        MarkRequested(obj);
        destroyQueue.Add(obj);
    }

    static void MarkRequested(GameObject o)
    {
        o.destroyRequested = true;
        foreach (var ch in o.Transform.children) MarkRequested(ch.GameObject);
    }

    /// <summary>Destroys an object after <paramref name="delay"/> seconds of engine time.</summary>
    public void Destroy(GameObject obj, float delay)
    {
        if (obj == null || obj.destroyed) return;
        if (delay <= 0) { Destroy(obj); return; }
        timedDestroy.Add((obj, EngineTime + delay));
    }

    public void Destroy(Component c)
    {
        if (c == null || c.destroyed || c.destroyRequested) return;
        c.destroyRequested = true;
        componentDestroyQueue.Add(c);
    }

    void FlushDestroyed()
    {
        if (destroyQueue.Count == 0 && componentDestroyQueue.Count == 0) return;
        BeginLifecycle();
        try { FlushDestroyedNow(); }
        finally { EndLifecycle(); }
    }

    void FlushDestroyedNow()
    {
        int guard = 0;
        while ((destroyQueue.Count > 0 || componentDestroyQueue.Count > 0) && guard++ < 100)
        {
            if (componentDestroyQueue.Count > 0)
            {
                var cs = componentDestroyQueue.ToArray();
                componentDestroyQueue.Clear();
                foreach (var c in cs)
                {
                    if (c.destroyed || c.GameObject.destroyed) continue;
                    if (c.awoken && MethodCache.GetCallbacks(c.GetType()).Destroy) SafeOnDestroy(c);
                    c.destroyed = true;
                    c.OnUnregister(this);
                    if (c.invokeHead != 0) Scheduler.DropTarget(c);
                    c.GameObject.components.Remove(c);
                    listsDirty = true;
                    deadSinceCompaction++;
                }
            }
            if (destroyQueue.Count > 0)
            {
                var batch = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var o in batch) if (!o.destroyed) CallOnDestroy(o);
                foreach (var o in batch) if (!o.destroyed) FinishDestroy(o);
            }
        }
        UI.DropStaleState();
        if (listsDirty && deadSinceCompaction >= Math.Max(CompactionFloor, objects.Count / 4)) CompactLists();
    }

    void CallOnDestroy(GameObject o)
    {
        for (int i = 0; i < o.components.Count; i++)
        {
            var c = o.components[i];
            if (c.awoken && !c.destroyed && MethodCache.GetCallbacks(c.GetType()).Destroy) SafeOnDestroy(c);
        }
        foreach (var ch in o.Transform.children.ToArray()) CallOnDestroy(ch.GameObject);
    }

    static void SafeOnDestroy(Component c)
    {
        c.OnDestroy();
    }

    void FinishDestroy(GameObject o)
    {
        o.Transform.parent?.children.Remove(o.Transform);
        o.Transform.parent = null;
        MarkDestroyed(o);
        listsDirty = true;
    }

    void MarkDestroyed(GameObject o)
    {
        ObjectsDestroyed++;
        deadSinceCompaction++;
        objectsDirty = true;
        o.destroyed = true;
        o.destroyRequested = true;
        foreach (var c in o.components)
        {
            c.destroyed = true;
            c.OnUnregister(this);
            if (c.invokeHead != 0) Scheduler.DropTarget(c);
        }
        Physics.OnObjectDestroyed(o);
        foreach (var ch in o.Transform.children) MarkDestroyed(ch.GameObject);
    }

    void CompactLists()
    {
        listsDirty = false;
        deadSinceCompaction = 0;
        objectsDirty = false;
        objects.RemoveAll(o => o.destroyed);
        foreach (var l in byTag.Values) l.RemoveAll(o => o.destroyed);
        updaters.RemoveAll(c => c.destroyed);
        lateUpdaters.RemoveAll(c => c.destroyed);
        fixedUpdaters.RemoveAll(c => c.destroyed);
        pendingStart.RemoveAll(c => c.destroyed);
        Physics.DropDestroyed();
        Animation.DropDestroyed();
        Rendering.DropDestroyed();
        UI.DropDestroyed();
        Audio.DropDestroyed();
    }

    // ------------------------------------------------------------------ scenes

    /// <summary>Marks an object (its root) to survive scene loads.</summary>
    public void KeepOnLoad(GameObject obj)
    {
        if (obj == null) return;
        obj.Transform.Root.GameObject.keepOnLoad = true;
    }

    /// <summary>Requests a scene by name; the switch happens at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!Resources.HasScene(name)) throw new DataException($"There is no scene named '{name}'.");
        pendingScene = name;
    }

    /// <summary>Discards the current scene (except objects kept on load) and creates the named one now.</summary>
    public void LoadSceneNow(string name)
    {
        if (!Resources.HasScene(name)) throw new DataException($"There is no scene named '{name}'.");
        SwitchScene(name);
    }

    void SwitchScene(string name)
    {
        // The old scene's objects are dropped without their destruction callbacks.
        foreach (var o in objects.ToArray())
        {
            if (o.destroyed || o.Transform.parent != null) continue;
            if (o.keepOnLoad) continue;
            MarkDestroyed(o);
        }
        destroyQueue.Clear();
        timedDestroy.RemoveAll(t => t.obj.destroyed);
        CompactLists();
        ActiveSceneName = name;
        var roots = Resources.GetSceneRoots(name);
        InstantiateBatch(roots);
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Raised after a scene's objects have been created.</summary>
    public event Action<string> SceneLoaded;

    // ------------------------------------------------------------------ finding

    public GameObject FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag ?? NullTag, out var l)) return null;
        foreach (var o in l) if (!o.destroyed && o.activeInHierarchy) return o;
        return null;
    }

    public GameObject[] FindGameObjectsWithTag(string tag)
    {
        var l = new List<GameObject>();
        FindGameObjectsWithTag(tag, l);
        return l.ToArray();
    }

    /// <summary>Adds every active object with the tag to <paramref name="results"/>, in creation order.</summary>
    public void FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        if (!byTag.TryGetValue(tag ?? NullTag, out var l)) return;
        foreach (var o in l) if (!o.destroyed && o.activeInHierarchy) results.Add(o);
    }

    public T FindObjectOfType<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.destroyed || !o.activeInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>() where T : class
    {
        var l = new List<T>();
        foreach (var o in objects)
            if (!o.destroyed && o.activeInHierarchy) o.GetComponents(l);
        return l.ToArray();
    }

    /// <summary>Finds an active object by name, or by a path of names from a root ("a/b/c").</summary>
    public GameObject Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        int slash = nameOrPath.IndexOf('/');
        if (slash < 0)
        {
            foreach (var o in objects) if (!o.destroyed && o.activeInHierarchy && o.Name == nameOrPath) return o;
            return null;
        }
        var rootName = nameOrPath[..slash];
        foreach (var o in objects)
        {
            if (o.destroyed || o.Transform.parent != null || o.Name != rootName) continue;
            var t = o.Transform.Find(nameOrPath[(slash + 1)..]);
            if (t != null && t.GameObject.activeInHierarchy) return t.GameObject;
        }
        return null;
    }

    /// <summary>Root objects of the scene, in creation order.</summary>
    public IEnumerable<GameObject> Roots()
    {
        foreach (var o in objects) if (!o.destroyed && o.Transform.parent == null) yield return o;
    }
}
