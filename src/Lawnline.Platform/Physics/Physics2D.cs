using System.Runtime.InteropServices;

namespace Lawnline.Platform;

/// <summary>
/// Trigger contacts and overlap queries over box colliders.
/// Contacts are computed at each fixed step with a sweep over boxes sorted by their left edge (a box that
/// is no trigger only looks for the triggers after it): exits are delivered first, then enters, each in
/// the order the pairs' colliders were registered. An enter is checked again when it is delivered, so a
/// layer change made by an earlier callback of the same step takes effect at once. The contacts are kept
/// as a list sorted by pair, so a step compares this step's pairs with the last step's in one merge.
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
    /// <summary>A pair of colliders in contact; A was registered first. Keys order pairs as their colliders were registered.</summary>
    struct Pair
    {
        public ulong Key;
        public BoxCollider A, B;
    }

    // The contacts, sorted by key, in parallel arrays (keys, then the pair); and the next list being built.
    ulong[] contactKeys = new ulong[256], keptKeys = new ulong[256];
    Pair[] contacts = new Pair[256], kept = new Pair[256];
    int contactCount;

    // This step's boxes in left-edge order, in plain arrays so that the sweep reads numbers only.
    BoxCollider[] eligible = new BoxCollider[512];
    float[] sortKeys = new float[512];
    // The last step's order: boxes move little between steps, so it is nearly this step's order.
    BoxCollider[] sweep = new BoxCollider[512], mergeScratch = new BoxCollider[512];
    float[] mergeKeys = new float[512];
    int sweepCount, sweepStamp;
    float[] minXs = new float[512], maxXs = new float[512], minYs = new float[512], maxYs = new float[512];
    int[] layers = new int[512];
    long[] objectIds = new long[512];
    int[] triggers = new int[128];           // positions (in left-edge order) of the triggers
    int boxCount, triggerCount;

    // This step's overlapping pairs: keys and the positions of their two boxes, sorted by key.
    ulong[] foundKeys = new ulong[256];
    int[] foundOrder = new int[256];
    int[] foundA = new int[256], foundB = new int[256];
    int foundCount;
    Pair[] exits = new Pair[64], enters = new Pair[64];
    int exitCount, enterCount;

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

    /// <summary>The colliders registered and not destroyed.</summary>
    public int ColliderCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < colliders.Count; i++) if (!colliders[i].destroyed) n++;
            return n;
        }
    }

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
        int w = 0;
        for (int i = 0; i < contactCount; i++)
            if (!contacts[i].A.destroyed && !contacts[i].B.destroyed)
            {
                contactKeys[w] = contactKeys[i];
                contacts[w++] = contacts[i];
            }
        Array.Clear(contacts, w, contactCount - w);
        contactCount = w;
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
        // 1. the eligible boxes in left-edge order (ties in any order: the pairs found are sorted below)
        int n = SortBoxes();
        boxCount = n;
        triggerCount = 0;
        for (int k = 0; k < n; k++)
        {
            var c = eligible[k];
            minXs[k] = c.minX; maxXs[k] = c.maxX; minYs[k] = c.minY; maxYs[k] = c.maxY;
            layers[k] = c.GameObject.Layer;
            objectIds[k] = c.GameObject.Id;
            if (c.IsTrigger)
            {
                if (triggerCount == triggers.Length) Array.Resize(ref triggers, triggerCount * 2);
                triggers[triggerCount++] = k;
            }
        }

        // 2. overlapping pairs where one is a trigger and the layers meet: a trigger looks at every box
        // after it whose left edge it reaches, any other box only at the triggers after it
        foundCount = 0;
        int nextTrigger = 0;                       // the first trigger after box k
        for (int k = 0; k < n; k++)
        {
            float maxX = maxXs[k];
            if (nextTrigger < triggerCount && triggers[nextTrigger] == k)
            {
                nextTrigger++;
                for (int j = k + 1; j < n && minXs[j] <= maxX; j++) Consider(k, j);
            }
            else
                for (int t = nextTrigger; t < triggerCount; t++)
                {
                    int j = triggers[t];
                    if (minXs[j] > maxX) break;
                    Consider(k, j);
                }
        }
        for (int i = 0; i < foundCount; i++) foundOrder[i] = i;
        Array.Sort(foundKeys, foundOrder, 0, foundCount);

        // 3. one merge of the last step's contacts with this step's pairs: ended, going on, new
        exitCount = enterCount = 0;
        int keptCount = 0;
        if (keptKeys.Length < contactCount + foundCount) GrowContacts((contactCount + foundCount) * 2);
        int o = 0, f = 0;
        while (o < contactCount || f < foundCount)
        {
            if (f == foundCount || (o < contactCount && contactKeys[o] < foundKeys[f]))
            {
                // the contacts of a destroyed collider end without an exit
                var c = contacts[o++];
                if (!c.A.destroyed && !c.B.destroyed) Add(ref exits, ref exitCount, c);
            }
            else
            {
                var p = FoundPair(f);
                if (o == contactCount || foundKeys[f] < contactKeys[o]) Add(ref enters, ref enterCount, p);
                else { o++; keptKeys[keptCount] = p.Key; kept[keptCount++] = p; }
                f++;
            }
        }
        Array.Clear(contacts, 0, contactCount);
        (contacts, kept) = (kept, contacts);
        (contactKeys, keptKeys) = (keptKeys, contactKeys);
        contactCount = keptCount;
        Array.Clear(eligible, 0, n);

        for (int i = 0; i < exitCount; i++) Deliver(exits[i], false);
        Array.Clear(exits, 0, exitCount);

        // 4. new contacts, checked again at delivery, join the list in order
        for (int i = 0; i < enterCount; i++)
        {
            var p = enters[i];
            if (!Eligible(p.A) || !Eligible(p.B)) continue;
            if (!LayersMeet(p.A.GameObject.Layer, p.B.GameObject.Layer)) continue;
            InsertContact(p);
            Deliver(p, true);
        }
        Array.Clear(enters, 0, enterCount);
    }

    /// <summary>
    /// Fills <see cref="eligible"/> with this step's boxes sorted by left edge and returns their number. The boxes
    /// of the last step come in its order, which an insertion sort repairs in about the time it takes to read
    /// them (a sort from scratch costs n log n every step); the boxes new to the sweep are sorted apart and
    /// merged in. A step whose boxes moved past many others falls back to the full sort.
    /// </summary>
    int SortBoxes()
    {
        if (eligible.Length < colliders.Count) GrowBoxes(colliders.Count * 2);
        int stamp = ++sweepStamp, n = 0;
        for (int i = 0; i < sweepCount; i++)
        {
            if (i + 2 * Prefetch.Distance < sweepCount) Prefetch.Object(sweep[i + 2 * Prefetch.Distance], 128);
            if (i + Prefetch.Distance < sweepCount)
            {
                var go = sweep[i + Prefetch.Distance].GameObject;
                Prefetch.Object(go, 64);
                Prefetch.Object(go?.Transform, 128);
            }
            var c = sweep[i];
            if (!Eligible(c)) continue;
            c.ComputeBounds();
            c.sweepStamp = stamp;
            eligible[n] = c;
            sortKeys[n++] = c.minX;
        }
        int old = n;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.sweepStamp == stamp || !Eligible(c)) continue;
            c.ComputeBounds();
            c.sweepStamp = stamp;
            eligible[n] = c;
            sortKeys[n++] = c.minX;
        }

        // the old run: insertion sort within a budget of moves
        long budget = 8L * old + 1024;
        bool full = false;
        for (int i = 1; i < old && !full; i++)
        {
            float k = sortKeys[i];
            if (!(k < sortKeys[i - 1])) continue;
            var c = eligible[i];
            int j = i - 1;
            while (j >= 0 && sortKeys[j] > k) { sortKeys[j + 1] = sortKeys[j]; eligible[j + 1] = eligible[j]; j--; budget--; }
            sortKeys[j + 1] = k; eligible[j + 1] = c;
            full = budget < 0;
        }
        if (full) Array.Sort(sortKeys, eligible, 0, n);
        else if (n > old)
        {
            Array.Sort(sortKeys, eligible, old, n - old);
            Merge(old, n);
        }

        Array.Copy(eligible, sweep, n);
        if (sweepCount > n) Array.Clear(sweep, n, sweepCount - n);
        sweepCount = n;
        return n;
    }

    /// <summary>Merges the sorted runs [0, mid) and [mid, n) of the boxes and their keys.</summary>
    void Merge(int mid, int n)
    {
        Array.Copy(eligible, mergeScratch, n);
        Array.Copy(sortKeys, mergeKeys, n);
        int a = 0, b = mid, w = 0;
        while (a < mid && b < n)
        {
            if (mergeKeys[b] < mergeKeys[a]) { sortKeys[w] = mergeKeys[b]; eligible[w++] = mergeScratch[b++]; }
            else { sortKeys[w] = mergeKeys[a]; eligible[w++] = mergeScratch[a++]; }
        }
        while (a < mid) { sortKeys[w] = mergeKeys[a]; eligible[w++] = mergeScratch[a++]; }
        while (b < n) { sortKeys[w] = mergeKeys[b]; eligible[w++] = mergeScratch[b++]; }
        Array.Clear(mergeScratch, 0, n);
    }

    void GrowBoxes(int size)
    {
        eligible = new BoxCollider[size];
        sortKeys = new float[size];
        var s = new BoxCollider[size];
        Array.Copy(sweep, s, sweepCount);
        sweep = s;
        mergeScratch = new BoxCollider[size];
        mergeKeys = new float[size];
        minXs = new float[size]; maxXs = new float[size]; minYs = new float[size]; maxYs = new float[size];
        layers = new int[size];
        objectIds = new long[size];
        // a step finds about a pair or two per box (a unit and its row, a shot and what it passes): room for that
        if (foundKeys.Length < 2 * size)
        {
            Array.Resize(ref foundKeys, 2 * size); Array.Resize(ref foundOrder, 2 * size);
            Array.Resize(ref foundA, 2 * size); Array.Resize(ref foundB, 2 * size);
        }
    }

    /// <summary>Boxes k and j (left-edge positions) overlap in x; a pair when they also do in y, belong to two objects and their layers meet.</summary>
    void Consider(int k, int j)
    {
        if (minYs[j] > maxYs[k] || maxYs[j] < minYs[k]) return;
        if (objectIds[k] == objectIds[j]) return;
        if (!LayersMeet(layers[k], layers[j])) return;
        if (foundCount == foundKeys.Length)
        {
            int size = foundCount * 2;
            Array.Resize(ref foundKeys, size); Array.Resize(ref foundOrder, size);
            Array.Resize(ref foundA, size); Array.Resize(ref foundB, size);
        }
        foundKeys[foundCount] = Key(eligible[k], eligible[j]);
        foundA[foundCount] = k;
        foundB[foundCount] = j;
        foundCount++;
    }

    /// <summary>The f-th pair of this step in key order, its earlier-registered collider first.</summary>
    Pair FoundPair(int f)
    {
        int i = foundOrder[f];
        var a = eligible[foundA[i]];
        var b = eligible[foundB[i]];
        return a.registration < b.registration ? new Pair { Key = foundKeys[f], A = a, B = b } : new Pair { Key = foundKeys[f], A = b, B = a };
    }

    /// <summary>
    /// Grows the contact list and the list the next step builds together (they trade places every step), so
    /// that a step with more contacts than ever before allocates once and the steps after it do not.
    /// </summary>
    void GrowContacts(int size)
    {
        Array.Resize(ref contacts, size);
        Array.Resize(ref contactKeys, size);
        kept = new Pair[size];
        keptKeys = new ulong[size];
    }

    static void Add(ref Pair[] list, ref int count, Pair p)
    {
        if (count == list.Length) Array.Resize(ref list, count * 2);
        list[count++] = p;
    }

    /// <summary>Puts a delivered enter into the sorted contact list (enters come in key order, so mostly near its end).</summary>
    void InsertContact(Pair p)
    {
        if (contactCount == contacts.Length) GrowContacts(contactCount * 2);
        int at = contactCount;
        while (at > 0 && contactKeys[at - 1] > p.Key) at--;
        if (at < contactCount)
        {
            Array.Copy(contacts, at, contacts, at + 1, contactCount - at);
            Array.Copy(contactKeys, at, contactKeys, at + 1, contactCount - at);
        }
        contacts[at] = p;
        contactKeys[at] = p.Key;
        contactCount++;
    }

    /// <summary>Whether the pair is in the sorted contact list.</summary>
    bool HasContact(ulong key) => Array.BinarySearch(contactKeys, 0, contactCount, key) >= 0;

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
    public bool InContact(BoxCollider a, BoxCollider b) => HasContact(Key(a, b));

    /// <summary>
    /// Forgets the collider's contacts without reporting their exits, so the next fixed step reports an enter
    /// for every box it still meets, as if they had just met. (Switching a collider off and on within one step
    /// changes nothing: the step only sees it on.) Contacts are computed after the fixed updates of a step, so
    /// a call from a fixed update is answered in the same step.
    /// </summary>
    public void ForgetContacts(BoxCollider c)
    {
        if (c == null) return;
        int w = 0;
        for (int i = 0; i < contactCount; i++)
        {
            if (contacts[i].A == c || contacts[i].B == c) continue;
            contactKeys[w] = contactKeys[i];
            contacts[w++] = contacts[i];
        }
        Array.Clear(contacts, w, contactCount - w);
        contactCount = w;
    }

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
