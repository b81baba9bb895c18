/*
 * Checks the store's tables as the full catalog loads them: their language, unique names, the
 * assets they point to, rising values, and whether a modest player can afford to go on. Most tests
 * gather entries from several tables and assert over them together. The last one plays through the
 * chapters in order and changes the purse as it goes, so its steps depend on each other.
 */
using static Vardelo.LanguageManager;

namespace Vardelo.Content.Tests;

public sealed class StoreTablesTests : IDisposable
{
    private readonly HeadlessHost host = new(new WorldSetup { Catalog = GameCatalog.Create() });

    /// <summary>
    /// Looked up anew at each use, so a test that creates another host reads that host's tables.
    /// </summary>
    private static DataBaseManager Store => DataBaseManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(LanguageEnum.Persian)]
    [InlineData(LanguageEnum.English)]
    public void The_tables_are_read_in_the_games_language(LanguageEnum language)
    {
        // Created after the class's own host, so that the tables read below are those in the
        // language under test.
        using var other = new HeadlessHost(
            new WorldSetup { Catalog = GameCatalog.Create(), Services = [new BuildSettings { Language = language }] }
        );
        // The tables hold Persian names already shaped for display, so the expected name is shaped
        // too.
        string expected = language == LanguageEnum.Persian ? PersianShaper.Shape("کیف دزدی") : "Stolen Bag";
        Assert.Equal(expected, Store.levelCategoryData[0].levels[0].nameOfLevel);
    }

    [Fact]
    public void No_two_entries_share_a_name_or_a_key()
    {
        var games = Store.GamesDB;
        var levels = Store
            .levelCategoryData.Concat(games.MissionsGun.Seasons)
            .SelectMany(chapter => chapter.levels)
            .ToList();
        MiniGameRecord[] miniGames = [.. games.PistTimeTrial.Games, .. games.Sibl.Games];

        // Each level needs a saved entry of its own. Two levels that shared a key would leave
        // fewer entries than levels.
        Assert.Equal(levels.Count, Prefs.Entries.Keys.Count(key => key.EndsWith("_done", StringComparison.Ordinal)));
        Assert.Distinct(levels.Select(level => level.name));
        Assert.Distinct(miniGames.Select(game => game.resourceName));
        Assert.Distinct(miniGames.Select(game => game.LeaderboardName));
        // Bikes and guns are joined first, so a gun may not take a bike's name either.
        Assert.Distinct(Store.Player.MotorsName.Concat(Store.Player.GunsName));
        Assert.Distinct(Store.CheatCodes.items.Select(item => item.cheatCode));
    }

    [Fact]
    public void Every_bike_gun_figure_and_rank_has_its_models_pictures_and_sounds()
    {
        var player = Store.Player;
        (string Name, object?[] Assets)[] entries =
        [
            .. player.Motors.Select(bike =>
                Entry(
                    bike.name,
                    bike.logoIcon,
                    bike.costumeSoundSpeed,
                    bike.costumeSoundMaxSpeed,
                    bike.costumeSoundIdleSpeed
                )
            ),
            .. player
                .Motors.SelectMany(bike => bike.motorCustomType)
                .Select(skin => Entry(skin.templateName, skin.GetTemplate)),
            .. player.Guns.Select(gun => Entry(gun.name, gun.GetTemplate, gun.GetTemplateShop, gun.Sprite, gun.Sound)),
            .. player.Characters.Select(officer => Entry(officer.name, officer.modelTemplate, officer.img)),
            .. Store.Enemy.Characters.Select(rider => Entry(rider.name, rider.modelTemplate)),
            .. Store.GamesDB.Sibl.Games.Select(range =>
                Entry(
                    range.resourceName,
                    range.GetImgGame,
                    Assets.Find<Template>("GameTypes/Sibl/" + range.resourceName)
                )
            ),
            .. Store.GamesDB.PistTimeTrial.Games.Select(track =>
                Entry(
                    track.resourceName,
                    track.GetImgGame,
                    Assets.Find<Template>($"GameTypes/PistTimeTrial/{track.resourceName}")
                )
            ),
            .. Store
                .levelCategoryData.SelectMany(chapter => chapter.levels)
                .Select(level => Level(level.name, "MissionsMain")),
            .. Store
                .GamesDB.MissionsGun.Seasons.SelectMany(season => season.levels)
                .Select(level => Level(level.name, "MissionsGun")),
            Entry("ranks", Store.CurrencyData.rankImgs),
        ];

        // Gathering the names of all entries that lack something lets one failure report them
        // together.
        Assert.Empty(entries.Where(entry => entry.Assets.Contains(null)).Select(entry => entry.Name));

        // A level's template lies in its mode's folder, but the pictures of both modes share one
        // folder.
        static (string, object?[]) Level(string name, string mode) =>
            Entry(name, Assets.Find<Template>($"GameTypes/{mode}/{name}"), Assets.Find<Picture>($"Levels/Imgs/{name}"));

        static (string, object?[]) Entry(string name, params object?[] assets) => (name, assets);
    }

    [Fact]
    public void Every_upgrade_threshold_and_medal_improves_on_the_one_before()
    {
        foreach (var bike in Store.Player.Motors)
        {
            // Zip pairs by position, so these must stand in the same order as the bike's upgrade
            // types.
            float[] bases = [bike.maxSpeed, bike.gasAccelerate, bike.brakePower, bike.bodyPower, bike.nitro];
            Assert.All(bases.Zip(bike.upgradesGroups.upgradesTypes), stat => AssertRising(stat.First, stat.Second));
        }

        foreach (var gun in Store.Player.Guns)
        {
            AssertRising(gun.distance, gun.DistanceUpgrade);
            AssertRising(gun.angle, gun.AngleUpgrade);
            AssertRising(gun.power, gun.PowerUpgrade);
            AssertRising(gun.rateofFire, gun.RateofFireUpgrade);
        }

        AssertRising(Store.CurrencyData.lvl);
        foreach (var track in Store.GamesDB.PistTimeTrial.Games)
            AssertRising([track.GoldState.value, track.SilverState.value, track.BoronzeState.value]);
    }

    [Fact]
    public void Bronze_medals_alone_open_each_chapter_and_pay_for_its_bike()
    {
        // Bronze is taken to pay a quarter: a reward of 100 adds 25.
        const int BronzeShare = 4;
        // One bike for each chapter, in the chapters' order. A further chapter needs a name here,
        // or the lookup by index throws.
        string[] bikeForChapter = ["Taktaz", "Pulsar", "Pareshi", "Hardford_VR", "Honda750"];
        var currency = Store.CurrencyData;
        foreach (var (index, chapter) in Store.levelCategoryData.Index())
        {
            // Indexes count from 0, so the first chapter needs level 1 and the second level 2.
            Assert.True(currency.lvlNow > index && !chapter.chapterLocked, $"{chapter.name} is locked");
            var bike = Store.Player.Motors[Store.Player.GetMotorIndexByName(bikeForChapter[index])];
            Assert.Contains(chapter.vehiclesAllowUsing, allowed => allowed.Name == bike.name);
            Assert.True(currency.CheckExist(bike.lvlNeeded, CurrencyTypes.lvl), $"{bike.name} is locked");
            // A bike that is already owned is not paid for, as the right side is then skipped.
            Assert.True(bike.bought || currency.TrySpend(bike.Price, default, default), $"{bike.name} is too dear");

            // Rewards come after the checks, so a chapter's bike must be affordable from the
            // starting purse and the chapters before it.
            foreach (var level in chapter.levels)
            {
                currency.Add(level.XP / BronzeShare, CurrencyTypes.XP);
                currency.Add(level.GetCoinReward / BronzeShare, CurrencyTypes.Coin);
            }
        }
    }

    /// <summary>
    /// The base value goes first, so the first upgrade has to be better than no upgrade.
    /// </summary>
    private static void AssertRising(float baseValue, UpgradeTrack track) =>
        AssertRising([baseValue, .. track.UpgradesData.Select(level => level.value)]);

    /// <summary>
    /// Holds only for strictly rising values, since repeats are dropped and the rest sorted: [1, 2,
    /// 2] is compared with [1, 2], and [1, 3, 2] with [1, 2, 3]. An empty or single-valued array
    /// passes.
    /// </summary>
    private static void AssertRising<T>(T[] values) => Assert.Equal(values.Distinct().Order(), values);
}
