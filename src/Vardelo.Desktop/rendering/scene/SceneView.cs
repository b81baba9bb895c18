namespace Vardelo.Desktop;

/// <summary>One picture of a scene to be drawn: a camera's, or a snapshot's.</summary>
/// <param name="Area">Where the picture lies on what it is drawn on. It may reach past the edges, which crop it.</param>
internal readonly record struct SceneView(Viewpoint Viewpoint, Atmosphere Air, RenderQuality Quality, PixelArea Area)
{
    public required IReadOnlyList<MeshView> Meshes { get; init; }
    public required Color? Background { get; init; }
    public required int LayerMask { get; init; }

    /// <summary>Whether the running lights, particles, lines and weather belong in it.</summary>
    public bool IsLive { get; init; }

    /// <summary>Whether the shadow maps are drawn for it first; if not, it uses them as the view before it left them.</summary>
    public bool BakesShadows { get; init; } = true;

    /// <summary>The strengths of the screen filters.</summary>
    public (float OldTv, float LensFlare) Filters { get; init; }

    public float Aspect => Area.Width / (float)Area.Height;

    public bool Shows(SceneObject item) => (LayerMask >> item.Layer & 1) != 0;

    /// <summary>From the game's left-handed space to OpenGL's clip space: the one place where the two meet.</summary>
    public Matrix4x4 WorldToClip(float near, float far)
    {
        float height = 2 * Viewpoint.HalfHeightAt(near);
        var lens =
            Viewpoint.OrthographicSize > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, near, far)
                : Matrix4x4.CreatePerspectiveLeftHanded(height * Aspect, height, near, far);
        var depthFromMinusOne = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        return Matrix4x4.CreateTranslation(-Viewpoint.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Viewpoint.Rotation))
            * lens
            * depthFromMinusOne;
    }
}

/// <summary>A rectangle of pixels, from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height);
