/*
 * Turns input into motion once a frame. RideByInput reads the steering, tells the animator, works
 * out fall, yaw, slide and speed in that order, then moves cc and turns the rider. Yaw, slide and
 * fall build on the previous frame, so their values live on in RotateData, SideSpeedData and
 * MotorData. BackGear stands apart, as it works on the agent.
 */
namespace Vardelo.Core.AI;

// In player mode the rider follows the input instead of an agent.
public sealed partial class ScrPlayerController
{
    private const float BackGearDelay = 1;
    private const float BackGearSeconds = 2;
    private static readonly Vector3 BackGearStep = new(0, 0, -0.2f);

    public CapsuleMover? cc;
    public SideSpeedStruct SideSpeedData = new();
    public CharacterDataStruct characterData;

    /// <summary>The last steering other than none, in which a turn fades out.</summary>
    public float directionLastValue;

    /// <summary>Seconds that a new side must be held before the rider's pose follows.</summary>
    public float ChangeStateDirectionAnimationTheresholdTime;

    // The input that the animator last heard of.
    private float posY;
    private float lastDirectionValue;
    private float signDirectionValue;
    private float lastDirectionValueSetTime;

    private static float Throttle => InputManager.Required.pos.Y;

    public void Movement_Animation()
    {
        if (Throttle != posY)
        {
            posY = Throttle;
            animator?.SetBool(AccelerateBool, posY > 0);
            animator?.SetBool(BrakeBool, posY < 0);
        }

        // lastDirectionValue changes only when the animator is told, so a side that has not
        // settled is tried again next frame. Letting go needs no wait.
        if (directionValue == lastDirectionValue)
            return;
        if (directionValue == 0)
            animator?.SetInteger(IdleIntAnimatorKEY, Dice.Range(0, IdleIntAnimatorMax));
        else if (!HasSettledOnSide())
            return;

        // The clips are named as seen from in front of the rider.
        lastDirectionValue = directionValue;
        animator?.SetBool(TurnRightBool, directionValue < 0);
        animator?.SetBool(TurnLeftBool, directionValue > 0);
    }

    /// <summary>A routine that backs a stuck agent off a little.</summary>
    public IEnumerable<Wait> BackGear()
    {
        yield return Wait.Seconds(BackGearDelay);
        if (AI.agent is not { } agent || agent.Velocity != Vector3.Zero)
            yield break;

        // EnemyAgentStopped goes with IsStopped so that he does not move on to a waypoint while
        // backing. If the routine is cut short during the wait, both stay set.
        EnemyAgentStopped = agent.IsStopped = true;
        agent.Move(BackGearStep);
        yield return Wait.Seconds(BackGearSeconds);
        EnemyAgentStopped = agent.IsStopped = false;
    }

    private void ReadyForInput()
    {
        cc = Object.Get<CapsuleMover>();
        if (visualSetting.groundCamTr is not { } anchor)
            return;

        // The anchor goes under motorParent before its position is read, so groundCamVec is the
        // offset that BuildBike and LendTo later apply there.
        anchor.SetParent(visualSetting.motorParent);
        visualSetting.groundCamVec = anchor.LocalPosition;
    }

    private void RideByInput()
    {
        directionValue = InputManager.Required.pos.X;

        Movement_Animation();
        Fall();
        if (directionValue == 0)
            StraightenUp();
        else
            Turn();
        // Turn has set side.allow by now, and Brake comes last so that its lower limit covers the
        // speed that Turn or StraightenUp leaves.
        Slide();
        Brake();

        var velocity = tr.Forward * Speed.current - tr.Up * MotorData.Gravity.value + tr.Right * SideSpeedData.value;
        cc?.Move(velocity * Clock.Delta);
        tr.Rotate(0, RotateData.value * Clock.Delta, 0);
        SoundTheEngine();
    }

