namespace Vardelo.Content;

/// <summary>A spill: the bike goes down on its side, and its riders fly, land and lie sprawled on their backs.</summary>
/// <param name="Flight">How far forward a rider has gone.</param>
/// <param name="Height">How much of its height above the road a rider's hips still have.</param>
/// <param name="Tumble">A rider's pitch.</param>
/// <param name="Slide">How far forward the bike has gone.</param>
internal sealed record Fall(Curve Flight, Curve Height, Curve Tumble, Curve Slide)
{
    public const float Seconds = 1.6f;
    private const float LyingHeight = 0.14f;

    private static readonly Curve Topple = Curve.Smooth((0, 0), (0.2f, 0.2f), (0.55f, 1), (0.7f, 0.9f), (0.85f, 1));

    private static readonly Posture Sprawled = Posture.Standing with
    {
        LeftHand = new(-0.74f, 1.7f, -0.06f),
        RightHand = new(0.68f, 1.01f, -0.06f),
        LeftAnkle = new(-0.28f, 0.12f, -0.04f),
        RightAnkle = new(0.2f, 0.32f, -0.04f),
        Head = new(0, 35, 0),
        Toes = 30,
    };

    public static Fall OverTheBars { get; } =
        new(
            Flight: Curve.Linear((0, 0), (0.75f, 2.7f), (1.05f, 3.2f), (1.4f, 3.35f)),
            Height: Curve.Smooth((0, 1), (0.3f, 1.9f), (0.75f, 0), (0.9f, 0.16f), (1.05f, 0)),
            Tumble: Curve.Smooth((0, 0), (0.35f, 130), (0.78f, 270)),
            Slide: Curve.Linear((0, 0), (0.5f, 1.1f), (0.9f, 1.5f), (1.3f, 1.6f))
        );

    public static Fall ShotOff { get; } =
        new(
            Flight: Curve.Linear((0, 0), (0.6f, 0.2f), (1.1f, 0.7f), (1.4f, 0.8f)),
            Height: Curve.Smooth((0, 1), (0.2f, 1.35f), (0.62f, 0), (0.76f, 0.12f), (0.9f, 0)),
            Tumble: Curve.Smooth((0, 0), (0.25f, -45), (0.62f, -90)),
            Slide: Curve.Linear((0, 0), (0.5f, 2.4f), (0.9f, 3.3f), (1.4f, 3.6f))
        );

    public void Pose(float time, SceneObject bike, ref Posture rider, ref Posture passenger)
    {
        float over = Topple.At(time),
            settled = Maths.Smooth(time / Seconds);
        bike.LocalAngles = new Vector3(0, 55 * settled, -76 * over);
        bike.LocalPosition = new Vector3(0.3f * settled, 0.13f * over, Slide.At(time));
        Throw(ref rider, time, aside: -0.6f);
        Throw(ref passenger, time, aside: -1.7f);
    }

    private void Throw(ref Posture posture, float time, float aside)
    {
        float loose = Maths.Smooth(time / 0.6f);
        var hips = new Vector3(
            aside * loose,
            float.Lerp(LyingHeight, posture.Hips.Y, Height.At(time)),
            posture.Hips.Z + Flight.At(time)
        );
        posture = posture.LerpTo(Sprawled, loose);
        posture.FrameRotation = Quaternion.FromAngles(Tumble.At(time), 25 * loose, 0);
        posture.FramePosition = hips - posture.FrameRotation.Turn(posture.Hips);
    }
}
