/*
 * Checks that the city's navigation mesh suits its traffic: the straight line along a lane link
 * must be clear, and an agent must cross the city between random lane nodes at a fair pace.
 */
namespace Vardelo.Content.Tests;

public sealed class CityNavigationTests
{
    [Fact]
    public void Every_lane_runs_on_the_mesh()
    {
        var blocked =
            from node in CityLanes.Nodes
            from link in node.Links
            where !CityNavigation.Mesh.IsClearBetween(node.Place.Position, link.To.Place.Position)
            select link.To.Place.Point;

        Assert.Empty(blocked);
    }

    [Fact]
    public void A_rider_at_full_speed_gets_between_far_corners_of_the_city_without_scraping_to_a_crawl()
    {
        using var host = new HeadlessHost();
        CityNavigation.Build().Wake();
        var rider = new SceneObject("Rider")
            .Wake()
            .Add(
                new NavigationAgent
                {
                    Speed = 40,
                    Acceleration = 25,
                    AngularSpeed = 150,
                }
            );
        var random = new SeededRandom(1);

        for (int trip = 0; trip < 25; trip++)
        {
            rider.Destination = random.Pick(CityLanes.Nodes).Place.Position;
            // The limit is worked out once, before the run: a path of 280 gets 280 / 28 + 5 = 15,
            // which asks for an average well under the top speed of 40.
            host.RunUntil(
                () => Vector3.Distance(rider.Object.Position, rider.Destination) < 1,
                rider.RemainingDistance / 28 + 5
            );
        }
    }
}
