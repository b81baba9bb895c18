using System.Collections.Concurrent;

namespace Vardelo.Engine;

/// <summary>What has been made in the background for a scene to come, waiting for the renderer to take it.</summary>
public sealed class UpcomingArt
{
    public ConcurrentQueue<Mesh> Meshes { get; } = [];
    public ConcurrentQueue<Picture> Pictures { get; } = [];

    private readonly ConcurrentDictionary<Picture, byte> handed = [];

    /// <summary>
    /// Paints a picture on this thread and queues it, so that the renderer finds its pixels ready. The renderer keeps
    /// what it is handed, so a picture asked for again, by another scene or for another frame, is passed over.
    /// </summary>
    internal void PaintAndQueue(Picture picture)
    {
        if (!handed.TryAdd(picture, 0))
            return;

        picture.PaintAhead();
        Pictures.Enqueue(picture);
    }
}
