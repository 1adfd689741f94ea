namespace Lawnline.Platform;

/// <summary>
/// An object of the scene: name, tag, physics layer, active flag, a transform and an ordered
/// list of components. Objects not owned by an engine are prototypes (loaded templates):
/// they are never updated and are only read or copied by <see cref="Engine.Instantiate"/>.
/// </summary>
public sealed class GameObject
{
    public string Name;
    string _tag = "Untagged";
    int _layer;
    bool _activeSelf = true;
    internal bool activeInHierarchy = true;

    public readonly Transform Transform;
    internal readonly List<Component> components = new(4);

    /// <summary>The engine that owns this object; null for a prototype.</summary>
    public Engine Engine { get; internal set; }
    /// <summary>Creation sequence number, unique per engine; frame order follows it.</summary>
    public long Id { get; internal set; }
    /// <summary>The template this object was created from, or null.</summary>
    public string TemplateName { get; internal set; }

    internal bool destroyed, destroyRequested, keepOnLoad;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>True once the object's destruction has taken effect (the end of the frame of the call, or a scene change).</summary>
    public bool IsDestroyed => destroyed;
    /// <summary>True from the moment Destroy was called on it or on an ancestor.</summary>
    public bool IsDestroying => destroyRequested || destroyed;
    public bool IsPrototype => Engine == null;

    /// <summary>The object's tag; the engine keeps an index of its objects by tag, so finding them costs only the tagged ones.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            var old = _tag;
            _tag = value;
            Engine?.OnTagChanged(this, old);
        }
    }

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            Engine?.Physics.OnLayerChanged(this);
        }
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        bool now = _activeSelf && (parent == null || parent.GameObject.activeInHierarchy);
        if (now == activeInHierarchy)
        {
            return;
        }
        activeInHierarchy = now;
        if (Engine != null) Engine.OnActiveChanged(this, now);
        var ch = Transform.children;
        for (int i = 0; i < ch.Count; i++) ch[i].GameObject.RefreshActive();
    }

    public bool CompareTag(string tag) => Tag == tag;

    internal void SetLayerSilently(int layer) => _layer = layer;
    internal void SetActiveSilently(bool active) { _activeSelf = active; activeInHierarchy = active; }
    internal void RefreshActiveFromParent()
    {
        var parent = Transform.Parent;
        activeInHierarchy = _activeSelf && (parent == null || parent.GameObject.activeInHierarchy);
    }

    public int ComponentCount => components.Count;
    public Component GetComponentAt(int i) => components[i];

    public T GetComponent<T>() where T : class
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (type.IsInstanceOfType(list[i]) && !list[i].destroyed) return list[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components) if (c is T t && !c.destroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var l = new List<T>();
        GetComponents(l);
        return l.ToArray();
    }

    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && Engine != null) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var ch = Transform.children;
        for (int i = 0; i < ch.Count; i++)
        {
            var r = ch[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && Engine != null) return;
        GetComponents(results);
        var ch = Transform.children;
        for (int i = 0; i < ch.Count; i++) ch[i].GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var l = new List<T>();
        GetComponentsInChildren(l, includeInactive);
        return l.ToArray();
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var e = Engine;
        e?.BeginLifecycle();
        try { return (T)AddComponent(new T()); }
        finally { e?.EndLifecycle(); }
    }

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type));

    /// <summary>Adds an already constructed component. On a live object it is registered and awoken at once.</summary>
    public Component AddComponent(Component c)
    {
        var e = Engine;
        e?.BeginLifecycle();
        try
        {
            c.Attach(this);
            components.Add(c);
            e?.RegisterComponent(c, true);
            return c;
        }
        finally { e?.EndLifecycle(); }
    }

    /// <summary>Delivers a message by method name to every component that has a method of that name, in component order.</summary>
    public void SendMessage(string method, object arg = null)
    {
        if (destroyed) return;
        var list = components;
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed) continue;
            var h = MethodCache.GetMessageHandler(c.GetType(), method);
            if (h != null) h(c, arg);
            if (destroyed) return;
        }
    }

    public override string ToString() => Name;

    /// <summary>The object's path of names from its root, for messages.</summary>
    public string Path
    {
        get
        {
            var parts = new List<string>();
            for (var t = Transform; t != null; t = t.Parent) parts.Add(t.GameObject.Name);
            parts.Reverse();
            return string.Join("/", parts);
        }
    }
}
