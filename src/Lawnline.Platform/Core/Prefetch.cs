using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lawnline.Platform;

/// <summary>
/// Hints to the processor that an object will be read soon. The frame's walks over every component, armature
/// and collider visit objects spread over a heap much larger than the processor's caches on a big lawn; asking
/// for the object a few places ahead overlaps its fetch with the work on the current one, so a unit costs about
/// the same on a lawn of 5,000 as on one of 500. A hint never faults and changes nothing the program sees;
/// where the processor has no such instruction it does nothing.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many places ahead the walks ask for their objects.</summary>
    public const int Distance = 6;

    /// <summary>Asks for the first <paramref name="bytes"/> of an object (its header and first fields).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object o, int bytes)
    {
        if (!Sse.IsSupported || o is null) return;
        byte* p = (byte*)*(IntPtr*)Unsafe.AsPointer(ref o);
        for (int k = 0; k < bytes; k += 64) Sse.Prefetch0(p + k);
    }
}
