/*
 * Drives whole games against a scripted web service that is down, silent, wrong or late, and
 * against a lost network. The first group follows sign-in, registration and the leaderboard,
 * reading the error text, the table and where the password is kept. The second follows the pop-up
 * that calls the player online and checks that Clock.Scale is 0 while play must wait and 1 once it
 * may go on. The helpers at the end bring a game to the menu or first level offline and answer
 * those pop-ups.
 */
using Vardelo.Content;
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

public sealed class FailingServiceTests
{
    [Theory]
    [InlineData("down", "boards.noConnection")]
    [InlineData("slow", "boards.noConnection")]
    [InlineData("nonsense", "boards.serverError")]
    public void A_service_that_is_down_slow_or_talks_nonsense_is_reported_and_holds_nobody_up(
        string state,
        string error
    )
    {
        // A slow service is a task that never completes, one that is down answers null, and
        // nonsense is a reply that is not JSON.
        var web = new ScriptedWeb(_ =>
            state == "slow"
                ? new TaskCompletionSource<byte[]?>().Task
                : ScriptedWeb.Say(state == "down" ? null : "<html>")
        );
        using var game = new GameDriver(Setup(web), dailyReward: true);
        game.RunUntil(() => UIPopUpController.isOpen);
        // The money is still 700, so a failed reward check pays nothing.
        Assert.Equal((Texts.Get("daily.unavailable"), 700), (PopUpText, Store.CurrencyData.Money));
        game.Click("common.ok");

        game.SignIn("Dara", "secret", "dara@example.org");
        Assert.Equal(Texts.Get(error), Boards.RegisterPanelData.ErrorTxt.Text);
        Assert.False(ScrLeaderboardManager.Required.IsRegister);
        // Without a download the banner must keep the picture it already had.
        Assert.Same(KeyArt.Night, Scenes.Find<BannerDownloader>()!.Banners[0].Mat.Picture);

        TapsellManager.Instance.RequestVideo(TapsellAsset.FirstZoneID);
        game.RunUntil(() => TapsellManager.Instance.available);
    }

    [Fact]
    public void Offline_the_call_to_go_online_during_a_chase_holds_the_ride()
    {
        // The calls that come before the chase are answered first, so the one waited for next
        // opens during the ride itself.
        using var game = OfflineAtTheFirstLevel();
        AnswerTheCallsUntilTheChase(game);
        game.RunUntil(() => PopUpText == UIHelper.Required.popUpForceOnline, withinSeconds: 20);
        var bike = PlayerManager.Required.vehicle;
        var at = bike.tr.Position;
        // Two seconds of throttle must not move the bike, as the clock stands still under the
        // pop-up.
        game.Hold(2, Key.W);

        Assert.Equal((0f, at), (Clock.Scale, bike.tr.Position));
    }

    [Fact]
    public void Whichever_step_of_the_chain_breaks_the_page_says_why()
    {
        (string Step, string? Reply, string Error)[] breaks =
        [
            ("LogIn2", """{"Score":-3}""", "boards.wrongPassword"),
            ("LogIn2", """{"Score":-4}""", "boards.serverError"),
            ("LogIn2", "null", "boards.serverError"),
            ("SetScore2", null, "boards.noConnection"),
            ("SetScore2", "-5", "boards.banned"),
            ("SetScore2", "7", "boards.serverError"),
            ("LeaderBord2", """{"PlayerDetail":[]}""", "boards.serverError"),
            ("LeaderBord2", """{"PlayerDetail":[{"Rank":-3}]}""", "boards.wrongPassword"),
            ("LeaderBord2", "[1", "boards.serverError"),
            // Last, as an account that the service does not know is forgotten.
            ("LogIn2", """{"Score":-1}""", "boards.unknownUser"),
        ];
        // The lambda below reads this variable at each request, so assigning it changes the
        // service while the game runs. No address contains "nothing", so the first sign-in goes
        // through.
        var broken = breaks[^1] with { Step = "nothing" };
        var web = new ScriptedWeb(address =>
            ScriptedWeb.Say(
                address.Contains(broken.Step) ? broken.Reply
                : address.Contains("LogIn2") ? "{}"
                : address.Contains("LeaderBord2") ? """{"PlayerDetail":[{},null,{"UserName":"Dara","Rank":4}]}"""
                : "1"
            )
        );
        using var game = new GameDriver(Setup(web));
        game.SignIn("Dara", "secret");
        // The empty and the null entry are left out of the table, and ranks count from 0 in the
        // reply, so Rank 4 is shown as 5. The missing score reads as 0.
        Assert.Equal(["5 - Dara = 0"], TableRows());

        foreach (var next in breaks)
        {
            broken = next;
            // Each press of the trophy goes through the chain again, with only the chosen step
            // broken.
            game.Click("Header/trophy");
            game.AwaitBoard();
            // The case stands on both sides so that a failure names the step and reply that caused
            // it.
            Assert.Equal((next, Texts.Get(next.Error)), (next, Boards.RegisterPanelData.ErrorTxt.Text));
        }
    }

