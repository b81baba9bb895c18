namespace Vardelo.Content;

/// <summary>Where things stand about the city: ramps, coins, parked cars, mosques and the free ride's starts.</summary>
public static class CitySpots
{
    public const float RampLength = 8;
    public const float RampWidth = 4.4f;

    /// <summary>From the foot of a ramp to about where a bike comes down.</summary>
    public const float RampFlight = 42;

    private const int CoinsInARow = 5;
    private const float CoinSpacing = 7;
    private const float ParkingSpacing = 30;

    /// <summary>The foot of each ramp, facing up it.</summary>
    public static IReadOnlyList<Place> Ramps { get; } = [.. CityLayout.Ramps.Select(CityPlan.At)];

    /// <summary>On the ground, below each coin.</summary>
    public static IReadOnlyList<Place> Coins { get; } =
    [
        .. from row in CityLayout.CoinRows.Concat(
            CityLayout.Ramps.Select(ramp => ramp with { Distance = ramp.Distance + RampFlight })
        )
        from i in Enumerable.Range(0, CoinsInARow)
        select CityPlan.At(row with { Distance = row.Distance + i * CoinSpacing }),
    ];

    /// <summary>By the kerb, facing the way of the traffic, and clear of every ramp's run-up and landing.</summary>
    public static IReadOnlyList<Place> Parking { get; } =
    [
        .. from road in CityPlan.Roads
        where road.Kind.HasParking
        from place in road.Stretch.Aside(road.Kind.HalfWidth - 1.9f).Every(ParkingSpacing).Skip(1).SkipLast(1)
        where !Ramps.Any(ramp => IsInFlightPath(ramp, place))
        where !CityLayout.Plazas.Any(plaza => plaza.Contains(place.Point, margin: 8))
        select place,
    ];

    public static IReadOnlyList<Place> FreeRideStarts { get; } = [.. CityLayout.FreeRideStarts.Select(CityPlan.At)];

    /// <summary>At the height of the minarets.</summary>
    public static IReadOnlyList<Vector3> Mosques { get; } =
    [
        .. from landmark in CityLayout.Landmarks
        where landmark.Kind is LandmarkKind.GreatMosque or LandmarkKind.Mosque
        select landmark.Point.InWorld(22),
    ];

    private static bool IsInFlightPath(Place ramp, Place place)
    {
        var offset = place.Position - ramp.Position;
        return MathF.Abs(Vector3.Dot(offset, ramp.Right)) < 7 && Vector3.Dot(offset, ramp.Forward) is > -45 and < 90;
    }
}
