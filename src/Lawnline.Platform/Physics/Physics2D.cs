namespace Lawnline.Platform;

/// <summary>
/// Trigger contacts and overlap queries over box colliders.
/// Contacts are computed at each fixed step with a sweep over boxes sorted by their left edge:
/// exits are delivered first, then enters. An enter is checked again when it is delivered, so a
/// layer change made by an earlier callback of the same step takes effect at once.
/// Queries use a uniform grid rebuilt when something moved since the last query.
/// </summary>
public sealed class Physics2D
{
    readonly Engine engine;
    readonly List<BoxCollider> colliders = new(512);   // registration order
    int nextId = 1, nextRegistration = 1;

    // layer settings
    readonly uint[] meets = new uint[32];
    readonly string[] layerNames = new string[32];

    // contact state
    struct Pair { public BoxCollider A, B; }
    Dictionary<ulong, Pair> contacts = new(1024);
    Dictionary<ulong, Pair> next = new(1024);
    readonly List<Pair> enters = new(256);
    readonly List<Pair> exits = new(256);
    BoxCollider[] live = new BoxCollider[512];
    int liveCount;
    static readonly MinXComparer byMinX = new();
    // Sorting through an IComparer makes a new delegate per call; a cached Comparison does not.
    static readonly Comparison<BoxCollider> byMinXComparison = byMinX.Compare;

    // query grid
    const float Cell = 2f;
    readonly Dictionary<long, List<BoxCollider>> grid = new(1024);
    readonly List<List<BoxCollider>> gridPool = new();
    int gridPoolUsed;
    long gridVersion = -1;
    int gridFrame = -1;
    int queryStamp;
    int[] stamps = new int[512];

    internal Physics2D(Engine engine)
    {
        this.engine = engine;
        for (int i = 0; i < 32; i++) meets[i] = 0xFFFFFFFFu;
        layerNames[0] = "Default";
    }

    public int ColliderCount => colliders.Count;

    // ------------------------------------------------------------ layers

    /// <summary>Whether colliders of the two layers touch.</summary>
    public bool LayersMeet(int a, int b) => ((meets[a & 31] >> (b & 31)) & 1) != 0;

    public void SetLayersMeet(int a, int b, bool value)
    {
        if (value) { meets[a] |= 1u << b; meets[b] |= 1u << a; }
        else { meets[a] &= ~(1u << b); meets[b] &= ~(1u << a); }
    }

    /// <summary>The layer with that name, or −1.</summary>
    public int NameToLayer(string name)
    {
        for (int i = 0; i < 32; i++) if (layerNames[i] == name) return i;
        return -1;
    }

    public string LayerToName(int layer) => layerNames[layer & 31] ?? "";

    public void SetLayerName(int layer, string name) => layerNames[layer] = name;

    internal void ApplySettings(ProjectSettings s)
    {
        foreach (var (layer, name) in s.LayerNames) layerNames[layer] = name;
        foreach (var (a, b) in s.IgnoredLayerPairs) SetLayersMeet(a, b, false);
    }

    // ------------------------------------------------------------ registration

    internal void Register(BoxCollider c)
    {
        c.physicsId = nextId++;
        c.registration = nextRegistration++;
        colliders.Add(c);
        gridVersion = -1;
    }

    internal void OnLayerChanged(GameObject go) { }

    internal void OnActiveChanged(GameObject go, bool active) => gridVersion = -1;

    internal void OnObjectDestroyed(GameObject go) => gridVersion = -1;

    internal void DropDestroyed()
    {
        colliders.RemoveAll(c => c.destroyed);
        List<ulong> gone = null;
        foreach (var kv in contacts)
            if (kv.Value.A.destroyed || kv.Value.B.destroyed) (gone ??= new()).Add(kv.Key);
        if (gone != null) foreach (var k in gone) contacts.Remove(k);
        gridVersion = -1;
    }

    static bool Eligible(BoxCollider c) =>
        c.started && c.Enabled && !c.destroyed && c.GameObject.activeInHierarchy && !c.GameObject.destroyed;

