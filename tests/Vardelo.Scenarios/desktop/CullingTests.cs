/*
 * Checks how the renderer leaves out what walls hide, and how a mesh is cut into patches for it.
 * The first test cuts a small street, hands the walls of its patches to Occlusion and asks about a
 * box two units wide. The second cuts a pile of random boxes and compares the triangles before and
 * after.
 */
using Vardelo.Content;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public class CullingTests
{
    [Theory]
    [InlineData(0, 4, 40, true)] // Behind the house ahead.
    [InlineData(0, 4, 15, false)] // In front of it.
    [InlineData(0, 4, 20.9f, false)] // Set in its wall, like a shop sign.
    [InlineData(0, 18.5f, 40, false)] // Showing over its roof.
    [InlineData(-16.5f, 4, 40, false)] // Showing past its corner.
    [InlineData(30, 4, 30, true)] // Behind the long wall, which runs on past the eye.
    [InlineData(0, 2, 0, false)] // Around the eye.
    public void Only_what_lies_wholly_behind_walls_is_hidden(float x, float y, float z, bool hidden)
    {
        // The house spans x from -8 to 8, z from 20 to 30, and is 10 high. From the eye at height
        // 2, the line over its front edge reaches 2 + 8 × 40 / 20 = 18 at z = 40, so a box with
        // its top at 19.5 shows.
        var street = MeshBuilder.Make(mesh =>
            mesh.Box(new(0, 5, 25), new(16, 10, 10)).Box(new(14, 5, 0), new(4, 10, 80))
        );
        var view = new SceneView(
            new Viewpoint(new(0, 2, 0), Quaternion.Identity),
            new Atmosphere(),
            null!,
            new(0, 0, 1280, 720)
        )
        {
            Meshes = [],
            Background = null,
            LayerMask = Camera.AllLayers,
        };
        var occlusion = new Occlusion();
        // The view has to be set before walls are added, and the walls before anything is asked.
        occlusion.Begin(view.WorldToClip(0.3f, 400));
        foreach (var patch in MeshPatch.Cut(street).Patches)
            occlusion.AddWalls(patch.Walls, Matrix4x4.Identity);

        Assert.Equal(hidden, occlusion.Hides(new Bounds(new(x - 1, y - 1, z - 1), new(x + 1, y + 1, z + 1))));
    }

    [Fact]
    public void Patches_hold_every_triangle_once_and_within_their_bounds()
    {
        var dice = new SeededRandom(1);
        var mesh = MeshBuilder.Make(boxes =>
        {
            for (int i = 0; i < 200; i++)
                boxes.Box(dice.InsideSphere() * 90, new Vector3(dice.Range(1f, 40f), 5, 2));
        });

        var (patches, indices) = MeshPatch.Cut(mesh);

        // A patch is a run in the shared index array that Cut returns, not in the mesh's own.
        var runs = patches.Select(patch => indices.AsSpan(patch.FirstIndex, patch.IndexCount).ToArray()).ToList();
        Assert.True(patches.Length > 10);
        Assert.Equal(Triangles(mesh.Indices.ToArray()), Triangles(runs.SelectMany(run => run)));
        foreach (var (patch, run) in patches.Zip(runs))
            Assert.All(run, index => Assert.True(patch.Bounds.Contains(mesh.Vertices[index].Position)));
    }

    /// <summary>
    /// Sorting makes the order of the triangles irrelevant, while a lost or doubled one still
    /// shows. The corners within a triangle must keep their order.
    /// </summary>
    private static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> indices) =>
        indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).Order();
}
