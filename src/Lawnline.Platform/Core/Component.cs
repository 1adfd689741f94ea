namespace Lawnline.Platform;

/// <summary>
/// A piece of behaviour or data on a <see cref="GameObject"/>. Public fields are filled from data
/// when the object is created from a template. The engine calls the overridden callbacks:
/// <see cref="Awake"/> inside the creating call, <see cref="Start"/> before the first frame,
/// then <see cref="Update"/>, <see cref="LateUpdate"/> and <see cref="FixedUpdate"/>,
/// trigger contacts, and <see cref="OnDestroy"/> when destruction takes effect.
/// </summary>
public abstract class Component
{
    GameObject _gameObject;

    /// <summary>The object this component sits on.</summary>
    public GameObject GameObject => _gameObject;
    public Transform Transform => _gameObject.Transform;
    public string Name => _gameObject.Name;
    public string Tag => _gameObject.Tag;

    /// <summary>A disabled component gets no frame callbacks; messages still reach it.</summary>
    public bool Enabled = true;

    internal bool awoken, started, destroyed, destroyRequested;
    internal long order;           // registration order, used for deterministic iteration
    internal int startQueued;      // 1 while in the pending-start list
    internal int invokeHead;       // the scheduler's first call of this component, + 1 (0: none)

    /// <summary>True once this component or its object has been destroyed (at the end of the frame of the call).</summary>
    public bool IsDestroyed => destroyed || _gameObject == null || _gameObject.IsDestroyed;

    internal void Attach(GameObject go) => _gameObject = go;

    internal Component CloneRaw() => (Component)MemberwiseClone();

    internal void ResetEngineState()
    {
        awoken = started = destroyed = destroyRequested = false;
        order = 0; startQueued = 0; invokeHead = 0;
    }

    /// <summary>Platform components hook their subsystem here (colliders, armatures, renderers, widgets).</summary>
    internal virtual void OnRegister(Engine engine) { }
    internal virtual void OnUnregister(Engine engine) { }
    internal virtual void OnAwakeInternal() { }
    /// <summary>Called on a fresh copy right after cloning, with the original; resets private runtime state.</summary>
    internal virtual void OnCloned(Component source) { }

    public virtual void Awake() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void FixedUpdate() { }
    public virtual void OnTriggerEnter(BoxCollider other) { }
    public virtual void OnTriggerExit(BoxCollider other) { }
    public virtual void OnDestroy() { }

    /// <summary>Called once after the data loader filled this component's fields. Returns an error text, or null when the values are valid.</summary>
    public virtual string Validate() => null;

    // ---- convenience, routed to the object and the current engine ----
    public T GetComponent<T>() where T : class => _gameObject.GetComponent<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => _gameObject.GetComponentInParent<T>();
    public void SendMessage(string method, object arg = null) => _gameObject.SendMessage(method, arg);

    public void Invoke(string method, float delay) => Engine.Current.Scheduler.Invoke(this, method, delay);
    public void InvokeRepeating(string method, float firstDelay, float period) => Engine.Current.Scheduler.InvokeRepeating(this, method, firstDelay, period);
    public void CancelInvoke() => Engine.Current.Scheduler.Cancel(this, null);
    public void CancelInvoke(string method) => Engine.Current.Scheduler.Cancel(this, method);
    public bool IsInvoking(string method) => Engine.Current.Scheduler.IsInvoking(this, method);

    public static GameObject Instantiate(GameObject original) => Engine.Current.Instantiate(original, null, null, false);
    public static GameObject Instantiate(GameObject original, Vector3 position) => Engine.Current.Instantiate(original, position, null, false);
    public static GameObject Instantiate(GameObject original, Vector3 position, Transform parent) => Engine.Current.Instantiate(original, position, parent, false);
    public static GameObject Instantiate(GameObject original, Transform parent) => Engine.Current.Instantiate(original, null, parent, false);
    public static T Instantiate<T>(T original) where T : Component => Engine.Current.Instantiate(original.GameObject, null, null, false).GetComponent<T>();
    public static T Instantiate<T>(T original, Vector3 position) where T : Component => Engine.Current.Instantiate(original.GameObject, position, null, false).GetComponent<T>();

    public static void Destroy(GameObject obj) => Engine.Current?.Destroy(obj);
    public static void Destroy(GameObject obj, float delay) => Engine.Current?.Destroy(obj, delay);
    public static void Destroy(Component c) => Engine.Current?.Destroy(c);
    public static void DontDestroyOnLoad(GameObject obj) => Engine.Current.KeepOnLoad(obj);

    public static GameObject FindWithTag(string tag) => Engine.Current.FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.Current.FindGameObjectsWithTag(tag);
    public static T FindObjectOfType<T>() where T : class => Engine.Current.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => Engine.Current.FindObjectsOfType<T>();
    public static GameObject Find(string nameOrPath) => Engine.Current.Find(nameOrPath);

    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name}";
}

/// <summary>Existence tests that read a destroyed object or component as gone.</summary>
public static class Existence
{
    /// <summary>True when the object is set and its destruction has not taken effect.</summary>
    public static bool IsAlive(this GameObject o) => o is not null && !o.IsDestroyed;
    /// <summary>True when the component is set and neither it nor its object is destroyed.</summary>
    public static bool IsAlive(this Component c) => c is not null && !c.IsDestroyed;
    public static bool IsAlive(this Transform t) => t is not null && !t.GameObject.IsDestroyed;
}
