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

    public int BoneIndex(string name) { for (int i = 0; i < Bones.Length; i++) if (Bones[i].Name == name) return i; return -1; }
    public int SlotIndex(string name) { for (int i = 0; i < Slots.Length; i++) if (Slots[i].Name == name) return i; return -1; }
    public override string ToString() => Name;
}
