/*
 * Follows a passenger from pick-up to set-down and checks the result and the count shown by the
 * arrow. The pillion seat's character tells the stages apart: it is null before boarding, set
 * during the ride and null again afterwards.
 */
using Vardelo.Content;

namespace Vardelo.Scenarios;

public class PassengerTests : ChaseFixture
{
    private static MotorVisualSettingController.CharacterSettingClass PillionSeat =>
        PlayerManager.Required.visualVehicle.CharacterSecondSetting;

    [Fact]
    public void A_passenger_set_down_with_a_second_on_the_clock_wins_the_mission()
    {
        Play(level => level.Carry("Witness", Ring.Between(0, 300), pickUpAt: 80).Within(200));
        Pilot.RideUntil(() => PillionSeat.character is not null);
        Pilot.RideUntil(() => Vector3.Distance(Bike.Object.Position, Ring.At(300).Position) < 20);

        // Adds the difference to what is left, so with 150 seconds on the clock it adds -148.5 and
        // leaves 1.5.
        Mission.AddSurviveTime = 1.5f - Mission.GetSurviveTime;
        Pilot.Finish();

        Assert.Equal([ProgressionStatus.Complete], Outcomes);
    }

    [Fact]
    public void The_count_of_a_passengers_ride_is_its_stops_left()
    {
        Play(level => level.Carry("Witness", Ring.Between(0, 300), pickUpAt: 80));
        var counter = Hud.ArrowManager.targetCounterTxt!;
        Game.Run(1);
        // A hidden counter is noted as empty text, so the final "" means that it is no longer
        // shown.
        var shown = new List<string> { counter.Object.IsActive ? counter.Text : "" };

        Pilot.RideUntil(() => PillionSeat.character is not null);
        // The counter gets three frames to catch up with the seat.
        Game.Step(3);
        shown.Add(counter.Object.IsActive ? counter.Text : "");
        Pilot.RideUntil(() => PillionSeat.character is null);
        Game.Step(3);
        shown.Add(counter.Object.IsActive ? counter.Text : "");

        Assert.Equal(["2", "1", ""], shown);
    }
}
