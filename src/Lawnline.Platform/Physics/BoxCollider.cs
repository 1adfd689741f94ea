namespace Lawnline.Platform;

/// <summary>
/// An axis-aligned box on an object: <see cref="Size"/> and <see cref="Offset"/> in the object's local
/// units (scaled by its world scale; a negative x scale mirrors the offset). Triggers report enter and
/// exit contacts with colliders of layers that meet theirs; every collider answers overlap queries.
/// Switching it off ends its contacts; switching it on reports enters again.
/// </summary>
public sealed class BoxCollider : Component
{
    Vector2 size = Vector2.One, offset;

    /// <summary>The box's size in local units. Changing it invalidates cached query answers, as a move does.</summary>
    public Vector2 Size { get => size; set { size = value; Lawnline.Platform.Transform.Version++; } }
    /// <summary>The box's centre relative to its object, in local units.</summary>
    public Vector2 Offset { get => offset; set { offset = value; Lawnline.Platform.Transform.Version++; } }
    public bool IsTrigger;

    internal int physicsId;
    internal int registration;
    internal int sweepStamp;       // the physics step that last placed it in its sweep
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
        float cx = p.X + offset.X * s.X, cy = p.Y + offset.Y * s.Y;
        float hx = MathF.Abs(size.X * s.X) * 0.5f, hy = MathF.Abs(size.Y * s.Y) * 0.5f;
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