    static ulong Key(BoxCollider a, BoxCollider b)
    {
        uint x = (uint)a.physicsId, y = (uint)b.physicsId;
        return x < y ? ((ulong)x << 32) | y : ((ulong)y << 32) | x;
    }

    // ------------------------------------------------------------ contacts

    sealed class MinXComparer : IComparer<BoxCollider>
    {
        public int Compare(BoxCollider a, BoxCollider b)
        {
            int c = a.minX.CompareTo(b.minX);
            return c != 0 ? c : a.registration.CompareTo(b.registration);
        }
    }

    internal void Step()
    {
        // 1. the eligible boxes, sorted by left edge
        liveCount = 0;
        if (live.Length < colliders.Count) live = new BoxCollider[colliders.Count * 2];
        foreach (var c in colliders)
        {
            if (!Eligible(c)) continue;
            c.ComputeBounds();
            live[liveCount++] = c;
        }
        live.AsSpan(0, liveCount).Sort(byMinXComparison);

        // 2. overlapping pairs where one is a trigger and the layers meet
        next.Clear();
        enters.Clear();
        for (int i = 0; i < liveCount; i++)
        {
            var a = live[i];
            for (int j = i + 1; j < liveCount; j++)
            {
                var b = live[j];
                if (b.minX > a.maxX) break;
                if (!(a.IsTrigger || b.IsTrigger)) continue;
                if (b.minY > a.maxY || b.maxY < a.minY) continue;
                if (a.GameObject == b.GameObject) continue;
                if (!LayersMeet(a.GameObject.Layer, b.GameObject.Layer)) continue;
                var key = Key(a, b);
                var p = a.registration < b.registration ? new Pair { A = a, B = b } : new Pair { A = b, B = a };
                if (contacts.ContainsKey(key)) next[key] = p;
                else enters.Add(p);
            }
        }

        // 3. contacts that ended
        exits.Clear();
        foreach (var kv in contacts)
            if (!next.ContainsKey(kv.Key)) exits.Add(kv.Value);
        (contacts, next) = (next, contacts);
        next.Clear();

        foreach (var p in exits) Deliver(p, false);

        // 4. new contacts, checked again at delivery
        if (enters.Count > 1) enters.Sort(static (x, y) =>
        {
            int c = x.A.registration.CompareTo(y.A.registration);
            return c != 0 ? c : x.B.registration.CompareTo(y.B.registration);
        });
        for (int i = 0; i < enters.Count; i++)
        {
            var p = enters[i];
            if (!Eligible(p.A) || !Eligible(p.B)) continue;
            if (!LayersMeet(p.A.GameObject.Layer, p.B.GameObject.Layer)) continue;
            contacts[Key(p.A, p.B)] = p;
            Deliver(p, true);
        }
    }

    static void Deliver(Pair p, bool enter)
    {
        DeliverTo(p.A, p.B, enter);
        DeliverTo(p.B, p.A, enter);
    }

