/*
 * Turns the current cue into a pose on each animation step. OnAnimate first judges whether the
 * bike stands still, then eases the stance toward the cue, and Pose sets the body, the steering
 * and both seats from it. The clips write the cue, while wobble, kick and falls are read from it
 * directly without easing. The root must already hold the parts and seats named in BikeParts.
 */
namespace Vardelo.Content;

/// <summary>Poses a bike and its two seats from the stance that the animator's clips ask for.</summary>
internal sealed partial class BikeRig : Component
{
    /// <summary>The animator's flag for a bike that rides on the spot while the road moves under it.</summary>
    public const string OnMovingRoad = "OnMovingRoad";

    /// <summary>
    /// Units per second, below which the bike counts as standing; the tilt below is in degrees.
    /// </summary>
    private const float StandingSpeed = 0.4f;
    private const float StandingTilt = 6;

    private readonly BikeDesign design;
    private readonly SceneObject body,
        front,
        frontWheel,
        backWheel;
    private readonly SceneObject[] flames;
    private readonly Seat rider,
        pillion;
    private Stance stance = new() { FootDown = 1 };
    /// <summary>
    /// Null until the first step, so that the first distance is 0 and not a leap from nowhere.
    /// </summary>
    private Vector3? lastPosition;
    private bool standsStill = true;

    public BikeRig(SceneObject root, BikeDesign design, SceneObject[] flames)
    {
        (this.design, this.flames) = (design, flames);
        (body, front) = (root.Find(BikeParts.Body)!, root.Find(BikeParts.Front)!);
        (frontWheel, backWheel) = (root.Find(BikeParts.WheelFront)!, root.Find(BikeParts.WheelBack)!);
        (rider, pillion) = (
            root.Find(BikeParts.RiderSeat)!.Require<Seat>(),
            root.Find(BikeParts.PassengerSeat)!.Require<Seat>()
        );
        Animator = BuildAnimator();
        Pose();
    }

    public Animator Animator { get; }

    protected override void OnAnimate()
    {
        float travelled = Vector3.Distance(Object.Position, lastPosition ?? Object.Position);
        lastPosition = Object.Position;

        // A cutscene switches the animator off or to real time, and moves the bike while game time stands still.
        float delta = Animator.OnRealTime || !Animator.IsRunning ? Clock.RealDelta : Clock.Delta;
        // A stopped animator writes no more cues, and the last one would otherwise stay in force.
        if (!Animator.IsRunning)
            cue = default;
        // With no time passed, 0 < 0 would make a halted bike seem to ride, so the former answer
        // is kept. At a step of 0.02 seconds the limit is 0.008 units.
        if (delta > 0)
            standsStill = travelled < StandingSpeed * delta && !Animator.GetBool(OnMovingRoad);

        stance.Follow(standsStill ? Halted(cue.Stance) : cue.Stance, delta);
        Pose();
        ShowFlames(cue.Boosting);
    }

    /// <summary>
    /// A halted bike drops tuck, hang and lift, but the rider may still look about and hold the
    /// gun.
    /// </summary>
    private static Stance Halted(in Stance riding) =>
        new()
        {
            FootDown = 1,
            Glance = riding.Glance,
            GunDrawn = riding.GunDrawn,
        };

    /// <summary>
    /// The order matters: seats copy the body's place, the hands follow the front's rotation, the
    /// pillion holds on to the finished rider, and a fall has the last word on all of them.
    /// </summary>
    private void Pose()
    {
        // The wheel that stays on the road: the back one when the front lifts, otherwise the front
        // one.
        var pivot = Vector3.Forward * (stance.Lift > 0 ? design.BackWheel.Z : design.FrontWheel.Z);
        body.LocalAngles = new Vector3(-stance.Lift, cue.Wobble * 0.6f, stance.FootDown * StandingTilt + cue.Wobble);
        // Moves the body by just as much as the rotation would carry the pivot away, so that the
        // wheel's contact with the road stays put.
        body.LocalPosition = pivot - body.LocalRotation.Turn(pivot);
        front.LocalRotation = Quaternion.Around(
            design.Headstock - design.FrontWheel.Axle,
            5 * stance.Hang - 9 * stance.FootDown + 2 * cue.Wobble
        );
        // The front wheel copies the back one's spin, so the rig itself turns neither.
        frontWheel.LocalRotation = backWheel.LocalRotation;

        rider.Posture = RiderPosture();
        pillion.Posture = PillionPosture(rider.Posture);
        cue.Fall?.Pose(cue.FallSeconds, body, ref rider.Posture, ref pillion.Posture);
    }