    private bool HasSettledOnSide()
    {
        // A new side restarts the wait: taken at 5.0 with a threshold of 0.2, it passes from 5.2.
        // Letting go keeps the stored side, so a return to it still counts from the first time.
        if (MathF.Sign(directionValue) != signDirectionValue)
            (signDirectionValue, lastDirectionValueSetTime) = (MathF.Sign(directionValue), Clock.Time);
        return Clock.Time - lastDirectionValueSetTime >= ChangeStateDirectionAnimationTheresholdTime;
    }

    private void Fall()
    {
        ref var gravity = ref MotorData.Gravity;
        // With isGroundedDisable the fall has a constant speed. Otherwise it builds up in the air,
        // a weight of 10 giving 5 after half a second, and drops to 0 on the ground.
        if (MotorData.isGroundedDisable)
            gravity.value = gravity.weight;
        else
            gravity.value = cc is { IsGrounded: true } ? 0 : gravity.value + gravity.weight * Clock.Delta;
    }

    /// <summary>A turn begins as a slide with a little yaw, and becomes a full turn when it is held.</summary>
    private void Turn()
    {
        var (turn, side) = (RotateData, SideSpeedData);
        if (side.limitTimeStart == 0)
            side.limitTimeStart = Clock.Time;
        side.allow = Clock.Time - side.limitTimeStart < side.limitTime;

        // A speed of 60 with a divisor of 3 aims at 20 degrees a second in the slide and 60
        // afterwards. The divisor must not be 0.
        float rate = side.allow ? turn.speed / turn.SideDivideThreshould : turn.speed;
        turn.accValue = Maths.Lerp(turn.accValue, rate, turn.accelerate * Clock.Delta);
        turn.multiply = side.allow ? 0 : MathF.Min(turn.multiply + turn.turnMultiplyerAcc * Clock.Delta, 1);
        turn.value = turn.accValue * directionValue;
        directionLastValue = directionValue;

        // Both gains can fall in one frame, so throttle during the slide counts double, while a
        // full turn gains speed by throttle alone.
        if (side.allow)
            Accelerate();
        if (Throttle > 0)
            Accelerate();
    }

    private void StraightenUp()
    {
        SideSpeedData.limitTimeStart = 0;
        RotateData.accValue = Maths.Lerp(RotateData.accValue, 0, RotateData.accelerate * Clock.Delta);
        RotateData.value = RotateData.accValue * directionLastValue;
        // He gains speed on the straight even without throttle, so braking there slows him by
        // brakeRate less accelerate.
        Accelerate();
    }

    private void Accelerate() => Speed.current += Speed.accelerate * Clock.Delta;

    private void Slide()
    {
        var side = SideSpeedData;
        float wanted =
            directionValue == 0 ? 0
            : side.allow ? side.speed
            : side.speedInRotate;
        side.speedLerpValue = Maths.Lerp(side.speedLerpValue, wanted, side.speedInLerp * Clock.Delta);
        // An eased slide of 4, steering of -0.5 and a speed share of 0.5 give -1, a slide to the
        // left.
        side.value = directionLastValue * side.speedLerpValue * Speed.CurrentSpeedToMaxPercent;
        // Below Speed.min the slide shrinks further, down to none at a standstill; the second test
        // keeps 0 out of the divisor.
        if (Speed.current < Speed.min && Speed.min > 0)
            side.value *= Speed.current / Speed.min;
    }

    private void Brake()
    {
        if (Throttle < 0)
        {
            soundSystem.brake.Play();
            Speed.current = Maths.Clamp(Speed.current - Speed.brakeRate * Clock.Delta, minBrake, Speed.max);
            return;
        }

        soundSystem.brake.Stop();
        Speed.current = MathF.Max(Speed.current, minBrake);
        if (Speed.current < Speed.min)
            Speed.current = Maths.Lerp(Speed.current, Speed.min, Speed.accelerate * Clock.Delta);
    }
}
