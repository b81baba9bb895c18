namespace Vardelo.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    /// <summary>It never moves and is seldom switched, so its shadow is worked out once and shows at any distance.</summary>
    public bool IsScenery { get; set; }

    /// <summary>Not drawn when the camera is farther than this from the nearest point of its bounds.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;

    /// <summary>Not drawn when the camera is nearer than this: for the plain stand-in of something detailed.</summary>
    public float VisibleBeyond { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.LocalToWorld);

    /// <summary>The meshes of a tree that are switched on, whether or not the tree is awake.</summary>
    public static IReadOnlyList<MeshView> AllIn(SceneObject tree) =>
        tree.GetAllBelow<MeshView>().FindAll(view => view.Enabled);
}
