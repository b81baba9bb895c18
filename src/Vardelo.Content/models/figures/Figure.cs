namespace Vardelo.Content;

/// <summary>A jointed person, who sits when under a bike's seat and stands anywhere else.</summary>
public sealed class Figure : Component
{
    private const float HeadHiddenWithin = 0.3f;
    private const float MountSeconds = 0.7f;

    private readonly SceneObject frame,
        trunk,
        head,
        hand;
    private readonly Limb leftArm,
        rightArm,
        leftLeg,
        rightLeg;
    private Posture shown = Posture.Standing,
        changingFrom;
    private Seat? seat;
    private float changed = 1;
    private bool hasBeenSeen;
    private Template? gun;

    internal Figure(SceneObject root, FigureMeshes meshes)
    {
        var material = new Material { Name = root.Name };
        frame = root.Child("Frame");
        trunk = frame.Part("Trunk", meshes.Trunk, material);

        // A first-person camera sits inside the head.
        head = frame.Child("Head").With(new MeshView(meshes.Head, material) { VisibleBeyond = HeadHiddenWithin });
        (leftArm, rightArm) = (Arm("Left"), Arm("Right"));
        (leftLeg, rightLeg) = (Leg("Left"), Leg("Right"));
        hand = frame.Child("GunHand");
        Muzzle = hand.Child("Muzzle", new Vector3(0, 0.07f, 0.3f));
        Show(shown);

        Limb Arm(string side) =>
            new(
                frame.Part($"{side}UpperArm", meshes.UpperArm, material),
                frame.Part($"{side}Forearm", meshes.Forearm, material)
            );

        Limb Leg(string side) =>
            new(
                frame.Part($"{side}Thigh", meshes.Thigh, material),
                frame.Part($"{side}Shin", meshes.Shin, material),
                frame.Part($"{side}Foot", meshes.Foot, material)
            );
    }

    /// <summary>Called at each shot that the figure's own animation fires.</summary>
    public EventList Shot { get; } = new();

    /// <summary>Just ahead of the gun hand, facing along the line of fire.</summary>
    public SceneObject Muzzle { get; }

    /// <summary>Asked which gun to show whenever the figure draws one.</summary>
    internal Func<Template?>? Holster { get; init; }

    /// <summary>What the figure does of its own accord, on top of standing or sitting, and for how long it has.</summary>
    internal (Gesture? Move, float Seconds) Doing { get; private set; }

    internal void Do(Gesture? move, float seconds)
    {
        if (move != Doing.Move && Doing.Move is not null)
            BeginChange();
        Doing = (move, seconds);
    }

    /// <summary>Takes the posture of this moment, also in a tree that is still dormant.</summary>
    internal void Pose(float delta = 0)
    {
        var under = Object.Parent?.Get<Seat>();
        if (under != seat)
            MoveTo(under);

        var posture = seat?.Posture ?? Posture.Standing;
        Doing.Move?.Invoke(ref posture, Doing.Seconds, seat is not null);
        changed += delta / MountSeconds;
        Show(changed < 1 ? changingFrom.LerpTo(posture, Maths.Smooth(changed)) : posture);

        // The figure's root may be turned any way under its seat; the frame undoes that.
        var undo = seat is null ? Quaternion.Identity : Quaternion.Conjugate(Object.LocalRotation);
        frame.LocalRotation = undo * posture.FrameRotation;
        frame.LocalPosition = undo.Turn(posture.FramePosition - (seat?.Object.LocalPosition ?? default));
    }

    protected override void OnEnable() => Pose();

    protected override void OnAfterFrame()
    {
        Pose(Clock.RealDelta);
        hasBeenSeen = true;
    }

    /// <summary>A seat's own place is on the ground beside the bike, where its passenger stands before and after a ride.</summary>
    private void MoveTo(Seat? next)
    {
        shown.Shift((next?.Object.LocalPosition ?? default) - (seat?.Object.LocalPosition ?? default));
        seat = next;
        BeginChange();
    }

    private void BeginChange() => (changingFrom, changed) = (shown, hasBeenSeen ? 0 : 1);

    private void Show(in Posture posture)
    {
        var chest = Quaternion.FromAngles(posture.Trunk);
        (trunk.LocalPosition, trunk.LocalRotation) = (posture.Hips, chest);
        (head.LocalPosition, head.LocalAngles) = (posture.OnTrunk(Anatomy.Neck), posture.Head);

        var elbow = new Vector3(0.6f, -0.6f, -0.65f);
        leftArm.Reach(posture.OnTrunk(Anatomy.Shoulder.OnLeft()), posture.LeftHand, chest.Turn(elbow.OnLeft()));
        rightArm.Reach(posture.OnTrunk(Anatomy.Shoulder), posture.RightHand, chest.Turn(elbow));
        leftLeg.Step(posture.Hips + Anatomy.Hip.OnLeft(), posture.LeftAnkle, -posture.LeftKnee, posture.Toes);
        rightLeg.Step(posture.Hips + Anatomy.Hip, posture.RightAnkle, posture.RightKnee, posture.Toes);

        (hand.LocalPosition, hand.LocalRotation) = (posture.RightHand, Quaternion.Looking(posture.Aim));
        ShowGun(posture.GunDrawn >= 0.5f);
        shown = posture;
    }

    private void ShowGun(bool drawn)
    {
        var held = hand.Children.Count > 1 ? hand.Children[1] : null;
        if (drawn && held?.On != true && Holster?.Invoke() is { } wanted && wanted != gun)
        {
            held?.DestroyNow();
            (gun, held) = (wanted, hand.Attach(wanted.Build()));
            held.Layer = trunk.Layer;
        }

        if (held is not null && held.On != drawn)
            held.On = drawn;
    }

    private readonly record struct Limb(SceneObject Upper, SceneObject Lower, SceneObject? Foot = null)
    {
        public void Reach(Vector3 shoulder, Vector3 fist, Vector3 elbowToward) =>
            Lay(
                shoulder,
                Anatomy.Bend(shoulder, fist, Anatomy.UpperArm, Anatomy.Forearm, elbowToward),
                fist,
                elbowToward
            );

        public void Step(Vector3 hip, Vector3 ankle, float kneeOut, float toes)
        {
            var kneeToward = new Vector3(kneeOut, 0.35f, 1);
            var knee = Anatomy.Bend(hip, ankle, Anatomy.Thigh, Anatomy.Shin, kneeToward);
            Lay(hip, knee, ankle, kneeToward);
            Foot!.LocalPosition = knee + (ankle - knee).Normalized() * Anatomy.Shin;
            Foot.LocalAngles = new Vector3(toes, MathF.CopySign(9, kneeOut), 0);
        }

        /// <summary>Each bone's mesh runs forward from its joint, with its top on the outside of the bend.</summary>
        private void Lay(Vector3 root, Vector3 joint, Vector3 end, Vector3 toward)
        {
            var hinge = Vector3.Cross(toward, end - root);
            (Upper.LocalPosition, Upper.LocalRotation) = (
                root,
                Quaternion.Looking(joint - root, Vector3.Cross(joint - root, hinge))
            );
            (Lower.LocalPosition, Lower.LocalRotation) = (
                joint,
                Quaternion.Looking(end - joint, Vector3.Cross(end - joint, hinge))
            );
        }
    }
}
