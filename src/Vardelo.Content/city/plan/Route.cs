namespace Vardelo.Content;

/// <summary>A line on the ground, measured along its length.</summary>
public sealed class Route
{
    private const float CurveStep = 3;
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector2> line)
    {
        var kept = new List<Vector2>();
        foreach (var point in line)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > 0.05f)
                kept.Add(point);
        }

        points = [.. kept];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>The corners of the line on the map: far apart on straights, close together in bends.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>How far along the line each of its <see cref="Points"/> lies.</summary>
    public IReadOnlyList<float> Distances => distances;

    public float Length => distances[^1];
    public Place Start => At(0);
    public Place End => At(Length);

    /// <summary>A smooth curve that passes through each place along its heading.</summary>
    public static Route Through(params IReadOnlyList<Place> places) =>
        new(places.Zip(places.Skip(1), Curve).SelectMany(curve => curve));

    /// <summary>The place at a distance from the start, facing onward. Distances beyond the ends stop there.</summary>
    public Place At(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        var point = points[i].LerpTo(points[i + 1], Maths.Share(distances[i], distances[i + 1], distance));
        return new Place(point.InWorld(), (points[i + 1] - points[i]).Heading());
    }

    /// <summary>Evenly spread places, about <paramref name="spacing"/> apart, with one at each end.</summary>
    public IReadOnlyList<Place> Every(float spacing)
    {
        int steps = Math.Max(1, (int)MathF.Round(Length / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(i => At(Length * i / steps))];
    }

    public Route Between(float from, float to) =>
        new([At(from).Point, .. points.Where((_, i) => distances[i] > from && distances[i] < to), At(to).Point]);

    /// <summary>The line without so many metres at its start and at its end.</summary>
    public Route Trimmed(float start, float end = 0) => Between(start, Length - end);

    public Route Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The parallel line to the right, or to the left for a negative distance.</summary>
    public Route Aside(float distance) => new(points.Select((point, i) => point + RightAt(i) * distance));

    /// <summary>How far along the line its nearest point to another lies.</summary>
    public float DistanceAlong(Vector2 point)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (int i = 1; i < points.Length; i++)
        {
            var span = points[i] - points[i - 1];
            float share = Maths.Clamp01(Vector2.Dot(point - points[i - 1], span) / span.LengthSquared());
            float gap = Vector2.DistanceSquared(point, points[i - 1] + span * share);
            if (gap < nearest)
                (nearest, along) = (gap, Maths.Lerp(distances[i - 1], distances[i], share));
        }
        return along;
    }

    /// <summary>The step from a corner to the same corner of the parallel line one metre to the right.</summary>
    public Vector2 RightAt(int corner)
    {
        int last = points.Length - 1;
        bool isLoop = points[0] == points[last];
        var arriving = (
            points[corner]
            - points[
                corner > 0 ? corner - 1
                : isLoop ? last - 1
                : 0
            ]
        ).Normalized();
        var leaving = (
            points[
                corner < last ? corner + 1
                : isLoop ? 1
                : last
            ] - points[corner]
        ).Normalized();
        var onward = (arriving + leaving).Normalized();
        float mitre = MathF.Max(0.5f, MathF.Max(Vector2.Dot(onward, arriving), Vector2.Dot(onward, leaving)));
        return new Vector2(onward.Y, -onward.X) / mitre;
    }

    private static IEnumerable<Vector2> Curve(Place from, Place to)
    {
        float span = Vector2.Distance(from.Point, to.Point);
        var (a, b, c, d) = (from.Point, from.Ahead(span * 0.38f).Point, to.Ahead(-span * 0.38f).Point, to.Point);
        int steps = Math.Max(2, (int)(span / CurveStep));
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float u = 1 - t;
            yield return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
        }
    }
}
