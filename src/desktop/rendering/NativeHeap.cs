using System.Runtime.InteropServices;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Tunes the C library's allocator, from which bitmaps and textures come.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>Left to itself, glibc keeps freed backdrops in every painting thread's heap: over 100 MB in time.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint tune))
            ((delegate* unmanaged<int, int, int>)tune)(MapThresholdOption, LargeBlock);
    }
}