    [Fact]
    public void A_password_in_the_save_moves_to_the_protected_store_and_is_sent_in_the_agreed_form()
    {
        var web = new ScriptedWeb(_ => ScriptedWeb.Say(null));
        // The setup is kept in a variable because its credential store is read after the game has
        // used it.
        var setup = Setup(web);
        using var game = new GameDriver(setup with { Settings = setup.Settings with { PassPhrase = "phrase" } });
        // Plants a save that holds the password as an ordinary entry. The restart lets the game
        // meet it as it would at any start.
        Prefs.SetString("UserNameProfile", "Dara");
        Prefs.SetString("PasswordProfile", "secret");
        game.Restart();
        game.OpenBoards();

        // Both halves matter: the entry must be gone from the save and the same password must be
        // in the protected store.
        Assert.Equal((false, "secret"), (Prefs.Has("PasswordProfile"), setup.Credentials.Read("PasswordProfile")));
        // The request carries Base64 of this JSON and is compared as exact text, so the order and
        // the odd spelling of the names are part of the agreement. Single also fails if the login
        // is sent more than once.
        Assert.Equal(
            """{"UserName":"Dara","PasswordUser":"secret","Password":"phrase","StartTop":0,"LentghTop":11,"LimitPlayerRanks":4,"Score":0,"Score2":0,"Rank":0,"Email":null,"DeviceId":null,"Type":false}""",
            ScrLeaderboardManager.Base64Decode(
                web
                    .Asked.Single(address => address.StartsWith("/api/LogIn2/?Value=", StringComparison.Ordinal))
                    .Split("?Value=")[1]
            )
        );
    }

    [Fact]
    public void An_entry_under_the_passwords_key_that_is_no_text_leaves_the_protected_password_alone()
    {
        var setup = Setup(new ScriptedWeb(_ => ScriptedWeb.Say(null)));
        using var game = new GameDriver(setup);
        Prefs.SetString("UserNameProfile", "Dara");
        setup.Credentials.TryWrite("PasswordProfile", "secret");
        // A number now stands where an old password would. Moving it as if it were text would
        // overwrite the good password in the protected store.
        Prefs.SetInt("PasswordProfile", 1);
        game.Restart();
        game.OpenBoards();

        Assert.Equal("secret", setup.Credentials.Read("PasswordProfile"));
    }

    [Fact]
    public void A_login_by_hand_where_the_protected_password_was_lost_is_kept_for_the_next_start()
    {
        using var game = new GameDriver(Setup(Answering()));
        // A saved name with no password in the credential store is the state of a device that has
        // lost it.
        Prefs.SetString("UserNameProfile", "Dara");
        game.Restart();

        game.SignIn("Dara", "secret");
        Assert.Equal(["1 - Dara = 0"], TableRows());

        // After this restart nothing is typed: the table can appear without the login panel only
        // if the login by hand stored its password.
        game.Restart();
        game.OpenBoards();
        game.AwaitBoard();
        Assert.False(Boards.RegisterPanelData.PanelRoot.On);
        Assert.Equal(["1 - Dara = 0"], TableRows());
    }

