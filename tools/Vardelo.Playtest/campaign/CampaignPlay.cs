using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Playtest;

/// <summary>
/// One player's way from a first start to the last level. It reads the store to decide what to do, and does it with
/// clicks and keys alone. It wins each level once, and takes no gift, no turn of the wheel and no rewarded video.
/// </summary>
internal sealed class CampaignPlay(GameDriver game, Action<string> report)
{
    public const string Heading = "seed  level           tries  medal   seconds  player  balance  bike, gun";

    private const int MostTries = 5;
    private const int LevelsBetweenRestarts = 5;
    private const float LongestPauseBeforePlay = 4;

    /// <summary>The request to watch a video that was missed comes six seconds after it was due.</summary>
    private const float QuietSeconds = 7;

    private readonly Shopper shopper = new(game);
    private readonly SeededRandom pauses = new(game.Setup.Seed);
    private int levelsWon;

    private static DataBaseManager Store => DataBaseManager.Instance;

    public void Complete()
    {
        PlayTheOpening();
        while (Stage.Next() is { } stage)
        {
            LeaveTheResult(stage);
            SitOutPrompts();
            Enter(stage);
            Win(stage.Record.name);
        }

        Restart(killed: true);
    }

    /// <summary>A new player is led through the tutorial and a free ride into the first level.</summary>
    private void PlayTheOpening()
    {
        Win(MissionsMainManager.TutorialLevel);
        game.Click("common.next");
        new MissionPilot(game).RideUntil(() => LevelController.Instance is not null);
        Win(Stage.Next()!.Record.name);
    }

    /// <summary>Goes on to the map where Next leads there, and else to the main menu, now and then by way of a restart.</summary>
    private void LeaveTheResult(Stage next)
    {
        if (levelsWon % LevelsBetweenRestarts == 0)
            Restart(killed: levelsWon / LevelsBetweenRestarts % 2 == 1);
        else if (
            !next.HasGuns
            && gameType == next.Mode
            && Store.CurrencyData.lvlNow > UIMissionStateController.LastGuidedLevel
        )
            game.Click("common.next");
        else
            game.Click("pause.menu");
    }

    private void Enter(Stage stage)
    {
        if (UIManager.LastPage != PagesEnum.Games)
        {
            if (stage.HasGuns)
            {
                shopper.VisitTheGunShop();
                SitOutPrompts();
            }

            game.Click("menu.play");
            game.Click(stage.HasGuns ? "mode.gun" : "mode.missions");
        }

        var map = UIGamesController.Required;
        for (int turns = stage.Chapter - map.indexNow; turns != 0; turns -= Math.Sign(turns))
            game.Click(turns > 0 ? "map.next" : "map.previous");
        game.Click($"Tile{stage.Position + 1}");
        if (UIManager.LastPage != PagesEnum.Garage)
            throw new InvalidOperationException(
                $"{stage.Record.name} is locked at player level {Store.CurrencyData.lvlNow}."
            );

        shopper.EquipInTheGarage();
        game.Click("common.next");

        // The traffic reseeds the dice from the clock, so it takes another starting time to get other traffic.
        game.Run(pauses.Range(0f, LongestPauseBeforePlay));
        game.Click("common.play");
    }

    private void Win(string name)
    {
        for (int tries = 1; tries <= MostTries; tries++)
        {
            game.RunUntil(() => LevelController.Instance is not null, withinSeconds: 60);
            string equipment = Shopper.InUse;
            var result = LevelResult.Ride(game);
            if (result.Level != name)
                throw new InvalidOperationException($"{result.Level} began in place of {name}.");

            SitOutPrompts();
            if (result.IsWon)
            {
                levelsWon++;
                var purse = Store.CurrencyData;
                report(
                    FormattableString.Invariant(
                        $"{name, -15} {tries, 5}  {result.MedalName, -7} {result.Seconds, 7:F1} {purse.lvlNow, 7} {purse.Money, 8}  {equipment}"
                    )
                );
                return;
            }

            game.Click("pause.restart");
        }

        throw new InvalidOperationException($"{name} was lost {MostTries} times on {Shopper.InUse}.");
    }

    /// <summary>Lets forced videos play to their end and declines whatever is asked, until all has been quiet for a while.</summary>
    private void SitOutPrompts()
    {
        double quietSince = Clock.RealTime;
        game.RunUntil(
            () =>
            {
                if (UIPopUpController.isOpen || TapsellManager.Instance.IsShowingVideo)
                    quietSince = Clock.RealTime;
                if (UIPopUpController.isOpen && !TapsellManager.Instance.IsShowingVideo)
                    game.Tap(Key.Escape);
                return Clock.RealTime - quietSince > QuietSeconds;
            },
            withinSeconds: 60
        );
    }

    private void Restart(bool killed)
    {
        string before = Progress();
        game.Restart(TimeSpan.FromHours(8), killed);
        game.WaitFor("menu.play");
        if (Progress() != before)
            throw new InvalidOperationException($"A restart turned \"{before}\" into \"{Progress()}\".");

        report(killed ? "killed and started again" : "quit and started again");
    }

    private static string Progress()
    {
        var purse = Store.CurrencyData;
        string medals = string.Concat(Stage.All().Select(stage => stage.Record.degree));
        return $"{purse.Money} coins, {purse.XP} XP, rank {purse.Rank}, medals {medals}, {Shopper.Chosen}";
    }
}
