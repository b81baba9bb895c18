/*
 * Covers what films, triggers, hints and radio lines do to a running mission. Each test scripts a
 * level with Play, then moves time with Game or rides with Pilot, and reads singletons such as
 * ScrCinematicController, CameraManager and BisimManager. A cutscene counts as running while
 * ScrCinematicController.instance is set, so the tests wait on that field to find its start and
 * end. Objects that a film or a restart may replace are captured beforehand and compared by
 * identity afterwards.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

public class StoryTests : ChaseFixture
{
    /// <summary>
    /// Only the length matters to these tests, so place, clip and officer are fixed here.
    /// </summary>
    private static Shot Shot(float seconds) => new Shot(Ring.Start, seconds, "arrest").Officer(0, 0);

    [Fact]
    public void The_clock_starts_only_when_the_opening_films_are_over_and_they_leave_nothing_behind()
    {
        // The 60-second shots outlast the fixed waits, so the click and the Enter key have to move
        // the opening on; only the one-second page can run out quickly.
        Play(level =>
            level.Reach(Ring).Within(50).OpensWith(Film.Comic(Shot(60), Shot(1))).OpensWith(Film.Cutscene(Shot(60)))
        );
        Game.Run(2);
        Assert.Equal(0, Clock.Scale);

        Game.Click("level.next");
        Game.RunUntil(() => ScrCinematicController.instance is not null);
        Game.Run(2);
        Assert.Equal(0, Clock.Scale);
        Game.Tap(Key.Enter);
        Game.Run(1);

        // The limit is 50 seconds and one second has run since the skip, which leaves 49. Had the
        // clock counted during the films, the four seconds waited there would be missing as well.
        Assert.InRange(Mission.GetSurviveTime, 48.9f, 49.1f);
        Assert.DoesNotContain(Scenes.Roots, root => root.Name is "Comic" or "Cutscene");
        Assert.Same(PlayerCameraController.Instance!.cam, Camera.Main);
        Assert.True(PlayerManager.Required.visualVehicle.MotorSetting.rootTr!.IsActive);
    }

    [Fact]
    public void A_cutscene_skipped_in_the_frame_of_its_cut_keeps_the_players_camera()
    {
        const float FirstShot = 2;
        Play(level => level.Reach(Ring).Within(50).OpensWith(Film.Cutscene(Shot(FirstShot), Shot(60))));
        Game.RunUntil(() => UICinematicController.Required.skipBtn.On);
        var firstSet = ScrCinematicController.instance!.Object.GetBelow<Animator>()!;

        // The skip lands in the frame whose end of the first shot cuts to the second.
        float step = 0;
        // Predicts the cut from the animator's last advance: at 1.99 with a step of 0.017 the next
        // frame would pass 2, so the loop stops one frame short. The first pass has no step yet
        // and only measures one.
        while (firstSet.Time + step < FirstShot)
        {
            float before = firstSet.Time;
            Game.Step(1);
            step = firstSet.Time - before;
        }

        UICinematicController.Required.ApplySkip();
        Game.Step(1);
        // The second shot would last 60 seconds, so an ended cutscene here is due to the skip. The
        // extra second lets a late camera change show up.
        Game.Run(1);

        Assert.Null(ScrCinematicController.instance);
        Assert.False(PlayerCameraController.Required.cam.IsDestroyed);
        Assert.Same(PlayerCameraController.Required.cam, Camera.Main);
    }

    [Fact]
    public void A_cutscene_in_the_middle_of_a_chase_gives_the_fugitive_back_where_he_was()
    {
        Play(level =>
            level
                .Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(20))
                .On(Ring.At(80), Cue.Play(Film.Cutscene(Shot(1))))
        );

        // The pilot rides only until the film starts. The wait for its end goes through Game,
        // without the pilot, and riding resumes in Finish, which proves the chase can still be
        // won.
        Pilot.RideUntil(() => ScrCinematicController.instance is not null);
        Game.RunUntil(() => ScrCinematicController.instance is null);
        Game.Step(2);

        Assert.InRange(Mission.playerDisToEnemy, 5, 70);
        Pilot.Finish();
        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    [Fact]
    public void A_closing_cutscene_hands_back_the_chase_view_whatever_its_end_did_to_the_camera()
    {
        Play(level => level.Reach(Ring.Between(0, 40)).ClosesWith(Film.Cutscene(Shot(1))));
        var cameras = CameraManager.Instance!;
        // The listener must be in place before the mission is won. It switches to the passenger
        // view as the film ends, so the chase view at the end shows that the handover overrides
        // it.
        Mission.cinematicsEnd[0].eventEnd.Add(() => cameras.ChangeCustomCam(CameraManager.PassengerView));

        Pilot.Finish();

        Assert.Equal(CameraManager.ChaseView, cameras.camNow);
    }

    [Fact]
    public void The_hints_a_level_calls_by_hand_open_the_map_point_out_the_radar_and_aim_the_arrow()
    {
        var far = new SceneObject("Far") { Position = Ring.At(300).Position }.Wake();
        Play(level => level.Reach(Ring));
        // The target is set before the hints are called, because the arrow is expected to point at
        // this very object. The open map is also expected to stop the clock.
        Mission.MissionTargetData.missionTarget = far;

        Mission.ShowGPSHelper();
        Mission.ShowArrow();
        Mission.ShowGPS();

        Assert.True(Hud.GPSData.HelperArrow!.On);
        Assert.Same(far, Hud.ArrowManager.target);
        Assert.Equal((true, 0), (Hud.IsMapOpen, Clock.Scale));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_trigger_fires_once_unless_it_is_reusable(bool reusable, int expected)
    {
        int fired = 0;
        Play(level => level.Reach(Ring).On(Ring.At(100), Cue.Do(() => fired++)));
        Mission.Object.GetBelow<TriggerController>()!.reusable = reusable;

        // The visit to 0 takes the bike off the trigger so that the second arrival at 100 is a new
        // entry. A plain trigger counts 1 for the two arrivals, a reusable one 2.
        foreach (int metres in (int[])[100, 0, 100])
        {
            Bike.ChangePostion = Ring.At(metres).Position;
            Game.Run(0.2);
        }

        Assert.Equal(expected, fired);
    }

    [Theory]
    [InlineData(25, 0, true)]
    [InlineData(15, 0, false)]
    [InlineData(15, 99, true)]
    public void An_obstacle_throws_a_bike_that_is_too_fast_or_too_frail_and_slows_any_other(
        float speed,
        float powerNeeded,
        bool falls
    )
    {
        Play(level => level.Reach(Ring).On(Ring.At(100)));
        // With the limit at 20, a speed of 25 throws the bike. At 15 it stays up when no power is
        // needed, and losing 40 per cent would leave 9, under the 10 checked below. Needing a
        // power of 99 throws it even at 15.
        Mission.Object.GetBelow<TriggerController>()!.DamageSpeed = new()
        {
            active = true,
            speedDie = 20,
            powerNeeded = powerNeeded,
            percentDamageSpeed = 40,
        };
        Game.Run(0.5);

        Bike.ChangePostion = Ring.At(100).Position;
        Bike.SetSpeed(speed);
        Game.Step(3);

        Assert.Equal(falls, !Bike.Enabled);
        Assert.True(falls || Bike.Velocity < 10);
    }

    [Fact]
    public void Only_chatter_with_priority_cuts_in_and_a_line_stays_half_a_second_past_its_time()
    {
        Play(level => level.Reach(Ring));
        var radio = BisimManager.Instance!;

        Say("first", priority: false);
        Say("second", priority: false);
        Assert.Equal("first", radio.textShow.Text);
        Say("urgent", priority: true);
        Assert.Equal("urgent", radio.textShow.Text);

        // The urgent line lasts 2 seconds plus the half second, so it is still on after 2.3 and
        // gone after 2.6. The few frames stepped in Say fit within these margins.
        Game.Run(2.3);
        Assert.True(radio.playing);
        Game.Run(0.3);
        Assert.False(radio.playing);

        void Say(string text, bool priority)
        {
            radio.Play(
                new()
                {
                    priority = priority,
                    datas =
                    [
                        new()
                        {
                            text = text,
                            duration = 2,
                            talker = BisimTalker.Player,
                        },
                    ],
                }
            );
            Game.Step(2);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_leaves_the_last_runs_radio_behind(bool fromTheResult)
    {
        // Nobody rides in this test, so the 12-second limit brings the result by itself in the
        // case that restarts from there.
        Play(level => level.Reach(Ring).Within(12).Radio(9, Line.Station("arrest")));
        Game.RunUntil(() => BisimManager.Instance!.playing, withinSeconds: 15);
        // Kept from the old run, since after the restart the same property must give a different
        // object.
        var stale = BisimManager.Instance!.BisimReceive;

        if (fromTheResult)
            AwaitResult();
        else
            Game.Tap(Key.Escape);
        Game.Click("pause.restart");
        AwaitMission();
        Game.Run(1);

        Assert.False(BisimManager.Instance!.playing);
        Assert.NotSame(stale, BisimManager.Instance!.BisimReceive);
    }
}
