/*
 * Steers a vehicle sideways by keys and reports crashes and coins through DeadAction and
 * CoinAction, which GameManager sets. OnCreate picks a pair of methods by moveType, and OnFrame
 * runs them, movement first and keys second, so a key press takes effect in the next frame. In
 * lanes the keys choose targetMove and MoveToLane drives to it; in free movement they set the held
 * flags and freeRideDir, from which MoveFreely works.
 */
namespace ZuEngine.Controller.Player;

/// <summary>A vehicle that only moves sideways, from lane to lane or freely, while the track comes toward it.</summary>
public sealed class PlayerTrafficRacerController
    : BehaviourSingletonEnable<PlayerTrafficRacerController>,
        ITriggerListener
{
    public const string EnemyTag = "Enemy";
    public const string CoinTag = "Coin";
    public const string CoinGiveTrigger = "Give";
    public const string LeftTrigger = "Left";
    public const string RightTrigger = "Right";
    public const string IdleTrigger = "Idle";

    public DelegateHelper.VoidDelegate? Movement;
    public DelegateHelper.VoidDelegate? LogicPC;
    public DelegateHelper.VoidDelegate? CoinAction;
    public DelegateHelper.VoidDelegate? DeadAction;

    /// <summary>Become the <c>Instance</c> when enabled.</summary>
    public bool singlton;
    public float moveSpeed = 5;

    /// <summary>The share of the gap to the wanted sideways speed that is closed in a second.</summary>
    public float acc = 1;
    public float moveSpeedNow;
    public MoveType moveType;

    /// <summary>The lanes' local x, from left to right.</summary>
    public float[] quantizeLines = [];
    public int quantizeLineIndexStarter;
    public int quantizeLineIndexNow;

    /// <summary>The least and the greatest local x of free movement.</summary>
    public Vector2 freeRideClamp;
    public float freeRidePointStarter;
    public bool freeRideLeft;
    public bool freeRideRight;

    /// <summary>The side that was pressed last: -1 left, 1 right.</summary>
    public int freeRideDir;
    public float targetMove;
    public Animator? animator;

    public enum MoveType
    {
        FreeRide,

        /// <summary>From lane to lane.</summary>
        Quantize,
    }

    public SceneObject tr => Object;
    public int GetQuantizeLine => quantizeLineIndexNow;

    private static bool LeftWentDown => Input.WentDown(Key.A) || Input.WentDown(Key.Left);
    private static bool RightWentDown => Input.WentDown(Key.D) || Input.WentDown(Key.Right);
    private bool KeepsToLanes => moveType == MoveType.Quantize;

    private float X
    {
        get => tr.LocalPosition.X;
        set => tr.LocalPosition = tr.LocalPosition with { X = value };
    }

    /// <summary>
    /// At the edge the lane stays as it is: from lane 0 this asks for -1, which MakeForLane clamps
    /// back to 0.
    /// </summary>
    public void LeftApply() => MakeForLane(quantizeLineIndexNow - 1);

    public void RightApply() => MakeForLane(quantizeLineIndexNow + 1);

    /// <summary>One lane to the right, and from the last to the first.</summary>
    public void ChangePoint() =>
        MakeForLane(quantizeLineIndexNow + 1 < quantizeLines.Length ? quantizeLineIndexNow + 1 : 0);

    public void ResetPoint()
    {
        if (KeepsToLanes)
            MakeForLane(quantizeLineIndexStarter);
        else
            targetMove = freeRidePointStarter;
    }

    public void LeftEnter() => Press(ref freeRideLeft, -1, LeftTrigger);

    public void RightEnter() => Press(ref freeRideRight, 1, RightTrigger);

    public void LeftExit() => Release(ref freeRideLeft);

    public void RightExit() => Release(ref freeRideRight);

    public void Dead() => DeadAction?.Invoke();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == EnemyTag)
        {
            Dead();
        }
        else if (other.Tag == CoinTag)
        {
            // CoinController switches the coin's collider off at the first touch, which keeps one
            // coin from being counted twice here.
            other.Object.Get<Animator>()?.Fire(CoinGiveTrigger);
            CoinAction?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        // The delegates are chosen once, while KeepsToLanes reads moveType afresh, so moveType
        // must be set before this runs. Changed later, the guards would follow it and the movement
        // would not.
        Movement = KeepsToLanes ? MoveToLane : MoveFreely;
        LogicPC = KeepsToLanes ? ReadLaneKeys : ReadFreeKeys;
        ResetPoint();
    }

    protected override void OnEnable()
    {
        if (singlton)
            base.OnEnable();
        ResetPoint();
    }

    protected override void OnFrame()
    {
        Movement?.Invoke();
        LogicPC?.Invoke();
    }

    private void MakeForLane(int lane)
    {
        // Without lanes the clamp below would get a maximum of -1, less than its minimum, and
        // Math.Clamp throws on that.
        if (!KeepsToLanes || quantizeLines.Length == 0)
            return;

        quantizeLineIndexNow = Math.Clamp(lane, 0, quantizeLines.Length - 1);
        targetMove = quantizeLines[quantizeLineIndexNow];
    }

    private void MoveToLane()
    {
        // MoveToward stops on the target itself, so the exact comparison does come true. Dropping
        // the speed makes the next change of lane start from rest; one ordered on the way keeps
        // the speed.
        if (X == targetMove)
        {
            moveSpeedNow = 0;
            return;
        }

        // The step uses the speed left by the frame before. From rest, with moveSpeed 5, acc 1 and
        // frames of 0.02 seconds, the speed goes 0, 0.1, 0.198, so the first frame moves nothing.
        X = Maths.MoveToward(X, targetMove, moveSpeedNow * Clock.Delta);
        EaseSpeedTo(moveSpeed);
    }

    private void MoveFreely()
    {
        // freeRideDir outlasts the key, so the vehicle coasts on to that side while the speed
        // sinks toward 0. Until the first press it is 0 and nothing moves.
        X = Maths.Clamp(X + moveSpeedNow * freeRideDir * Clock.Delta, freeRideClamp.X, freeRideClamp.Y);
        EaseSpeedTo(freeRideLeft || freeRideRight ? moveSpeed : 0);
    }

    private void EaseSpeedTo(float speed) => moveSpeedNow = Maths.Lerp(moveSpeedNow, speed, acc * Clock.Delta);

    private void ReadLaneKeys()
    {
        if (LeftWentDown)
            LeftApply();
        else if (RightWentDown)
            RightApply();
    }

    private void ReadFreeKeys()
    {
        if (LeftWentDown)
            LeftEnter();
        // There is no else: with both sides pressed in one frame both flags are set, and right,
        // coming last, gives the direction.
        if (RightWentDown)
            RightEnter();
        if (Input.WentUp(Key.A) || Input.WentUp(Key.Left))
            LeftExit();
        if (Input.WentUp(Key.D) || Input.WentUp(Key.Right))
            RightExit();
    }

    private void Press(ref bool side, int direction, string trigger)
    {
        if (KeepsToLanes)
            return;

        (side, freeRideDir) = (true, direction);
        animator?.Fire(trigger);
    }

    private void Release(ref bool side)
    {
        if (KeepsToLanes)
            return;

        side = false;
        // While the other side is held the vehicle is still being steered, so the idle animation
        // waits for the last release.
        if (!freeRideLeft && !freeRideRight)
            animator?.Fire(IdleTrigger);
    }
}
