namespace Vardelo.Content;

/// <summary>Chooses the surface of the face that starts at a section's corner; null keeps the builder's own.</summary>
public delegate Surface? FacePainter(int section, int corner);

public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest bend, 65 degrees, that smooth shading rounds off.</summary>
    private const float Crease = 0.42f;

    /// <summary>Skins a solid over closed sections that all have the same number of corners.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> sections, bool caps = true, FacePainter? paint = null)
    {
        int outward = Volume(sections) < 0 ? -1 : 1;
        Skin(sections, closed: true, outward, paint);
        if (!caps)
            return this;

        Polygon(sections[0], Outlines.AreaVector(sections[0]) * -outward);
        return Polygon(sections[^1], Outlines.AreaVector(sections[^1]) * outward);
    }

    /// <summary>An open skin over rows of points, seen from both sides: a windscreen, a mudguard, an awning.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3[]> rows, FacePainter? paint = null)
    {
        Skin(rows, closed: false, 1, paint);
        Skin(rows, closed: false, -1, paint);
        return this;
    }

    /// <summary>A multiple of a loft's volume, whose sign tells which way its sections run.</summary>
    private static float Volume(ReadOnlySpan<Vector3[]> sections)
    {
        var origin = sections[0][0];
        float volume = Vector3.Dot(sections[^1][0] - origin, Outlines.AreaVector(sections[^1]));
        for (int row = 0; row < sections.Length - 1; row++)
        {
            for (int i = 0; i < sections[row].Length; i++)
            {
                var middle = (sections[row][i] + sections[row + 1][(i + 1) % sections[row].Length]) / 2;
                volume += Vector3.Dot(middle - origin, FaceArea(sections, row, i));
            }
        }

        return volume;
    }

    private static Vector3 FaceArea(ReadOnlySpan<Vector3[]> rows, int row, int i)
    {
        int next = (i + 1) % rows[row].Length;
        return Vector3.Cross(rows[row + 1][next] - rows[row][i], rows[row + 1][i] - rows[row][next]) / 2;
    }

    private void Skin(ReadOnlySpan<Vector3[]> rows, bool closed, int outward, FacePainter? paint)
    {
        int points = rows[0].Length;
        var normals = new Vector3[rows.Length - 1, closed ? points : points - 1];
        for (int row = 0; row < normals.GetLength(0); row++)
        {
            for (int i = 0; i < normals.GetLength(1); i++)
                normals[row, i] = Unit(FaceArea(rows, row, i)) * outward;
        }

        // Neighbouring faces that agree about a corner share its vertex.
        var shared = new (Vector3 Normal, Surface Surface, int Index)[rows.Length, points];
        for (int row = 0; row < normals.GetLength(0); row++)
        {
            for (int i = 0; i < normals.GetLength(1); i++)
            {
                var normal = normals[row, i];
                if (normal == default)
                    continue;

                var surface = paint?.Invoke(row, i) ?? new Surface(Color, Finish);
                int next = (i + 1) % points;
                int a = VertexAt(rows, row, i, normal, surface);
                int b = VertexAt(rows, row, next, normal, surface);
                int c = VertexAt(rows, row + 1, next, normal, surface);
                int d = VertexAt(rows, row + 1, i, normal, surface);
                if (rows[row][i] != rows[row][next])
                    AddTriangle(a, outward > 0 ? b : c, outward > 0 ? c : b);
                if (rows[row + 1][i] != rows[row + 1][next])
                    AddTriangle(a, outward > 0 ? c : d, outward > 0 ? d : c);
            }
        }

        int VertexAt(ReadOnlySpan<Vector3[]> grid, int row, int i, Vector3 faceNormal, Surface surface)
        {
            var normal = Smooth ? RoundedNormal(normals, row, i, closed, faceNormal) : faceNormal;
            ref var known = ref shared[row, i];
            if (known.Normal != normal || known.Surface != surface)
                known = (
                    normal,
                    surface,
                    AddVertex(grid[row][i], normal, default, surface.Color.Pack(), surface.Finish.Pack())
                );
            return known.Index;
        }
    }

    /// <summary>The sum of the normals of the faces round a point that bend only gently away from one of them.</summary>
    private static Vector3 RoundedNormal(Vector3[,] normals, int row, int i, bool closed, Vector3 faceNormal)
    {
        int columns = normals.GetLength(1);
        var sum = Vector3.Zero;
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, normals.GetLength(0) - 1); r++)
        {
            for (int c = i - 1; c <= i; c++)
            {
                if (!closed && (c < 0 || c == columns))
                    continue;

                var neighbour = normals[r, (c + columns) % columns];
                if (Vector3.Dot(neighbour, faceNormal) > Crease)
                    sum += neighbour;
            }
        }

        return sum;
    }
}
