/*
 * Drives a bike through the city with simulated keys and mouse and checks how the HUD answers:
 * gas, nitro and stick, the map and pause menu, the direction arrow and the messages. The test
 * runner makes a new instance for each case, so the constructor starts a fresh game, begins a ride
 * and lets a second pass, and Dispose ends it. The tests feed input, then step or run the game
 * before they look at its state. A button pressed directly stays down until it is released, while
 * HoldMouseOn presses and releases by itself.
 */
using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = new(CityRide.Setup);
    private readonly UIHUDController hud;

    public HudTests()
    {
        new CityRide(game).Begin(CityPlan.RouteThrough(Junction.PoliceStation, Junction.Hotel));
        hud = UIHUDController.Required;
        game.Run(1);
    }

    private static MotorVehicleController Bike => PlayerManager.Required.vehicle;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_of_a_key_leaves_the_gas_and_the_nitro_that_the_mouse_holds()
    {
        Input.MovePointer(Canvases.PointToClick(Screen.Reachable("up")!)!.Value);
        Input.Press(Key.MouseLeft);
        game.Step(5);
        Assert.Equal(1, InputManager.Required.pos.Y);

        // W goes down and up again while the mouse still holds the button on the screen. The key's
        // release must not clear the 1 that the mouse keeps up.
        game.Hold(0.2, Key.W);
        game.Step(5);
        Assert.Equal(1, InputManager.Required.pos.Y);

        // Falling to 0 here shows that the 1 above came from the mouse and that the tap of W left
        // nothing stuck.
        Input.Release(Key.MouseLeft);
        game.Step(5);
        Assert.Equal(0, InputManager.Required.pos.Y);

        game.Run(5);
        Input.MovePointer(Canvases.PointToClick(Screen.Reachable("Nitro")!)!.Value);
        Input.Press(Key.MouseLeft);
        game.RunUntil(() => Bike.NitroData.active, withinSeconds: 5);
        game.Hold(0.2, Key.N);
        game.Step(5);
        Assert.True(Bike.NitroData.active);
        Input.Release(Key.MouseLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_nitro_held_by_the_key_and_the_mouse_burns_until_both_let_go(bool keyLetGoFirst)
    {
        game.Run(5);
        Input.Press(Key.N);
        game.RunUntil(() => Bike.NitroData.active, withinSeconds: 5);
        Input.MovePointer(Canvases.PointToClick(Screen.Reachable("Nitro")!)!.Value);
        Input.Press(Key.MouseLeft);
        game.Step(3);

        // The flag picks which of the two holds ends first. The nitro must outlast that release by
        // five frames, and go out only after the other.
        Input.Release(keyLetGoFirst ? Key.N : Key.MouseLeft);
        game.Step(5);
        Assert.True(Bike.NitroData.active);

        Input.Release(keyLetGoFirst ? Key.MouseLeft : Key.N);
        game.Step(5);
        Assert.False(Bike.NitroData.active);
    }

    [Fact]
    public void Each_press_of_escape_does_one_thing()
    {
        game.Click("Radar");
        Assert.Equal((true, 0), (hud.IsMapOpen, Clock.Scale));
        // With the map open, Escape closes the map alone: the pause menu stays off and the clock
        // runs again.
        game.Tap(Key.Escape);
        Assert.Equal((false, false, 1), (hud.IsMapOpen, hud.pauseMenuRoot.On, Clock.Scale));

        game.Tap(Key.Escape);
        game.Click("pause.settings");
        // This Escape leaves the settings but not the pause menu beneath them, so the clock stays
        // at 0 until the next one.
        game.Tap(Key.Escape);
        Assert.Equal((true, 0, false), (hud.pauseMenuRoot.On, Clock.Scale, UIPopUpController.isOpen));

        game.Tap(Key.Escape);
        Assert.Equal((false, 1), (hud.pauseMenuRoot.On, Clock.Scale));
    }

    [Fact]
    public void The_mouse_alone_works_the_bike()
    {
        HoldMouseOn("up", () => Bike.Velocity > 15);
        HoldMouseOn("right", () => Bike.horizontal > 0);
        // The gas has to come before the brake, since a standing bike would meet "slower than 1"
        // at once and prove nothing.
        HoldMouseOn("down", () => Bike.Velocity < 1);
        HoldMouseOn("Nitro", () => Bike.NitroData.active);
        // HoldMouseOn has already let go and stepped three frames, so the nitro must be out by
        // now.
        Assert.False(Bike.NitroData.active);

        game.Click("Siren");
        game.Click("camera-flip");
        Assert.True(Bike.SirenData.active && !CameraManager.Instance!.NormalCameraState);

        game.RunUntil(() => hud.TurnBack.RootActiveState.On);
        game.Click("TurnBack");
        Assert.True(Bike.TurnBack.active && !hud.TurnBack.RootActiveState.On);

        UIManager.Instance.SetControlType((int)DataBaseManager.SettingDataStruct.ControlType.JoyStick);
        game.Run(2);
        // The press lands 60 to the left of the stick's click point, which steers left. After the
        // release the steering must be back at exactly 0.
        HoldMouseOn("Stick", () => Bike.horizontal < 0, aside: -60);
        Assert.Equal(0, Bike.horizontal);
    }

    [Fact]
    public void The_arrow_turns_to_the_target_but_blinks_a_turn_for_a_while()
    {
        var (arrow, bike) = (hud.ArrowManager, Bike.Object);
        // The angles below are worked out from the bike's place and heading, so its controller is
        // switched off to keep it from riding on.
        Bike.Enabled = false;
        arrow.SetTarget(new SceneObject("Target") { Position = bike.Position + bike.Right * 300 }.Wake());
        game.Run(1);
        // Angles grow to the left, so a target straight to the right is a quarter turn back from
        // 360: 270.
        Assert.Equal(270, arrow.spr.Object.LocalAngles.Z, 1.0);

        arrow.ActivateEnemyChangeDirection(UIHUDController.ArrowManagerClass.EnemyChangeDirection.UpperLeft);
        // Asked for while the first turn still blinks. The 45 below is UpperLeft, so the second
        // request must not take its place.
        arrow.ActivateEnemyChangeDirection(UIHUDController.ArrowManagerClass.EnemyChangeDirection.Back);
        game.Run(1.5);
        Assert.Equal(45, arrow.spr.Object.LocalAngles.Z, 1.0);

        // The target is now one unit ahead of the bike and the blinking is over, so the arrow must
        // have faded out entirely.
        arrow.target!.Position = bike.Position + bike.Forward;
        game.Run(1);
        Assert.Equal(0, arrow.spr.Alpha);
    }

    [Fact]
    public void A_message_is_not_repeated_soon_after_it_has_gone()
    {
        var message = new InfoStruct { infoTxt = "Mind the ramp", timeToShow = 1 };
        // The pauses add up, so the tries come 0, 5 and 17 seconds after the start. The message
        // lasts 1 second: at 5 it is gone and refused, at 17 it may show again.
        foreach (var (pause, state) in new[] { (0, "Show"), (5, "Hide"), (12, "Show") })
        {
            game.Run(pause);
            hud.InfoManager.Show(message);
            Assert.Equal(state, hud.InfoManager.animator.State);
        }
    }

    [Fact]
    public void A_new_run_takes_away_a_message_of_the_last_may_show_it_again_and_its_hide_leaves_that_alone()
    {
        var message = new InfoStruct { infoTxt = "Mind the ramp", timeToShow = 3 };
        hud.InfoManager.Show(message);
        game.Run(2);
        hud.ResetData();
        Assert.Equal("Hide", hud.InfoManager.animator.State);

        hud.InfoManager.Show(message);
        Assert.Equal("Show", hud.InfoManager.animator.State);
        // The first message was due to hide at 3 seconds and the second, shown at 2, at 5. Now it
        // is 3.5, so a hide left over from the first would already have taken the second away.
        game.Run(1.5);
        Assert.Equal("Show", hud.InfoManager.animator.State);
    }

    [Fact]
    public void A_tap_of_a_key_leaves_the_stick_that_the_mouse_holds()
    {
        UIManager.Instance.SetControlType((int)DataBaseManager.SettingDataStruct.ControlType.JoyStick);
        game.Step(2);
        Input.MovePointer(Canvases.PointToClick(Screen.Reachable("Stick")!)!.Value + new Vector2(-60, 0));
        Input.Press(Key.MouseLeft);
        game.Step(5);

        game.Hold(0.2, Key.W);
        game.Step(5);
        Assert.True(InputManager.Required.pos.X < 0);
        Input.Release(Key.MouseLeft);
    }

    /// <summary>
    /// Holds the left button on the named control until the condition is met, with five seconds to
    /// get there, then lets go. The three steps at the end let the game take in the release before
    /// the caller looks or presses elsewhere.
    /// </summary>
    private void HoldMouseOn(string name, Func<bool> until, float aside = 0)
    {
        Input.MovePointer(Canvases.PointToClick(Screen.Reachable(name)!)!.Value + new Vector2(aside, 0));
        Input.Press(Key.MouseLeft);
        game.RunUntil(until, withinSeconds: 5, what: name);
        Input.Release(Key.MouseLeft);
        game.Step(3);
    }
}
