/*
 * Draws each named solid and its mirror image into one mesh, then adds up the signed volume under
 * its triangles. A missing face or one wound the wrong way changes the sum, so the right volume
 * stands for a closed, outward surface.
 */
namespace Vardelo.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 3, so a depth of 2 gives the volume of 6 expected below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    /// <summary>
    /// Away from the origin on every axis, because a face in a plane through the origin adds no
    /// volume and could go missing unnoticed.
    /// </summary>
    private static readonly Vector3 Aside = new(5, 3, -4);

    /// <summary>
    /// The round solids are sized to come to pi: the cone is pi * 3 / 3 and the ellipsoid 4 / 3 *
    /// pi * 0.75. Their facets fall slightly short, within the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Aside, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.BevelledBox(Aside, new(1, 2, 3), 0.01f), 6),
        ["concave prism"] = (b => b.Prism(Ell, 1, 3), 6),
        ["prism listed the other way"] = (b => b.Prism([.. Enumerable.Reverse(Ell)], 1, 3), 6),
        ["bevelled profile"] = (b => b.Extrude(Ell, 2, 0.01f), 6),
        ["cone"] = (b => b.Cone(Aside, Aside - Vector3.Up * 3, 1, 0, 64), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(Aside, new(1, 1, 0.75f), 64, 32), MathF.PI),
        ["tube"] = (b => b.Tube([Aside, Aside + Vector3.Right / 2, Aside + Vector3.Right], 1, 64), MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string name)
    {
        var builder = new MeshBuilder { Smooth = true };
        foreach (int _ in builder.BothSides())
            Solids[name].Draw(builder);
        var mesh = builder.Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) >= 0, "a normal points behind its face");
            // A sixth of this product is the signed volume of the tetrahedron between the triangle
            // and the origin.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.Equal(Solids[name].Volume * 2, volume, tolerance: 0.05f);
    }
}
