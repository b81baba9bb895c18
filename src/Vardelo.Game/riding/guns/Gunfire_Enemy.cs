/*
 * Fires one reused bullet from the muzzle, aimed only when the player is nearly straight behind
 * the shooter and otherwise sent the way the gun points. GunFire detaches and places the bullet,
 * Aim turns and stretches it, and the Fly routine moves it until it is out of range and hangs it
 * back on its first parent.
 */
using static Vardelo.InPlay;

namespace Vardelo.Core.AI;

/// <summary>A fugitive's gun. Its aim is poor against a rider who weaves, boosts or is still new to the job.</summary>
public sealed class Gunfire_Enemy : Component
{
    /// <summary>He can only aim at a bike within this many degrees of straight behind.</summary>
    private const float AimingCone = 12;
    private const float DodgeSpread = 50;
    private const int VeteranLevel = 10;
    private const float DistancePerSpread = 30;
    private const float Lead = 8;
    private const float ChestHeight = 1.4f;
    private const float TracerLength = 30;
    private const float FlightPerStep = 3;

    public required SceneObject FireFX;

    /// <summary>The muzzle.</summary>
    public required SceneObject EnemyGun;

    /// <summary>The one bullet, which waits hidden on the gun between shots.</summary>
    public required SceneObject Bullet;
    public int ErrorPercent = 30;
    public int DistanceRange = 200;

    private SceneObject? Pari;

    public Vector3 PlayerPos => Officer.visualVehicle.MotorSetting.parentTr.Position;

    private SceneObject Shooter => EnemyGun.Root;

    public void GunFire()
    {
        Bullet.On = false;
        Bullet.SetParent(null);
        Bullet.PlaceAt(EnemyGun);
        // A new shot can stop the last flight before that resets the scale, so an old tracer's
        // stretch is cleared here.
        Bullet.LocalScale = Vector3.One;
        if ((-Shooter.Forward).AngleTo(PlayerPos - Shooter.Position) < AimingCone)
            Aim();
        Bullet.On = true;

        // Two flights at once would both move the one bullet.
        StopRoutines();
        Run(Fly());
        // Off and on again, so that the effect restarts even if it is still showing.
        FireFX.On = false;
        FireFX.On = true;
    }

    protected override void OnStart() => Pari = Bullet.Parent;

    /// <summary>
    /// A bullet in flight is detached from the gun and would outlive it.
    /// </summary>
    protected override void OnDisable() => Bullet.Destroy();

    private void Aim()
    {
        // At 60 units from a steering player the spread is 60 / 30 + 50 = 52.
        float spread = Vector3.Distance(PlayerPos, Shooter.Position) / DistancePerSpread;
        if (InputManager.Instance is { pos.X: not 0 })
            spread += DodgeSpread;
        if (Bike.NitroData.active)
            spread += DodgeSpread;
        if (Store.CurrencyData.lvlNow < VeteranLevel)
            spread += DodgeSpread;

        // With ErrorPercent at 30 that spread of 52 gives 3 * 52 = 156 units to either side.
        float across = ErrorPercent / 10 * spread;
        float upward = ErrorPercent / 100 * spread;
        var miss = new Vector3(Dice.Range(-across, across), Dice.Range(-upward, upward), Dice.Range(-across, across));
        Bullet.LookAt(PlayerPos + Bike.Object.Forward * Lead + Vector3.Up * ChestHeight + miss);
        // The stretch also marks the shot as aimed: Gunfire_EnemyActiveFire shows its effect while
        // Z is above 1.
        Bullet.LocalScale = new Vector3(1, 1, TracerLength);
    }

    private IEnumerable<Wait> Fly()
    {
        // Measured from where the shooter is now, not from where he fired.
        while (Vector3.Distance(Bullet.Position, Shooter.Position) < DistanceRange)
        {
            yield return Wait.PhysicsStep;
            Bullet.MoveLocally(Vector3.Forward * FlightPerStep);
        }

        FireFX.On = false;
        Bullet.On = false;
        Bullet.LocalScale = Vector3.One;
        Bullet.HangUnder(Pari);
    }
}
