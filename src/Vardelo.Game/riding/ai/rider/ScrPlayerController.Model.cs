/*
 * Builds the rider's bike, seats the figures and sets his starting values, by different paths for
 * the player and for a fugitive. InitPlayer comes first, since it fetches the animator that the
 * cutscene and reset methods use. ApplyChildCinematic and UnChildCinematic form a pair that lends
 * the bike out and takes it back. Passengers later come and go through the second seat, and the
 * bike is held still each time.
 */
using static Vardelo.InPlay;

namespace Vardelo.Core.AI;

// The rider's bike and figures: built from templates, lent to cutscenes, and boarded by a passenger.
public sealed partial class ScrPlayerController
{
    public const string PassengerSeat = "Motor_CH2";

    private const float DefaultTopSpeed = 30;
    private const float HiddenAfterBuild = 0.5f;
    private const float BoardingSeconds = 1.9f;

    public required VisualSettingStruct visualSetting;
    public Template? motorTemplate;
    public Template? characterTemplate1;
    public Template? characterTemplate2;
    public float AudioSettingVolume = 1;

    /// <summary>Whoever sits on the passenger seat.</summary>
    public SceneObject? Passenger =>
        visualSetting.motorRoot?.Find(PassengerSeat) is { Children: [var first, ..] } ? first : null;

    public void InitPlayer()
    {
        var motor = Store.Player.GetMotorNow();
        bool isPlayer = typeControl == TypeControl.Player;
        visualSetting.BuildBike(isPlayer ? motor.GetActiveTypeTemplate : motorTemplate);
        SeatRiders(isPlayer);

        // Fetched once bike and riders are in place, and before ReadyToFlee, which fires a trigger
        // on it.
        animator = visualSetting.motorRoot?.Get<Animator>();
        animator?.Enabled = true;
        (directionValue, Speed.current) = (0, 0);
        if (isPlayer)
            TakeValuesOf(motor);
        else
            ReadyToFlee();

        // The motor comes from the player's store, so a fugitive gets the engine sounds of the
        // player's current bike too.
        MotorVisualSettingController.UseEngineSoundsOf(motor);
        AudioSettingVolume = Store.SettingData.sfxState;
        BonusData.bonusSiren.Activate(false);
        BisimManager.ReceiveClear();
        if (animator?.Object is { } model)
        {
            // The delayed call holds on to this very model, so it is the one shown again after
            // half a second, even if the animator field has changed by then.
            model.On = false;
            RunAfter(Wait.RealSeconds(HiddenAfterBuild), () => model.On = true);
        }
    }

    public void ApplyChildCinematic(SceneObject t)
    {
        animator?.Enabled = false;
        visualSetting.LendTo(t);
    }

    public void UnChildCinematic()
    {
        // The bike is back under its parent and its poses are restored before the animator is
        // enabled again.
        visualSetting.motorRoot?.HangUnder(visualSetting.motorParent);
        PlayerReset();
        animator?.Enabled = true;
        visualSetting.PutGroundCamOnModel();
    }

    public void PlayerReset()
    {
        animator?.ClearTrigger(TurnLeftBool);
        animator?.ClearTrigger(TurnRightBool);
        animator?.ClearTrigger(DeadTrigger);
        animator?.SetBool(DamageBoolAnimationKEY, false);
        BonusData.Deactive();
        visualSetting.RestorePoses();
    }

    public void SeatSecondCharacter(SceneObject passenger)
    {
        PassengerStop.ShowFrom(CameraManager.PassengerView);
        passenger.Name = "Bip";
        passenger.LocalScale = Vector3.One;
        passenger.HangUnder(visualSetting.motorRoot?.Find(PassengerSeat), angles: Fittings.BoardingAngles);
        // SetSpeed is passed as a callback, so the stop can control this rider's speed while the
        // passenger boards.
        Run(PassengerStop.HoldStillThenRideOn(SetSpeed, BoardingSeconds));
    }

    public void DestroySecondCharacter()
    {
        PassengerStop.ShowFrom(CameraManager.StoppedView);
        if (Passenger is { } passenger)
        {
            // Taken off the bike first, so he stays behind while he lingers and Passenger no
            // longer finds him. The stop below runs even if the seat was empty.
            passenger.StandInWorld();
            passenger.DestroyAfter(PassengerStop.LingerSeconds);
        }

        Run(PassengerStop.HoldStillThenRideOn(SetSpeed, PassengerStop.LeavingSeconds));
    }

    private void SeatRiders(bool isPlayer)
    {
        var first = isPlayer ? Store.Player.GetCharacterNow().modelTemplate : characterTemplate1;
        // From here on, a first that is not null means a driver's figure that found no seat.
        if (visualSetting.SeatDriver(first))
            first = null;

        // The player's own figure takes the second seat of a model that has no first.
        var second = isPlayer ? first : characterTemplate2;
        // True when a figure is still without a seat. A fugitive whose second figure is refused
        // gives true. A player whose driver is seated has null for both and gives false, whatever
        // SeatPillion returns.
        bool isLeftOver = visualSetting.SeatPillion(second)
            ? !isPlayer && first is not null
            : (first ?? second) is not null;
        if (isLeftOver)
            Passenger?.Destroy();
    }

    /// <summary>
    /// Speed.min is left as it was; only ReadyToFlee fills it in.
    /// </summary>
    private void TakeValuesOf(DataBaseManager.PlayerStruct.MotorStruct motor)
    {
        var pointOfView = motor.OffsetData.POVData;
        CameraManager.Instance?.SetCamData(pointOfView.name, pointOfView.height, pointOfView.distance);
        Speed.max = motor.MaxSpeedInGarage;
        Speed.brakeRate = motor.BrakePowerInGarage;
        Speed.accelerate = motor.GasAccelerateInGarage;
        MotorData.bodyPower = motor.BodyPowerInGarage;
    }

    private void ReadyToFlee()
    {
        // Zero counts as not set. The top speed is settled first because the lower pace is half of
        // it: with both at 0 he gets 30 and 15, and with a max of 40 alone he gets 20.
        // CurrentSpeedToMaxPercent also divides by max, so it must not stay 0.
        animator?.Fire(AITrigger);
        if (Speed.max == 0)
            Speed.max = DefaultTopSpeed;
        if (Speed.min == 0)
            Speed.min = Speed.max / 2;
    }
}
