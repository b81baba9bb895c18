using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>Memory that loading needed and play does not.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>Blocks at least this large have pages of their own, which go back to the system when they are freed.</summary>
    private const int OwnPagesFrom = 1 << 20;

    /// <summary>
    /// The most heaps that threads may have between them. By default each thread gets a heap of its own when it first
    /// allocates, up to eight for each core, and a heap reuses only what was freed in it: the driver's drawing threads
    /// and the runtime's would spread the driver's memory over dozens.
    /// </summary>
    private const int Heaps = 2;

    // The numbers by which the GNU C library's mallopt knows that threshold and that limit.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Has the C heap hand back what it frees, and make no more heaps once there are a couple. This is for a program's
    /// first line: the heaps made before it stay, and once there are nine the library has set its own limit. A software
    /// driver keeps every texture and mesh in the C heap, and by itself the library raises its threshold to the largest
    /// block yet freed, so a level's pictures would be freed into a heap that only grows.
    /// </summary>
    public static void KeepHeapLean()
    {
        if (Find("mallopt") is not { } option)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)option;
        setOption(MmapThreshold, OwnPagesFrom);
        setOption(ArenaMax, Heaps);
    }

    /// <summary>Returns it to the system. This takes a few frames' time, so it is not for the middle of a ride.</summary>
    public static void GiveBack()
    {
        Collect();
        TrimCHeap();
    }

    /// <summary>Has the C heap return its free pages: the GNU C library keeps what was freed until it is told otherwise.</summary>
    public static void TrimCHeap()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>Collects and compacts the managed heap now, handing its empty pages back.</summary>
    public static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint found) ? found : null;
}