    [Fact]
    public void A_login_that_timed_out_on_an_earlier_visit_does_not_cover_the_table_of_a_later_one()
    {
        // The counter goes up only for login requests, because && stops before it for the others.
        // The first login therefore hangs for good, and the later ones are answered.
        int logins = 0;
        var answering = Answering();
        var setup = Setup(
            new ScriptedWeb(address =>
                address.Contains("LogIn2") && logins++ == 0
                    ? new TaskCompletionSource<byte[]?>().Task
                    : answering.Get(address)
            )
        );
        using var game = new GameDriver(setup);
        Prefs.SetString("UserNameProfile", "Dara");
        setup.Credentials.TryWrite("PasswordProfile", "secret");
        game.Restart();

        game.OpenBoards();
        game.Run(1);
        Assert.True(Boards.LoadingRoot.On);
        // Leaves the page while the first login is still waiting, so the next visit starts a
        // second one beside it.
        game.Tap(Key.Escape);
        game.Run(0.5);
        game.Click("Header/trophy");
        game.AwaitBoard();
        Assert.Equal(["1 - Dara = 0"], TableRows());

        // Gives the abandoned login time to run out under the open table. Neither its error nor
        // the login panel may then appear.
        game.Run(12);
        Assert.True(UILeaderboardController.IsShown);
        Assert.Equal(("", false), (Boards.RegisterPanelData.ErrorTxt.Text, Boards.RegisterPanelData.PanelRoot.On));
        Assert.Equal(["1 - Dara = 0"], TableRows());
    }

    [Fact]
    public void A_registration_that_lands_after_its_visit_leads_the_next_press_to_the_board()
    {
        // Holds the reply to the registration until the test sets it, so it can arrive after the
        // player has left and come back.
        var registered = new TaskCompletionSource<byte[]?>();
        var answering = Answering();
        using var game = new GameDriver(
            Setup(new ScriptedWeb(address => address.Contains("Register") ? registered.Task : answering.Get(address)))
        );
        game.OpenBoards();
        game.WaitFor("boards.name");
        foreach (string text in (string[])["Dara", "secret", "dara@example.org"])
        {
            game.Type(text);
            // Tab moves on to the next field, so the texts must come in the order of the form:
            // name, password, address.
            game.Tap(Key.Tab);
        }

        game.Click("boards.register");
        game.Run(1);
        game.Tap(Key.Escape);
        game.Run(0.5);
        game.Click("Header/trophy");
        game.WaitFor("boards.register");
        // The reply belongs to the earlier visit but still counts: the account is registered
        // although the form is open again.
        registered.SetResult("1"u8.ToArray());
        game.Run(1);
        Assert.True(ScrLeaderboardManager.Required.IsRegister);

        // With the account already registered, this press must end at the table and not in an
        // error on the form.
        game.Click("boards.register");
        game.AwaitBoard();

        Assert.False(Boards.RegisterPanelData.PanelRoot.On, Boards.RegisterPanelData.ErrorTxt.Text);
        Assert.Equal(["1 - Dara = 0"], TableRows());
    }

    [Fact]
    public void A_device_whose_password_was_lost_registers_anew()
    {
        using var game = new GameDriver(Setup(Answering()));
        Prefs.SetString("UserNameProfile", "Dara");
        game.Restart();

        // Giving an address makes this a registration, where the name and password alone are a
        // login. The new name must replace the saved one, whose password is gone.
        game.SignIn("Mitra", "secret", "mitra@example.org");

        Assert.False(Boards.RegisterPanelData.PanelRoot.On, Boards.RegisterPanelData.ErrorTxt.Text);
        Assert.Equal("Mitra", Prefs.GetString("UserNameProfile"));
    }

    /// <summary>A service that takes every login and shows Dara alone on the board.</summary>
    private static ScriptedWeb Answering() =>
        new(address =>
            ScriptedWeb.Say(
                address.Contains("LogIn2") ? """{"Score":1}"""
                : address.Contains("LeaderBord2")
                    ? """{"PlayerDetail":[{"Rank":0},{"UserName":"Dara","Rank":0}],"TopUsersDetail":[]}"""
                : "1"
            )
        );

    [Fact]
    public void Offline_the_call_to_go_online_over_the_pause_menu_leaves_a_level_paused()
    {
        using var game = OfflineAtTheFirstLevel();
        AnswerTheCallsUntilTheChase(game);
        // The call that waited for the opening film comes as it ends.
        game.Run(1);
        // Whether a call is open at this moment depends on timing. An open one is answered first,
        // so that the Escape that follows reaches the ride and opens the pause menu.
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        AnswerOverThePauseMenu(game);
    }

