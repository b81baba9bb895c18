/*
 * Defines the animator's clips and the links between them. A clip moves nothing by itself: while
 * it plays it writes a Cue into a shared field, which OnAnimate then reads to ease the stance and
 * pose the bike. Ride and Flee loop, the other riding clips fall back to Ride when they finish,
 * and the two falls are never left.
 */
namespace Vardelo.Content;

internal sealed partial class BikeRig
{
    private const string Ride = "Ride";
    /// <summary>
    /// Seconds into the shooting clip at which the gun kicks.
    /// </summary>
    private const float ShotAt = 0.3f;

    /// <summary>
    /// Keys pair seconds with degrees of glance. The curve starts and ends at 0 within the seven
    /// seconds of Ride, so the loop has no jump.
    /// </summary>
    private static readonly Curve LookAround = Curve.Smooth(
        (1.5f, 0),
        (2, 32),
        (2.8f, 32),
        (3.4f, -26),
        (4.2f, -26),
        (4.8f, 0)
    );
    private static readonly Curve CheckMirror = Curve.Smooth((2.5f, 0), (2.8f, -24), (3.4f, -24), (3.7f, 0));
    private static readonly Curve LookBack = Curve.Smooth(
        (1, 0),
        (1.3f, 105),
        (2, 105),
        (2.3f, 0),
        (4, 0),
        (4.3f, -105),
        (4.8f, -105),
        (5.1f, 0)
    );
    /// <summary>
    /// Null stands for looking straight ahead.
    /// </summary>
    private static readonly Curve?[] Idles = [null, LookAround, CheckMirror];

    private Cue cue;

    /// <summary>
    /// The constructor calls this before the Animator property is set, and Riding reads that
    /// property, so no clip may be evaluated while the animator is being built.
    /// </summary>
    private Animator BuildAnimator()
    {
        // The wobble of "Damage" starts at sin(0) and is faded by 1 - time / 0.7, so it is nil at
        // both ends.
        Clip[] riding =
        [
            new(Ride, 7, time => cue = Riding(time)) { Loops = true },
            new("Flee", 6, time => cue = Fleeing(time)) { Loops = true },
            new(
                "Wheele",
                3,
                _ =>
                    cue = Riding() with
                    {
                        Stance = new() { Lift = 16, Tuck = 0.7f },
                    }
            ),
            new("Damage", 0.7f, time => cue = Riding() with { Wobble = 7 * MathF.Sin(time * 27) * (1 - time / 0.7f) }),
            new(
                "FastBrake",
                0.6f,
                _ =>
                    cue = new()
                    {
                        Stance = new() { Lift = -9, Tuck = -1 },
                    }
            ),
            new(
                "TurnBack",
                0.7f,
                _ =>
                    cue = new()
                    {
                        Stance = new()
                        {
                            Hang = -1,
                            FootDown = 1,
                            Glance = -50,
                        },
                    }
            ),
            new("Shooting1", 1.1f, time => cue = Shooting(time)),
        ];
        var animator = new Animator()
            .Add(riding)
            .Add(Falling("Dead", Fall.OverTheBars), Falling("DeadShooting", Fall.ShotOff));

        // Nothing leads out of a fall, so the triggers are linked from each riding state and not from any.
        string[] triggered = ["DeadShooting", "Dead", "Wheele", "TurnBack", "Shooting1", "Damage", "FastBrake"];
        foreach (var from in riding)
        {
            foreach (string name in triggered)
                animator.Link(from.Name, name, 0, When.Trigger(name));
            animator.Link(from.Name, Ride, 0, When.Trigger("WheeleEnd"));
            // Looping clips have no end to wait for, so only the others get this way back.
            if (!from.Loops)
                animator.Link(from.Name, Ride, 0, When.Finished);
        }

        // Flee is entered from Ride alone. A hit taken while fleeing therefore ends in Ride, not
        // in Flee.
        return animator.Link(Ride, "Flee", 0, When.Trigger("Enemy"));
    }

    private Cue Riding(float time = 0)
    {
        bool boosting = Animator.GetBool("Nitro");

        // The rules cross these two: steering right sets "TurnLeft".
        float hang = Share("TurnLeft") - Share("TurnRight");
        // The idle glance is only for riding straight without nitro. An IdleRand of 4 gives 4 % 3
        // = 1, which is LookAround.
        var idle = hang == 0 && !boosting ? Idles[Math.Abs(Animator.GetInteger("IdleRand")) % Idles.Length] : null;
        // Nitro overrides the throttle and brake. Otherwise tuck runs from -1 to 0.45, and with
        // both flags set it is 0.45 - 1 = -0.55.
        var riding = new Stance
        {
            Tuck = boosting ? 1 : 0.45f * Share("Accelerate") - Share("Brake"),
            Hang = hang,
            Glance = idle?.At(time) ?? 0,
            Lift = boosting ? 9 : 0,
            FootDown = Share("StopIdle"),
        };
        return new Cue { Stance = riding, Boosting = boosting };
    }

    /// <summary>
    /// The hang comes from the bike's own roll, not from the turn flags: a right axis dipping by
    /// 0.2 gives 0.5 to the right, and from 0.4 on it is full.
    /// </summary>
    private Cue Fleeing(float time) =>
        new()
        {
            Stance = new()
            {
                Tuck = 0.3f,
                Glance = LookBack.At(time),
                Hang = Maths.Clamp(-2.5f * Object.Right.Y, -1, 1),
            },
        };

    /// <summary>
    /// Riding goes on underneath, so the flags for turning and nitro still count. At 0.5 seconds
    /// Kick is given 0.2, and before the shot a negative time.
    /// </summary>
    private Cue Shooting(float time)
    {
        var riding = Riding();
        return riding with { Stance = riding.Stance with { GunDrawn = 1 }, Kick = Gestures.Kick(time - ShotAt) };
    }

    private Clip Falling(string name, Fall fall) =>
        new(name, Fall.Seconds, time => cue = new() { Fall = fall, FallSeconds = time });

    private float Share(string flag) => Animator.GetBool(flag) ? 1 : 0;

    /// <summary>What the playing clip asks for. The stance is eased into; the rest shows at once.</summary>
    private readonly record struct Cue(
        Stance Stance,
        bool Boosting,
        float Wobble,
        float Kick,
        Fall? Fall,
        float FallSeconds
    );
}
