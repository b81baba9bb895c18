/*
 * Predicts the bike's motion in small steps, so that a plan can be tried without touching the real
 * bike. Of copies the live state, TurnTo and SideToSteer pick a steering side, and Advance moves
 * the copy on, reading handling figures from the controller. The autopilot steers the real bike by
 * the same two methods.
 */
namespace Vardelo.Playtest;

/// <summary>The bike as the autopilot imagines it: enough of its handling to tell where a plan would take it.</summary>
internal struct BikeState
{
    private const float SteeringDeadZone = 1.2f;

    /// <summary>The bike turns on for about this long after a key is let go.</summary>
    private const float TurnOverrun = 0.06f;

    public Vector3 Position;
    public float Heading;
    public float Speed;
    public float YawRate;
    public float SteeringHeld;

    /// <summary>How far ahead it aims.</summary>
    public readonly float Foresight => 6 + Speed * 0.42f;

    public static BikeState Of(MotorVehicleController bike) =>
        new()
        {
            Position = bike.tr.Position.WithY(0),
            Heading = bike.tr.Angles.Y,
            Speed = bike.Velocity,
            YawRate = bike.RotateData.value,
            SteeringHeld = MathF.Max(0, bike.RotateData.rotateTimer),
        };

    public readonly float TurnTo(Vector3 point) => Maths.AngleBetween(Heading, (point - Position).Heading());

    public readonly int SideToSteer(float turn)
    {
        // Counts the turn still to come after release: with 5 degrees left at a yaw rate of 90, 5
        // - 5.4 = -0.4 lies in the dead zone, so no key is held.
        float left = turn - YawRate * TurnOverrun;
        return MathF.Abs(left) < SteeringDeadZone ? 0 : MathF.Sign(left);
    }

    public void Advance(MotorVehicleController bike, float turn, float wantedSpeed, bool nitro, float seconds)
    {
        var engine = bike.MoveSpeedData;
        int side = SideToSteer(turn);
        // Builds up only while steering the way the bike already turns; a reversal or release
        // starts it again from 0.
        SteeringHeld = side * YawRate > 0 ? MathF.Min(1, SteeringHeld + seconds) : 0;
        float strength =
            bike.RotateData.speedCurve.At(SteeringHeld) * (1.5f - 0.5f * Maths.Clamp01(Speed / engine.maxSpeed));
        YawRate = side * bike.RotateData.speed * strength * (nitro ? 0.5f : 1);

        // Without nitro, speed already above the engine's maximum is kept unless the wanted speed
        // is lower.
        float top = MathF.Min(
            wantedSpeed,
            nitro ? engine.maxSpeed + bike.NitroMaxUpgradeSpeed : MathF.Max(Speed, engine.maxSpeed)
        );
        float gain = engine.gasAccelerate + (nitro ? bike.NitroData.rateAccelerateSpeeed : 0);
        Speed = Maths.MoveToward(Speed, top, (Speed > top ? engine.brakeRate : gain) * seconds);
        if (Speed > 0.7f * engine.maxSpeed)
            Speed -= SteeringHeld * SteeringHeld * engine.maxSpeed * seconds;

        Heading += YawRate * seconds;
        Position += new Vector3(Maths.Sin(Heading), 0, Maths.Cos(Heading)) * (Speed * seconds);
    }
}
