/*
 * Exercises relay and control components that are added by hand to bare scene objects while an
 * ordinary mission runs. Each test starts a level through Play, lets it settle, attaches a
 * controller to an object it has woken, and calls or clicks it as a film clip or page would. The
 * results are read from shared state such as Camera.Main, the clock scale, the music and the
 * popup.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

/// <summary>Controls for a mission that no level or page uses yet.</summary>
public class SpareControlTests : ChaseFixture
{
    [Fact]
    public void A_clip_can_turn_the_page_of_a_comic_and_move_the_opening_on()
    {
        // At 60 seconds a shot cannot end by itself during the test, so a changed camera or a new
        // cutscene must come from the relays.
        Shot shot = new Shot(Ring.Start, 60, "arrest").Officer(0, 0);
        Play(level => level.Reach(Ring).Within(50).OpensWith(Film.Comic(shot, shot)).OpensWith(Film.Cutscene(shot)));
        Game.Run(1);
        var (relays, page) = (new SceneObject("Relays").Wake(), Camera.Main);

        relays.Add(new ScrComicCallBackController()).ChangeData(1);
        Game.Step();
        Assert.NotSame(page, Camera.Main);

        relays.Add(new ScrMissionCinematicCallBackController()).SendCompleteIntroTask();
        Game.RunUntil(() => ScrCinematicController.instance is not null, withinSeconds: 1);
    }

    [Fact]
    public void A_clip_that_moves_the_opening_on_from_inside_a_cutscene_hands_back_the_bike_and_the_camera()
    {
        // The cutscene is cut short after one second of 60, so bike, camera, clock and music have
        // to be restored by the call itself.
        Play(level => level.Reach(Ring).Within(50).OpensWith(Film.Cutscene(new Shot(Ring.Start, 60, "arrest"))));
        Game.Run(1);
        var (model, camera) = (
            PlayerManager.Required.visualVehicle.MotorSetting.rootTr,
            PlayerCameraController.Required.cam
        );

        new SceneObject("Relay").Wake().Add(new ScrMissionCinematicCallBackController()).SendCompleteIntroTask();
        Game.Run(1);

        Assert.True(model.IsAlive() && camera.IsAlive());
        Assert.Equal(1, Clock.Scale);
        Assert.False(AudioMainManager.Instance!.ASMusic.Muted);
    }

    [Fact]
    public void The_passengers_gun_locks_between_shots_and_the_back_key_can_offer_to_quit()
    {
        Play(level => level.Chase(Fugitive.Thief with { Pillion = "Gunman" }, Ring.Trimmed(50), Catch.ByTailing(20)));
        var (face, flash) = (new PictureView(), new SceneObject("Flash") { On = false });
        var gun = new SceneObject("Gun").With(face).Wake().Add(new GunFire_CH2 { VFX = flash });
        Game.Run(1);

        gun.Shoot();
        Assert.Equal((true, false), (flash.On, face.BlocksPointer));
        // The flash is on and the picture lets the pointer through right after the shot; 2.1
        // seconds later it blocks the pointer again.
        Game.Run(2.1);
        Assert.True(face.BlocksPointer);

        Hud.Enabled = false;
        gun.Object.Add(new ScrExitController());
        Game.Tap(Key.Escape);
        UIPopUpController.Instance!.Answer(yes: true);
        Assert.True(App.QuitRequested);
    }
}
