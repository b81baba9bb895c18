using System.Collections.Concurrent;

namespace Vardelo.Engine;

/// <summary>What has been made in the background for a scene to come, waiting for the renderer to take it.</summary>
public sealed class UpcomingArt
{
    public ConcurrentQueue<Mesh> Meshes { get; } = [];
    public ConcurrentQueue<Picture> Pictures { get; } = [];
}
