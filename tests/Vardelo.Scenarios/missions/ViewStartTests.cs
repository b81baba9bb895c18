/*
 * Measures how far the camera is from looking along the bike's heading when a ride begins, after
 * an opening film and after a restart from the pause.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

public class ViewStartTests : ChaseFixture
{
    /// <summary>
    /// Degrees between the direction from camera to target and the target's own yaw: 0 is straight
    /// behind, 180 in front. The controller is looked up at each call.
    /// </summary>
    internal static float ViewOffHeading
    {
        get
        {
            var rig = PlayerCameraController.Required;
            var focus = rig.target!;
            return MathF.Abs(Maths.AngleBetween((focus.Position - rig.tr.Position).Heading(), focus.Angles.Y));
        }
    }

    [Fact]
    public void The_ride_after_an_opening_film_starts_with_the_view_behind_the_bike()
    {
        Play(level =>
            level.Reach(Ring).Within(50).OpensWith(Film.Cutscene(new Shot(Ring.Start, 2, "arrest").Officer(0, 0)))
        );
        Game.RunUntil(() => Clock.Scale > 0);
        Game.Step();

        Assert.InRange(ViewOffHeading, 0, 5);
    }

    [Fact]
    public void A_restart_from_the_pause_starts_with_the_view_behind_the_bike()
    {
        Play(level => level.Reach(Ring));
        Game.Hold(3, Key.W, Key.A);
        Game.Tap(Key.Escape);
        Game.Click("pause.restart");
        Game.Step(2);

        Assert.InRange(ViewOffHeading, 0, 5);
    }
}
