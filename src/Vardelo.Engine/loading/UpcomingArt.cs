using System.Collections.Concurrent;

namespace Vardelo.Engine;

/// <summary>What has been made in the background for a scene to come, waiting for the renderer to take it.</summary>
public sealed class UpcomingArt
{
    public ConcurrentQueue<Mesh> Meshes { get; } = [];
    public ConcurrentQueue<Picture> Pictures { get; } = [];

    /// <summary>Paints a picture on this thread and queues it, so that the renderer finds its pixels ready.</summary>
    internal void PaintAndQueue(Picture picture)
    {
        picture.PaintAhead();
        Pictures.Enqueue(picture);
    }
}
