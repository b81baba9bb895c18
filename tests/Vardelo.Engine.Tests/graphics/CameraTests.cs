/*
 * Checks the camera's mapping between world and screen in both directions, and which camera counts
 * as the main one. Each test opens its own HeadlessHost before it makes scene objects.
 */
namespace Vardelo.Engine.Tests;

public class CameraTests
{
    [Fact]
    public void Screen_points_start_bottom_left_and_tell_what_is_behind()
    {
        using var host = new HeadlessHost();
        // The expected pixel follows from the depth of 10: the upper 360 rows span 10 units, so a
        // unit is 36 pixels, and 5 units to the right of the centre is 640 + 180 = 820.
        var camera = new SceneObject("Eye") { LocalAngles = new Vector3(0, 90, 0) }
            .Wake()
            .Add(new Camera { FieldOfView = 90 });

        // Facing east, the right hand points south; at 90 degrees the top edge is as high as it is far.
        Assert.Equal(0, Vector3.Distance(new(820, 720, 10), camera.WorldToScreen(new(10, 10, -5))), 0.01f);
        Assert.True(camera.WorldToScreen(new(-10, 0, 0)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_pixel_meets_the_point(bool orthographic)
    {
        using var host = new HeadlessHost();
        var eye = new SceneObject("Eye") { LocalPosition = new(3, 4, -6), LocalAngles = new(20, -15, 8) }.Wake();
        var camera = eye.Add(new Camera { IsOrthographic = orthographic, Viewport = (new(0.5f, 0.25f), Vector2.One) });
        var point = new Vector3(1, 2, 9);

        // An orthographic ray need not start at the eye, so the angle below is measured from the
        // returned origin.
        var (origin, direction) = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());

        Assert.Equal(0, direction.AngleTo(point - origin), 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_topmost_running_one_that_may_be()
    {
        using var host = new HeadlessHost();
        // The third camera, with Order 9, would come first if IsMain did not rule it out.
        var (top, under) = (new Camera { Order = 1 }, new Camera());
        new SceneObject("Cameras").With(top, under, new Camera { Order = 9, IsMain = false }).Wake();

        Assert.Same(top, Camera.Main);
        top.Enabled = false;
        Assert.Same(under, Camera.Main);
    }
}
