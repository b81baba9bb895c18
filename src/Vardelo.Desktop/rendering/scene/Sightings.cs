namespace Vardelo.Desktop;

/// <summary>Finds the parts of meshes that a view can really see: near enough, in its frame, and behind no wall.</summary>
internal sealed class Sightings
{
    /// <summary>Anything smaller than this share of the view's half height would cover a pixel or two.</summary>
    private const float SmallestSeen = 0.004f;
    private const float WallsCountWithin = 140;

    private readonly Occlusion occlusion = new();
    private readonly List<Sighting> found = [];
    private Viewpoint eye;
    private Frustum frustum;

    public void Begin(in Viewpoint viewpoint, in Matrix4x4 worldToClip)
    {
        (eye, frustum) = (viewpoint, Frustum.Of(worldToClip));
        occlusion.Begin(worldToClip);
        found.Clear();
    }

    public void Offer(MeshView item, GpuMesh mesh, in Bounds whole, float within)
    {
        if (
            !frustum.Touches(whole)
            || whole.Size.Length() < eye.HalfHeightAt(whole.DistanceTo(eye.Position)) * SmallestSeen
        )
            return;

        bool hidesThings = item is { IsScenery: true, Material.Blend: Blend.Opaque } && eye.OrthographicSize == 0;
        foreach (var patch in mesh.Patches)
        {
            var box = patch.Bounds.Transformed(item.Object.LocalToWorld);
            float distance = box.DistanceTo(eye.Position);
            if (distance > within || !frustum.Touches(box))
                continue;

            found.Add(new Sighting(item, box, patch.FirstIndex, patch.IndexCount));
            if (hidesThings && distance < WallsCountWithin)
                occlusion.AddWalls(patch.Walls, item.Object.LocalToWorld);
        }
    }

    /// <summary>Once all meshes have been offered: what no wall hides, with neighbouring patches joined into one.</summary>
    public List<Sighting> Visible()
    {
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            var next = found[i];
            if (occlusion.Hides(next.Box))
                continue;

            if (kept > 0 && found[kept - 1].Joined(next) is { } both)
                found[kept - 1] = both;
            else
                found[kept++] = next;
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }
}

/// <summary>A run of a mesh's indices that is in sight, and the box in the world that holds it.</summary>
internal readonly record struct Sighting(MeshView Item, Bounds Box, int FirstIndex, int IndexCount)
{
    public Sighting? Joined(in Sighting next) =>
        next.Item == Item && next.FirstIndex == FirstIndex + IndexCount
            ? new Sighting(
                Item,
                Box.Including(next.Box.Min).Including(next.Box.Max),
                FirstIndex,
                IndexCount + next.IndexCount
            )
            : null;
}