    /// <summary>
    /// Pegs are given for the right and mirrored for the left. Toes follow how far the peg lies
    /// behind the seat: 0.1 gives 6 + 16 = 22 degrees, and 0.4 would give 40 but is held at 24.
    /// </summary>
    private Posture Seated(Vector3 seat, Vector3 peg, float kneesOut) =>
        new()
        {
            FramePosition = body.LocalPosition,
            FrameRotation = body.LocalRotation,
            Hips = seat + Vector3.Up * Anatomy.SittingHeight,
            LeftAnkle = peg.OnLeft() + Anatomy.AnkleOverPeg,
            RightAnkle = peg + Anatomy.AnkleOverPeg,
            LeftKnee = kneesOut,
            RightKnee = kneesOut,
            Toes = Maths.Clamp((seat.Z - peg.Z) * 60 + 16, -12, 24),
            Aim = Vector3.Forward,
        };

    private Posture RiderPosture()
    {
        var (tuck, hang, down) = (stance.Tuck * (1 - stance.GunDrawn), stance.Hang, stance.FootDown);
        var posture = Seated(design.Saddle, design.Peg, kneesOut: design.Peg.X * 1.5f);
        posture.Hips += new Vector3(0.085f * hang - 0.04f * down, 0, -0.04f * tuck);
        // Worked out after the hips have shifted, as the reach is measured from them. Full tuck
        // adds 20 degrees, full braking takes off 6.
        float lean = Anatomy.LeanToReach(posture.Hips, design.Grip) + (tuck > 0 ? 20 : 6) * tuck;
        posture.Trunk = new Vector3(
            lean,
            0.16f * stance.Glance - 14 * stance.GunDrawn,
            -11 * hang - StandingTilt * down - cue.Wobble
        );
        posture.Head = new Vector3(0.15f * lean, stance.Glance + 16 * hang, 12 * hang - StandingTilt * down);
        // Only the knee on the side of the turn swings out.
        posture.LeftKnee += 0.9f * MathF.Max(-hang, 0);
        posture.RightKnee += 0.9f * MathF.Max(hang, 0);
        (posture.LeftHand, posture.RightHand) = (OnBar(design.Grip.OnLeft()), OnBar(design.Grip));

        // The spot is on the road, but ankles are given in the body's frame, so the body's tilt is
        // undone first.
        var ground = Quaternion
            .Conjugate(body.LocalRotation)
            .Turn(new Vector3(-0.42f, Anatomy.AnkleHeight + 0.02f, design.Saddle.Z + 0.14f));
        posture.LeftAnkle = posture.LeftAnkle.LerpTo(ground, down);
        posture.PointGun(Vector3.Forward, stance.GunDrawn, cue.Kick);
        return posture;
    }

    /// <summary>
    /// Takes 0.6 of the rider's pitch and roll but none of the twist, and puts the hands on the
    /// rider's waist.
    /// </summary>
    private Posture PillionPosture(in Posture ahead)
    {
        var posture = Seated(design.Pillion, design.PillionPeg, kneesOut: 0.75f);
        posture.Trunk = ahead.Trunk * new Vector3(0.6f, 0, 0.6f);
        posture.Head = new Vector3(0, 18, 0);
        var waist = new Vector3(0.2f, 0.2f, -0.02f);
        (posture.LeftHand, posture.RightHand) = (ahead.OnTrunk(waist.OnLeft()), ahead.OnTrunk(waist));
        return posture;
    }

    private Vector3 OnBar(Vector3 grip) => design.Headstock + front.LocalRotation.Turn(grip - design.Headstock);

    private void ShowFlames(bool burning)
    {
        foreach (var flame in flames)
        {
            flame.On = burning;
            // The flicker keeps the length between 0.7 and 1.3.
            if (burning)
                flame.LocalScale = new Vector3(
                    1,
                    1,
                    1 + 0.3f * MathF.Sin(Clock.Time * 83) * MathF.Sin(Clock.Time * 31)
                );
        }
    }
}
