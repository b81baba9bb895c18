namespace Vardelo.Content;

/// <summary>Flat shapes, and the ways to stand them up in space as the sections of a solid.</summary>
public static class Outlines
{
    /// <summary>Has a flat side at the bottom, so that four sides make an upright square.</summary>
    public static Vector2[] Ellipse(float halfWidth, float halfHeight, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = 360 * (i + 0.5f) / sides;
            points[i] = new Vector2(Maths.Sin(angle) * halfWidth, -Maths.Cos(angle) * halfHeight);
        }

        return points;
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] CutRectangle(float halfWidth, float halfHeight, float cut) =>
        Symmetric([
            new(halfWidth - cut, -halfHeight),
            new(halfWidth, cut - halfHeight),
            new(halfWidth, halfHeight - cut),
            new(halfWidth - cut, halfHeight),
        ]);

    /// <summary>Completes the right half of a shape, listed from bottom to top, with its mirror image.</summary>
    public static Vector2[] Symmetric(ReadOnlySpan<Vector2> rightHalf)
    {
        var points = new Vector2[rightHalf.Length * 2];
        for (int i = 0; i < rightHalf.Length; i++)
            (points[i], points[^(i + 1)]) = (rightHalf[i], rightHalf[i] with { X = -rightHalf[i].X });
        return points;
    }

    /// <summary>The outline with every side moved inward.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        const float SharpestMitre = 0.35f;
        float inward = AreaVector(Ring(default, Quaternion.Identity, outline)).Z < 0 ? -distance : distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var after = (outline[(i + 1) % outline.Length] - outline[i]).Normalized();
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            points[i] = outline[i] + new Vector2(-mitre.Y, mitre.X) * inward;
        }

        return points;
    }

    /// <summary>Stands an outline, (right, up), at a point, across the direction that <paramref name="facing"/> looks in.</summary>
    public static Vector3[] Ring(Vector3 center, Quaternion facing, ReadOnlySpan<Vector2> outline)
    {
        var (right, up) = (facing.Turn(Vector3.Right), facing.Turn(Vector3.Up));
        var points = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            points[i] = center + right * outline[i].X + up * outline[i].Y;
        return points;
    }

    /// <summary>Stands a side view, (z, y), at a distance to the right.</summary>
    public static Vector3[] SideView(ReadOnlySpan<Vector2> profile, float x)
    {
        var points = new Vector3[profile.Length];
        for (int i = 0; i < profile.Length; i++)
            points[i] = new Vector3(x, profile[i].Y, profile[i].X);
        return points;
    }

    /// <summary>Points to the front of a face, and is as long as the face is large.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    /// <summary>Cuts a flat face into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        List<(int, int, int)> triangles = new(corners.Length);
        List<int> left = new(corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
                left.Add(i);
        }

        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(corners, left, corners[a], corners[b], corners[c], normal))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
                (at, misses) = (at + 1, misses + 1);
        }

        return triangles;
    }

    private static bool IsEar(
        ReadOnlySpan<Vector3> corners,
        List<int> left,
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 normal
    )
    {
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (int other in left)
        {
            var p = corners[other];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }

        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
