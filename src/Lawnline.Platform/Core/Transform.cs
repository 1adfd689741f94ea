namespace Lawnline.Platform;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object, relative to its parent, with
/// ordered children. World values are derived from the chain of parents on demand.
/// </summary>
public sealed class Transform
{
    public readonly GameObject GameObject;
    internal Transform parent;
    internal readonly List<Transform> children = new(0);

    Vector3 _localPosition;
    float _localRotation;
    Vector3 _localScale = Vector3.One;

    internal Transform(GameObject go) { GameObject = go; }

    public Transform Parent => parent;
    public Transform Root { get { var t = this; while (t.parent != null) t = t.parent; return t; } }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public string Name => GameObject.Name;

    /// <summary>
    /// Bumped by every change of any transform of this thread's engines; caches of world positions compare it.
    /// Per thread, as engines are (a shared counter raced between parallel engines and could lose a bump).
    /// </summary>
    [ThreadStatic] public static long Version;

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; Version++; } }
    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float LocalRotation { get => _localRotation; set { _localRotation = value; Version++; } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; Version++; } }

    /// <summary>Maps local (x, y) to world (x, y).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            return parent == null ? m : m * parent.LocalToWorld;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            // Most transforms are not turned: scale then translation, the same numbers the product gives.
            if (_localRotation == 0f)
                return new Matrix3x2(_localScale.X, 0f, 0f, _localScale.Y, _localPosition.X, _localPosition.Y);
            return Matrix3x2.CreateScale(_localScale.X, _localScale.Y) *
                   Matrix3x2.CreateRotation(_localRotation * Mathf.Deg2Rad) *
                   Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        }
    }

    public Vector3 Position
    {
        get
        {
            if (parent == null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), parent.LocalToWorld);
            return new Vector3(p.X, p.Y, parent.Position.Z + _localPosition.Z);
        }
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(parent.LocalToWorld, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p.X, p.Y, value.Z - parent.Position.Z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get => parent == null ? _localRotation : parent.Rotation + _localRotation;
        set => LocalRotation = parent == null ? value : value - parent.Rotation;
    }

    /// <summary>The product of the scales up the chain of parents.</summary>
    public Vector3 LossyScale => parent == null ? _localScale : _localScale * parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), LocalToWorld);
        return new Vector3(p.X, p.Y, Position.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        return new Vector3(p.X, p.Y, world.Z - Position.Z);
    }

    /// <summary>Moves the object by a world-space offset.</summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns the object so that its local +x axis points at a world point.</summary>
    public void PointAt(Vector3 target)
    {
        var p = Position;
        Rotation = Mathf.Atan2(target.Y - p.Y, target.X - p.X) * Mathf.Rad2Deg;
    }

    public void SetParent(Transform newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own descendant.");
        Vector3 wp = default; float wr = 0; Vector3 ws = default;
        if (worldPositionStays) { wp = Position; wr = Rotation; ws = LossyScale; }
        parent?.children.Remove(this);
        var oldRoot = parent == null;
        parent = newParent;
        Version++;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            Position = wp; Rotation = wr;
            var ps = newParent == null ? Vector3.One : newParent.LossyScale;
            LocalScale = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
        }
        GameObject.Engine?.OnParentChanged(GameObject, oldRoot);
        GameObject.RefreshActive();
    }

    static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => parent == null ? 0 : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        index = Math.Clamp(index, 0, parent.children.Count);
        parent.children.Insert(index, this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform found = null;
            foreach (var c in t.children) if (c.GameObject.Name == part) { found = c; break; }
            if (found == null) return null;
            t = found;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent) if (t == other) return true;
        return false;
    }
}
