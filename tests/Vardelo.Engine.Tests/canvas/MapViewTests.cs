/*
 * Checks that a map view keeps its middle where the ground still fills it, and centres the ground
 * when the view is larger than it.
 */
namespace Vardelo.Engine.Tests;

public sealed class MapViewTests : CanvasFixture
{
    /// <summary>
    /// The view is wider than tall, so x is stopped sooner, at 300, than z, at -350. A map that
    /// turns with its target is not held back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(480, -490, false, 300, -350)]
    [InlineData(480, -490, true, 480, -490)]
    public void A_north_up_map_stops_short_of_the_edge_of_its_ground(
        float x,
        float z,
        bool turns,
        float middleX,
        float middleZ
    )
    {
        var rider = new SceneObject("Rider").Wake();
        rider.Position = new Vector3(x, 0, z);
        var map = Put(new MapView { Target = rider, TurnsWithTarget = turns }, new Rect(0, 0, 800, 600));
        Host.Step();

        Assert.Equal(new Vector2(middleX, middleZ), map.Middle);
    }

    [Fact]
    public void A_view_wider_than_its_ground_keeps_the_ground_in_the_middle()
    {
        var map = Put(new MapView { Height = 3000 }, new Rect(0, 0, 800, 600));
        map.LookAt(new Vector2(400, 400));
        Host.Step();

        Assert.Equal(Vector2.Zero, map.Middle);
    }
}
