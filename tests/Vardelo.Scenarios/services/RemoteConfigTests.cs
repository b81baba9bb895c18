/*
 * Runs the game with remote values and checks what they change: prices, ads, coins, surveys,
 * messages and the forced update. The values come either from a file that Start writes into a
 * temporary folder before it builds the driver, or from a RemoteConfigs object that is made ready
 * only in mid-game, to imitate a late answer. Results are read from the game's static controllers,
 * from the pop-ups, or from the analytics file in the same folder.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vardelo-");

    /// <summary>
    /// Reads the file afresh at each use, so it shows the events written up to that moment.
    /// </summary>
    private string Analytics => File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName));

    /// <summary>
    /// Runs after the test method, whose own using has by then closed the game that works in this
    /// folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Remote_values_change_prices_and_ads_and_a_bad_one_stops_none_of_the_later()
    {
        // The trailing comma and the note must be tolerated by the reader. RewardFact is no number
        // and stands before MotorPrice and ForceUpdate, so the checks on those two show that
        // reading went on past it.
        using var game = Start(
            """
            { "testId": "prices", "variantId": "b", "values": {
              "ShowAd": false, "GapTimeAd": 90.7, "CoinStarter": 1500, "RewardFact": "lots", "MotorPrice": 3, "ForceUpdate": "2.5", // a note
            } }
            """,
            scene: null
        );
        // Has to be read before the game runs on and the remote values take effect, or there is
        // nothing to compare with.
        int price = Store.Player.Motors[1].Price;
        game.WaitFor("menu.play");
        game.Run(3);

        // MotorPrice 3 is expected to double the price. The 700 coins stay as they were, because
        // Setup gives a returning player, whom CoinStarter no longer concerns.
        Assert.Equal((2 * price, 700), (Store.Player.Motors[1].Price, Store.CurrencyData.Money));
        // The fraction of 90.7 is cut off, not rounded up to 91.
        Assert.Equal((false, 90), (TapsellManager.Instance.OffersVideos, TapsellManager.Instance.delayBetweenAdConst));
        Assert.True(CheckVersionPopUpController.instance!.backForceUpdate.On);
        Assert.Contains("OpenApp_ABtest:prices_b", Analytics);
    }

    /// <summary>
    /// Broken JSON, a file without "values" and a null "values" must end alike: ready, but empty,
    /// and without an exception.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "MotorPrice": 3 }""")]
    [InlineData("""{ "values": null }""")]
    public void A_file_that_cannot_be_read_gives_no_values(string json)
    {
        File.WriteAllText(Path.Combine(folder.FullName, RemoteConfigFile.Name), json);

        Assert.True(RemoteConfigFile.Read(folder.FullName, NullLogger.Instance) is { IsReady: true, Values.Count: 0 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_survey_comes_after_five_minutes_reports_the_answers_place_in_the_text_and_never_returns(
        bool overAPause
    )
    {
        // Survey1 cannot be read and must not keep Survey7 from being found.
        using var game = Start(
            """{ "values": { "Survey1": "nonsense", "Survey7": "Best bike?/Taktaz/Tondar/Simorgh/Level>1 KEY:Bikes1" } }"""
        );
        // The time adds up over the calls: 290 seconds are short of five minutes, and 20 more make
        // 310.
        Assert.False(ReturnToMenuAfter(seconds: 290));
        Assert.True(ReturnToMenuAfter(seconds: 20));
        if (overAPause)
            TimeManager.PauseGame();
        game.Click("Answer3");
        game.Click("survey.send");
        // The event joins the text after KEY: with the number of the chosen answer, here Bikes1
        // and 3.
        Assert.Contains("Survay:Bikes1:3", Analytics);

        // The answer must have been saved by now, since 310 seconds in the new run would be enough
        // to bring the survey up again.
        game.Restart(killed: true);
        Assert.False(ReturnToMenuAfter(seconds: 310));

        // Waits on the leaderboard and goes back with Escape, because the survey is looked for on
        // the return to the menu. Ten steps of 0.1 seconds make one second, so 290 becomes 2900
        // steps.
        bool ReturnToMenuAfter(int seconds)
        {
            game.Click("Header/trophy");
            game.Host.Step(seconds * 10, frameSeconds: 0.1);
            game.Tap(Key.Escape);
            return PopUpSurvey.Instance!.root.On;
        }
    }

    [Fact]
    public void The_message_waits_for_its_level_and_is_shown_as_often_as_it_says()
    {
        // ML3 holds the message back until level 3, and MC2 limits it to two showings.
        using var game = Start(
            """{ "values": { "MessageDesc": "New bikes! ML3 MC2 Link:https://example.org/news" } }"""
        );
        game.Run(4);
        Assert.Equal("", PopUpText);

        SetLevel(3);
        for (int start = 0; start < 3; start++)
        {
            game.Restart();
            game.Run(4);
            // The third start should bring no message, so the click depends on a pop-up being
            // open.
            if (UIPopUpController.isOpen)
                game.Click("common.yes");
        }

        Assert.Equal(["https://example.org/news", "https://example.org/news"], game.OpenedUrls);
    }

    /// <summary>
    /// The second link has "https" in its path but not as its scheme, so a check that only searched
    /// the text for it would be caught here.
    /// </summary>
    [Theory]
    [InlineData("OpenPage:GoToGarage:4", PagesEnum.Garage)]
    [InlineData("file:///https/run.sh", PagesEnum.MainMenu)]
    public void A_messages_link_opens_a_page_and_no_address_but_https(string link, PagesEnum page)
    {
        // With two dollar signs only doubled braces insert a value, which leaves the single braces
        // to the JSON.
        using var game = Start($$"""{ "values": { "MessageDesc": "Look! Link:{{link}}" } }""");
        game.Click("common.yes");

        Assert.Equal(page, UIManager.LastPage);
        Assert.Empty(game.OpenedUrls);
    }

    /// <summary>
    /// The file is written first so that the game finds it when it starts. A null scene replaces
    /// the one that Setup would give.
    /// </summary>
    private GameDriver Start(string json, string? scene = "Main")
    {
        File.WriteAllText(Path.Combine(folder.FullName, RemoteConfigFile.Name), json);
        return new GameDriver(Setup() with { DataFolder = folder.FullName, Scene = scene });
    }

    [Fact]
    public void A_survey_over_the_free_ride_holds_the_ride_until_it_is_answered()
    {
        using var game = Start(
            """{ "values": { "Survey7": "Best bike?/Taktaz/Tondar/Simorgh/Level>1 KEY:Bikes1" } }"""
        );
        game.WaitFor("menu.play");
        game.Click("Header/trophy");
        // 4850 steps of 0.1 seconds are 485 seconds, spent on the leaderboard so that the survey
        // comes up during the ride that follows.
        game.Host.Step(8 * 60 * 10 + 50, frameSeconds: 0.1);
        Store.AddFreeTemporary();
        Store.FreeRide.SetTimer(900, true);
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);
        game.RunUntil(() => PopUpSurvey.Instance!.root.On, withinSeconds: 70);
        var bike = PlayerManager.Required.vehicle;
        var at = bike.tr.Position;
        float left = FreeRideManager.Required.freeTime;
        // With the key held down, an unchanged position shows that the ride is really held and not
        // merely idle.
        game.Hold(2, Key.W);

        Assert.Equal((0f, at, left), (Clock.Scale, bike.tr.Position, FreeRideManager.Required.freeTime));

        // Escape must not get the player past the survey or set the clock going.
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal((true, 0f), (PopUpSurvey.Instance!.root.On, Clock.Scale));

        game.Run(10);
        game.Click("Answer1");
        game.Click("survey.send");
        game.Run(1);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_survey_met_on_leaving_a_ride_for_the_menu_stops_nothing_and_lets_no_world_be_heard_after_it()
    {
        using var game = Start(
            """{ "values": { "Survey7": "Best bike?/Taktaz/Tondar/Simorgh/Level>1 KEY:Bikes1" } }"""
        );
        game.WaitFor("menu.play");
        game.Run(4);
        Store.AddFreeTemporary();
        Store.FreeRide.SetTimer(900, true);
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);
        game.RunUntil(() => FreeRideManager.Required.Enabled);
        // Six minutes are more than the five after which the menu shows a survey, but the ride
        // itself must not be interrupted yet.
        game.Host.Step(6 * 60 * 10, frameSeconds: 0.1);
        Assert.False(PopUpSurvey.Instance!.root.On);

        game.Tap(Key.Escape);
        game.Click("pause.menu");
        game.Run(1);
        // Over the menu the survey leaves the clock at 1, unlike over a ride, where it stops it.
        Assert.Equal((PagesEnum.MainMenu, true, 1f), (UIManager.LastPage, PopUpSurvey.Instance!.root.On, Clock.Scale));

        game.Run(10);
        game.Click("Answer1");
        game.Click("survey.send");
        game.Run(1);
        // Closing the survey must not bring back the sound effects of the ride that was left.
        Assert.Equal((1f, true), (Clock.Scale, AudioMainManager.Instance!.AreEffectsMuted));
    }

    [Fact]
    public void The_quit_question_over_a_forced_update_can_be_seen_and_answered()
    {
        using var game = Start("""{ "values": { "ForceUpdate": "99" } }""", scene: null);
        game.RunUntil(() => CheckVersionPopUpController.instance is { backForceUpdate.IsActive: true });
        // The quit question opens on top of the forced update, and the click on yes must reach it
        // there.
        game.Tap(Key.Escape);
        game.Click("common.yes");

        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void A_bike_costs_what_the_garage_showed_though_its_price_changed_while_it_was_open()
    {
        // Not ready at first, so the garage opens with the old prices, and the new one arrives
        // while it is on show.
        var remote = new RemoteConfigs { IsReady = false, Values = { ["MotorPrice"] = "3" } };
        using var game = new GameDriver(Setup(remote));
        game.WaitFor("menu.play");
        SetLevel(2);
        // Adds only the difference, which makes the balance exactly 100,000 and the later
        // subtraction the price paid.
        Store.CurrencyData.Add(100_000 - Store.CurrencyData.Money, CurrencyTypes.Coin);
        game.Click("menu.garage");
        game.Click("chevron-right");
        string shown = UIGarageController.Instance!.buyDialog.txt.Text;

        remote.IsReady = true;
        game.Run(3);
        game.Click("common.buy");
        game.Click("common.yes");

        Assert.Equal(shown, (100_000 - Store.CurrencyData.Money).ToText());
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(int.MaxValue)]
    public void Starting_coins_that_arrive_after_the_first_shift_keep_what_it_paid(int starter)
    {
        // The player is new here, unlike in Setup, so the starting coins do apply, though only
        // after the first level has been paid.
        var remote = new RemoteConfigs { IsReady = false, Values = { ["CoinStarter"] = $"{starter}" } };
        using var game = new GameDriver(new GameSetup { Scene = Content.MainScene.Name, Services = [remote] });
        game.RunUntil(() => LevelController.Instance is not null);
        new MissionPilot(game).Finish();
        game.WaitFor("common.next");
        // Takes off the 700 coins a new player begins with, leaving what the level paid.
        int earned = Store.CurrencyData.Money - 700;

        remote.IsReady = true;
        game.Run(4);

        // The sum is made as a long and then clamped. If the level paid 50, 1500 gives 1550, while
        // int.MaxValue stays at int.MaxValue instead of wrapping round to a negative balance.
        Assert.Equal(int.CreateSaturating((long)starter + earned), Store.CurrencyData.Money);
    }
}
