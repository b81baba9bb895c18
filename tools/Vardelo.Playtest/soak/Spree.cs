using Vardelo.Content;
using static Vardelo.DataBaseManager;

namespace Vardelo.Playtest;

/// <summary>A player who buys bikes and upgrades and wins levels on a real save, and the books that must then balance.</summary>
internal static class Spree
{
    private const int Purse = 100_000;
    private const int PlayerLevel = 10;

    private static readonly string[] Levels = ["Level_1_1", "Level_3_1", "Level_2_1"];
    private static readonly string[] Stats = ["garage.speed", "garage.brakes"];

    /// <summary>For each level: a bike, its upgrades, and the level's end.</summary>
    public static int Steps => Levels.Length * (Stats.Length + 2);

    private static DataBaseManager Store => DataBaseManager.Instance;

    public static void Prepare(string folder)
    {
        using var save = new SqliteSaveFile(folder);
        using var host = new HeadlessHost(new GameSetup { Save = save }.ToWorldSetup());
        Store.CurrencyData.Add(Purse - Store.CurrencyData.Money, CurrencyTypes.Coin);
        Store.CurrencyData.Add(Store.CurrencyData.lvl[PlayerLevel], CurrencyTypes.XP);
        Store.CurrencyData.SetRateUS();
    }

    public static void Play(string folder, Action<string> beforeEachStep)
    {
        using var save = new SqliteSaveFile(folder);
        using var game = new GameDriver(new GameSetup { Scene = MainScene.Name, Save = save });
        Store.AddFreeTemporary();

        // Coins picked up in the street would be income that the save has no record of.
        Scenes.Find("Coins")!.Destroy();
        foreach (var (i, level) in Levels.Index())
        {
            game.Click("menu.garage");
            game.Click($"Item {i + 1}");
            game.Click("common.buy");
            Step($"bike {i + 1}", "common.yes");
            game.Click("garage.upgrade");
            foreach (string stat in Stats)
                Step(stat, $"{stat}/Buy");
            game.Click("common.back");
            game.Click("common.back");

            game.EnterLevel(level);
            game.Step();
            var (played, pilot) = (LevelController.Instance!, new MissionPilot(game));
            pilot.RideUntil(() => LevelController.Instance is null || IsAboutToEnd(played));
            beforeEachStep($"the end of {level}");
            pilot.Finish();
            game.Click("pause.menu");
        }

        Thread.Sleep(Timeout.Infinite);

        void Step(string what, string button)
        {
            game.WaitFor(button);
            game.Run(1);
            beforeEachStep(what);
            game.Click(button);
        }
    }

    /// <summary>Each of the levels is one pursuit, whose arrest is shown as a film just before it is booked.</summary>
    private static bool IsAboutToEnd(LevelController level) =>
        Clock.Scale == 0 && level.StatisticData.traveledDistance > 500;

    /// <summary>Loads a save, and says whether it is whole and its coins and experience are what its goods and medals imply.</summary>
    public static (bool Agrees, string Account) Audit(string folder)
    {
        using var save = new SqliteSaveFile(folder);
        using var host = new HeadlessHost(new GameSetup { Save = save }.ToWorldSetup());
        var currency = Store.CurrencyData;
        var bikes = Store.Player.Motors.Skip(1).Where(bike => bike.bought).ToList();
        var won = Levels.Select(level => LevelPlay.RecordOf(level)!).Where(level => level.done).ToList();

        int spent = bikes.Sum(bike => bike.Price + PaidFor(bike.MaxSpeedUpgrade) + PaidFor(bike.BrakePowerUpgrade));
        int earned = won.Sum(level => Share(level.GetCoinReward, level));
        int experience = currency.lvl[PlayerLevel] + won.Sum(level => Share(level.XP, level));
        bool agrees = save.Recovery == default && currency.Money == Purse - spent + earned && currency.XP == experience;
        return (
            agrees,
            $"{bikes.Count} bikes, {won.Count} medals, {Purse} - {spent} + {earned} coins: {currency.Money}"
        );

        static int PaidFor(UpgradeTrack track) =>
            track.UpgradesData.Take(track.index + 1).Sum(upgrade => upgrade.price);

        // Gold pays all, silver half and bronze a quarter.
        static int Share(int reward, LevelDataStruct level) => reward >> (level.degree - LevelDataStruct.Gold);
    }
}
