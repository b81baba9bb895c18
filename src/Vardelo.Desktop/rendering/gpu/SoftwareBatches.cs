namespace Vardelo.Desktop;

/// <summary>
/// Paces drawing for a software driver. It starts on the pixels only when told to, and can then draw them on its
/// own threads while we send more; but it keeps every batch in memory until its pixels are done, and the batches sent
/// while one level starts can add up to tens of megabytes. So a batch goes every few thousand triangles, and we wait
/// while too many of them are still undone.
/// </summary>
internal static unsafe class SoftwareBatches
{
    private const int TrianglesPerBatch = 6000;
    private const int MostUndone = 3;

    /// <summary>The longest wait for a batch, in nanoseconds: a driver that has stopped must not stop the game too.</summary>
    private const ulong Patience = 1_000_000_000;

    private static readonly Queue<nint> Undone = new();
    private static int triangles;

    /// <summary>Counts what was just drawn, and sends the batch when it is full.</summary>
    public static void Drew(int triangleCount)
    {
        if (!Gl.IsSoftware || (triangles += triangleCount) < TrianglesPerBatch)
            return;

        triangles = 0;
        Undone.Enqueue(Gl.FenceSync(Gl.CommandsComplete, 0));
        Gl.Flush();
        if (Undone.Count <= MostUndone)
            return;

        nint oldest = Undone.Dequeue();
        Gl.ClientWaitSync(oldest, Gl.FlushCommands, Patience);
        Gl.DeleteSync(oldest);
    }

    /// <summary>Lets go of the batches' marks while their context is still there, before the window closes.</summary>
    public static void Forget()
    {
        while (Undone.TryDequeue(out nint mark))
            Gl.DeleteSync(mark);
        triangles = 0;
    }
}
