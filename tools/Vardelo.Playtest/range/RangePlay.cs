using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Playtest;

/// <summary>Takes a scripted game into a shooting range and through its pages.</summary>
public static class RangePlay
{
    private const int LevelsPlayed = 3;

    /// <summary>Opens a range as its page's Play button does.</summary>
    public static void EnterRange(this GameDriver game, string range)
    {
        game.Run(0.5);
        int index = Array.FindIndex(
            DataBaseManager.Instance.GamesDB.Sibl.Games,
            record => record.resourceName == range
        );
        SiblGameManager.Required.SelectIndex(range, Math.Max(0, index));
        Vardelo.UI.UIManager.ClosePage(Vardelo.UI.UIManager.LastPage);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.Sibl);
        game.Step();
    }

    /// <summary>Starts the level that the range's briefing offers.</summary>
    public static void StartRangeLevel(this GameDriver game) => game.Click("RangeBriefing/common.play");

    /// <summary>Moves the briefing on to a later level, where the obstacles and the motorbike are.</summary>
    public static void SkipLevels(int count)
    {
        var rules = GameManager.Required;
        rules.tapsellPlayPercent = 0;
        for (int i = 0; i < count; i++)
            rules.ApplyNextLevel();
        rules.ShowLevelInfo();
    }

    /// <summary>Plays a range's first levels, printing a line for each. False when one earns no medal.</summary>
    public static bool TryWin(string range, int seed, float lateness)
    {
        // The range draws its delays from the second on the clock.
        using var game = new GameDriver(LevelPlay.Returning(seed), HeadlessHost.DefaultDate.AddSeconds(seed));
        var marksman = new Marksman(game) { ReactionSeconds = Marksman.UsualReaction + lateness };
        game.EnterRange(range);
        game.Click("range.pay");
        for (int level = 1; level <= LevelsPlayed; level++)
        {
            game.StartRangeLevel();
            float start = Clock.Time;
            marksman.FinishLevel();

            var (rules, result) = (GameManager.Required, Sibl.UI.UIStatisticController.Required);
            int medal = Array.IndexOf(UIHelper.Required.MedalData.sprs, result.MedalImg.Picture);
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{LevelResult.Verdict($"{range} level {level}", medal, Clock.Time - start)}  hit {rules.enemyKillCounter} of {rules.enemyShowCounter}, missed {rules.bulletFailedCounter}"
                )
            );
            if (medal == DataBaseManager.LevelDataStruct.NoMedal)
                return false;
            game.Click("range.nextLevel");
        }

        return true;
    }
}
