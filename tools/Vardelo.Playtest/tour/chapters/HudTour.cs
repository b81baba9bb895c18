/*
 * Puts up HUD panels and result pages with made-up values, so that none has to be earned in play.
 * A plain city ride runs underneath: first many HUD parts are shown at once, then the map, the
 * pause and the offer to continue, and last the pages for a mission and a mini game. The local
 * Picture runs the game a little before each shot, so that what was just set can appear.
 */
using Vardelo.Content;
using static Vardelo.Content.Junction;

namespace Vardelo.Playtest;

/// <summary>The HUD's panels and the result pages, each put up by hand over a plain ride.</summary>
internal sealed class HudTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(CityRide.Setup);
        var ride = new CityRide(game);
        var hud = UIHUDController.Required;
        var route = CityPlan.RouteThrough(PoliceStation, Hotel, Silos);
        ride.Begin(route);
        ride.Ride(4);

        hud.ShowMissionName(Texts.Get("map.title"));
        hud.TimerEnable();
        hud.TimerSetValue(TimeHelper.GetTimeStyle(83));
        // The arrow needs an object to point at, so a bare one is woken at the route's end.
        hud.ArrowManager.SetTarget(new SceneObject("Target") { Position = route.End.Position }.Wake());
        hud.ArrowManager.SetTargetCount(3);
        hud.ChangeGunState(true);
        hud.ProgressBar.Reset(0, Theme.Green);
        hud.ProgressBar.SetAuto(0.6f);
        hud.InfoManager.Show(new InfoStruct { infoTxt = Texts.Get("radio.bump"), timeToShow = 2 });
        BisimManager.Instance!.CallReceiveDefault(BisimDefaultReceive.EnemyScape);
        game.Tap(Key.Q);
        // One second is shorter than the message's timeToShow of 2.
        ride.Ride(1);
        tour.Picture("everything");

        game.Tap(Key.M);
        Picture("map");
        // Closes the map, so that the next Escape opens the pause page; the Escape after its
        // picture closes that.
        game.Tap(Key.M);
        game.Tap(Key.Escape);
        Picture("pause");
        game.Tap(Key.Escape);

        UIManager.Instance.SetControlType((int)DataBaseManager.SettingDataStruct.ControlType.JoyStick);
        hud.ContinuePanel.Show(250, 30, null, null);
        Picture("continue");
        // Hidden before the page changes, to keep the offer out of the result pictures.
        hud.ContinuePanel.Hide();

        // The page is changed first and its controller filled afterwards; the mini game's result
        // below follows the same order.
        UIManager.ChangePage(PagesEnum.MissionState);
        UIMissionStateController.Required.SetWinState(120, 1, 134, 2, 48, 1840, 450, 30);
        Picture("won");
        game.Click("result.advice");
        Picture("advice");

        UIManager.ChangePage(PagesEnum.MiniGameState);
        UIMiniGameStateController.Required.SetState(2, 75, 75, 300, 20, win: true, newHighScore: true, timeBase: true);
        Picture("trial-result");

        void Picture(string name)
        {
            game.Run(1.2);
            tour.Picture(name);
        }
    }
}
