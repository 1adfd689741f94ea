namespace Lawnline.Platform;

/// <summary>
/// An axis-aligned box on an object: <see cref="Size"/> and <see cref="Offset"/> in the object's local
/// units (scaled by its world scale; a negative x scale mirrors the offset). Triggers report enter and
/// exit contacts with colliders of layers that meet theirs; every collider answers overlap queries.
/// Switching it off ends its contacts; switching it on reports enters again.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size = Vector2.One;
    public Vector2 Offset;
    public bool IsTrigger;

    internal int physicsId;
    internal int registration;
    internal float minX, minY, maxX, maxY;

    internal override void OnRegister(Engine engine) => engine.Physics.Register(this);

    /// <summary>The collider's world box as (min, max).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            ComputeBounds();
            return (new Vector2(minX, minY), new Vector2(maxX, maxY));
        }
    }

    public Vector2 WorldCenter { get { ComputeBounds(); return new Vector2((minX + maxX) * 0.5f, (minY + maxY) * 0.5f); } }

    internal void ComputeBounds()
    {
        var t = Transform;
        var p = t.Position;
        var s = t.LossyScale;
        float cx = p.X + Offset.X * s.X, cy = p.Y + Offset.Y * s.Y;
        float hx = MathF.Abs(Size.X * s.X) * 0.5f, hy = MathF.Abs(Size.Y * s.Y) * 0.5f;
        minX = cx - hx; maxX = cx + hx; minY = cy - hy; maxY = cy + hy;
    }

    public bool OverlapsPoint(Vector2 p)
    {
        ComputeBounds();
        return p.X >= minX && p.X <= maxX && p.Y >= minY && p.Y <= maxY;
    }

    public override string Validate()
    {
        if (!(Size.X >= 0 && Size.Y >= 0) || float.IsInfinity(Size.X) || float.IsInfinity(Size.Y))
            return $"collider size {Size} must be finite and not negative";
        return null;
    }
}
