namespace Lawnline.Platform;

public enum DrawKind { Drawing, Text, Rect }

/// <summary>
/// One thing to draw. World items map local units to world units; screen items map local units to
/// virtual-screen pixels (origin top left, y down). Hosts draw the lists in order (back to front).
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    /// <summary>The vector drawing (Kind Drawing).</summary>
    public Drawing Drawing;
    /// <summary>Maps the item's local units to world units (world list) or to virtual pixels (screen list).</summary>
    public Matrix3x2 Transform;
    /// <summary>Multiplies the drawing's colours; channels above 1 brighten; alpha fades.</summary>
    public Color Tint;
    /// <summary>Text (Kind Text) in the bundled font, and its size in local units.</summary>
    public string Text;
    public float FontSize;
    public TextAlign Align;
    /// <summary>Rect: the rectangle's size in local units, centred on the local origin; Text: the box the text is aligned in.</summary>
    public Vector2 Size;
    /// <summary>For filled images: the part shown (1 = all), the method and the origin.</summary>
    public float FillAmount;
    public FillMethod FillMethod;
    public int FillOrigin;
    /// <summary>
    /// The key the world list is ordered by, back to front (see <see cref="RenderSystem.MakeSortKey"/>);
    /// for inspection and tests in the screen list.
    /// </summary>
    public long SortKey;
}

/// <summary>
/// Knows every renderer of the scene and lists what to draw each frame, in drawing order.
/// The desktop host turns the lists into textured quads; the headless host ignores them.
/// </summary>
public sealed partial class RenderSystem
{
    readonly Engine engine;
    internal readonly List<Component> renderers = new(1024);

    internal RenderSystem(Engine engine) { this.engine = engine; }

    internal void Register(Component r) => renderers.Add(r);
    internal void DropDestroyed() => renderers.RemoveAll(r => r.destroyed);
    /// <summary>The renderers registered and not destroyed.</summary>
    public int RendererCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < renderers.Count; i++) if (!renderers[i].destroyed) n++;
            return n;
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the world's items back to front: armatures (each
    /// visible slot's display at its bone's transform), sprites and world texts of active objects, ordered by
    /// sorting group, sorting order and creation. Allocates nothing in steady state.
    /// </summary>
    public void BuildWorld(List<DrawItem> into)
    {
        culling = false;
        BuildWorldCore(into);
    }

    /// <summary>
    /// The same list for a view of the world (its corners in world units): armatures that cannot reach into it
    /// are left out, without their pose being worked out. Everything else is as <see cref="BuildWorld(List{DrawItem})"/> lists it.
    /// </summary>
    public void BuildWorld(List<DrawItem> into, Vector2 viewMin, Vector2 viewMax)
    {
        culling = true;
        this.viewMin = viewMin;
        this.viewMax = viewMax;
        BuildWorldCore(into);
        culling = false;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the widgets of every screen canvas, in canvas order.</summary>
    public void BuildScreen(List<DrawItem> into) => engine.UI.BuildScreen(into);

    // ---------------------------------------------------------------- world sort keys
    //
    // The world list is sorted back to front by DrawItem.SortKey, a signed 64-bit number:
    //
    //     key = ((long)groupOrder << 32) | (uint)(order ^ int.MinValue)
    //
    //   bits 63…32  groupOrder: the SortingOrder of the nearest enabled SortingGroup on the renderer's object
    //               or an ancestor; a renderer without a group uses its own SortingOrder here (it sorts as a
    //               group of its own);
    //   bits 31…0   order: the renderer's own SortingOrder (for a world canvas: the canvas's SortingOrder),
    //               offset by 2^31 so that negative orders sort below positive ones.
    //
    // Equal keys keep the order the items were appended in: renderers in creation order (an armature's slots
    // by slot z), then world widgets in the order AppendWorldWidgets adds them. Whoever appends world items
    // fills SortKey with MakeSortKey(GroupOrderOf(obj, order), order), or simply SortKeyFor(obj, order).

    /// <summary>The world sort key of a group order and a renderer's own order (layout above).</summary>
    public static long MakeSortKey(int groupOrder, int order) => ((long)groupOrder << 32) | (uint)(order ^ int.MinValue);

    /// <summary>The SortingOrder of the nearest enabled sorting group on the object or an ancestor, else <paramref name="ownOrder"/>.</summary>
    public static int GroupOrderOf(GameObject obj, int ownOrder)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var list = t.GameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is SortingGroup g && g.Enabled && !g.destroyed) return g.SortingOrder;
        }
        return ownOrder;
    }

    /// <summary>The world sort key of a renderer (or world widget) of the object with its own sorting order.</summary>
    public static long SortKeyFor(GameObject obj, int ownOrder) => MakeSortKey(GroupOrderOf(obj, ownOrder), ownOrder);

    partial void BuildWorldPartial(List<DrawItem> into);
    void BuildWorldCore(List<DrawItem> into) { into.Clear(); BuildWorldPartial(into); }
}
