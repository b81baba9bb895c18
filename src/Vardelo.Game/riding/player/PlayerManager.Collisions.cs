namespace Vardelo.Core.Player;

public sealed partial class PlayerManager
{
    private const float CrashShake = 1;
    private const float HardShake = 0.7f;
    private const float LightShake = 0.3f;

    /// <summary>The body power at which a ram fills the gauge by the whole difference in speed.</summary>
    private const float FullRamPower = 30;

    // Flat out, the bike now and then shrugs a bump off.
    private const float FlatOut = 0.95f;
    private const float ChanceToFeelBumpFlatOut = 0.7f;

    private static readonly Vector2 RamTextOffset = new(-150, 100);

    private void Collide(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == DieTag)
            Dead(MotorVehicleController.OffTypeEnum.Shoot);
        else if (Ramming.IsEnemy(other))
            Ram(other);
        else
            Bump(contact.Normal);
    }

    private void Ram(SceneObject rammed)
    {
        Jolt(HardShake);
        if (Ramming.FillGauge(rammed, vehicle.Velocity, vehicle.Power / FullRamPower) is not { } impact)
            return;

        vehicle.SetSpeed(vehicle.Velocity / 2);
        GainText.Show((int)MathF.Ceiling(impact), rammed.Position, RamTextOffset, fontSize: 40, Color.Red);
    }

    private void Bump(Vector3 normal)
    {
        LevelController.Instance?.Statistic_AccidentPlus();
        if (vehicle.TurnBack.active)
        {
            Jolt(HardShake);
            return;
        }

        if (normal.AngleTo(vehicle.tr.Forward) <= collisionDead.alphaAngle)
        {
            Jolt(LightShake);
            return;
        }

        float speedShare = vehicle.SpeedMaxFactor;
        if (speedShare > FlatOut && Dice.Value() > ChanceToFeelBumpFlatOut)
            return;

        // A head-on bump ends on its own hard jolt: a light one after it would sound the bump twice and soften it to a
        // glancing one's.
        vehicle.DamageSpeed(speedShare * 100);
        vehicle.AnimationDamage();
        Jolt(HardShake);
    }

    private void Jolt(float shake)
    {
        ShakeCamera(shake);
        vehicle.SoundEngine.collision.Play();
    }

    private static void ShakeCamera(float power) => PlayerCameraController.Instance?.shakeSystem.Shake(power);

    public sealed class CollisionDead
    {
        public float speedMin;
        public float speedMax;

        /// <summary>A bump costs speed when its normal is farther than this from the bike's heading: 90 is a graze, 180 head on.</summary>
        public float alphaAngle;
        public float betaAngle;
    }
}
