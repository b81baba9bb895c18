using Vardelo.Content;
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Playtest;

/// <summary>Takes a scripted game straight into a level, past the menus.</summary>
public static class LevelPlay
{
    private static DataBaseManager Store => DataBaseManager.Instance;

    /// <summary>A game that opens on the main menu, for a player who has played before and so gets no tutorial.</summary>
    public static GameSetup Returning(int seed = 0) =>
        new()
        {
            Scene = MainScene.Name,
            Seed = seed,
            Save = new MemorySaveFile(new Dictionary<string, StoredValue> { ["CoinValue"] = new(Integer: 700) }),
        };

    /// <summary>The level's record in the store; null for the tutorial, which has none.</summary>
    public static DataBaseManager.LevelDataStruct? RecordOf(string level) =>
        ChapterOf(level)?.levels.First(record => record.name == level);

    /// <summary>Gives the player the least that the level's chapter asks for: its player level and its first bike.</summary>
    public static void Qualify(string level)
    {
        if (ChapterOf(level) is not { } chapter)
            return;

        ReachPlayerLevel(
            Math.Max(
                chapter.neededLevel,
                level.StartsWith("Gun_", StringComparison.Ordinal) ? Store.GamesDB.MissionsGun.neededLevel : 1
            )
        );
        Store.Player.motorIndex = chapter.vehiclesAllowUsing.FirstOrDefault()?.index ?? 0;
    }

    /// <summary>Brings the player up to that player level, unless they are past it already.</summary>
    public static void ReachPlayerLevel(int level)
    {
        var currency = Store.CurrencyData;
        currency.Add(Math.Max(0, currency.lvl[level - 1] - currency.XP), CurrencyTypes.XP);
    }

    /// <summary>Gives every upgrade to the level's first bike, and to the dearest gun that its player level opens.</summary>
    public static void UpgradeFully(string level)
    {
        Qualify(level);
        var player = Store.Player;
        player.gunIndex = Array.FindLastIndex(player.Guns, gun => gun.IsUnlocked);
        var gun = player.GetGunNow();
        UpgradeTrack[] tracks =
        [
            .. player.GetMotorNow().upgradesGroups.upgradesTypes,
            gun.DistanceUpgrade,
            gun.AngleUpgrade,
            gun.PowerUpgrade,
            gun.RateofFireUpgrade,
        ];
        foreach (var track in tracks)
            track.index = track.UpgradesData.Length - 1;
    }

    /// <summary>Lets the menu settle, then starts a level.</summary>
    public static void EnterLevel(this GameDriver game, string level)
    {
        game.Run(0.5);
        Start(level);
    }

    /// <summary>Starts a level as its page's Play button does.</summary>
    public static void Start(string level)
    {
        Qualify(level);
        bool isGunLevel = Store.GamesDB.MissionsGun.Seasons.Contains(ChapterOf(level));
        if (isGunLevel)
            MissionsGunManager.Required.SelectIndex(level);
        else
            MissionsMainManager.Required.SelectIndex(level);

        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(isGunLevel ? GameTypeEnum.MissionsGun : GameTypeEnum.MissionsMain);
    }

    /// <summary>Keeps chance showers away, so that a picture shows a level in its own look.</summary>
    public static void KeepDry()
    {
        foreach (var look in Enum.GetValues<Look>().Except([Look.Storm]))
            Store.LevelEnvironments[(int)look].specialWeather.SpecialWeatherChance = 0;
    }

    private static DataBaseManager.LevelCategoryDataStruct? ChapterOf(string level) =>
        Store
            .levelCategoryData.Concat(Store.GamesDB.MissionsGun.Seasons)
            .FirstOrDefault(chapter => chapter.levels.Any(record => record.name == level));
}
