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
    /// <summary>Sorting key the lists were ordered by (for inspection and tests).</summary>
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
    public int RendererCount => renderers.Count;

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the world's items back to front: armatures (each
    /// visible slot's display at its bone's transform), sprites and world texts of active objects, ordered by
    /// sorting group, sorting order and creation. Allocates nothing in steady state.
    /// </summary>
    public void BuildWorld(List<DrawItem> into) => BuildWorldCore(into);

    /// <summary>Fills <paramref name="into"/> (cleared first) with the widgets of every screen canvas, in canvas order.</summary>
    public void BuildScreen(List<DrawItem> into) => engine.UI.BuildScreen(into);

    partial void BuildWorldPartial(List<DrawItem> into);
    void BuildWorldCore(List<DrawItem> into) { into.Clear(); BuildWorldPartial(into); }
}
