namespace Vardelo.Content;

/// <summary>Where a figure's body, hands and feet are, in a frame of reference; the limbs find their own way there.</summary>
internal record struct Posture
{
    public Vector3 FramePosition;
    public Quaternion FrameRotation;

    /// <summary>Midway between the hip joints.</summary>
    public Vector3 Hips;

    /// <summary>Pitch, yaw and roll of the trunk and of the head, both in the frame.</summary>
    public Vector3 Trunk,
        Head;

    public Vector3 LeftHand,
        RightHand;
    public Vector3 LeftAnkle,
        RightAnkle;

    /// <summary>How far the knees point outward: 0 is straight ahead.</summary>
    public float LeftKnee,
        RightKnee;

    /// <summary>How far the toes point down, in degrees.</summary>
    public float Toes;

    /// <summary>The gun shows from 0.5 up, and points along <see cref="Aim"/>.</summary>
    public float GunDrawn;

    public Vector3 Aim;

    public static Posture Standing =>
        new()
        {
            FrameRotation = Quaternion.Identity,
            Hips = new(0, 0.945f, 0),
            LeftHand = new(-0.265f, 0.788f, 0.05f),
            RightHand = new(0.265f, 0.788f, 0.05f),
            LeftAnkle = new(-0.14f, Anatomy.AnkleHeight, 0),
            RightAnkle = new(0.14f, Anatomy.AnkleHeight, 0),
            LeftKnee = 0.15f,
            RightKnee = 0.15f,
            Aim = Vector3.Forward,
        };

    /// <summary>A point given from the hips in the trunk's own axes.</summary>
    public readonly Vector3 OnTrunk(Vector3 point) => Hips + Quaternion.FromAngles(Trunk).Turn(point);

    /// <summary>Blends the body and limbs; all else is the target's.</summary>
    public readonly Posture LerpTo(in Posture target, float share) =>
        target with
        {
            Hips = Hips.LerpTo(target.Hips, share),
            Trunk = Trunk.LerpTo(target.Trunk, share),
            Head = Head.LerpTo(target.Head, share),
            LeftHand = LeftHand.LerpTo(target.LeftHand, share),
            RightHand = RightHand.LerpTo(target.RightHand, share),
            LeftAnkle = LeftAnkle.LerpTo(target.LeftAnkle, share),
            RightAnkle = RightAnkle.LerpTo(target.RightAnkle, share),
        };

    public void Shift(Vector3 offset)
    {
        (Hips, LeftHand, RightHand) = (Hips + offset, LeftHand + offset, RightHand + offset);
        (LeftAnkle, RightAnkle) = (LeftAnkle + offset, RightAnkle + offset);
    }

    /// <summary>Raises the gun at arm's length; a kick from 0 to 1 throws it up.</summary>
    public void PointGun(Vector3 direction, float share, float kick)
    {
        Aim = (direction + Vector3.Up * (0.45f * kick)).Normalized();
        var held =
            OnTrunk(Anatomy.Shoulder) + direction * (0.57f - 0.1f * kick) + new Vector3(0.14f, 0.06f + 0.09f * kick, 0);
        RightHand = RightHand.LerpTo(held, share);
        GunDrawn = share;
    }
}
