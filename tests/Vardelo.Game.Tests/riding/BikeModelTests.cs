/*
 * Checks what becomes of the bike's visual model and its attachments when it is rebuilt, lent to a
 * cutscene or shared with a passenger. The tests act through the visual controller, then compare
 * parents, places and whether objects are still alive.
 */
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class BikeModelTests
{
    private static MotorVisualSettingController Visual => Player.visualVehicle;

    [Fact]
    public void A_rebuild_replaces_the_model_and_keeps_its_fittings()
    {
        using var ride = new RideFixture();
        var fittings = Visual.MotorSetting;
        var old = fittings.rootTr;

        Player.Init();
        // The step lets the old model be removed. The same settings object must then point at
        // parts under the new root.
        ride.Host.Step();

        Assert.False(old.IsAlive());
        SceneObject?[] parts =
        [
            fittings.motorSpotLight,
            fittings.groundCamTr,
            Bike.WheelData.WB,
            Visual.CharacterMainSetting.character,
        ];
        Assert.All(parts, part => Assert.True(part.IsAlive() && part.IsWithin(fittings.rootTr!)));
    }

    [Fact]
    public void Only_the_cutscene_that_has_the_model_can_hand_it_back()
    {
        using var ride = new RideFixture();
        var stage = ride.Scene.Child("Stage", new Vector3(50, 0, 50));
        var model = Visual.MotorSetting.rootTr!;

        Visual.ApplyChildCinematic(stage);
        // The scene does not have the model, so this call changes nothing, and the animator stays
        // off until the stage hands the model back.
        Visual.UnChildCinematic(ride.Scene);
        Assert.Equal((stage, false), (model.Parent, Bike.animator!.Enabled));

        Visual.UnChildCinematic(stage);
        Assert.Equal((Bike.tr.Position, true), (model.Position, Bike.animator.Enabled));
    }

    [Fact]
    public void A_passenger_rides_along_and_is_left_standing_upright()
    {
        using var ride = new RideFixture();
        var witness = ride.Scene.Child("Witness");

        Visual.GetinCharacterSecond(witness);
        // The bike is leaning into a turn when the passenger gets off, so the upright stance
        // cannot come from the bike.
        ride.Hold(1, Key.Up, Key.Left);
        Visual.GetoutCharacterSecond();

        Assert.Null(witness.Parent);
        Assert.True(Vector3.Distance(witness.Position, Bike.tr.Position) < 2);
        Assert.Equal(1, witness.Up.Y, 0.001f);

        // The rebuild destroys the old model, so the witness survives only if nothing still ties
        // it to that model.
        Player.Init();
        ride.Host.Step();
        Assert.True(witness.IsAlive());
        Assert.NotEqual(PlayerCameraController.HiddenInFirstPersonLayer, witness.Layer);
    }
}
