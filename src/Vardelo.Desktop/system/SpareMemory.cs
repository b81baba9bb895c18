using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>Memory that loading needed and play does not.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>Returns it to the system. This takes a few frames' time, so it is not for the middle of a ride.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what was freed until it is told otherwise.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
