using System.Runtime.InteropServices;

namespace Lawnline.Platform;

public sealed partial class RenderSystem
{
    /// <summary>A run of consecutive items with one key (an armature's slots), and where it starts in the list as appended.</summary>
    struct SortEntry : IComparable<SortEntry>
    {
        public long Key;
        public int Start, Count;
        public int CompareTo(SortEntry o) => Key != o.Key ? Key.CompareTo(o.Key) : Start.CompareTo(o.Start);
    }

    SortEntry[] sortEntries = new SortEntry[1024];
    DrawItem[] sortScratch = new DrawItem[1024];

    static readonly Matrix3x2 MirrorX = Matrix3x2.CreateScale(-1, 1);

    // The view the current list is built for (world units), when there is one: armatures wholly outside it are left out.
    bool culling;
    Vector2 viewMin, viewMax;

    partial void BuildWorldPartial(List<DrawItem> into)
    {
        var list = renderers;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var r = list[i];
            if (r.destroyed || !r.Enabled) continue;
            var go = r.GameObject;
            if (go.destroyed || !go.activeInHierarchy) continue;
            switch (r)
            {
                case Armature a: if (!culling || InView(a)) AppendArmature(a, into); break;
                case SpriteRenderer s: AppendSprite(s, into); break;
                case TextRenderer t: AppendText(t, into); break;
            }
        }
        engine.UI.AppendWorldWidgets(into);
        SortByKey(into);
    }

    /// <summary>Whether the circle the armature's data reaches (see <see cref="ArmatureData.Reach"/>) meets the view.</summary>
    bool InView(Armature a)
    {
        if (a.Data == null || a.hasOwnDisplays) return true;
        var m = a.ArmatureToWorld;
        // the matrix stretches no length by more than its Frobenius norm
        float r = a.Data.Reach * MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22);
        return m.M31 + r >= viewMin.X && m.M31 - r <= viewMax.X && m.M32 + r >= viewMin.Y && m.M32 - r <= viewMax.Y;
    }

    static void AppendArmature(Armature a, List<DrawItem> into)
    {
        if (!a.Visible || a.Data == null) return;
        a.EnsureRuntime();
        a.EnsurePose();
        long key = SortKeyFor(a.GameObject, a.SortingOrder);
        var toWorld = a.ArmatureToWorld;
        var slots = a.slots;
        var bones = a.boneMatrix;
        var order = a.Data.DrawOrder;
        var tint = a.Tint;
        for (int k = 0; k < order.Length; k++)
        {
            var slot = slots[order[k]];
            if (!slot.Visible) continue;
            var d = slot.Display;
            if (d == null) continue;
            int b = slot.Data.Bone;
            into.Add(new DrawItem
            {
                Kind = DrawKind.Drawing,
                Drawing = d,
                Transform = (uint)b < (uint)bones.Length ? bones[b] * toWorld : toWorld,
                Tint = tint * slot.Color,
                FillAmount = 1f,
                SortKey = key,
            });
        }
    }

    static void AppendSprite(SpriteRenderer s, List<DrawItem> into)
    {
        if (!s.Visible || s.Drawing == null) return;
        var m = s.Transform.LocalToWorld;
        if (s.FlipX || s.FlipY) m = Matrix3x2.CreateScale(s.FlipX ? -1 : 1, s.FlipY ? -1 : 1) * m;
        into.Add(new DrawItem
        {
            Kind = DrawKind.Drawing,
            Drawing = s.Drawing,
            Transform = m,
            Tint = s.Color,
            FillAmount = 1f,
            SortKey = SortKeyFor(s.GameObject, s.SortingOrder),
        });
    }

    static void AppendText(TextRenderer t, List<DrawItem> into)
    {
        if (!t.Visible || string.IsNullOrEmpty(t.Text)) return;
        into.Add(new DrawItem
        {
            Kind = DrawKind.Text,
            Text = t.Text,
            FontSize = t.FontSize,
            Align = t.Align,
            Transform = t.Transform.LocalToWorld,
            Tint = t.Color,
            FillAmount = 1f,
            SortKey = SortKeyFor(t.GameObject, t.SortingOrder),
        });
    }

    /// <summary>Orders the list by SortKey, keeping the appended order among equal keys; reuses its buffers.</summary>
    void SortByKey(List<DrawItem> into)
    {
        int n = into.Count;
        if (n < 2) return;
        var items = CollectionsMarshal.AsSpan(into);
        bool sorted = true;
        for (int i = 1; i < n && sorted; i++) sorted = items[i - 1].SortKey <= items[i].SortKey;
        if (sorted) return;
        if (sortEntries.Length < n) sortEntries = new SortEntry[n * 2];
        if (sortScratch.Length < n) sortScratch = new DrawItem[n * 2];
        // Sorting runs of equal keys, by key and then start, keeps the appended order among equal keys.
        int runs = 0;
        for (int i = 0; i < n; i++)
        {
            if (runs > 0 && sortEntries[runs - 1].Key == items[i].SortKey) { sortEntries[runs - 1].Count++; continue; }
            sortEntries[runs++] = new SortEntry { Key = items[i].SortKey, Start = i, Count = 1 };
        }
        Array.Sort(sortEntries, 0, runs);
        items.CopyTo(sortScratch);
        int w = 0;
        for (int r = 0; r < runs; r++)
        {
            var e = sortEntries[r];
            sortScratch.AsSpan(e.Start, e.Count).CopyTo(items.Slice(w));
            w += e.Count;
        }
        Array.Clear(sortScratch, 0, n); // drop references to drawings and texts
    }
}
