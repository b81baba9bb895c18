/*
 * Enters each campaign level but the tutorial in one game, lets a new MissionPilot ride for a
 * while and takes a picture named after the level.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>Every level a little way in.</summary>
internal sealed class LevelsTour : ITourChapter
{
    private const float SecondsIn = 14;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        LevelPlay.KeepDry();
        DataBaseManager.Instance.AddFreeTemporary();
        foreach (var level in Campaign.Levels.Where(level => level.Name != MissionsMainManager.TutorialLevel))
        {
            game.EnterLevel(level.Name);
            game.Step();
            float until = Clock.Time + SecondsIn;
            // Both must hold: a level entered at 100 is pictured after 114, and later still while
            // something keeps the pause button out of reach.
            new MissionPilot(game).RideUntil(() => Clock.Time > until && Screen.Reachable("pause") is not null);
            tour.Picture(level.Name);
            UIHUDController.Required.ApplyGoToMenu();
            UIPopUpController.Hide();
        }
    }
}
