using static Vardelo.InPlay;

namespace Vardelo.Core.AI;

// What the rider runs into in player mode, and how he gets up again.
public sealed partial class ScrPlayerController
{
    private const float CrashShake = 1;
    private const float RamShake = 0.7f;

    /// <summary>The body power at which a ram fills the gauge by the whole difference in speed.</summary>
    private const float FullRamPower = 20;
    private const float RamRecoil = 4;
    private const int RamFontSize = 400;
    private const int DeathFontSize = 60;

    private static readonly Vector2 RamTextOffset = new(-150, 150);

    public PlayerManager.CollisionDead collisionDead = new();
    public DamageSpeedInCollisionStruct damageSpeedInCollision;

    public SavePositionDataClass SavePositionData => field ??= new(this);

    public void ApplyCollision()
    {
        PlayerCameraController.Instance?.shakeSystem.Shake(RamShake);
        soundSystem.collision.Play();
    }

    public void DamageSpeed(float percent)
    {
        if (Speed.current > damageSpeedInCollision.minSpeed)
            Speed.current = MathF.Max(Speed.current * (1 - percent / 100), damageSpeedInCollision.minSpeed);
    }

    public void Die()
    {
        Die(DeadTrigger);
        animator?.SetInteger(DeadRandInt, 0);
    }

    public void Die(string trigger)
    {
        Store.CurrentStatistics.deadCount++;
        CameraManager.Instance?.DefaultCam();
        GainText.Show("Die Collision ", tr.Position, default, DeathFontSize, Color.Red);
        PlayerCameraController.Instance?.shakeSystem.Shake(CrashShake);
        BisimManager.Instance?.CallReceiveDefault(BisimDefaultReceive.CollisionDeath);
        LevelController.Instance?.Statistic_DeadPlus();

        Enabled = false;
        animator?.Fire(trigger);
        soundSystem.CloseSounds();
        soundSystem.death.Play();
        BonusData.Deactive();
    }

    public void Continue()
    {
        Enabled = true;
        ResetSpeed();
        soundSystem.speed.Play();
    }

    private void ListenToRelay()
    {
        CollisionDetectionController.Instance?.SetTriggerFunc(null, null, null);
        CollisionDetectionController.Instance?.SetCollisionFunc(Collide, Scrape, null);
    }

    private void Scrape(Contact contact) => DamageSpeed(damageSpeedInCollision.speedDamagePrecent);

    private void Collide(Contact contact)
    {
        // The relay goes on reporting while he lies in the road, but he only dies once.
        if (!Enabled)
            return;

        var other = contact.Other.Object;
        if (other.Tag == DieTag)
            Die(DeadShootingTrigger);
        else if (Ramming.IsEnemy(other))
            Ram(other);
        else
            Bump(contact.Normal);
    }

    private void Ram(SceneObject rammed)
    {
        ApplyCollision();
        if (Ramming.FillGauge(rammed, Velocity, Power / FullRamPower) is not { } impact)
            return;

        Speed.current -= RamRecoil * impact;
        GainText.Show((int)MathF.Ceiling(impact), tr.Position, RamTextOffset, RamFontSize, Color.Red);
    }

    private void Bump(Vector3 normal)
    {
        LevelController.Instance?.Statistic_AccidentPlus();
        var (slow, fast) = (collisionDead.speedMin * Power, collisionDead.speedMax * Power);
        float fatalAngle =
            Velocity > slow && Velocity < fast ? collisionDead.alphaAngle
            : Velocity > fast ? collisionDead.betaAngle
            : float.PositiveInfinity;
        if (normal.AngleTo(tr.Forward) > fatalAngle)
            Die();
        else
            soundSystem.collision.Play();
    }

    /// <summary>The percentage of his speed that each step of a lasting contact costs, and the least that it leaves.</summary>
    public record struct DamageSpeedInCollisionStruct(int speedDamagePrecent, float minSpeed);

    public sealed class SavePositionDataClass(ScrPlayerController rider) : PositionRing
    {
        public float deathTimeInMiniGame = 2;

        public void Init() => Init(rider.tr);

        public void Proccess() => Proccess(rider.tr);

        /// <summary>Sends the rider on from a place where he has lately been.</summary>
        public void Set()
        {
            Set(rider.tr);
            rider.Continue();
        }
    }
}
