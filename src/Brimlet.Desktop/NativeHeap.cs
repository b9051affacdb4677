using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Keeps the C heap from holding on to the large blocks that pictures pass through.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>The C library's option for the size from which a block has pages of its own, given back when it is freed.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The C library's option for how much free memory may stay at the top of a heap.</summary>
    private const int TrimThreshold = -1;

    /// <summary>The C library's option for how many heaps its threads may share out between them.</summary>
    private const int ArenaMax = -8;

    /// <summary>
    /// Textures and the larger painted pictures are bigger. Drawing passes blocks of a megabyte or so through every frame,
    /// which would otherwise be mapped and cleared anew each time.
    /// </summary>
    private const int LargeBlock = 2 << 20;

    /// <summary>The game's threads seldom allocate at once, and every further heap keeps free pages of its own.</summary>
    private const int Heaps = 2;

    private static delegate* unmanaged<nuint, int> _trim;

    /// <summary>
    /// By default the threshold rises to the largest block freed so far. Textures and bitmaps are then cut from the heap,
    /// among blocks that live long, and the heap keeps their pages after they have gone.
    /// </summary>
    /// <remarks>
    /// A fixed threshold also fixes how much free memory the top of a heap may keep, at 128 kB, where the rising one would
    /// have let it keep twice the threshold. Each frame the software renderer takes blocks of 64 kB, about four megabytes of
    /// them in a busy tier, and frees them once the frame is drawn. Whenever they lie at the top of the heap, they would go
    /// back to the system after every frame and be faulted in again for the next, which makes a frame on two cores half as
    /// long again. So the top keeps twice what they take.
    /// </remarks>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 4 * LargeBlock);
            ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Heaps);
        }

        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Gives the system back the free pages amid the heap. Painting a picture leaves holes there the size of its pixels,
    /// which the C library keeps for later; only the top of the heap would go back by itself.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (_trim is not null) _trim(0);
    }
}
