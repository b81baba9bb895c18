/*
 * Builds the visible arm as a chain of shoulder, wrist, hand and gun, and animates it. Each link
 * has one job: PointGunAt turns the wrist, while the clips pose the hand beneath it, so aim and
 * animation do not overwrite each other. The triggers named by PlayerController choose the clip,
 * and the flash and light hang on the muzzle and follow it through every pose.
 */
using static Vardelo.Core.MiniGames.Sibl.PlayerController;

namespace Vardelo.Content;

/// <summary>A gloved hand with a gun in it, as the shooter sees it: raised, fired, reloaded and lowered.</summary>
internal sealed class ShooterArm
{
    private const float RaiseSeconds = 0.55f;
    private const float ShotSeconds = 0.17f;
    private const float ReloadSeconds = 0.72f;

    private static readonly Vector3 Grip = new(-0.04f, 0.045f, 0.8f);
    /// <summary>
    /// Full recoil comes after 0.035 seconds, and the curve is back at zero when the clip ends, so
    /// Idle takes over without a jump.
    /// </summary>
    private static readonly Curve Kick = Curve.Smooth((0, 0), (0.035f, 1), (ShotSeconds, 0));
    /// <summary>
    /// The hand is down from 0.16 to 0.3, jolts at 0.36 and 0.46, and is back at rest as the clip
    /// ends.
    /// </summary>
    private static readonly Curve Dip = Curve.Smooth(
        (0, 0),
        (0.16f, 1),
        (0.3f, 1),
        (0.36f, 0.75f),
        (0.46f, 0.95f),
        (ReloadSeconds, 0)
    );
    /// <summary>
    /// Made on first use and then shared by all arms.
    /// </summary>
    private static readonly Lazy<Mesh> HandMesh = new(() => MeshBuilder.Make(DrawHand, smooth: true));

    private readonly SceneObject wrist;
    private readonly SceneObject hand;

    public ShooterArm(SceneObject shoulder, string gunName, SceneObject eye)
    {
        Shoulder = shoulder;
        wrist = shoulder.Child("Wrist", Grip);
        hand = wrist.Child("Hand").With(new MeshView(HandMesh.Value, new Material()) { CastsShadow = false });
        var gun = hand.Attach(Guns.Build(gunName));
        gun.Require<MeshView>().CastsShadow = false;
        // A gun model must contain an object named Muzzle, since the flash and the light are
        // attached to it at once.
        Muzzle = gun.Find("Muzzle")!;

        Flash = Muzzle
            .Child("Flash", Vector3.Forward * 0.05f)
            .Add(RangeEffects.Flash(Color.Hex(0xFFC060), size: 0.17f, seconds: 0.09f));
        // Keeps the flash from going off when the range appears; the light starts disabled for the
        // same reason.
        Flash.PlaysOnEnable = false;
        Light = Muzzle.Add(
            new Light
            {
                Color = Color.Hex(0xFFC070),
                Intensity = 0.9f,
                Range = 5,
                Enabled = false,
            }
        );
        // The two objects that the clips pose: the hand in every clip, the eye in Fire alone.
        Animator = shoulder.Add(new Animator { Skeleton = new Skeleton([hand, eye]) });
        AddClips(eye);
    }

    public SceneObject Shoulder { get; }
    public SceneObject Muzzle { get; }
    public ParticleEmitter Flash { get; }
    public Light Light { get; }
    public Animator Animator { get; }

    /// <summary>The shoulder only swings part of the way; the wrist does the rest.</summary>
    public void PointGunAt(Vector3 point) => wrist.LookAt(point);