    static void DeliverTo(BoxCollider self, BoxCollider other, bool enter)
    {
        var go = self.GameObject;
        if (go.destroyed || !go.activeInHierarchy) return;
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed) continue;
            var cb = MethodCache.GetCallbacks(c.GetType());
            if (enter) { if (cb.TriggerEnter) c.OnTriggerEnter(other); }
            else if (cb.TriggerExit) c.OnTriggerExit(other);
        }
    }

    /// <summary>True when the two colliders are in contact since the last fixed step.</summary>
    public bool InContact(BoxCollider a, BoxCollider b) => contacts.ContainsKey(Key(a, b));

    // ------------------------------------------------------------ queries

    static long CellKey(int cx, int cy) => ((long)cx << 32) ^ (uint)cy;

    void EnsureGrid()
    {
        if (gridVersion == Transform.Version && gridFrame == engine.FrameCount) return;
        foreach (var kv in grid) kv.Value.Clear();
        grid.Clear();
        gridPoolUsed = 0;
        foreach (var c in colliders)
        {
            if (c.destroyed || !c.Enabled || !c.GameObject.activeInHierarchy) continue;
            c.ComputeBounds();
            int x0 = (int)MathF.Floor(c.minX / Cell), x1 = (int)MathF.Floor(c.maxX / Cell);
            int y0 = (int)MathF.Floor(c.minY / Cell), y1 = (int)MathF.Floor(c.maxY / Cell);
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > 4096) { x1 = x0 + 63; y1 = y0 + 63; } // absurd boxes stay bounded
            for (int x = x0; x <= x1; x++)
                for (int y = y0; y <= y1; y++)
                {
                    var k = CellKey(x, y);
                    if (!grid.TryGetValue(k, out var l))
                    {
                        if (gridPoolUsed == gridPool.Count) gridPool.Add(new List<BoxCollider>(8));
                        l = gridPool[gridPoolUsed++];
                        grid[k] = l;
                    }
                    l.Add(c);
                }
        }
        gridVersion = Transform.Version;
        gridFrame = engine.FrameCount;
    }

    static int ByRegistration(BoxCollider a, BoxCollider b) => a.registration.CompareTo(b.registration);
    static readonly Comparer<BoxCollider> regCmp = Comparer<BoxCollider>.Create(ByRegistration);

    /// <summary>Adds every collider (triggers included) whose box contains the point, in creation order. A layer mask of −1 takes all layers.</summary>
    public void OverlapPoint(Vector2 p, List<BoxCollider> results, int layerMask = -1)
    {
        EnsureGrid();
        int start = results.Count;
        if (!grid.TryGetValue(CellKey((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Y / Cell)), out var l)) return;
        foreach (var c in l)
        {
            if (((layerMask >> (c.GameObject.Layer & 31)) & 1) == 0) continue;
            if (p.X >= c.minX && p.X <= c.maxX && p.Y >= c.minY && p.Y <= c.maxY) results.Add(c);
        }
        if (results.Count - start > 1) results.Sort(start, results.Count - start, regCmp);
    }

    public BoxCollider[] OverlapPointAll(Vector2 p, int layerMask = -1)
    {
        var l = new List<BoxCollider>();
        OverlapPoint(p, l, layerMask);
        return l.ToArray();
    }

    /// <summary>The first collider at the point in creation order, or null.</summary>
    public BoxCollider OverlapPointFirst(Vector2 p, int layerMask = -1)
    {
        var l = new List<BoxCollider>(4);
        OverlapPoint(p, l, layerMask);
        return l.Count > 0 ? l[0] : null;
    }

    /// <summary>Adds every collider overlapping the box (centre and size, world units), in creation order.</summary>
    public void OverlapBox(Vector2 center, Vector2 size, List<BoxCollider> results, int layerMask = -1)
    {
        EnsureGrid();
        float minX = center.X - MathF.Abs(size.X) / 2, maxX = center.X + MathF.Abs(size.X) / 2;
        float minY = center.Y - MathF.Abs(size.Y) / 2, maxY = center.Y + MathF.Abs(size.Y) / 2;
        int x0 = (int)MathF.Floor(minX / Cell), x1 = (int)MathF.Floor(maxX / Cell);
        int y0 = (int)MathF.Floor(minY / Cell), y1 = (int)MathF.Floor(maxY / Cell);
        queryStamp++;
        int start = results.Count;
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
            {
                if (!grid.TryGetValue(CellKey(x, y), out var l)) continue;
                foreach (var c in l)
                {
                    if (stamps.Length <= c.physicsId) Array.Resize(ref stamps, c.physicsId * 2);
                    if (stamps[c.physicsId] == queryStamp) continue;
                    stamps[c.physicsId] = queryStamp;
                    if (((layerMask >> (c.GameObject.Layer & 31)) & 1) == 0) continue;
                    if (c.minX <= maxX && c.maxX >= minX && c.minY <= maxY && c.maxY >= minY) results.Add(c);
                }
            }
        if (results.Count - start > 1) results.Sort(start, results.Count - start, regCmp);
    }
}
