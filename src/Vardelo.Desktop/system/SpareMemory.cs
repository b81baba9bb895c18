using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>Memory that loading needed and play does not.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>Blocks at least this large have pages of their own, which go back to the system when they are freed.</summary>
    private const int OwnPagesFrom = 1 << 20;

    // The number by which the GNU C library's mallopt knows that threshold.
    private const int MmapThreshold = -3;

    /// <summary>
    /// Has the C heap hand back what it frees. A software driver keeps every texture and mesh there, and by itself the
    /// library raises its threshold to the largest block yet freed, so a level's pictures would be freed into a heap
    /// that only grows.
    /// </summary>
    public static void KeepHeapLean()
    {
        if (Find("mallopt") is { } setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, OwnPagesFrom);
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
