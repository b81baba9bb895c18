namespace Vardelo.Engine;

/// <summary>Geometry on the map.</summary>
internal static class MapGeometry
{
    /// <summary>Positive when <paramref name="second"/> points to the left of <paramref name="first"/>.</summary>
    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public static Vector2 Along(float heading) => new(Maths.Sin(heading), Maths.Cos(heading));

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Distances.NearestOnSegment(point.InWorld(), from.InWorld(), to.InWorld()).OnMap();

    /// <summary>The shortest step from the segment c-d to the segment a-b; zero when they cross.</summary>
    public static Vector2 Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
            return default;

        return Shorter(
            Shorter(a - NearestOnSegment(a, c, d), b - NearestOnSegment(b, c, d)),
            Shorter(NearestOnSegment(c, a, b) - c, NearestOnSegment(d, a, b) - d)
        );

        static Vector2 Shorter(Vector2 x, Vector2 y) => x.LengthSquared() <= y.LengthSquared() ? x : y;
    }
}
