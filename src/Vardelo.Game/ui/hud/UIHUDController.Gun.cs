namespace Vardelo.UI;

// The aim glides over the screen toward the fugitive, and the gun fires by itself while the aim is near enough.
public sealed partial class UIHUDController
{
    private const float LockDistance = 40;
    private const float AimRate = 4;

    public required SceneObject gunRoot;

    /// <summary>The reload bar, which the gun fills.</summary>
    public required PictureView gunProgressImg;

    /// <summary>The aim marker, placed from the middle of the screen.</summary>
    public required SceneObject gunAim;
    public required PictureView gunAimSprite;
    public bool GunFireAllow;

    private float gunShootTimer;

    public bool aimAlowToShoot { get; private set; }
    public bool aimLockedOnTarget { get; private set; }

    public void ChangeGunState(bool value)
    {
        gunRoot.On = GunFireAllow = value;
        gunProgressImg.Fill = 0;
    }

    public void ChangeGunAimSize(float size)
    {
        gunAim.LocalScale = new Vector3(size, size, 1);
        gunAim.LocalPosition = new Vector3(0, 30, 0);
    }

    /// <summary>Moves the aim toward a body, or with none toward its rest above the rider.</summary>
    public void AutoTargetingAdjust(MeshView? body)
    {
        var goal = body.IsAlive() ? OnCanvas(body.WorldBounds.Center) : new Vector3(0, 200, 0);
        float error = Vector3.Distance(gunAim.LocalPosition, goal);
        aimAlowToShoot = body.IsAlive() && error < (int)App.ScreenSize.X / 4;
        aimLockedOnTarget = body.IsAlive() && error < LockDistance;
        gunAimSprite.Color = aimLockedOnTarget ? Color.Green : Color.White;
        gunAim.LocalPosition = gunAim.LocalPosition.LerpTo(goal, AimRate * Clock.Delta);
    }

    public void ApplyGunShoot()
    {
        bool boosting = PlayerManager.Instance is { vehicle.NitroData.active: true };
        if (!boosting && aimAlowToShoot && MissionController.Active is { Enemy.gunFireAccessible: true })
            PlayerGunManager.Instance?.Shoot();
    }

    private Vector3 OnCanvas(Vector3 point)
    {
        var pixel = PlayerCameraController.Instance?.cam.WorldToScreen(point).AsVector2() ?? default;
        return new Vector3(CanvasRect.Of(gunAim.Parent!).ToLocal(pixel), 0);
    }

    private void FireAutomatically()
    {
        gunShootTimer += Clock.Delta;
        if (PlayerGunManager.Instance is not { } gun || gunShootTimer <= gun.rateOfFire)
            return;

        gunShootTimer = 0;
        ApplyGunShoot();
    }
}
