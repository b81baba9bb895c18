/*
 * Crashes a ride, pays for the continue and compares what comes back with what was there before.
 * Each test sets up a short level through Play, calls Crash, and then usually calls
 * ContinueForCoins, which returns once the bike takes control again. State to be compared is
 * therefore read before the crash.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

/// <summary>A continue puts the ride back as the crash found it.</summary>
public class ContinueTests : ChaseFixture
{
    private static SoundSource Music => AudioMainManager.Instance!.ASMusic;
    private static MotorVisualSettingController.CharacterSettingClass PillionSeat =>
        Officer.visualVehicle.CharacterSecondSetting;
    private static PlayerManager Officer => PlayerManager.Required;

    [Fact]
    public void The_rides_music_comes_back_at_its_level_after_a_continue()
    {
        Play(level => level.Reach(Ring).Within(100));
        Game.Run(3);
        var ride = (Music.Clip, Music.Volume, Music.IsPlaying);

        Crash();
        // The crash has to change the clip first, or the equality below would hold even if nothing
        // had been restored.
        Assert.NotEqual(ride.Clip, Music.Clip);
        ContinueForCoins();

        Assert.Equal(ride, (Music.Clip, Music.Volume, Music.IsPlaying));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_music_is_heard_over_the_offer_to_ride_on_even_after_a_look_at_the_coin_shop(bool visitsShop)
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(600)));
        Input.Press(Key.Up);
        Game.Run(6);
        Input.Release(Key.Up);
        Crash();
        Game.RunUntil(() => Hud.ContinuePanel.Active);
        Game.Run(0.5);
        if (visitsShop)
        {
            // An empty purse turns the pay button into a question, and yes to it leads to the coin
            // shop. Escape then comes back to the offer, which must still be open and silent but
            // for music.
            Store.CurrencyData.Add(-Store.CurrencyData.Money, CurrencyTypes.Coin);
            Hud.ContinuePanel.VideoRoot.On = false;
            Game.Click("continue.pay");
            Game.Click("common.yes");
            Game.Run(1);
            Game.Tap(Key.Escape);
            Game.Run(0.5);
        }

        Assert.True(Hud.ContinuePanel.Active);
        Assert.Empty(Heard.OfTheGame);
    }

    [Fact]
    public void A_seated_passenger_is_still_on_the_bike_after_a_continue_and_gets_off_at_the_end()
    {
        Play(level => level.Carry("Witness", Ring.Between(0, 300), pickUpAt: 40));
        Pilot.RideUntil(() => PillionSeat.character is not null);
        float boarded = Clock.Time;
        // Four more seconds on the clock let the passenger settle on the seat before its parent is
        // noted.
        Pilot.RideUntil(() => Clock.Time > boarded + 4);
        var passenger = PillionSeat.character!;
        var seat = passenger.Parent;

        Crash();
        ContinueForCoins();
        Game.Step();

        // The passenger must be the same living object, but under a different parent: the seat is
        // looked up by name below the bike's present root, so a passenger left on the earlier seat
        // fails here.
        Assert.True(passenger.IsAlive());
        Assert.Same(passenger, PillionSeat.character);
        Assert.NotSame(seat, passenger.Parent);
        Assert.Same(Officer.visualVehicle.MotorSetting.rootTr!.Find(BikeParts.PassengerSeat), passenger.Parent);

        Pilot.RideUntil(() => PillionSeat.character is null);
        Assert.True(passenger.IsAlive() && !passenger.IsWithin(Bike.Object));
        Pilot.Finish();
        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    [Fact]
    public void A_catch_soon_after_a_continue_keeps_the_fastest_capture_a_real_time()
    {
        Play(level => level.Reach(Ring.Between(0, 120)).Within(100));
        Game.Run(2);
        Crash();
        ContinueForCoins();
        Pilot.Finish();
        Game.Restart(killed: true);

        var lifetime = Store.CurrentStatistics;
        Assert.True(lifetime.minCaptureTime > 0, $"stored fastest capture: {lifetime.minCaptureTime} s");
        Assert.True(lifetime.minCaptureEnemyTime > 0, $"stored fastest catch: {lifetime.minCaptureEnemyTime} s");
    }

    [Fact]
    public void A_continue_costs_a_twentieth_of_the_bike_for_the_share_of_the_time_used_and_half_as_much_again_later()
    {
        // A price of 1000 or more keeps the truncated offers far enough apart to tell a wrong
        // share or surcharge from a right one.
        Store.Player.motorIndex = Array.FindIndex(Store.Player.Motors, bike => bike.Price >= 1000);
        Play(level => level.Reach(Ring).Within(100));
        float bikePrice = Store.Player.GetMotorNow().Price;
        List<(string Offered, string Expected)> offers = [];
        // The first offer comes with 40 of the 100 seconds left, the second, after a continue, with 10.
        foreach (var (secondsLeft, surcharge) in ((float, float)[])[(40, 1), (10, 1.5f)])
        {
            Game.RunUntil(() => Mission.GetSurviveTime <= secondsLeft, withinSeconds: 100);
            // Taken before the crash, since the continue changes the time left. For a bike of 1000
            // and a level time of 100, 40 seconds left gives 0.6 * 1000 * 0.05 = 30 coins, and 10
            // left gives 0.9 * 1000 * 0.05 * 1.5 = 67.5, cut to 67.
            float used = 1 - Mission.GetSurviveTime / LevelController.Instance!.LevelTime;
            Crash();
            Game.RunUntil(() => Hud.ContinuePanel.Active);
            offers.Add((Hud.ContinuePanel.priceTxt.Text, ((int)(used * bikePrice * 0.05f * surcharge)).ToText()));
            ContinueForCoins();
        }

        Assert.All(offers, offer => Assert.Equal(offer.Expected, offer.Offered));
    }

    private void ContinueForCoins()
    {
        // Expects a crashed rider with enough coins, as a short purse would bring up the shop
        // question and the bike would not come back.
        Hud.ContinuePanel.VideoRoot.On = false;
        Game.Click("continue.pay");
        Game.RunUntil(() => Bike.Enabled);
    }
}
