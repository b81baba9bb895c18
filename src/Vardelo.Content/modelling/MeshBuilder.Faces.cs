namespace Vardelo.Content;

public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Corner a, Corner b, Corner c) =>
        Fan(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a, b, c);

    /// <summary>Corners run clockwise from the front: bottom left, top left, top right, bottom right.</summary>
    public MeshBuilder Quad(Corner a, Corner b, Corner c, Corner d) =>
        Fan(Vector3.Cross(c.Position - a.Position, d.Position - b.Position), a, b, c, d);

    /// <summary>A quad that shows a rectangle of the material's picture, upright.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvTopLeft, Vector2 uvBottomRight) =>
        Quad(
            new Corner(a, Uv: new Vector2(uvTopLeft.X, uvBottomRight.Y)),
            new Corner(b, Uv: uvTopLeft),
            new Corner(c, Uv: new Vector2(uvBottomRight.X, uvTopLeft.Y)),
            new Corner(d, Uv: uvBottomRight)
        );

    /// <summary>A rectangle that faces along <paramref name="normal"/> and shows the whole picture, upright.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 normal, float width, float height)
    {
        var view = Quaternion.Looking(-normal);
        var (right, up) = (view.Turn(Vector3.Right) * width / 2, view.Turn(Vector3.Up) * height / 2);
        return Quad(
            center - right - up,
            center - right + up,
            center + right + up,
            center + right - up,
            Vector2.Zero,
            Vector2.One
        );
    }

    /// <summary>A flat convex face whose corners, clockwise from the front, may each have a colour or picture point.</summary>
    public MeshBuilder Convex(params ReadOnlySpan<Corner> corners) =>
        Fan(
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[^1].Position - corners[0].Position),
            corners
        );

    /// <summary>Triangles over shared corners that bring their own normals: the fewest vertices a round shape can have.</summary>
    public MeshBuilder Patch(ReadOnlySpan<(Corner Corner, Vector3 Normal)> corners, ReadOnlySpan<int> triangles)
    {
        int first = vertices.Count;
        foreach (var (corner, normal) in corners)
            AddVertex(corner.Position, normal, corner.Uv, (corner.Color ?? Color).Pack(), Finish.Pack());
        for (int i = 0; i < triangles.Length; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return this;
    }

    /// <summary>A flat face with any number of corners, concave or not.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners) => Polygon(corners, Outlines.AreaVector(corners));

    /// <summary>A flat face whose front is on the side of <paramref name="facing"/>, whichever way its corners run.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 facing)
    {
        var normal = Unit(Outlines.AreaVector(corners));
        if (normal == default)
            return this;

        bool flipped = Vector3.Dot(normal, facing) < 0;
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, flipped ? -normal : normal, default, Color.Pack(), Finish.Pack());
        foreach (var (a, b, c) in Outlines.Triangulate(corners, normal))
            AddTriangle(first + a, first + (flipped ? c : b), first + (flipped ? b : c));
        return this;
    }

    public MeshBuilder Disc(Vector3 center, Vector3 normal, float radius, int sides = 12) =>
        Polygon(Outlines.Ring(center, Quaternion.Looking(normal), Outlines.Ellipse(radius, radius, sides)), normal);

    private MeshBuilder Fan(Vector3 normal, params ReadOnlySpan<Corner> corners)
    {
        if (Unit(normal) == default)
            return this;

        int first = vertices.Count;
        var (color, finish) = (Color.Pack(), Finish.Pack());
        foreach (var corner in corners)
            AddVertex(corner.Position, normal, corner.Uv, corner.Color?.Pack() ?? color, finish);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }
}
