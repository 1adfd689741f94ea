namespace Lawnline.Platform;

/// <summary>One picture to draw: a drawing under a world (or screen) transform, with a tint and its sort key.</summary>
public struct DrawItem
{
    public Drawing Drawing;
    /// <summary>Maps the drawing's local units to world units (world items) or virtual pixels (screen items).</summary>
    public Matrix3x2 Transform;
    public Color Tint;
    /// <summary>Text items carry their text and size instead of a drawing.</summary>
    public string Text;
    public float FontSize;
    public long SortKey;
}

/// <summary>
/// Knows every renderer of the scene and lists what to draw each frame, in drawing order.
/// The desktop host turns the list into textured quads; the headless host ignores it.
/// </summary>
public sealed partial class RenderSystem
{
    readonly Engine engine;
    internal readonly List<Component> renderers = new(1024);

    internal RenderSystem(Engine engine) { this.engine = engine; }

    internal void Register(Component r) => renderers.Add(r);
    internal void DropDestroyed() => renderers.RemoveAll(r => r.destroyed);
    public int RendererCount => renderers.Count;
}
