namespace Lawnline.Platform;

/// <summary>A bone of an armature: its parent and its rest transform relative to the parent.</summary>
public sealed class BoneData
{
    public string Name;
    public int Parent = -1;
    public float X, Y, Rotation;
    public float ScaleX = 1, ScaleY = 1;
}

/// <summary>A slot: sits on a bone and shows one of its displays (a drawing) by index, or none (−1).</summary>
public sealed class SlotData
{
    public string Name;
    public int Bone;
    public Drawing[] Displays = Array.Empty<Drawing>();
    public int DefaultDisplay;
    /// <summary>Draw order inside the armature (higher in front); slots keep their list order when equal.</summary>
    public int Z;
    public Color Color = Color.White;
}

/// <summary>One key of a bone timeline: offsets from the rest pose (x, y and rotation add, scales multiply).</summary>
public struct BoneKey
{
    public float Time;
    public float X, Y, Rotation;
    public float ScaleX, ScaleY;
    /// <summary>0 linear; 1 eases in and out (smoothstep); −1 holds the value until the next key.</summary>
    public int Ease;
}

public struct SlotKey
{
    public float Time;
    /// <summary>Display index from this key on; −1 shows nothing; int.MinValue leaves the display alone.</summary>
    public int Display;
    public Color Color;
    public bool HasColor;
}

public struct EventKey
{
    public float Time;
    public string Name;
}

public sealed class BoneTimeline
{
    public int Bone;
    public BoneKey[] Keys;
}

public sealed class SlotTimeline
{
    public int Slot;
    public SlotKey[] Keys;
}

/// <summary>A named animation: its length, how many times it plays (0 loops for ever), its default fade-in, its keys and frame events.</summary>
public sealed class AnimationData
{
    public string Name;
    public float Duration = 1f;
    public int PlayTimes;
    public float FadeInTime;
    public BoneTimeline[] Bones = Array.Empty<BoneTimeline>();
    public SlotTimeline[] Slots = Array.Empty<SlotTimeline>();
    /// <summary>Frame events sorted by time.</summary>
    public EventKey[] Events = Array.Empty<EventKey>();
}

/// <summary>The data of an armature: bones (parents before children), slots and animations by name.</summary>
public sealed class ArmatureData
{
    public string Name;
    public BoneData[] Bones = Array.Empty<BoneData>();
    public SlotData[] Slots = Array.Empty<SlotData>();
    public readonly Dictionary<string, AnimationData> Animations = new();
    /// <summary>The animation played when the armature starts, or null.</summary>
    public string DefaultAnimation;

    /// <summary>The slots' indices in drawing order, back to front: by <see cref="SlotData.Z"/>, list order among equals.</summary>
    public int[] DrawOrder
    {
        get
        {
            var d = drawOrder;
            if (d != null && d.Length == Slots.Length) return d;
            d = new int[Slots.Length];
            for (int i = 0; i < d.Length; i++)
            {
                // insertion sort: stable, and slot lists are short
                int j = i;
                while (j > 0 && Slots[d[j - 1]].Z > Slots[i].Z) { d[j] = d[j - 1]; j--; }
                d[j] = i;
            }
            drawOrder = d; // built once; a race between engines builds the same array twice, harmlessly
            return d;
        }
    }
    int[] drawOrder;

    /// <summary>
    /// A radius about the armature's origin, in its own units, that holds every display of every slot in every
    /// pose its animations (and fades between them) can give: the bones' longest offsets and largest scales
    /// chained from the root, plus each display's extent, with a margin. Drawing uses it to pass over
    /// armatures that are off the screen without working out their pose.
    /// </summary>
    public float Reach
    {
        get
        {
            int shape = Bones.Length * 1_000_003 + Slots.Length * 1009 + Animations.Count;
            if (reachShape == shape) return reach;
            reach = ComputeReach();
            reachShape = shape; // a race between engines computes the same number twice, harmlessly
            return reach;
        }
    }
    float reach;
    int reachShape = -1;

    float ComputeReach()
    {
        int nb = Bones.Length;
        var offset = new float[nb];
        var scale = new float[nb];
        for (int b = 0; b < nb; b++)
        {
            var d = Bones[b];
            offset[b] = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
            scale[b] = MathF.Max(MathF.Abs(d.ScaleX), MathF.Abs(d.ScaleY));
        }
        // Keys add to the rest offset and multiply the rest scale; interpolation and fades stay between values.
        var animOffset = new float[nb];
        var animScale = new float[nb];
        foreach (var anim in Animations.Values)
        {
            for (int b = 0; b < nb; b++)
            {
                var d = Bones[b];
                animOffset[b] = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
                animScale[b] = MathF.Max(MathF.Abs(d.ScaleX), MathF.Abs(d.ScaleY));
            }
            foreach (var tl in anim.Bones)
            {
                if ((uint)tl.Bone >= (uint)nb || tl.Keys.Length == 0) continue;
                float o = 0, k = 0;
                foreach (var key in tl.Keys)
                {
                    o = MathF.Max(o, MathF.Sqrt(key.X * key.X + key.Y * key.Y));
                    k = MathF.Max(k, MathF.Max(MathF.Abs(key.ScaleX), MathF.Abs(key.ScaleY)));
                }
                animOffset[tl.Bone] += o;
                animScale[tl.Bone] *= k;
            }
            for (int b = 0; b < nb; b++)
            {
                offset[b] = MathF.Max(offset[b], animOffset[b]);
                scale[b] = MathF.Max(scale[b], animScale[b]);
            }
        }
        // Chained from the root: a point p of bone b lies within reachOf[b] + scaleOf[b] × |p| of the origin.
        var reachOf = new float[nb];
        var scaleOf = new float[nb];
        for (int b = 0; b < nb; b++)
        {
            int parent = Bones[b].Parent;
            float pr = parent >= 0 && parent < b ? reachOf[parent] : 0f, ps = parent >= 0 && parent < b ? scaleOf[parent] : 1f;
            reachOf[b] = pr + ps * offset[b];
            scaleOf[b] = ps * scale[b];
        }
        float r = 0;
        foreach (var slot in Slots)
        {
            float br = (uint)slot.Bone < (uint)nb ? reachOf[slot.Bone] : 0f, bs = (uint)slot.Bone < (uint)nb ? scaleOf[slot.Bone] : 1f;
            foreach (var d in slot.Displays)
            {
                if (d == null) continue;
                var (min, max) = d.Bounds;
                float dr = MathF.Max(Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)).Length(), 0f);
                r = MathF.Max(r, br + bs * dr);
            }
        }
        // text shapes are measured by an estimate, and strokes by their width: a margin covers both
        return r * 1.25f + 1f;
    }

    public int BoneIndex(string name) { for (int i = 0; i < Bones.Length; i++) if (Bones[i].Name == name) return i; return -1; }
    public int SlotIndex(string name) { for (int i = 0; i < Slots.Length; i++) if (Slots[i].Name == name) return i; return -1; }
    public override string ToString() => Name;
}
