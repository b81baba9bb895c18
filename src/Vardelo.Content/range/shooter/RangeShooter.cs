using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>The shooter of a range: his eye, his arm and gun, and the rules that move them.</summary>
internal static class RangeShooter
{
    private static readonly Vector3 Eye = new(0, 2.4f, 0);
    private static readonly Vector3 Shoulder = Eye + new Vector3(0.3f, -0.3f, 0.05f);
    private static readonly Vector2 AimReach = new(900, 340);

    /// <summary>Half the height of the view at depth 1, on a canvas of the pages' least height.</summary>
    private const float HalfView = 0.364f;

    /// <summary>The arm's target lies this far ahead and swings this far, so the arm stays clear of the controls.</summary>
    private const float ArmTargetDepth = 10,
        ArmSwing = 0.7f;

    public static PlayerController AddTo(SceneObject range, RangeDesign design, RangeTuning tuning, RangeHud hud)
    {
        var shooter = range.Child("Shooter");
        var camera = shooter
            .Child("Eye", Eye)
            .Add(
                new Camera
                {
                    Order = 50,
                    Near = 0.1f,
                    Far = 300,
                    Atmosphere = design.Air(),
                }
            );

        // The view widens with the canvas, so that in any window the crosshair reaches every station.
        camera.Object.Add(
            new Motion(_ =>
                camera.FieldOfView = 2 * Maths.RadiansToDegrees * MathF.Atan(HalfView * hud.Height / Theme.PageHeight)
            )
        );

        var arm = new ShooterArm(shooter.Child("Arm", Shoulder), design.Gun, camera.Object);
        var rules = new PlayerController
        {
            noiseSystem = new()
            {
                tr = hud.Sight,
                X = true,
                Y = true,
                limit = new(-7, 7),
                speed = 6,
            },
            limitScreen = AimReach,
            targetScreenLimit = ArmSwing,
            centerTarget3D =
                Shoulder.AsVector2() - Vector2.UnitY * ArmSwing * PlayerController.MiddleHeight / AimReach.Y,
            speedCurve = Curve.Linear((0, 0), (0.2f, 0.08f), (0.6f, 0.45f), (1, 1)),
            moveSpeedLimits = new(11, 17),
            trGun = hud.Crosshair,
            centerFire = hud.Sight,
            playerAnimator = arm.Animator,
            mag = tuning.Magazines,
            magClipsize = tuning.Rounds,
            fireLY = LayerMask.Of(Layers.RangeTargets),
            PSFire = arm.Flash,
            lightFire = arm.Light,
            lightFireDelay = 0.06f,
            handTr = arm.Shoulder,
            targretHand = shooter.Child("Arm target", Vector3.Forward * ArmTargetDepth),
            camHit = camera,
        };
        shooter.With(
            rules,
            new Motion(_ => arm.PointGunAt(camera.ScreenToWorld(rules.AimPoint, Stations.Middle[0].Z)))
        );
        rules.Fired.Add(shooter.Child("Shots").Add(new ShotTrace(rules, arm.Muzzle, design.Gun)).Show);
        return rules;
    }
}