    [Fact]
    public void Offline_the_call_to_go_online_over_an_opening_film_holds_the_ride_when_the_film_ends()
    {
        using var game = OfflineAtTheFirstLevel();
        // Waits for the film to begin before waiting for it to end; the second condition alone
        // would already hold before it starts.
        game.RunUntil(() => ScrCinematicController.instance is not null);
        game.RunUntil(() => ScrCinematicController.instance is null, withinSeconds: 40);
        game.RunUntil(() => PopUpText == UIHelper.Required.popUpForceOnline, withinSeconds: 10);
        // Two more seconds show that the end of the film does not set the clock going again under
        // the open pop-up.
        game.Run(2);

        Assert.Equal((true, 0f), (UIPopUpController.isOpen, Clock.Scale));
    }

    [Fact]
    public void Offline_the_free_rides_call_to_go_online_over_the_pause_menu_leaves_the_ride_paused()
    {
        // The first request never gets an answer here, unlike in the other offline tests, where
        // the service fails at once.
        using var game = new GameDriver(Setup(new ScriptedWeb(_ => new TaskCompletionSource<byte[]?>().Task)));
        game.WaitFor("menu.play");
        App.IsOnline = false;
        SetLevel(TapsellManager.forceAdLevel);
        Store.FreeRide.freeRideDailyTime = 10;
        // Starts the free ride directly, without going through the menu buttons.
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);

