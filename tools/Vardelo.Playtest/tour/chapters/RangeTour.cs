/*
 * Plays a level in each shooting range and pictures the pages around them. Walk shares one game
 * and one Marksman: Yard goes through the menu and wins, Walk leaves the result page, and
 * Warehouse enters its range directly and loses. What the marksman aims at is set by Wants, which
 * decides how a level ends.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Playtest;

/// <summary>Both shooting ranges and their pages: a win in the yard, then a loss and the late levels in the warehouse.</summary>
internal sealed class RangeTour : ITourChapter
{
    private const int ExperienceForRange = 250;

    private static GameManager Rules => GameManager.Required;
    /// <summary>
    /// Counts the target controllers below the rules' object at this moment, so it changes as
    /// targets come and go.
    /// </summary>
    private static int TargetsUp => Rules.Object.GetAllBelow<SiblEventController>().Count;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        var marksman = new Marksman(game);
        Yard(tour, game, marksman);
        game.Click("RangeResult/range.leave");
        game.Click("common.yes");
        Warehouse(tour, game, marksman);
    }

    private static void Yard(Tour tour, GameDriver game, Marksman marksman)
    {
        // Experience is added before the range is chosen from the modes.
        DataBaseManager.Instance.CurrencyData.Add(ExperienceForRange, CurrencyTypes.XP);
        game.Click("menu.play");
        game.Click("mode.range");
        game.Run(1);
        tour.Picture("choice");
        game.Click("Tile1");
        game.Click("common.play");
        game.Run(1);
        tour.Picture("ticket");
        game.Click("range.pay");
        game.Run(1);
        tour.Picture("briefing");
        // Levels are skipped before the level starts, so that the start takes up the later one.
        RangePlay.SkipLevels(2);
        game.StartRangeLevel();
        game.RunUntil(() => TargetsUp >= 3);
        // Placed once three targets are up, so the prize and the targets share the picture.
        ShowCoinPrize();
        game.Run(0.35);
        tour.Picture("yard");
        marksman.ShootUntil(() => Rules.enemyKillCounter == 3);
        game.Step(2);
        tour.Picture("hit");
        // Waits until the reload is a little way in, past its first pose.
        marksman.ShootUntil(() => PlayerController.Required.playerAnimator is { State: "Reload", Time: > 0.25f });
        tour.Picture("reload");
        marksman.FinishLevel();
        game.Run(1.2);
        tour.Picture("win");
    }

    private static void Warehouse(Tour tour, GameDriver game, Marksman marksman)
    {
        game.EnterRange("Sibl_2");
        game.Click("range.pay");
        RangePlay.SkipLevels(9);
        game.StartRangeLevel();
        game.RunUntil(() => TargetsUp >= 3);
        game.Run(0.3);
        tour.Picture("warehouse");
        // Narrows the aim to bodies that carry the prize bike's controller, until no obstacle is
        // left below "Offer".
        marksman.Wants = body => body.Get<PrizeMotorObjectController>() is not null;
        marksman.ShootUntil(() => Rules.Object.Find("Offer")!.GetBelow<ObstacleController>() is null);
        game.Run(0.9);
        tour.Picture("bike-prize");
        // Aiming at friends makes FinishLevel end in a loss.
        marksman.Wants = Marksman.IsFriend;
        marksman.FinishLevel();
        game.Run(1.2);
        tour.Picture("loss");
    }

    /// <summary>Left to itself, it may not come before the level is over.</summary>
    private static void ShowCoinPrize()
    {
        var prizes = PrizeManager.Required;
        // Keeps the height and depth of the prize's limit and replaces only X.
        prizes.PrizeObject.Position = prizes.maxPositions.InWorld() with { X = 3.2f };
        prizes.PrizeObject.On = true;
    }
}
