/*
 * Drives a game with random input for a set stretch of play, and throws at the first thing found
 * wrong. Play takes one action at a time from NextWhim, runs it, steps the game, restarts it if it
 * has asked to quit, and then lets the watchdog look. The choices come from one random source made
 * from the seed, so a draw that is added or moved changes the rest of that seed's run. Actions log
 * themselves through Note, and the log is there to be read after a failure.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A player with no plan: it clicks and presses anything, switches away, restarts, and changes the date.</summary>
internal sealed class Monkey : IDisposable
{
    private const int InputsRemembered = 40;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    /// <summary>
    /// Enter stands here twice, which doubles its chance of being picked.
    /// </summary>
    private static readonly Key[] PageKeys =
    [
        Key.Escape,
        Key.Enter,
        Key.Enter,
        Key.Left,
        Key.Right,
        Key.M,
        Key.R,
        Key.Space,
    ];
    private static readonly Key[] RideKeys = [Key.W, Key.W, Key.A, Key.D, Key.S, Key.N, Key.T, Key.Q, Key.C, Key.Space];
    private static readonly string[] WaysOnward =
    [
        "menu.play",
        "mode.",
        "Tile",
        "common.next",
        "common.play",
        "common.back",
    ];
    private static readonly string[] Words =
    [
        "VARDELO",
        "rider",
        "سوار",
        "{0}",
        "a b+c&d",
        "1234567890123456789012345678901234567890",
    ];

    private readonly SeededRandom random;
    private readonly Queue<string> inputs = new();
    private readonly HashSet<GameTypesManager.GameTypeEnum> modesPlayed = [];
    private readonly Watchdog watchdog = new();
    private readonly UnreliableWeb web = new();
    private readonly GameDriver game;
    private double secondsInEarlierRuns;
    private int restarts;

    public Monkey(int seed)
    {
        random = new SeededRandom(seed);
        game = new GameDriver(web.Behind(PlayerOf(seed))) { MeetsTheWheel = true };
    }

    public IEnumerable<string> LastInputs => inputs;

    /// <summary>
    /// Keeps growing across restarts, so that the watchdog can time a wait that a restart
    /// interrupts.
    /// </summary>
    private double SecondsPlayed => secondsInEarlierRuns + Clock.RealTime;
    private static bool IsRiding => Clock.Scale > 0 && PlayerManager.Instance is { vehicle.IsRunning: true };

    /// <summary>Plays, and sums up what it saw. Throws at the first thing that is wrong.</summary>
    public string Play(TimeSpan length)
    {
        // The length is tested only between actions, so a long autopilot ride can overrun it.
        while (SecondsPlayed < length.TotalSeconds)
        {
            NextWhim()();
            game.Step(random.Range(1, 40));
            // Comes before the check, so that the watchdog sees a restarted game and not one that
            // has asked to quit.
            if (App.QuitRequested)
                Restart();
            watchdog.Check(SecondsPlayed);
            modesPlayed.Add(GameTypesManager.gameType);
        }

        return $"{restarts} restarts, {watchdog.Goods} goods, {watchdog.MostObjects} objects at most, "
            + $"{string.Join(' ', modesPlayed.Order().Skip(1))}";
    }

    public void Dispose() => game.Dispose();

    /// <summary>One seed in three is a new player; the others have the level and the coins to get everywhere.</summary>
    private static GameSetup PlayerOf(int seed)
    {
        var setup = new GameSetup { Seed = seed };
        if (seed % 3 == 0)
            return setup;

        // Seed 4 leaves a remainder of 1 and gets level 3 with 3,000 coins; seed 5 gets level 12
        // with 200,000. This host is closed before the constructor starts the game that is played.
        using (new HeadlessHost(setup.ToWorldSetup()))
        {
            var currency = DataBaseManager.Instance.CurrencyData;
            currency.Add(currency.lvl[seed % 3 == 1 ? 3 : 12], CurrencyTypes.XP);
            currency.Add(seed % 3 == 1 ? 3_000 : 200_000, CurrencyTypes.Coin);
        }

        return setup;
    }

    /// <summary>
    /// The first arm that fits wins, and a failed guard lets the roll fall to a later one. A roll
    /// of 70 gives the autopilot in a running level, RideBadly on a ride without one, and
    /// ClickSomething in a menu. A 0 that misses its chance to restart loses focus instead.
    /// </summary>
    private Action NextWhim() =>
        random.Range(0, 300) switch
        {
            0 when random.Chance(0.4f) => Restart,
            < 5 => LoseFocus,
            < 10 => UpsetServices,
            < 13 => ChangeDate,
            < 20 => ClickAnywhere,
            < 26 => () => Tap(random.Pick(AnyKey)),
            < 32 => TypeSomething,
            < 62 => () => Tap(random.Pick(PageKeys)),
            < 90 when IsRiding && LevelController.Instance is not null => RideWell,
            < 230 when IsRiding || SiblGameManager.IsOpen => RideBadly,
            _ => ClickSomething,
        };

    private void ClickSomething()
    {
        List<SceneObject> controls = [.. Screen.Controls()];
        if (controls.Count == 0)
            return;

        // Left to chance alone, it would seldom get through the menus to a game.
        var onward = controls.FindAll(each =>
            WaysOnward.Any(way => each.Name.StartsWith(way, StringComparison.Ordinal))
        );
        // The 45% is only a floor for going onward, since the draw from all controls can hit one
        // of those too.
        var control = random.Pick(onward.Count > 0 && random.Chance(0.45f) ? onward : controls);
        // Found once, before the first click, so the second click lands on the same spot even if
        // the page has changed by then.
        var point = Canvases.PointToClick(control)!.Value;
        bool twice = random.Chance(0.15f);
        Note($"{(twice ? "double-click" : "click")} {control.Path}");
        game.ClickAt(point);
        if (twice)
            game.ClickAt(point);
    }

    private void ClickAnywhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        Note($"drag {from} to {to}");
        Input.MovePointer(from);
        Input.Press(Key.MouseLeft);
        // Lets the game see the press at the first point; without this step the pointer would
        // already have moved.
        game.Step();
        Input.MovePointer(to);
        Input.TurnWheel(random.Range(-3, 4));
        game.Step(3);
        Input.Release(Key.MouseLeft);

        Vector2 RandomPoint() => App.ScreenSize * new Vector2(random.Value(), random.Value());
    }

    private void Tap(Key key)
    {
        Note($"tap {key}");
        game.Tap(key);
    }

    private void TypeSomething()
    {
        string word = random.Pick(Words);
        Note($"type {word}");
        game.Type(word);
    }

    private void RideBadly()
    {
        // W is always held, and the two picks may repeat it or each other, as in W+A+A.
        Key[] keys = [Key.W, random.Pick(RideKeys), random.Pick(RideKeys)];
        float seconds = random.Range(0.2f, 2.5f);
        Note($"hold {string.Join('+', keys)} for {seconds:0.0} s");
        game.Hold(seconds, keys);
    }

    /// <summary>Hands over to the autopilot for a while, so that levels are also won.</summary>
    private void RideWell()
    {
        // NextWhim has just made sure that there is a level. The ride stops when the time is up or
        // the level is gone, whichever comes first.
        float until = Clock.RealTime + random.Range(5f, 60f);
        Note($"autopilot in {LevelController.Instance!.Object.Name}");
        new MissionPilot(game).RideUntil(() => Clock.RealTime > until || LevelController.Instance is null);
    }

    private void LoseFocus()
    {
        Note("lose focus with keys down");
        Input.Press(Key.W);
        Input.Press(Key.N);
        game.Step(5);
        App.SetFocus(false);
        game.Step(random.Range(1, 90));
        App.SetFocus(true);
    }

    private void UpsetServices()
    {
        var ads = (HouseAdClient)World.Current.Service<IAdClient>()!;
        // Half the time both are mended. Otherwise each draws its own trouble, and for the web
        // None is among the four values, so it is in trouble three times in eight.
        bool mends = random.Chance(0.5f);
        ads.Trouble = mends ? default : random.Pick(Enum.GetValues<HouseAdClient.Mishap>());
        web.Trouble = mends ? default : random.Pick(Enum.GetValues<UnreliableWeb.Mishap>());
        Note($"ads: {ads.Trouble}, web: {web.Trouble}");
    }

    private void ChangeDate()
    {
        // Mostly a shift of a day or two, back or forth; one time in five it may be up to 375
        // days.
        game.Host.Calendar.Now += TimeSpan.FromHours(
            random.Chance(0.8f) ? random.Range(-30, 60) : random.Range(-9000, 9000)
        );
        Note($"date {game.Host.Calendar.Now:s}");
    }

    private void Restart()
    {
        bool killed = !App.QuitRequested && random.Chance(0.6f);
        // Must come before the sum below: with 50 s from earlier runs and 100 s in this one it
        // logs 150 s, but after the sum it would log 250.
        Note(killed ? "kill and restart" : "quit and restart");
        secondsInEarlierRuns += Clock.RealTime;
        restarts++;
        game.Restart(TimeSpan.FromHours(random.Range(0, 40)), killed);
    }

    private void Note(string input)
    {
        inputs.Enqueue($"{SecondsPlayed, 8:0.00} s  {input}");
        if (inputs.Count > InputsRemembered)
            inputs.Dequeue();
    }
}
