namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public const string Damage = "Damage";
    public const string TurnLeftBool = "TurnLeft";
    public const string TurnRightBool = "TurnRight";
    public const string AccelerateBool = "Accelerate";
    public const string BrakeBool = "Brake";
    public const string FastBrake = "FastBrake";
    public const string IdleIntAnimatorKEY = "IdleRand";
    public const int IdleIntAnimatorMax = 3;
    public const string StopIdle = "StopIdle";
    public const string DeadTrigger = "Dead";
    public const string ShootDeadTrigger = "DeadShooting";

    private const float SecondsBetweenFlinches = 2;

    private float lastAnimDamageTime;

    // The input that the animator last heard of.
    private float lasthorizontal;
    private float posY;

    /// <summary>The model's animator, set by the model builder.</summary>
    public Animator? animator
    {
        get => field.IsAlive() ? field : null;
        set => (field, lasthorizontal, posY) = (value, 0, 0);
    }

    public void AnimationReset()
    {
        if (animator is not { } model)
            return;

        model.ClearTrigger(TurnLeftBool);
        model.ClearTrigger(TurnRightBool);
        model.ClearTrigger(DeadTrigger);
        model.SetBool(Damage, false);
    }

    public void AnimationFastBrake() => animator?.Fire(FastBrake);

    /// <summary>Makes the rider flinch, unless he has only just done so.</summary>
    public void AnimationDamage()
    {
        if (animator is not { } model || Clock.Time - lastAnimDamageTime <= SecondsBetweenFlinches)
            return;

        model.Fire(Damage);
        lastAnimDamageTime = Clock.Time;
    }

    private void Animate()
    {
        if (animator is not { } model)
            return;

        if (Velocity == 0)
        {
            AnimateStop(model);
            return;
        }

        if (model.GetBool(StopIdle))
        {
            // Only the stopped view gives way: one that was picked or set while standing still stays.
            if (CameraManager.Instance is { camNow: CameraManager.StoppedView } cameras)
                cameras.ChangePreviousCam();
            model.SetBool(StopIdle, false);
        }

        if (vertical != posY)
        {
            posY = vertical;
            model.SetBool(AccelerateBool, vertical > 0);
            model.SetBool(BrakeBool, vertical < 0);
        }

        if (horizontal != lasthorizontal)
            AnimateSteering(model);
    }

    private void AnimateSteering(Animator model)
    {
        lasthorizontal = horizontal;
        if (horizontal == 0)
            model.SetInteger(IdleIntAnimatorKEY, Dice.Range(0, IdleIntAnimatorMax));

        // The clips are named as seen from in front of the rider.
        model.SetBool(TurnRightBool, horizontal < 0);
        model.SetBool(TurnLeftBool, horizontal > 0);
    }

    private static void AnimateStop(Animator model)
    {
        if (model.GetBool(StopIdle))
            return;

        model.SetBool(StopIdle, true);
        if (CameraManager.Instance is { camNow: <= CameraManager.FirstPersonView } cameras)
            cameras.ChangeCustomCam(CameraManager.StoppedView);
    }

    /// <summary>A fresh model does not know that the last one stood still, so it would never hand the view back.</summary>
    private void LeaveStoppedView()
    {
        bool remembersStop = animator?.GetBool(StopIdle) == true;
        if (!remembersStop && CameraManager.Instance is { camNow: CameraManager.StoppedView } cameras)
            cameras.ChangePreviousCam();
    }

    private void AnimateFall(OffTypeEnum type)
    {
        animator?.Fire(type == OffTypeEnum.Shoot ? ShootDeadTrigger : DeadTrigger);
        if (type == OffTypeEnum.Default)
            animator?.SetInteger(DeadTrigger, 0);
    }

    private void SetAnimatorRunning(bool running)
    {
        animator?.Object.On = running;
        animator?.Enabled = running;
    }
}