        // Its video is due after 15 s of the ride, and the check for the network is then out for some seconds.
        game.Run(17);
        AnswerOverThePauseMenu(game);
    }

    [Fact]
    public void Offline_the_call_to_go_online_holds_a_round_in_the_range()
    {
        using var game = OfflineAtTheMenu();
        game.EnterRange("Sibl_1");
        game.Click("range.pay");
        game.StartRangeLevel();
        game.RunUntil(() => PopUpText == UIHelper.Required.popUpForceOnline, withinSeconds: 20);
        // Read while the pop-up is open: ten seconds later the count of enemies shown must be the
        // same, so the round did not go on unseen.
        int shown = Sibl.GameManager.Required.enemyShowCounter;

        game.Run(10);

        Assert.Equal((0f, shown), (Clock.Scale, Sibl.GameManager.Required.enemyShowCounter));
        game.Click("common.ok");
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void Offline_the_call_to_go_online_in_a_trials_countdown_holds_the_trial()
    {
        using var game = OfflineAtTheMenu();
        game.EnterTrack(TimeTrials.Tracks[0]);
        game.RunUntil(() => PopUpText == UIHelper.Required.popUpForceOnline, withinSeconds: 20);
        var trial = PistTrialGameController.Required;
        // Taken before time moves on, to tell a trial that had already started when the pop-up
        // came from one that started behind it.
        bool startedBehind = trial.startTimer;
        game.Run(6);

        Assert.Equal((false, false, 0f, 0f), (startedBehind, trial.startTimer, trial.recordNow, Clock.Scale));
        game.Click("common.ok");
        // The countdown must run to its end after the answer, which shows that it was held and not
        // cancelled.
        game.RunUntil(() => trial.startTimer, withinSeconds: 10);
    }

    [Fact]
    public void Offline_the_call_to_go_online_over_a_won_motorbike_lets_the_range_go_on()
    {
        using var game = OfflineAtTheMenu();
        game.EnterRange("Sibl_2");
        game.Click("range.pay");
        RangePlay.SkipLevels(9);
        game.StartRangeLevel();
        // The prize pop-up is known by its text, taken from the one prize object in the range.
        // Single fails if there is none or more than one.
        string prize = Sibl
            .GameManager.Required.Object.GetAllBelow<Sibl.PrizeMotorObjectController>()
            .Single()
            .TextForMotor;

        // The call to go online comes back a few seconds after each answer; the player answers it until the bike is won.
        var marksman = new Marksman(game);
        // The loop ends with the prize's pop-up open and unanswered, so that the next call to go
        // online can take its place.
        while (PopUpText != prize)
        {
            marksman.ShootUntil(() => UIPopUpController.isOpen);
            if (PopUpText != prize)
                game.Click("common.ok");
        }

        game.RunUntil(() => PopUpText != prize, withinSeconds: 20);
        AnswerAndGoOnline(game);
    }

    [Fact]
    public void Offline_the_call_to_go_online_over_a_tutorial_prompt_lets_the_tutorial_ride_on()
    {
        using var game = OfflineAtTheMenu();
        Store.newUser = true;
        game.EnterLevel(MissionsMainManager.TutorialLevel);
        string[] prompts = [UIHelper.Required.popUpTutorialReachTarget, UIHelper.Required.popUpTutorialPurcsuit];

        // The condition acts as well as asks: it answers pop-ups that are not tutorial prompts,
        // and it ends with a prompt left open.
        game.RunUntil(
            () =>
            {
                if (UIPopUpController.isOpen && !prompts.Contains(PopUpText))
                    UIPopUpController.Instance!.Answer(true);
                return prompts.Contains(PopUpText);
            },
            withinSeconds: 60
        );
        // The prompt gets no answer, so its text can change only when something else replaces it,
        // and that must be the call to go online.
        game.RunUntil(() => !prompts.Contains(PopUpText), withinSeconds: 20);
        Assert.Equal(UIHelper.Required.popUpForceOnline, PopUpText);
        AnswerAndGoOnline(game);
    }

    /// <summary>
    /// Brings a game to the menu with a failing service and then cuts the network. The first pop-up
    /// is closed before the cut, so later ones belong to what the test does next. The caller owns
    /// the game and must dispose it.
    /// </summary>
    private static GameDriver OfflineAtTheMenu()
    {
        var game = new GameDriver(Setup(new ScriptedWeb(_ => ScriptedWeb.Say(null))));
        game.WaitFor("menu.play");
        game.RunUntil(() => UIPopUpController.isOpen);
        game.Click("common.ok");
        App.IsOnline = false;
        return game;
    }

    // The question that had paused the game was replaced by the call to go online, whose answer lets play go on.
    private static void AnswerAndGoOnline(GameDriver game)
    {
        game.Click("common.ok");
        // The network returns before time runs on, or another call to go online could open and
        // spoil the check that no pop-up is left.
        App.IsOnline = true;
        game.Run(3);
        game.Tap(Key.Escape);
        game.Run(1);

        Assert.Equal((false, 1f), (UIPopUpController.isOpen, Clock.Scale));
    }

    /// <summary>
    /// Takes the same steps as OfflineAtTheMenu and then enters the first level, so the whole level
    /// runs without a network. The caller must dispose the game.
    /// </summary>
    private static GameDriver OfflineAtTheFirstLevel()
    {
        var game = new GameDriver(Setup(new ScriptedWeb(_ => ScriptedWeb.Say(null))));
        game.WaitFor("menu.play");
        game.RunUntil(() => UIPopUpController.isOpen);
        game.Click("common.ok");
        App.IsOnline = false;
        game.EnterLevel("Level_1_1");
        return game;
    }

    // Offline, the call comes back every few seconds; the player answers it until the chase is under way.
    private static void AnswerTheCallsUntilTheChase(GameDriver game) =>
        game.RunUntil(
            () =>
            {
                if (UIPopUpController.isOpen)
                    UIPopUpController.Instance!.Answer(true);
                // A chase is under way once an enemy exists, no film is playing, the clock runs at
                // full speed and the pause button can be reached. Any one alone could hold too
                // early, for instance during the opening film.
                return !UIPopUpController.isOpen
                    && MissionController.Active?.Enemy.enemyScr is not null
                    && ScrCinematicController.instance is null
                    && Clock.Scale == 1
                    && Screen.Reachable("pause") is not null;
            },
            withinSeconds: 90
        );

    /// <summary>
    /// Needs a running ride, no open pop-up and no network. Escape opens the pause menu, the call
    /// to go online comes over it, and its answer must close only the pop-up: the menu stays and
    /// the clock remains at 0.
    /// </summary>
    private static void AnswerOverThePauseMenu(GameDriver game)
    {
        game.Tap(Key.Escape);
        game.RunUntil(() => UIPopUpController.isOpen, withinSeconds: 20);
        game.Click("common.ok");
        game.Run(1);

        Assert.Equal((true, 0f), (UIHUDController.Required.pauseMenuRoot.On, Clock.Scale));
    }
}
