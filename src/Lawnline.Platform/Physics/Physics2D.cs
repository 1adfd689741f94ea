using System.Runtime.InteropServices;

namespace Lawnline.Platform;

/// <summary>
/// Trigger contacts and overlap queries over box colliders.
/// Contacts are computed at each fixed step with a sweep over boxes sorted by their left edge:
/// exits are delivered first, then enters. An enter is checked again when it is delivered, so a
/// layer change made by an earlier callback of the same step takes effect at once.
/// Queries test every collider while things move between queries (cheaper than rebuilding an index each
/// time); once several queries in a row found nothing moved since the one before, a uniform grid is built,
/// which serves the queries after it until something moves again. Either way the answer is the same: the
/// colliders there now, in creation order.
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
    readonly List<ulong> gone = new();

    // Sorting through spans with cached comparisons allocates nothing (an IComparer would cost a delegate per sort).
    static readonly Comparison<BoxCollider> byMinX = static (a, b) =>
    {
        int c = a.minX.CompareTo(b.minX);
        return c != 0 ? c : a.registration.CompareTo(b.registration);
    };
    static readonly Comparison<Pair> byPairRegistration = static (x, y) =>
    {
        int c = x.A.registration.CompareTo(y.A.registration);
        return c != 0 ? c : x.B.registration.CompareTo(y.B.registration);
    };
    static readonly Comparison<BoxCollider> byRegistration = static (a, b) => a.registration.CompareTo(b.registration);

    // query grid: every registered collider once per cell it covers, sorted by (cell, creation)
    struct CellEntry : IComparable<CellEntry>
    {
        public long Cell;
        public BoxCollider Collider;
        public int CompareTo(CellEntry o) => Cell != o.Cell ? Cell.CompareTo(o.Cell) : Collider.registration.CompareTo(o.Collider.registration);
    }
    const float Cell = 2f;
    CellEntry[] cells = new CellEntry[1024];
    int cellCount;
    long gridVersion = -1;
    int gridFrame = -1;
    long lastQueryVersion = -1;
    int lastQueryFrame = -1;
    int settledQueries;
    /// <summary>
    /// Queries in a row with nothing moved before the grid is built. Building it costs about as much as a
    /// dozen plain scans, so a few queries of a frame that happen to meet a still scene (the lawnmowers
    /// looking for water one after the other) do not pay for it; a burst of queries over a still scene does.
    /// </summary>
    public const int GridAfterQueries = 8;
    int queryStamp;
    int[] stamps = new int[512];
    readonly List<BoxCollider> firstScratch = new(8);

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
        colliders.RemoveAll(static c => c.destroyed);
        gone.Clear();
        foreach (var kv in contacts)
            if (kv.Value.A.destroyed || kv.Value.B.destroyed) gone.Add(kv.Key);
        foreach (var k in gone) contacts.Remove(k);
        gone.Clear();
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
        live.AsSpan(0, liveCount).Sort(byMinX);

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
        if (enters.Count > 1) CollectionsMarshal.AsSpan(enters).Sort(byPairRegistration);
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

    /// <summary>What a query sees: registered, enabled, on an active object (started or not).</summary>
    static bool Queryable(BoxCollider c) => !c.destroyed && c.Enabled && c.GameObject.activeInHierarchy;

    /// <summary>
    /// True when the grid matches the scene, building it when nothing moved since the previous query;
    /// false while things move between queries, when a scan over every collider is cheaper than a rebuild.
    /// </summary>
    bool UseGrid()
    {
        long v = Transform.Version;
        int f = engine.FrameCount;
        if (gridVersion == v && gridFrame == f) return true;
        if (lastQueryVersion == v && lastQueryFrame == f) settledQueries++;
        else settledQueries = 0;
        lastQueryVersion = v; lastQueryFrame = f;
        if (settledQueries < GridAfterQueries) return false;
        BuildGrid(v, f);
        return true;
    }

    void BuildGrid(long version, int frame)
    {
        cellCount = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.destroyed) continue; // switched-off and inactive ones too: the query tests them when it meets them
            c.ComputeBounds();
            int x0 = (int)MathF.Floor(c.minX / Cell), x1 = (int)MathF.Floor(c.maxX / Cell);
            int y0 = (int)MathF.Floor(c.minY / Cell), y1 = (int)MathF.Floor(c.maxY / Cell);
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > 4096) { x1 = x0 + 63; y1 = y0 + 63; } // absurd boxes stay bounded
            for (int x = x0; x <= x1; x++)
                for (int y = y0; y <= y1; y++)
                {
                    if (cellCount == cells.Length) Array.Resize(ref cells, cells.Length * 2);
                    cells[cellCount++] = new CellEntry { Cell = CellKey(x, y), Collider = c };
                }
        }
        cells.AsSpan(0, cellCount).Sort();
        gridVersion = version;
        gridFrame = frame;
    }

    /// <summary>The first grid entry of a cell (entries of a cell are in creation order), or cellCount.</summary>
    int FirstInCell(long key)
    {
        int lo = 0, hi = cellCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (cells[mid].Cell < key) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    static bool InMask(BoxCollider c, int layerMask) => ((layerMask >> (c.GameObject.Layer & 31)) & 1) != 0;

    /// <summary>Adds every collider (triggers included) whose box contains the point, in creation order. A layer mask of −1 takes all layers.</summary>
    public void OverlapPoint(Vector2 p, List<BoxCollider> results, int layerMask = -1)
    {
        if (!UseGrid())
        {
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                if (!Queryable(c) || !InMask(c, layerMask)) continue;
                c.ComputeBounds();
                if (p.X >= c.minX && p.X <= c.maxX && p.Y >= c.minY && p.Y <= c.maxY) results.Add(c);
            }
            return;
        }
        long key = CellKey((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Y / Cell));
        for (int i = FirstInCell(key); i < cellCount && cells[i].Cell == key; i++)
        {
            var c = cells[i].Collider;
            if (!Queryable(c) || !InMask(c, layerMask)) continue;
            c.ComputeBounds();
            if (p.X >= c.minX && p.X <= c.maxX && p.Y >= c.minY && p.Y <= c.maxY) results.Add(c);
        }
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
        var l = firstScratch;
        l.Clear();
        OverlapPoint(p, l, layerMask);
        var r = l.Count > 0 ? l[0] : null;
        l.Clear();
        return r;
    }

    /// <summary>Adds every collider overlapping the box (centre and size, world units), in creation order.</summary>
    public void OverlapBox(Vector2 center, Vector2 size, List<BoxCollider> results, int layerMask = -1)
    {
        float minX = center.X - MathF.Abs(size.X) / 2, maxX = center.X + MathF.Abs(size.X) / 2;
        float minY = center.Y - MathF.Abs(size.Y) / 2, maxY = center.Y + MathF.Abs(size.Y) / 2;
        if (!UseGrid())
        {
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                if (!Queryable(c) || !InMask(c, layerMask)) continue;
                c.ComputeBounds();
                if (c.minX <= maxX && c.maxX >= minX && c.minY <= maxY && c.maxY >= minY) results.Add(c);
            }
            return;
        }
        int x0 = (int)MathF.Floor(minX / Cell), x1 = (int)MathF.Floor(maxX / Cell);
        int y0 = (int)MathF.Floor(minY / Cell), y1 = (int)MathF.Floor(maxY / Cell);
        queryStamp++;
        int start = results.Count;
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
            {
                long key = CellKey(x, y);
                for (int i = FirstInCell(key); i < cellCount && cells[i].Cell == key; i++)
                {
                    var c = cells[i].Collider;
                    if (stamps.Length <= c.physicsId) Array.Resize(ref stamps, c.physicsId * 2);
                    if (stamps[c.physicsId] == queryStamp) continue;
                    stamps[c.physicsId] = queryStamp;
                    if (!Queryable(c) || !InMask(c, layerMask)) continue;
                    c.ComputeBounds();
                    if (c.minX <= maxX && c.maxX >= minX && c.minY <= maxY && c.maxY >= minY) results.Add(c);
                }
            }
        if (results.Count - start > 1) CollectionsMarshal.AsSpan(results).Slice(start).Sort(byRegistration);
    }
}
