using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A line to ride along, by aiming at a point that keeps some way ahead on it.</summary>
internal sealed class Course(Route route)
{
    private const float Stride = 1;
    private const float CornerRoom = 4;
    private const float GentleBraking = 14;

    /// <summary>Over this last stretch any offset from the line is given up, so that the end itself is hit.</summary>
    private const float FinalApproach = 12;

    /// <summary>How far along the line the real bike's aim has come.</summary>
    public float Reached;

    /// <summary>The speed to arrive with; null for as fast as possible.</summary>
    public float? SpeedAtEnd { get; init; }

    /// <summary>How far before the end that speed is to be reached.</summary>
    public float EndsShortBy { get; init; }

    /// <summary>How the end moves, when it is something being chased.</summary>
    public Vector3 EndVelocity { get; init; }

    /// <summary>The shortest way through the streets.</summary>
    public static Route Between(Vector3 from, Vector3 to)
    {
        var corners = NavigationSurface.Current?.Mesh.FindPath(from, to) ?? [];
        var start = Vector2.Distance(from.OnMap(), to.OnMap()) < Stride ? to - Vector3.Forward : from;
        var widened = Enumerable
            .Range(1, Math.Max(0, corners.Count - 2))
            .Select(i => Widened(corners[i - 1], corners[i], corners[i + 1]).OnMap());
        return new Route([start.OnMap(), .. widened, to.OnMap()]);
    }

    /// <summary>The point to steer for. <paramref name="reached"/> moves on as the bike nears it, and never back.</summary>
    public Vector3 Aim(ref float reached, in BikeState bike, float offset)
    {
        while (Vector3.Distance(PlaceAt(reached).Position, bike.Position) < bike.Foresight + MathF.Abs(offset) / 2)
            reached += Stride;

        bool fixedEnd = EndVelocity == default;
        float share = fixedEnd ? Maths.Share(0, FinalApproach, route.Length - reached + bike.Foresight / 2) : 1;
        return PlaceAt(fixedEnd ? MathF.Min(reached, route.Length) : reached).Aside(offset * share).Position;
    }

    /// <summary>How far along the line a bike has come.</summary>
    public float Progress(float reached, Vector3 position) =>
        reached - Vector3.Distance(PlaceAt(reached).Position, position);

    public float Remaining(Vector3 position) =>
        Reached < route.Length
            ? route.Length - Progress(Reached, position.WithY(0))
            : Vector2.Distance(route.End.Point, position.OnMap());

    /// <summary>Whether a bike has ridden through an end that stays where it is.</summary>
    public bool EndsAt(float reached, in BikeState bike, float within) =>
        EndVelocity == default
        && reached >= route.Length
        && Vector3.Distance(route.End.Position, bike.Position) < within;

    public float SpeedLimitAt(Vector3 position, float? reached = null, float secondsAhead = 0)
    {
        if (SpeedAtEnd is not { } atEnd)
            return float.PositiveInfinity;

        float room = route.Length - Progress(reached ?? Reached, position) - EndsShortBy + atEnd * secondsAhead - 2;
        return room > 0
            ? atEnd + MathF.Min(MathF.Sqrt(2 * GentleBraking * room), 3 + room)
            : MathF.Max(0, atEnd + room);
    }

    /// <summary>The shortest way brushes each corner, and a rider who looks ahead would cut it further.</summary>
    private static Vector3 Widened(Vector3 before, Vector3 corner, Vector3 after) =>
        corner + ((corner - before).Normalized() - (after - corner).Normalized()).Normalized() * CornerRoom;

    /// <summary>Past its end the line runs on the way that the end is going.</summary>
    private Place PlaceAt(float distance)
    {
        var place = route.At(distance);
        if (distance <= route.Length)
            return place;
        return (EndVelocity == default ? place : place with { Heading = EndVelocity.Heading() }).Ahead(
            distance - route.Length
        );
    }
}
