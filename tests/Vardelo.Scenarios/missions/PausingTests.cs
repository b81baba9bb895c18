/*
 * Checks what the pause holds still and what restarting or leaving from it clears away. Each test
 * starts a ride, opens the pause with Escape, and then resumes, restarts or goes to the menu by
 * button or key. Comparisons are made with values read just before the step under test, or with
 * counts of the objects in the scenes. Anything the mode should use, such as dressing or
 * materials, is set before Play.
 */
using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class PausingTests : ChaseFixture
{
    /// <summary>
    /// Counts every object below every root, so something left behind is found however deep it
    /// hangs.
    /// </summary>
    private static int ObjectCount => Scenes.Roots.Sum(root => root.Subtree().Count);

    [Fact]
    public void The_pause_holds_the_clock_and_the_fugitive()
    {
        Play(GunFight);
        Game.Run(1);
        Game.Tap(Key.Escape);
        var before = (Mission.GetSurviveTime, Mission.Enemy.enemyScr!.tr.Position);

        Game.Run(3);
        Assert.Equal(before, (Mission.GetSurviveTime, Mission.Enemy.enemyScr.tr.Position));

        Game.Tap(Key.Escape);
        Game.Run(1);
        // He must move again after the resume, which shows that he stood still because of the
        // pause and not by himself.
        Assert.NotEqual(before.Position, Mission.Enemy.enemyScr.tr.Position);
    }

    [Fact]
    public void The_view_holds_still_in_the_pause()
    {
        Play(level => level.Reach(Ring));
        // Riding in a curve for three seconds leaves the camera in motion when the pause comes, so
        // one that kept following would drift.
        Game.Hold(3, Key.W, Key.A);
        Game.Tap(Key.Escape);
        // The pause gets one frame to take hold before the view is noted.
        Game.Step();
        var view = PlayerCameraController.Required.cam.Object;
        var before = (view.Position, view.Rotation);

        Game.Run(2);

        Assert.Equal(before, (view.Position, view.Rotation));
    }

    [Fact]
    public void The_keyboard_leaves_a_ride_for_the_menu_from_the_pause()
    {
        Play(GunFight);
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Tap(Key.Backspace);
        Game.Run(2);

        Assert.True(UIMainMenuController.IsShown);
        Assert.False(UIPopUpController.isOpen);
    }

    [Fact]
    public void Leaving_the_pause_by_its_key_with_Escape_pressed_too_asks_nothing_on_the_menu()
    {
        Play(level => level.Reach(Ring));
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Run(1);

        // Both keys go down together, so the Escape could also reach the menu and raise its
        // question about quitting.
        Game.Tap(Key.Escape, Key.Backspace);
        Game.Run(6);

        Assert.True(UIMainMenuController.IsShown);
        Assert.False(UIPopUpController.isOpen);
    }

    [Fact]
    public void A_restart_begins_afresh_with_one_fugitive_and_one_copy_of_the_modes_dressing()
    {
        // Set before the level starts, so that the first run and the restarted one both make the
        // dressing, and a copy not removed would count as a second.
        MissionsMainManager.Required.instantiateObjs = [new Template(() => new SceneObject("Bunting"))];
        Play(GunFight);
        // Some progress is needed first, or a zero gauge after the restart would prove nothing.
        Pilot.RideUntil(() => Mission.MissionTargetData.CaptureMinTimeRequiredData.counter > 0);

        Game.Tap(Key.Escape);
        Game.Click("pause.restart");
        AwaitMission();

        Assert.Equal(0, Mission.MissionTargetData.CaptureMinTimeRequiredData.counter);
        Assert.InRange(Vector3.Distance(Bike.tr.Position, Ring.Start.Position), 0, 3);
        Assert.Single(Scenes.Roots, root => root.Name == "Fugitive");
        Assert.Single(Scenes.Roots, root => root.Name == "Bunting");
        Pilot.Finish();
        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    [Fact]
    public void A_surface_wears_the_modes_look_while_it_runs_and_through_a_restart_and_its_own_once_it_is_left()
    {
        var (own, modes) = (new Material(), new Material());
        var wall = new SceneObject("Wall")
            .Wake()
            .Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One)), own));
        // The view starts with its own material; the mode has to swap it when the run starts and
        // put it back when it is left.
        MissionsMainManager.Required.materialChanges =
        [
            new MaterialChangeClass
            {
                renderer = wall,
                defaultMat = own,
                newMat = modes,
            },
        ];

        Play(level => level.Reach(Ring));
        Assert.Same(modes, wall.Material);
        Game.Tap(Key.Escape);
        Game.Click("pause.restart");
        AwaitMission();
        Assert.Same(modes, wall.Material);

        Game.Tap(Key.Escape);
        Game.Click("pause.menu");
        Game.Run(1);
        Assert.Same(own, wall.Material);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_gun_fight_leaves_nothing_behind()
    {
        Play(GunFight);
        FightAndLeave();
        // The base count is taken after one full visit, so objects that the first visit makes for
        // good are in both counts and only growth from visit to visit fails.
        int objects = ObjectCount;

        Game.EnterLevel(Record.name);
        AwaitMission();
        FightAndLeave();

        Assert.Equal(objects, ObjectCount);
        Assert.Equal((PagesEnum.MainMenu, 1f, false), (UIManager.LastPage, Clock.Scale, Bike.Enabled));
        // The hit effect belongs to the gun and has to outlive the fugitive it was shown on.
        Assert.True(PlayerGunManager.Required.VFX_EnemyDamage.IsAlive());
        Assert.Empty(Outcomes);

        void FightAndLeave()
        {
            // More than 20 of the 80 needed means that shots have landed but the catch is still
            // open.
            Pilot.RideUntil(() => Mission.MissionTargetData.CaptureMinTimeRequiredData.counter > 20);
            Game.Tap(Key.Escape);
            Game.Click("pause.menu");
            Game.Run(2);
        }
    }

    private static void GunFight(LevelScript level) =>
        level.Chase(Fugitive.Thief with { Pillion = "Gunman" }, Ring.Trimmed(50), Catch.ByShooting(80));
}
