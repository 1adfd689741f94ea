namespace Lawnline.Platform;

/// <summary>Draws one drawing at its object's transform, mirrored by the flips, tinted by <see cref="Color"/> (channels above 1 brighten; alpha fades it).</summary>
public sealed class SpriteRenderer : Component
{
    public Drawing Drawing;
    public Color Color = Color.White;
    public int SortingOrder;
    public bool FlipX, FlipY;
    public bool Visible = true;

    internal override void OnRegister(Engine engine) => engine.Rendering.Register(this);
}

/// <summary>
/// Keeps every renderer under its object together in the drawing order: the group sorts among the
/// others by its own <see cref="SortingOrder"/>, its members by theirs inside it.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder;
}

/// <summary>Text drawn in the world (captions over units), in the bundled font, aligned about its object's origin.</summary>
public sealed class TextRenderer : Component
{
    public string Text = "";
    public float FontSize = 0.6f;
    public TextAlign Align = TextAlign.Center;
    public Color Color = Color.White;
    public int SortingOrder;
    public bool Visible = true;

    internal override void OnRegister(Engine engine) => engine.Rendering.Register(this);
}
