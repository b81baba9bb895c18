using NetTopologySuite.Geometries;

namespace Vardelo.Content;

/// <summary>A course through the city, with every street that leads off it closed.</summary>
/// <param name="name">Its template's name.</param>
/// <param name="look">Its light and weather.</param>
/// <param name="poster">The bike in its picture.</param>
/// <param name="junctions">Where it leads. Only the first may come again, as the last.</param>
public sealed class Track(string name, Look look, string poster, params Junction[] junctions)
{
    private const float GridDistance = 16;
    private const float StartLineDistance = 24;
    private const float RunOff = 45;
    private const float BarrierSetBack = 2;

    public string Name => name;
    public IReadOnlyList<Road> Roads => field ??= CityPlan.RoadsThrough(junctions);

    /// <summary>Walls across the road, each with one gap.</summary>
    public IReadOnlyList<Gap> Chicanes { get; init; } = [];

    /// <summary>Strips in the middle of the road that throw the rider, and the way past each.</summary>
    public IReadOnlyList<Gap> Spikes { get; init; } = [];

    /// <summary>The line to follow, from the wall behind the grid to the wall after the finish.</summary>
    public Route Route => field ??= Gap.Thread(CityPlan.RouteThrough(junctions), [.. Chicanes, .. Spikes]);

    public Place Grid => Route.At(GridDistance);
    public Place Finish => Route.At(Route.Length - RunOff);

    private Picture Map => field ??= TrackMap.Paint(this);

    /// <summary>The walls: one at each end, and one across the mouth of every side street.</summary>
    public IEnumerable<Closure> Closures()
    {
        yield return new Closure(Route.At(BarrierSetBack), Roads[0].Kind.Width, PointsRight: null);
        yield return new Closure(Route.At(Route.Length - BarrierSetBack), Roads[^1].Kind.Width, PointsRight: null);
        foreach (var (arriving, leaving) in Roads.Zip(Roads.Skip(1)))
        {
            var onward = leaving.Stretch.Start.Position - arriving.Stretch.End.Position;
            foreach (
                var side in CityPlan.RoadsFrom(arriving.To).Where(road => road != leaving && road.To != arriving.From)
            )
            {
                var wall = side
                    .Stretch.Every(BarrierSetBack)
                    .Select(place => new Closure(place, side.Kind.Width, null))
                    .First(each => each.SealsItsStreet);
                yield return wall with
                {
                    PointsRight = Vector3.Dot(onward, wall.Place.Rotation.Turn(Vector3.Right)) > 0,
                };
            }
        }
    }

    public SceneObject Build()
    {
        var track = new SceneObject(name).With(new SnowChance(0), LevelLooks.Of(look), new TrackMap(Map));
        var run = track.Add(
            new PistTrialGameController
            {
                startPointPlayer = track.Child("Grid").At(Grid),
                counDownClip = SoundBank.Effect(Sfx.StartLights),
            }
        );

        track.Attach(GuideLine.Along(Route.Trimmed(StartLineDistance, RunOff)));
        foreach (var closure in Closures())
            track.Attach(TrackFurniture.Wall(closure)).At(closure.Place);
        foreach (var (middle, aside) in Chicanes)
            track.Attach(TrackFurniture.Chicane(CityPlan.RoadNear(middle.Point).Kind.Width, aside)).At(middle);
        foreach (var (middle, aside) in Spikes)
            track.Attach(TrackFurniture.Spikes(passOnTheRight: aside > 0)).At(middle);
        track.Attach(TrackFurniture.StartGantry(Roads[0].Kind.Width)).At(Route.At(StartLineDistance));
        track.Attach(TrackFurniture.FinishGantry(Roads[^1].Kind.Width, run.EndGame)).At(Finish);
        return track;
    }

    /// <summary>A rider leaving the grid, seen from ahead.</summary>
    public Snapshot Photograph() =>
        new Tableau(Route.At(StartLineDistance + 34).Turned(180), look)
            .With(() => TrackFurniture.StartGantry(Roads[0].Kind.Width), x: 0, z: 34)
            .Rider(poster, "Officer", x: -0.3f, z: 6, facing: 205, lean: 12)
            .From(new(0, 0.9f, 0), new(0, 2.6f, 30), 960, 640, lens: 46);

    /// <summary>A wall across a street, and which way its arrows point for a rider who faces it; null for none.</summary>
    public readonly record struct Closure(Place Place, float StreetWidth, bool? PointsRight)
    {
        /// <summary>From house to house, over both pavements and a little beyond.</summary>
        public float Width => StreetWidth + 2 * CityGround.PavementWidth + 3;

        /// <summary>False where a square, or a street that leaves at a sharp angle, offers a way round its ends.</summary>
        public bool SealsItsStreet => !IsRideable(Place.Aside(-Width / 2)) && !IsRideable(Place.Aside(Width / 2));

        private static bool IsRideable(Place place) =>
            CityGround.Rideable.Contains(new Point(place.Position.X, place.Position.Z));
    }
}
