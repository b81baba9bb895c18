/*
 * Follows the whole store through new games, restarts, damaged saves and reloads. Play changes the
 * records, a second StoreRun takes over the first one's save, and the tests compare what it loads.
 * Fields does the full comparison by walking public instance fields through reflection; it treats
 * strings and value types as leaves and does not look for cycles, so the records must form a tree.
 * AssertUsable checks ranges instead, for saves whose exact outcome cannot be known.
 */
using System.Collections;
using System.Globalization;
using CsCheck;
using static Vardelo.DataBaseManager.SettingDataStruct;

namespace Vardelo.Game.Tests;

public class StoreLifeTests
{
    [Theory]
    [InlineData(1500, ResolutionType.Low)]
    [InlineData(1501, ResolutionType.Normal)]
    [InlineData(3500, ResolutionType.Normal)]
    [InlineData(3501, ResolutionType.High)]
    public void Only_a_new_player_is_given_a_group_and_a_quality(int memory, ResolutionType expected)
    {
        using var first = new StoreRun(memoryMegabytes: memory);
        // The group may be any of three, so it is taken from the first run and compared with the
        // second, not written into the test data.
        string group = first.Store.ABtest.ABtesting;
        Assert.True(first.Store.newUser);
        Assert.Contains(group, new[] { "Control", "A", "B" });

        // A device with 100 megabytes would be given Low if quality were chosen again, so the
        // Normal and High cases show that the first choice is kept.
        using var second = new StoreRun(first.Kill(), HeadlessHost.DefaultDate.AddDays(3), memoryMegabytes: 100);
        Assert.False(second.Store.newUser);
        Assert.Equal(
            (expected, group, 3),
            (second.Store.SettingData.resolutionType, second.Store.ABtest.ABtesting, second.Currency.daysInstalled)
        );
    }

