/*
 * Assembles the city's traffic under one object: a pool of cars, a graph of waypoints and a set of
 * parking points. One seeded random source is passed through the waypoints and then the parking,
 * so the order of those calls decides which places can bring in cars. Spawn points are marked
 * through the traffic range, whose volume notices them.
 */
namespace Vardelo.Content;

/// <summary>The city's traffic: its waypoint graph, its parking points and its pool of cars.</summary>
public static class CityTraffic
{
    private const int MovingCars = 40;
    private const int ParkedCars = 30;

    /// <summary>The shares of the lanes' nodes and of the kerbside places at which cars appear.</summary>
    private const float SpawnShare = 0.65f;
    private const float ParkingShare = 0.75f;

    public static SceneObject Build()
    {
        // A fixed seed gives the same spawn places in each build. An extra draw anywhere shifts
        // all the later ones.
        var random = new SeededRandom(12);
        var traffic = new SceneObject("Traffic");
        AddCars(traffic.Child("Cars"));
        AddWaypoints(traffic.Child("Waypoints"), random);
        AddParking(traffic.Child("Parking"), random);
        return traffic;
    }

    private static void AddCars(SceneObject pool)
    {
        // Buses and lorries are kept out of the parked cars.
        var parkable = Cars.Mix.Where(kind => kind is not (CarKind.Bus or CarKind.Lorry)).ToArray();
        for (int i = 0; i < MovingCars; i++)
            pool.Attach(TrafficCars.Moving(Cars.Mix[i % Cars.Mix.Count], i));
        // Variants go on from 40 to 69, so parked cars do not repeat the numbers of the moving
        // ones.
        for (int i = 0; i < ParkedCars; i++)
            pool.Attach(TrafficCars.Parked(parkable[i % parkable.Length], MovingCars + i));
        pool.Add(new CarObjectManager());
    }

    private static void AddWaypoints(SceneObject parent, SeededRandom random)
    {
        // Every waypoint is made before any is linked, since a link may lead to a node that comes
        // later in the list.
        var waypoints = CityLanes.Nodes.ToDictionary(
            node => node,
            node => Mark(parent, "Waypoint", node.Place).Add(new WayPointController { numberOfUse = int.MaxValue })
        );

        foreach (var node in CityLanes.Nodes)
        {
            var waypoint = waypoints[node];
            waypoint.neighbours =
            [
                .. node.Links.Select(link => new WayPointController.NeightbourStruct(
                    link.IsTurn ? WayPointType.Turn : WayPointType.Straight,
                    waypoints[link.To]
                )),
            ];
            // A node without a road cannot spawn cars, and the short circuit means it uses up no
            // random draw.
            waypoint.spawn = node.Road is not null && random.Chance(SpawnShare);
            if (waypoint.spawn)
                TrafficRange.MakeSpawnPoint(waypoint.Object);
        }
    }

    private static void AddParking(SceneObject parent, SeededRandom random)
    {
        foreach (var place in CitySpots.Parking.Where(_ => random.Chance(ParkingShare)))
        {
            var point = Mark(parent, "Parking point", place);
            point.Tag = TrafficRange.ParkingTag;
            TrafficRange.MakeSpawnPoint(point);
        }
    }

    private static SceneObject Mark(SceneObject parent, string name, Place place) =>
        parent.Attach(new SceneObject(name) { LocalPosition = place.Position, LocalRotation = place.Rotation });
}
