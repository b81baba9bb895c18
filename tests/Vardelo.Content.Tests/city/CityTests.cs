/*
 * Checks the built city against its rideable ground: rays cast from the roads must end at walls,
 * and scenery must keep out of the riders' space. Both tests resize that ground slightly, so that
 * things right at its edge are judged fairly.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Vardelo.Content.Tests;

public class CityTests
{
    [Fact]
    public void Walls_close_the_city_in_every_direction_and_at_the_height_of_any_jump()
    {
        using var host = new HeadlessHost(new WorldSetup());
        City.BuildBare().Wake();
        host.Step();

        // Grown a little, so that a wall hit right on the edge still counts as inside.
        var rideable = PreparedGeometryFactory.Prepare(CityGround.Rideable.Grown(0.1f));
        foreach (var place in CityPlan.Roads.Select(road => road.Stretch.Start))
        {
            // The ray starts 1 above the road and is 1.01 long, so the ground must lie at the
            // road's own height.
            Assert.NotNull(Physics.CastRay(place.Raised(1).Position, -Vector3.Up, 1.01f, LayerMask.Of(Layers.Ground)));
            for (int turn = 0; turn < 360; turn += 15)
            {
                // Even turns (0, 30, 60) look from 0.5 up and odd ones (15, 45, 75) from 15 up,
                // twelve directions each.
                var eye = place.Raised(turn % 2 == 0 ? 0.5f : 15).Turned(turn);
                var wall = Physics.CastRay(eye.Position, eye.Forward, 1500, LayerMask.Of(Layers.Default));
                Assert.True(
                    wall is { } hit && rideable.Contains(MapShapes.Line([eye.Point, hit.Point.OnMap()])),
                    $"A way out from {eye}"
                );
            }
        }
    }

    [Fact]
    public void No_scenery_stands_where_a_bike_can_ride()
    {
        const float AboveTheKerb = 0.3f;
        const float RiderHeight = 2.4f;
        using var host = new HeadlessHost(new WorldSetup());
        var rideable = new IndexedPointInAreaLocator(CityGround.Rideable.Grown(-0.3f));

        var inTheWay =
            from view in CityScenery.Build().GetAllBelow<MeshView>(includeInactive: true)
            where !view.Material.IsBackdrop
            from vertex in view.Mesh.Vertices.ToArray()
            let point = view.Object.PointToWorld(vertex.Position)
            where point.Y is > AboveTheKerb and < RiderHeight
            where rideable.Locate(new(point.X, point.Z)) == Location.Interior
            select $"{view.Material.Name} at {point.X:0}, {point.Z:0}";
        // Comparing joined text makes a failure list each offending material and place.
        Assert.Equal("", string.Join("; ", inTheWay.Distinct()));
    }
}