    [Theory]
    [InlineData("fa-IR", "en-US")]
    [InlineData("en-US", "fa-IR")]
    public void A_restart_finds_everything_as_it_was_left_in_any_culture(string firstCulture, string secondCulture)
    {
        // The culture belongs to the thread and would leak into later tests, so the finally block
        // puts it back even when an assertion fails.
        var usual = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(firstCulture);
            using var first = new StoreRun();
            // Without this snapshot the test could pass on a Play that changed nothing, since two
            // untouched stores are equal as well.
            var untouched = Fields(first.Store);
            Play(first.Store);
            var left = Fields(first.Store);
            Assert.NotEqual(untouched, left);
            first.Quit();

            // Decimal signs and calendars can differ between the two cultures, so a number or date
            // written in the format of the first could be misread in the second.
            CultureInfo.CurrentCulture = new CultureInfo(secondCulture);
            using var second = new StoreRun(first.Save);
            // Loads once more, levels included, over a store that is already running. The fields
            // must still match, and the open count must stay at 2 for the two runs.
            second.Store.Load(loadLevels: true);
            Assert.Equal(left, Fields(second.Store));
            Assert.Equal(2, second.Store.CurrentStatistics.appOpenCount);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Saves_keep_their_keys_and_forms()
    {
        using var run = new StoreRun();
        Play(run.Store);

        // Pins key names and stored types, on which existing saves depend: flags are the text
        // True, volumes and times are floats, and days are year * 365 + day of the year, here
        // 739125 + 137 = 739262. Level keys hold the zero-based chapter and level, so 03 is
        // chapter 0, level 3, whereas the number in a Sibl key counts from one.
        var expected = StoreRun.SaveWith(
            ("CoinValue", run.Currency.Money),
            ("XPValue", 300),
            ("RankValue", 2),
            ("RateUsKey", "True"),
            ("DayOfInstallKey", 2025 * 365 + 137),
            ("LastPLayedDateTime", 2025 * 365 + 137),
            ("controlTypeMain", 2),
            ("soundState", 0.35f),
            ("ABtestChapterLock", 3),
            ("Motor_Bought_Pulsar", "True"),
            ("Motor_Bought_PulsarMotor_TypeIndex2", "True"),
            ("Motor_TypeIndexPulsar", 2),
            ("UpgradeNitroPulsar", 0),
            ("UpgradeGroupKEYPulsar", 0),
            ("Motor_TapsellCountVespa", 2),
            ("Gun_Bought_2", "True"),
            ("UpgradePower2", 0),
            ("UpgradeReloadTime2", -1),
            ("Character_Bought_1", "True"),
            ("Motor_LockState_1", "False"),
            ("LVL_State_03_Degree", 2),
            ("LVL_State_03_Degree_Silver", "True"),
            ("LVL_State_03TimeEndLVL_", 61.25f),
            ("GunMission_LVL_State_10_done", "True"),
            ("MiniGame_InGame_Track_VRHighScore_", 7543),
            ("MiniGame_OutGame_Sibl_2_LVL", 4),
            ("Freeride_CityPlayCount", 3),
            ("traveledDistance_Statistic", 1234.5f),
            ("boughtItemCount", 3),
            ("Achivement_Money", 3),
            ("CheatCode_GASHT", "True"),
            ("FreeRideTime", 900f)
        );
        // Kill skips the quit, so these entries must have reached the save by the end of the
        // frame, without any help from a closing save.
        var saved = run.Kill().ReadAll();
        // Goes through the expected entries only, so the save may hold further keys without
        // failing the test.
        Assert.All(expected.ReadAll(), entry => Assert.Equal(entry.Value, saved[entry.Key]));
    }

    [Fact]
    public void A_save_full_of_gaps_wrong_types_and_wild_values_loads_and_keeps_what_is_readable()
    {
        using var played = new StoreRun();
        Play(played.Store);
        var sound = played.Quit().ReadAll();
        // These three keys stay intact because the checks below rely on them: damage around them
        // must not cost the player money, a bike or a medal.
        string[] keys = [.. sound.Keys.Except(["CoinValue", "Motor_Bought_Pulsar", "LVL_State_03_Degree"])];
        // Covers the gap, integers at and beyond the edges of any table, reals that are not
        // numbers or are huge or negative, and text where a number may be expected. Each key draws
        // its own entry, so a value often has the wrong type for its key.
        StoredValue?[] wild =
        [
            null,
            new(Integer: int.MaxValue),
            new(Integer: int.MinValue),
            new(Integer: -2),
            new(Integer: 99),
            new(Real: float.NaN),
            new(Real: float.MaxValue),
            new(Real: -5.5f),
            new(Text: "؟"),
            new(Text: "9999-12-31"),
        ];

        // The array is as long as the key list, so Zip pairs every key with one value and drops
        // none.
        Gen.Int[0, wild.Length - 1]
            .Select(i => wild[i])
            .Array[keys.Length]
            .Sample(
                values =>
                {
                    var save = new MemorySaveFile(sound);
                    save.TryWrite(keys.Zip(values).ToDictionary());
                    // A run sets shared static state such as DataBaseManager.Instance, so samples
                    // cannot overlap; that is why Sample is held to one thread.
                    using var run = new StoreRun(save);
                    Assert.Equal(sound["CoinValue"].Integer, run.Currency.Money);
                    Assert.True(run.Store.Player.CheckMotorBought("Pulsar"));
                    Assert.Equal(2, run.Store.levelCategoryData[0].levels[3].degree);
                    AssertUsable(run.Store);
                    // Loading is not enough: the repaired records must also take purchases, medals
                    // and settings again without throwing.
                    Play(run.Store);
                },
                iter: 100,
                threads: 1
            );
    }

    [Fact]
    public void Played_time_adds_up_over_runs_however_often_the_records_are_reloaded()
    {
        using var first = new StoreRun(StoreRun.SaveWith(("PlayedTime", 100f), ("playedTime_Statistic", 590f)));
        first.Host.Run(20);
        first.Currency.SavePlayedTime();
        // Reloads in the middle of the run, after 20 seconds are saved. Counting those again would
        // break the totals below: 100 + 20 + 10 = 130 and 590 + 30 = 620.
        first.Currency.Load();
        first.Host.Run(10);
        first.Currency.SavePlayedTime();
        first.Store.SetMusicValue(0.2f);
        Assert.Equal(0, first.Store.Achivements.timeOfPlay.indexNow);

        using var second = new StoreRun(first.Quit());
        Assert.Equal(130, second.Currency.UserPreviousPlayedTime, 0.1);
        Assert.Equal(620, second.Store.CurrentStatistics.playedTime, 0.1);
        second.Host.Run(8.1);
        Assert.Equal(1, second.Store.Achivements.timeOfPlay.indexNow);

        Assert.Equal(0.2f, DataBaseManager.GetMusicValue);
        // The static getter must also answer when no store is left; it then gives 1 instead of the
        // 0.2 set before.
        second.Store.Object.DestroyNow();
        Assert.Equal(1, DataBaseManager.GetMusicValue);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 3, 8)]
    [InlineData(true, 99, 16)]
    [InlineData(false, 3, 0)]
    public void A_start_chapter_gives_a_new_player_bronze_before_it(bool isNew, int chapter, int medals)
    {
        // A null save makes a new player. SaveWith() without arguments still holds coins, which
        // makes a returning one, who gets no medals.
        using var run = new StoreRun(isNew ? null : StoreRun.SaveWith());
        run.Store.ABtestStartGameLevel(chapter);
        run.Store.Load(loadLevels: true);
        // Each chapter passed over gives four medals: chapter 3 gives (3 - 1) * 4 = 8. The 99 is
        // held to the fifth chapter, so it gives 4 * 4 = 16.
        Assert.Equal(medals, run.Store.GetDegreeBoronze);
    }

    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(9, 0, 0)]
    public void A_start_bike_is_given_when_the_table_has_it(int start, int selected, int itemsBought)
    {
        // Bike 2 is selected and counts as one bought item; 9 is outside the table and leaves both
        // the selection and the count at 0.
        using var run = new StoreRun();
        run.Store.ABtestStartGameMotor(start);
        run.Store.Load(loadLevels: true);
        Assert.Equal(
            (selected, itemsBought),
            (run.Store.Player.motorIndex, run.Store.CurrentStatistics.boughtItemCount)
        );
    }

    /// <summary>Changes something in every record.</summary>
    private static void Play(DataBaseManager store)
    {
        // Many values set here are repeated in the expected save of
        // Saves_keep_their_keys_and_forms, such as 0.35, 61.25 and 7543, so change them in both
        // places.
        store.PurchaseMoney(90_000);
        store.CurrencyData.Add(300, CurrencyTypes.XP);
        store.CurrencyData.Add(2, CurrencyTypes.Rank);
        store.CurrencyData.SetRateUS();
        store.SetControlType(2);
        store.SetMusicValue(0.35f);
        store.LockChapter();

        var player = store.Player;
        (player.motorIndex, player.gunIndex, player.characterIndex) = (1, 2, 1);
        player.Motors[1].Purchase();
        player.Motors[1].PurchaseCustomize(2);
        player.Motors[1].upgradesGroups.Purchase();
        player.Motors[5].PurchaseTapsell();
        player.Guns[2].Purchase();
        player.Guns[2].PowerUpgrade.Purchase(GameAnalyticsHelper.ResourceID.Gun_Power);
        player.Characters[1].Purchase();
        store.Enemy.Motors[1].lockState = false;

        store.levelCategoryData[0].levels[3].SetDegree(2);
        store
            .levelCategoryData[0]
            .levels[3]
            .SetStatistic(
                new()
                {
                    timeEndLevel = 61.25f,
                    dead = 1,
                    maxSpeed = 99.5f,
                }
            );
        store.GamesDB.MissionsGun.Seasons[1].levels[0].SetDegree(1);
        store.GamesDB.PistTimeTrial.Games[3].Statistic.highScore = 7543;
        store.GamesDB.Sibl.Games[1].Statistic.lvl = 4;
        store.GamesDB.Freeride.Games[0].playCount = 3;
        store.CurrentStatistics.TraveledDistance = 1234.5f;
        // Day and month are both below 13, so a save that swapped them would still parse, but to
        // another date, which the culture test would notice.
        store.WheelOfFortune.lastTurnTime = new DateTime(2025, 5, 6, 19, 4, 9);
        store.ApplyEarnedCheatCode("GASHT").Earned();
    }

    private static void AssertUsable(DataBaseManager store)
    {
        // The results are discarded: what counts is that these reads do not throw when a saved
        // index or date is wild.
        _ = (
            store.Player.GetGunNow(),
            store.Player.GetCharacterNow(),
            store.CurrencyData.GetRank,
            store.WheelOfFortune.allowToFreeTurn
        );
        Assert.True(store.Player.GetMotorNow().MaxSpeed > 0);
        // An active type is used as an index into the bike's custom types, so it has to be below
        // their number.
        Assert.All(
            store.Player.Motors,
            motor => Assert.InRange(motor.ActiveTypeIndex, 0, motor.motorCustomType.Length - 1)
        );
        Assert.All(store.Player.Guns, gun => Assert.InRange(gun.PowerUpgrade.Index, 1, 6));
        Assert.All(store.levelCategoryData[1].levels, level => Assert.InRange(level.degree, 0, 3));
        Assert.InRange(store.CurrencyData.lvlNow, 1, store.CurrencyData.lvl.Length - 1);
        Assert.InRange(store.SettingData.musicState, 0, 1);
        // IsFinite rules out both NaN and the infinities, which a plain upper limit would not
        // express.
        Assert.True(Enum.IsDefined(store.SettingData.controlType) && float.IsFinite(store.FreeRide.freeRideTime));
    }

    /// <summary>Every public field below a record, but for the few that tell one run from the next.</summary>
    private static List<(string Path, object? Value)> Fields(object? value, string path = "") =>
        value switch
        {
            null or string or ValueType => [(path, value)],
            IEnumerable list => [.. list.Cast<object>().SelectMany((item, i) => Fields(item, $"{path}[{i}]"))],
            _ =>
            [
                .. value
                    .GetType()
                    .GetFields()
                    .Where(field => !field.IsStatic && field.Name is not ("newUser" or "appOpenCount"))
                    .SelectMany(field => Fields(field.GetValue(value), $"{path}.{field.Name}")),
            ],
        };
}
