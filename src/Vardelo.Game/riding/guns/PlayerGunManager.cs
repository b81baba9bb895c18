using static Vardelo.InPlay;

namespace Vardelo.Core.Player;

/// <summary>The officer's gun. A hit adds to the mission's capture gauge and knocks the fugitive about.</summary>
public sealed class PlayerGunManager : BehaviourSinglton<PlayerGunManager>
{
    public const string ShootTrigger = "Shooting1";
    public const float rateOfFireMax = 2.5f;

    /// <summary>A hit further off the line of sight than this, without a lock, only grazes.</summary>
    private const float TellingAngle = 5;
    private const float PointBlank = 10;
    private const float WeakestShare = 0.5f;
    private const float StrengthPerUnitOfKnock = 50;
    private const int GainFontSize = 50;

    private static readonly Vector2 GainOffset = new(-50, 50);

    public SceneObject? VFX_GunFire;
    public SceneObject? VFX_EnemyDamage;
    public Vector3 OffsetVFXGunfire;
    public Vector3 OffsetVFXEnemy;

    /// <summary>The gun's range.</summary>
    public float DistanceThreshold = 50;

    /// <summary>The aim cone, in degrees.</summary>
    public float AngleThreshold = 2;

    /// <summary>What a hit at close range adds to the gauge.</summary>
    public int Power = 20;

    /// <summary>Seconds between shots.</summary>
    public float rateOfFire = 1;

    /// <summary>Seconds from the trigger to the shot, while the officer raises his arm.</summary>
    public float DelayFX = 0.3f;
    public SFXSelector fireSFX = new();
    public SFXSelector DamageSFX = new();
    public int angleDevider = 2;

    private SceneObject? ParentFX;

    /// <summary>Loads the gun that the player has chosen.</summary>
    public void Init()
    {
        var gun = Store.Player.GetGunNow();
        DistanceThreshold = gun.Distance;
        AngleThreshold = gun.Angle;
        Power = (int)gun.Power;
        rateOfFire = rateOfFireMax - gun.RateofFire;
        if (gun.Sound is not null)
            fireSFX.ChangeAudioClip(gun.Sound);
        Hud.ChangeGunAimSize(AngleThreshold / angleDevider);
    }

    public void Shoot()
    {
        Bike.animator?.Fire(ShootTrigger);
        RunAfter(Wait.Seconds(DelayFX), Discharge);
        Run(Reload());
    }

    /// <summary>Takes the effects back from the models that they were hung on, which may be about to go.</summary>
    public void ResetFX()
    {
        TakeBack(VFX_EnemyDamage);
        TakeBack(VFX_GunFire);
    }

    /// <summary>Degrees between where the camera looks and where the fugitive is.</summary>
    public float CumputeAngle() =>
        Fugitive is { } rider ? CameraRig.Object.Forward.AngleTo(rider.Object.Position - CameraRig.Object.Position) : 0;

    protected override void OnStart() => ParentFX = VFX_GunFire?.Parent ?? Object;

    // It stays the instance while it is off, so that a mission can still take its effects back.
    protected override void OnDisable() => StopRoutines();

    private static void Restart(SFXSelector sound)
    {
        sound.Stop();
        sound.Play();
    }

    private static void ShowOn(SceneObject effect, SceneObject? carrier, Vector3 offset)
    {
        effect.On = false;
        effect.HangUnder(carrier, offset);
        effect.On = true;
    }

    private void TakeBack(SceneObject? effect)
    {
        effect?.On = false;
        effect?.SetParent(ParentFX ?? Object);
    }

    private void Discharge()
    {
        // The chase may have ended while the arm was coming up.
        if (MissionController.Active is not { } mission || Fugitive is not { } rider || !Bike.Enabled)
            return;

        Restart(fireSFX);
        if (VFX_GunFire is not null)
            ShowOn(VFX_GunFire, Officer.visualVehicle.MotorSetting.rootTr, OffsetVFXGunfire);

        float distance = mission.playerDisToEnemy;
        float angle = Hud.aimLockedOnTarget ? 0 : CumputeAngle();
        if (distance >= DistanceThreshold || (angle >= AngleThreshold && !Hud.aimLockedOnTarget))
            return;

        float strength = angle < TellingAngle ? StrengthAt(distance) : 0;
        mission.MissionTargetData.CaptureMinTimeRequiredData.counter += strength;
        ShowHit(rider, strength);
    }

    private float StrengthAt(float distance) =>
        Maths.Clamp((DistanceThreshold - distance + PointBlank) / DistanceThreshold, WeakestShare, 1) * Power;

    private void ShowHit(ScrPlayerController rider, float strength)
    {
        if (strength > 0)
            GainText.Show((int)MathF.Ceiling(strength), rider.Object.Position, GainOffset, GainFontSize, Color.Green);
        if (VFX_EnemyDamage is not null)
        {
            ShowOn(
                VFX_EnemyDamage,
                rider.Object,
                OffsetVFXEnemy + new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f))
            );
            Restart(DamageSFX);
        }

        float knock = strength / StrengthPerUnitOfKnock;
        rider.AI.agent?.Move(Vector3.Right * Dice.Range(-knock, knock));
        if (rider.visualSetting.motorRoot is { } model)
            Run(HitWobble.Shake(model, strength));
    }

    private IEnumerable<Wait> Reload()
    {
        Hud.GunFireAllow = false;
        for (float waited = 0; waited <= rateOfFire; waited += Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            Hud.gunProgressImg.Fill = waited / rateOfFire;
        }

        Hud.gunProgressImg.Fill = 0;
        Hud.GunFireAllow = true;
        ResetFX();
    }
}
