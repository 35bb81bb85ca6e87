using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Inkmarch.Platform.Scenes;

/// <summary>
/// Asks the processor for memory that a sweep over the scene will read a few items later. With hundreds of units most of
/// what a frame visits has left the cache since the last frame; asked for ahead, the fetches overlap instead of each
/// waiting for the one before. A hint changes nothing that the game does, and where the processor takes none it is skipped.
/// </summary>
internal static unsafe class Prefetch
{
    /// <summary>
    /// How many items of a sweep lie between one read of a chain and the next: an item's object is asked for this many
    /// items before its fields are, its fields this many before what they lead to, and so on to the last read.
    /// </summary>
    public const int Lead = 2;

    private const int CacheLine = 64;

    /// <summary>
    /// The item of a sweep whose read <paramref name="readsLeft"/> reads before its last is due now, if the sweep has it.
    /// </summary>
    public static bool Ahead<T>(ReadOnlySpan<T> sweep, int current, int readsLeft, [NotNullWhen(true)] out T? item)
    {
        var index = current + (Lead * readsLeft);
        item = index < sweep.Length ? sweep[index] : default;
        return item is not null;
    }

    /// <summary>The start of an object: its type and its first fields.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? item)
    {
        if (Sse.IsSupported && item is not null)
        {
            // Only an address is taken, and a hint at an address that the collector has since moved is harmless.
            var start = (byte*)Unsafe.As<object, nint>(ref item);
            Sse.Prefetch0(start);
            Sse.Prefetch0(start + CacheLine);
        }
    }

    /// <summary>The items of a short list, such as an object's components.</summary>
    public static void Items<T>(ReadOnlySpan<T> items)
    {
        if (!Sse.IsSupported || items.IsEmpty)
        {
            return;
        }

        var start = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(items));
        for (var offset = 0; offset < items.Length * Unsafe.SizeOf<T>(); offset += CacheLine)
        {
            Sse.Prefetch0(start + offset);
        }
    }
}
