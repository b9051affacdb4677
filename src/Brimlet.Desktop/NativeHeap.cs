using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Keeps the C heap from holding on to the large blocks that pictures pass through.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>The C library's option for the size from which a block has pages of its own, given back when it is freed.</summary>
    private const int MmapThreshold = -3;

    /// <summary>Textures and painted pictures are larger; almost every other block is far smaller.</summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// By default the threshold rises to the largest block freed so far. Textures and bitmaps are then cut from the heap,
    /// among blocks that live long, and the heap keeps their pages after they have gone.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
