/*
 * Measures from a point to a segment, box or triangle and gives a distance with a unit normal,
 * from which Convex.GapTo builds a gap. A triangle falls back on its three edges when the point is
 * not over its face. Only the box yields negative distances, as the others have no inside.
 */
namespace Vardelo.Engine;

/// <summary>How far a point is from a simple shape, with the direction from the shape to the point.</summary>
internal static class Distances
{
    public static Vector3 NearestOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        // A segment of no length, such as a sphere's axis, would divide by zero.
        return lengthSquared == 0 ? from : from.LerpTo(to, Vector3.Dot(point - from, along) / lengthSquared);
    }

    public static (float Distance, Vector3 Normal) ToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Measure(point - NearestOnSegment(point, from, to));

    /// <summary>To a box round the origin. From inside, the distance is negative and leads to the nearest face.</summary>
    public static (float Distance, Vector3 Normal) ToBox(Vector3 point, Vector3 halfSize, Quaternion rotation)
    {
        var local = Quaternion.Conjugate(rotation).Turn(point);
        var beyond = Vector3.Abs(local) - halfSize;
        float most = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        // Outside, only axes past a face count: half size (1, 1, 1) and local (-3, 0, 0) leave (2,
        // 0, 0), so distance 2. Inside, the shallowest axis wins, Y first on a tie.
        var (distance, normal) =
            most > 0 ? Measure(Vector3.Max(beyond, Vector3.Zero))
            : most == beyond.Y ? (most, Vector3.UnitY)
            : most == beyond.X ? (most, Vector3.UnitX)
            : (most, Vector3.UnitZ);
        return (distance, rotation.Turn(Vector3.CopySign(normal, local)));
    }

    /// <summary>To either side of a triangle.</summary>
    public static (float Distance, Vector3 Normal) ToTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // The face normal follows the same winding as the edges, so corners in either order pass
        // this test.
        if (IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a))
        {
            float height = Vector3.Dot(point - a, face);
            return height < 0 ? (-height, -face) : (height, face);
        }

        return Nearer(ToSegment(point, a, b), Nearer(ToSegment(point, b, c), ToSegment(point, c, a)));

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= 0;
    }

    private static (float, Vector3) Nearer((float Distance, Vector3) first, (float Distance, Vector3) second) =>
        first.Distance <= second.Distance ? first : second;

    private static (float Distance, Vector3 Normal) Measure(Vector3 offset)
    {
        float length = offset.Length();
        // A point right on the shape gives no direction; a fixed one avoids dividing by zero.
        return (length, length > 0 ? offset / length : Vector3.UnitX);
    }
}
