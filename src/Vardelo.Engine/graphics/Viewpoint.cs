namespace Vardelo.Engine;

/// <summary>Where a picture is taken from, and through what lens.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = 60)
{
    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 400;

    /// <summary>Half the height of a view without perspective; 0 for one with it.</summary>
    public float OrthographicSize { get; init; }

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 60) =>
        new(from, Quaternion.Looking(at - from), fieldOfView);

    /// <summary>Looks along <paramref name="direction"/> from just far enough to see all of the solid meshes.</summary>
    public static Viewpoint Framing(IEnumerable<MeshView> meshes, Vector3 direction, float fieldOfView, float aspect)
    {
        const float Margin = 1.06f;
        var rotation = Quaternion.Looking(direction);
        var local = meshes
            .Where(view => view.Material.Blend is Blend.Opaque or Blend.Cutout)
            .SelectMany(view =>
                view.Mesh.Vertices.ToArray().Select(corner => view.Object.PointToWorld(corner.Position))
            )
            .Select(point => Quaternion.Conjugate(rotation).Turn(point))
            .DefaultIfEmpty()
            .ToList();
        var slope = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians) / Margin;

        // Each side of the view is pushed in until it touches a point; opposite sides then meet at the eye.
        var high = local.Select(point => point.AsVector2() - slope * point.Z).Aggregate(Vector2.Max);
        var low = local.Select(point => point.AsVector2() + slope * point.Z).Aggregate(Vector2.Min);
        var depth = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, MathF.Min(depth.X, depth.Y));
        float reach = MathF.Max(local.Max(point => point.Z) - eye.Z, 0.01f);
        return new Viewpoint(rotation.Turn(eye), rotation, fieldOfView) { Near = reach / 50, Far = reach * 20 };
    }

    /// <summary>Half the height of what is seen at some depth in front of the eye.</summary>
    public float HalfHeightAt(float depth) =>
        OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
}
