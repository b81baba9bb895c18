/*
 * Spins the wheel of fortune under a calendar that the tests move by hand, and checks where it
 * stops, what it pays and when the next turn is due. The constructor restarts the game a day later
 * with the wheel enabled, so each test begins with a free turn on offer. Prizes are forced by
 * setting the weights of all other items to zero, and restarts show what was saved.
 */
using Vardelo.Playtest;
using static Vardelo.UI.WheelOfFortunePopUpController;

namespace Vardelo.Scenarios;

public sealed class WheelTests : MenuFixture
{
    public WheelTests()
    {
        Game.MeetsTheWheel = true;
        KillAndRestart(hoursLater: 25);
        Game.WaitFor("wheel.spin");
    }

    private static WheelOfFortunePopUpController Wheel => WheelOfFortunePopUpController.Required;

    [Fact]
    public void Each_sector_comes_to_rest_under_the_pointer_and_gives_its_own_prize_for_good()
    {
        // Running totals: each round adds the prize expected, so the comparison also catches a
        // sector that gives something extra.
        var (coins, bikes, guns) = Wealth();
        foreach (var (sector, prize) in Wheel.items.Index())
        {
            Array.ForEach(Wheel.items, item => item.weight = item == prize ? 1 : 0);
            // Each spin uses up the day's turn, so more than a day has to pass before the next
            // sector can be tried.
            Game.Host.Calendar.Now += TimeSpan.FromHours(25);
            Wheel.Open();
            Walk("wheel.spin common.ok");

            var painted = Wheel.circle.Find($"Sector{sector}")!;
            Assert.Equal(0, Maths.AngleBetween(0, painted.Angles.Z), 0.01f);
            coins += prize.type == ItemType.Coin ? prize.value : 0;
            bikes += prize.type == ItemType.Motor ? 1 : 0;
            guns += prize.type == ItemType.Gun ? 1 : 0;
            Assert.Equal((coins, bikes, guns), Wealth());
            Assert.False(Wheel.show);
        }

        // Unlike coins, bikes and guns, this prize lasts only until the game is restarted.
        Assert.True(Store.AddFree);
        KillAndRestart();
        Assert.Equal((coins, bikes, guns), Wealth());
        Assert.False(Store.AddFree);
    }

    [Fact]
    public void There_is_one_turn_a_day_whatever_is_pressed_and_however_the_game_ends()
    {
        Walk("wheel.spin");
        Game.Tap(Key.Escape);
        Assert.True(Wheel.rotating);

        // The game is killed while the wheel is still turning, so the turn must already have been
        // recorded. After 23 hours there is none, and the one hour added below completes the 24.
        KillAndRestart(hoursLater: 23);
        Walk("menu.wheel");
        Game.Tap(Key.T);
        Game.Run(1);
        Assert.Null(Screen.Reachable("wheel.spin"));

        Game.Host.Calendar.Now += TimeSpan.FromHours(1);
        Game.WaitFor("wheel.spin", withinSeconds: 1);
    }

    [Fact]
    public void A_new_player_is_not_stopped_by_the_wheel()
    {
        // The fixture's returning player has to go before a new player's game starts, because both
        // would share the static Store. The fixture disposes the same driver once more at the end.
        Game.Dispose();
        using var first = new GameDriver();
        Store.WheelOfFortune.lastTurnTime = default;
        Store.WheelOfFortune.Save();

        Scenes.Open(Scenes.IndexOf(Content.MainScene.Name));
        first.Run(1);

        // A turn is due and the wheel still stays closed, so it is being new that holds it back
        // and not a spent turn.
        Assert.Equal((true, true, false), (Store.newUser, Wheel.HaveFreeTurn, Wheel.show));
    }

    private static (int Coins, int Bikes, int Guns) Wealth() =>
        (Coins, Store.Player.GetBoughtMotorCount(), Store.Player.Guns.Count(gun => gun.bought));

    [Fact]
    public void A_turn_taken_on_a_clock_that_was_ahead_locks_the_wheel_no_longer_than_a_day()
    {
        Game.Host.Calendar.Now += TimeSpan.FromDays(30);
        Wheel.Open();
        Array.ForEach(Wheel.items, item => item.weight = item.type == ItemType.Coin ? 1 : 0);
        Walk("wheel.spin common.ok");

        // The clock is put right, and the player comes back the next day.
        Game.Host.Calendar.Now -= TimeSpan.FromDays(30);
        // The recorded turn now lies almost 29 days in the future. It may still withhold the wheel
        // on this start, but one more day must free it instead of the whole 29.
        KillAndRestart(hoursLater: 25);
        Game.Run(1);
        Assert.False(Wheel.HaveFreeTurn);

        Game.Host.Calendar.Now += TimeSpan.FromHours(24);
        KillAndRestart();
        Game.WaitFor("wheel.spin", withinSeconds: 5);
    }

    [Fact]
    public void A_clock_set_back_and_put_right_gives_no_second_turn_that_day()
    {
        Array.ForEach(Wheel.items, item => item.weight = item.type == ItemType.Coin ? 1 : 0);
        Walk("wheel.spin common.ok");

        // Going back 72 hours and forward 73 ends one hour after the spin, so the same day's turn
        // is still spent.
        KillAndRestart(hoursLater: -72);
        Game.Run(1);
        KillAndRestart(hoursLater: 73);
        Game.Run(1);

        Assert.False(Wheel.HaveFreeTurn);
    }
}