    private static void DrawHand(MeshBuilder mesh)
    {
        var (glove, skin) = (Stuff.Of(0x3A3B44), Stuff.Of(0xD9A074));
        mesh.Paint(glove).Ellipsoid(new(0.014f, -0.012f, -0.03f), new(0.034f, 0.048f, 0.047f));
        // Each finger lies 0.02 lower and 0.007 farther back than the one above. The bare
        // fingertip starts at the point where the glove's tube ends, so the two must change
        // together.
        for (int finger = 0; finger < 3; finger++)
        {
            var (y, z) = (0.002f - finger * 0.02f, 0.024f - finger * 0.007f);
            mesh.Paint(glove)
                .Tube([new(0.03f, y, z - 0.04f), new(0.03f, y, z - 0.008f), new(0.004f, y, z + 0.006f)], 0.0115f);
            mesh.Paint(skin)
                .Tube([new(0.004f, y, z + 0.006f), new(-0.022f, y, z), new(-0.027f, y, z - 0.022f)], 0.0105f);
        }

        mesh.Paint(skin).Tube([new(0.028f, 0.022f, -0.01f), new(0.026f, 0.026f, 0.035f), new(0, 0.02f, 0.048f)], 0.01f);
        mesh.Paint(glove)
            .Tube(
                [new(0.005f, 0.004f, -0.058f), new(-0.024f, 0.02f, -0.04f), new(-0.029f, 0.026f, -0.014f)],
                [0.022f, 0.016f, 0.013f],
                8
            );
        mesh.Paint(skin).Ellipsoid(new(-0.028f, 0.027f, 0.002f), new(0.011f, 0.0115f, 0.026f));

        Vector3 wrist = new(0.018f, -0.024f, -0.06f);
        // Normalized, so the numbers passed to Length are true distances from the wrist. The green
        // cuff starts at 0.07, before the skin ends at 0.08, and being wider it hides the seam.
        var toElbow = new Vector3(0.3f, -0.3f, -1).Normalized();
        Length(glove, 0, 0.04f, 0.031f, 0.034f);
        Length(skin, 0.04f, 0.08f, 0.03f, 0.033f);
        Length(Stuff.Of(0x14704A), 0.07f, 0.115f, 0.04f, 0.042f);
        Length(Stuff.Of(0xDDAE45), 0.115f, 0.124f, 0.043f, 0.043f);
        Length(Stuff.Of(0xE9EFE6), 0.124f, 0.6f, 0.044f, 0.066f);

        void Length(Surface surface, float from, float to, float thin, float thick) =>
            mesh.Paint(surface).Cone(wrist + toElbow * from, wrist + toElbow * to, thin, thick, 12);
    }

    private void AddClips(SceneObject eye)
    {
        // Idle runs for 4 seconds at 90 degrees a second, one whole turn, so its loop closes
        // without a step. A reload asked for during a shot waits until Fire has finished, because
        // that link needs both conditions.
        Animator
            .Add(
                new Clip("Lowered", 0, _ => Lower(1)),
                new Clip("Intro", RaiseSeconds, time => Lower(1 - Maths.Smooth(time / RaiseSeconds))).At(
                    0,
                    ForgetLastShot
                ),
                new Clip("Idle", 4, time => hand.LocalPosition += Vector3.Up * 0.003f * Maths.Sin(time * 90))
                {
                    Loops = true,
                },
                new Clip("Fire", ShotSeconds, time => Recoil(Kick.At(time), eye)),
                new Clip("Reload", ReloadSeconds, time => TurnOver(Dip.At(time)))
            )
            .LinkFromAny("Lowered", 0.45f, When.Trigger(EndTrigger))
            .LinkFromAny("Intro", 0, When.Trigger(IntroTrigger))
            .Link("Intro", "Idle", 0, When.Finished)
            .Link("Idle", "Fire", 0, When.Trigger(FireTrigger))
            .Link("Idle", "Reload", 0, When.Trigger(ReloadTrigger))
            .Link("Fire", "Reload", 0, When.Finished, When.Trigger(ReloadTrigger))
            .Link("Fire", "Idle", 0, When.Finished)
            .Link("Reload", "Idle", 0, When.Finished);
    }

    // A shot that fails the level lowers the gun before its own recoil and reload have played.
    private void ForgetLastShot()
    {
        // A trigger still set when Intro ends would start Fire or Reload from Idle at once.
        Animator.ClearTrigger(FireTrigger);
        Animator.ClearTrigger(ReloadTrigger);
    }

    /// <summary>
    /// Share 1 is the lowered pose and 0 the rest pose. Intro begins at 1, the pose in which
    /// Lowered holds the hand, and eases to 0.
    /// </summary>
    private void Lower(float share) => Move(new Vector3(0.04f, -0.4f, -0.1f) * share, new Vector3(40, 0, 0) * share);

    private void TurnOver(float share) =>
        Move(new Vector3(0, -0.05f, -0.02f) * share, new Vector3(-42, -30, -40) * share);

    private void Recoil(float share, SceneObject eye)
    {
        Move(new Vector3(0.004f, 0.025f, -0.05f) * share, new Vector3(-17, 0, -3) * share);
        // The view tips by a quarter of a degree with the gun and returns as share falls to 0.
        // This sets the eye's angles outright, so another turn applied to them would be lost.
        eye.LocalAngles = new Vector3(-0.25f * share, 0, 0);
    }

    /// <summary>
    /// Replaces the pose and does not add to it. The hand hangs on the wrist without an offset, so
    /// zero for both is its rest.
    /// </summary>
    private void Move(Vector3 offset, Vector3 angles) => (hand.LocalPosition, hand.LocalAngles) = (offset, angles);
}
