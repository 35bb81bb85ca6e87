using System.Runtime.InteropServices;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Makes glibc give freed bitmaps back to the system. Left to itself it hoards over 100 MB of them.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlock = 256 << 10;
    private const int MostArenas = 2;

    /// <summary>
    /// Large blocks go back at once, and the painting threads share their free space instead of keeping some each.
    /// </summary>
    public static void BeThrifty()
    {
        Tune(MapThresholdOption, LargeBlock);
        Tune(MostArenasOption, MostArenas);
    }

    public static void ReturnFreePages()
    {
        if (Find("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static void Tune(int option, int value)
    {
        if (Find("mallopt") is not 0 and var tune)
        {
            ((delegate* unmanaged<int, int, int>)tune)(option, value);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
