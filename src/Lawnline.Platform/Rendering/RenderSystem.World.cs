using System.Runtime.InteropServices;

namespace Lawnline.Platform;

public sealed partial class RenderSystem
{
    /// <summary>An item's key and its position in the list as appended: sorting both gives a stable order.</summary>
    struct SortEntry : IComparable<SortEntry>
    {
        public long Key;
        public int Index;
        public int CompareTo(SortEntry o) => Key != o.Key ? Key.CompareTo(o.Key) : Index.CompareTo(o.Index);
    }

    SortEntry[] sortEntries = new SortEntry[1024];
    DrawItem[] sortScratch = new DrawItem[1024];

    static readonly Matrix3x2 MirrorX = Matrix3x2.CreateScale(-1, 1);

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
                case Armature a: AppendArmature(a, into); break;
                case SpriteRenderer s: AppendSprite(s, into); break;
                case TextRenderer t: AppendText(t, into); break;
            }
        }
        engine.UI.AppendWorldWidgets(into);
        SortByKey(into);
    }

    static void AppendArmature(Armature a, List<DrawItem> into)
    {
        if (!a.Visible || a.Data == null) return;
        a.EnsureRuntime();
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
        if (sortEntries.Length < n) { sortEntries = new SortEntry[n * 2]; sortScratch = new DrawItem[n * 2]; }
        for (int i = 0; i < n; i++) sortEntries[i] = new SortEntry { Key = items[i].SortKey, Index = i };
        Array.Sort(sortEntries, 0, n);
        items.CopyTo(sortScratch);
        for (int i = 0; i < n; i++) items[i] = sortScratch[sortEntries[i].Index];
        Array.Clear(sortScratch, 0, n); // drop references to drawings and texts
    }
}
