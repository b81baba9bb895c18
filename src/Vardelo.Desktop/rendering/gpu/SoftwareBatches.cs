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
    private static nint newest;
    private static int triangles;

    /// <summary>Counts what was just drawn, and sends the batch when it is full.</summary>
    public static void Drew(int triangleCount)
    {
        if (!Gl.IsSoftware || (triangles += triangleCount) < TrianglesPerBatch)
            return;

        Send();
    }

    /// <summary>Sends the batch begun, however small, so that the driver finishes it while the game goes on.</summary>
    public static void SendRest()
    {
        if (Gl.IsSoftware)
            Send();
    }

    /// <summary>Whether the driver has drawn everything sent, waiting for it at most so long.</summary>
    public static bool AreDoneWithin(TimeSpan patience)
    {
        if (Undone.Count == 0)
            return true;

        ulong nanoseconds = (ulong)Math.Max(patience.Ticks, 0) * 100;
        uint answer = Gl.ClientWaitSync(newest, 0, nanoseconds);
        if (answer is not (Gl.AlreadySignaled or Gl.ConditionSatisfied))
            return false;

        // The driver draws the batches in the order sent, so the newest is the last to be done.
        ForgetMarks();
        return true;
    }

    /// <summary>Lets go of the batches' marks while their context is still there, before the window closes.</summary>
    public static void Forget()
    {
        ForgetMarks();
        triangles = 0;
    }

    private static void ForgetMarks()
    {
        while (Undone.TryDequeue(out nint mark))
            Gl.DeleteSync(mark);
        newest = 0;
    }

    /// <summary>Sends the batch, and waits while too many are undone. The newest, sent last, is never waited for here.</summary>
    private static void Send()
    {
        triangles = 0;
        Undone.Enqueue(newest = Gl.FenceSync(Gl.CommandsComplete, 0));
        Gl.Flush();
        while (Undone.Count > MostUndone)
        {
            nint oldest = Undone.Dequeue();
            Gl.ClientWaitSync(oldest, Gl.FlushCommands, Patience);
            Gl.DeleteSync(oldest);
        }
    }
}
