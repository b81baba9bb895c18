/*
 * Turns one frame's input into motion: Ride settles the forward speed, yaw rate and side drift,
 * moves the capsule with them, then feeds the sound, lean and wheels. An active U-turn supplies
 * speed and yaw from its curves, so steering, throttle and brake are bypassed. Move comes after
 * either branch, because it reads the values they leave in the shared data objects.
 */
namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    private const float SpeedLimit = 100;
    private const float NitroSteeringShare = 0.5f;
    private const float NitroKickBelowTopSpeed = 4;

    // A turn held longer than this, above this share of the top speed, scrubs speed off.
    private const float HardTurnSeconds = 0.1f;
    private const float HardTurnSpeedShare = 0.7f;

    private void Ride()
    {
        Animate();
        GravityData.Proccess(cc.IsGrounded, tr.Position.Y);
        if (TurnBack.active)
        {
            MoveSpeedData.current = TurnBack.GetTurnCurve;
            RotateData.value = TurnBack.GetRotateCurve;
        }
        else
        {
            Steer();
            ChangeSpeed();
        }

        Move();
        SoundTheEngine();
        RotateVisualData.ChangeRootEuler(horizontal, SpeedMaxFactor, rotateSameAngleVelocity);
        WheelData.Spin(Velocity);
    }

    private void Steer()
    {
        RotateData.Steer((int)horizontal, SpeedMaxFactor);
        SideSpeedData.Proccess(RotateData, rotateSameAngleVelocity, SpeedMaxFactor);
        if (!NitroData.active)
            return;

        RotateData.value *= NitroSteeringShare;
        // Proccess works this out afresh from speedLerpValue, so the halving does not build up
        // from frame to frame.
        SideSpeedData.value *= NitroSteeringShare;
    }

    private void ChangeSpeed()
    {
        bool braking = vertical < 0;
        ShowBraking(braking);

        float speed = braking ? Braked() : LessTurnLoss(NitroData.active ? Boosted() : Driven());
        // Steering holds the speed at minRotateSpeed or above, even under braking; only a bike
        // going straight can reach 0.
        SetSpeed(Maths.Clamp(speed, horizontal != 0 ? MoveSpeedData.minRotateSpeed : 0, SpeedLimit));
    }

    private void ShowBraking(bool braking)
    {
        if (braking)
            SoundEngine.brake.Play();
        else if (SoundEngine.brake.isPlaying)
            SoundEngine.brake.Stop();

        if (lightBrake.IsAlive())
            lightBrake.On = braking;
    }

    /// <summary>
    /// The upper clamp cuts any speed gained above maxSpeed at the first braked frame.
    /// </summary>
    private float Braked() => Maths.Clamp(Velocity - MoveSpeedData.brakeRate * Clock.Delta, 0, MoveSpeedData.maxSpeed);

    private float Boosted()
    {
        float top = MoveSpeedData.maxSpeed;
        float boost = NitroData.rateAccelerateSpeeed * (Velocity <= top ? NitroKickBelowTopSpeed : 1);
        float speed = Velocity + (MoveSpeedData.GasAccelerate + boost) * Clock.Delta;
        return Maths.Clamp(speed, 0, top + NitroMaxUpgradeSpeed);
    }

    /// <summary>
    /// Inside the range both ends of the blend are equal and nothing changes; outside it the speed
    /// eases back instead of snapping. At 50 with a maxSpeed of 40, a return rate of 2 and a 0.02 s
    /// frame, the share is 0.04 and the result 49.6.
    /// </summary>
    private float Driven()
    {
        var data = MoveSpeedData;
        float speed = Velocity + (vertical > 0 ? data.GasAccelerate : data.AutoDecreaseSpeed) * Clock.Delta;
        float withinRange = Maths.Clamp(speed, data.minSpeed, data.maxSpeed);
        return Maths.Lerp(speed, withinRange, data.returnToMinimumAcc * Clock.Delta);
    }

    /// <summary>
    /// The loss grows with the square of the time held: with a top speed of 40, a turn held 0.5 s
    /// costs 10 units a second for each second, but only above a speed of 28.
    /// </summary>
    private float LessTurnLoss(float speed)
    {
        float held = RotateData.rotateTimer;
        float top = MoveSpeedData.maxSpeed;
        bool hardTurn = held > HardTurnSeconds && speed > HardTurnSpeedShare * top;
        return hardTurn ? speed - held * held * top * Clock.Delta : speed;
    }

    private void Move()
    {
        // Built before the turn below, so this step still follows the old heading; a positive
        // gravity value pulls down.
        var velocity = tr.Forward * Velocity - tr.Up * GravityData.value + tr.Right * SideSpeedData.value;
        tr.Rotate(0, RotateData.value * Clock.Delta, 0);
        cc.Move(velocity * Clock.Delta);
    }
}
