/*
 * Checks the time-trial tracks against the city's ground and against their gold times. The first
 * test cuts a track's closures out of the rideable ground, keeps the piece that holds the grid and
 * asks what can be reached in it. The second estimates the quickest possible run and compares it
 * with the limits in the track's record.
 */
using NetTopologySuite.Geometries;

namespace Vardelo.Content.Tests;

public sealed class TrackTests
{
    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, TimeTrials.Tracks.Count)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_only_way_to_the_finish_is_down_every_road_of_the_track(int number)
    {
        var track = TimeTrials.Tracks[number];
        var open = track
            .Closures()
            .Aggregate<Track.Closure, Geometry>(
                CityGround.Rideable,
                (ground, wall) => ground.Difference(Across(wall.Place, wall.Width))
            );
        var course = PieceAround(open, track.Grid.Position);

        Assert.True(course.Contains(At(track.Finish.Position)));
        // A junction that no road of the track leads to must lie outside the piece.
        Assert.All(
            Enum.GetValues<Junction>().Except(track.Roads.Select(road => road.To)),
            other => Assert.False(course.Contains(At(CityPlan.PositionOf(other))), $"{other} is open.")
        );
        // Blocking a road halfway must part the grid from the finish; if they stay joined, there
        // is a way round that road. The last road is left out.
        Assert.All(
            track.Roads.SkipLast(1),
            road =>
            {
                var cut = course.Difference(Across(road.Stretch.At(road.Stretch.Length / 2), 100));
                Assert.False(
                    PieceAround(cut, track.Grid.Position).Contains(At(track.Finish.Position)),
                    $"{road} can be skipped."
                );
            }
        );
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void No_honest_run_is_fast_enough_to_count_as_cheating(int number)
    {
        // Flat out from the grid on the best bike there is for it, with a tenth of the way saved in the corners.
        using var host = new HeadlessHost(new WorldSetup { Catalog = GameCatalog.Create() });
        var store = DataBaseManager.Instance;
        var record = store.GamesDB.PistTimeTrial.Games[number];
        var bikes = record.motorList.Select(allowed => store.Player.Motors[allowed.index]).ToList();
        bikes.ForEach(bike => bike.MaxSpeedUpgrade.index = bike.MaxSpeedUpgrade.UpgradesData.Length - 1);
        var track = TimeTrials.Tracks.Single(each => each.Name == record.resourceName);
        float fastest =
            0.9f * track.Route.DistanceAlong(track.Finish.Position.OnMap()) / bikes.Max(bike => bike.MaxSpeed);

        // Below the lower limit an honest run would count as cheating; above the upper one even
        // this run would miss gold.
        Assert.InRange(
            (int)fastest,
            record.GoldState.value * (1 - record.percentGoldHacked / 100),
            record.GoldState.value
        );
    }

    private static Point At(Vector3 position) => new(position.X, position.Z);

    /// <summary>
    /// Buffering by 0.4 makes a wall 0.8 thick. A bare line has no area, so Difference would leave
    /// the ground in one piece.
    /// </summary>
    private static Geometry Across(Place place, float width) =>
        new LineString([
            At(place.Aside(-width / 2).Position).Coordinate,
            At(place.Aside(width / 2).Position).Coordinate,
        ]).Buffer(0.4, 1);

    /// <summary>
    /// Single throws when no piece contains the point, so a grid covered by a wall fails here.
    /// </summary>
    private static Geometry PieceAround(Geometry ground, Vector3 point) =>
        Enumerable
            .Range(0, ground.NumGeometries)
            .Select(ground.GetGeometryN)
            .Single(piece => piece.Contains(At(point)));
}
