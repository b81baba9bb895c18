using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>The shooter: a crosshair that the stick moves, an arm that follows it, and a gun.</summary>
public sealed partial class PlayerController : SiblBehaviourSingleton<PlayerController>
{
    public const float ExtraSpeed = 100;
    public const string IntroTrigger = "Intro";
    public const string FireTrigger = "Fire";
    public const string ReloadTrigger = "Reload";
    public const string EndTrigger = "End";

    /// <summary>The height about which the crosshair's range lies.</summary>
    public const float MiddleHeight = 150;

    public required NoiseClass noiseSystem;

    /// <summary>How far the crosshair may go from the middle, each way.</summary>
    public Vector2 limitScreen;

    /// <summary>How far the arm's target moves while the crosshair goes to its limit.</summary>
    public float targetScreenLimit = 2.5f;
    public Vector2 centerTarget3D = new(-2.5f, 2.5f);

    /// <summary>The share of its speed at which the crosshair moves, over the stick's lean from 0 to 1.</summary>
    public required Curve speedCurve;

    /// <summary>The crosshair's speed in the first level (x), and its cap (y).</summary>
    public Vector2 moveSpeedLimits = new(10, 17);
    public float moveSpeedRatio = 0.3f;
    public float moveSpeed = 5;
    public float joyStickMinimumValue = 0.2f;

    /// <summary>The crosshair, on a canvas.</summary>
    public required SceneObject trGun;
    public required Animator playerAnimator;
    public required SceneObject handTr;
    public required SceneObject targretHand;

    public void PlayerStart()
    {
        allowFire = true;
        Restock();
        playerAnimator.Fire(IntroTrigger);
        SetAimSpeed();
    }

    public void PlayerEnd()
    {
        allowFire = false;
        playerAnimator.Fire(EndTrigger);
    }

    protected override void OnStart()
    {
        magAtStart = mag;
        Restock();
        PointArm();
        SetAimSpeed();
    }

    protected override void OnFrame()
    {
        noiseSystem.Update();
        MoveCrosshair();
    }

    private void SetAimSpeed() =>
        moveSpeed =
            moveSpeed < moveSpeedLimits.Y ? moveSpeedLimits.X + moveSpeedRatio * Rules.lvlCounter : moveSpeedLimits.Y;

    private void MoveCrosshair()
    {
        float across = Lean(InputManager.HorizontalAxis);
        float up = Lean(InputManager.VerticalAxis);
        if (across == 0 && up == 0)
            return;

        var place = trGun.LocalPosition;
        place.X = Maths.Clamp(place.X + Step(across), -limitScreen.X, limitScreen.X);
        place.Y = Maths.Clamp(place.Y + Step(up), MiddleHeight - limitScreen.Y, MiddleHeight + limitScreen.Y);
        trGun.LocalPosition = place;
        PointArm();
    }

    private float Lean(string axis) => MathF.Abs(Input.Axis(axis)) < joyStickMinimumValue ? 0 : Input.Axis(axis);

    private float Step(float lean) =>
        (lean < 0 ? -1 : 1) * speedCurve.At(MathF.Abs(lean)) * moveSpeed * Clock.Delta * ExtraSpeed;

    private void PointArm()
    {
        var target = centerTarget3D + targetScreenLimit * trGun.LocalPosition.AsVector2() / limitScreen;
        targretHand.Position = new Vector3(target, targretHand.Position.Z);
        handTr.LookAt(targretHand.Position);
    }
}
