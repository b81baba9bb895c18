/*
 * Builds the animator that moves one figure, and writes each movement as a function of time over a
 * posture. A clip hands its time and its gesture to figure.Do; the gesture changes the posture it
 * gets by reference and keeps nothing between calls. Triggers lead from any clip to Broken or
 * Gunfire, and Gunfire leads back to the figure's first clip when it ends.
 */
namespace Vardelo.Content;

/// <summary>Changes a standing or sitting posture into a moment of a movement.</summary>
internal delegate void Gesture(ref Posture posture, float seconds, bool seated);

/// <summary>What figures do of their own accord, and the animator that chooses between these.</summary>
internal static class Gestures
{
    private const float BreathSeconds = 4;
    private const float StrideSeconds = 1.1f;
    private const float CoverSeconds = 2.4f;
    private const float CoverShotAt = 1.6f;
    private const float DrawSeconds = 0.75f;

    public static Animator Animator(Figure figure, bool coversTheRear)
    {
        var stand = Loop("Stand", BreathSeconds, Breathe);
        // CoverShotAt times both the clip's event and the kick inside Cover, so shot and recoil
        // fall together; DrawSeconds does the same for Gunfire.
        var cover = Loop("Cover", CoverSeconds, Cover).At(CoverShotAt, figure.Shot.Invoke);
        // Gunfire links back to this clip, so a figure that covers the rear goes back to Cover and
        // others to Stand.
        var first = coversTheRear ? cover : stand;
        Gesture fire = FireAhead;
        return new Animator()
            .Add(first, coversTheRear ? stand : cover)
            .Add(Loop("Wave", 1, Wave), Loop("Walk", StrideSeconds, Walk), Loop("Broken", BreathSeconds, Surrender))
            .Add(Loop("Salute", BreathSeconds, Salute), Loop("ArmsFolded", BreathSeconds, FoldArms))
            .Add(new Clip("Gunfire", 1.5f, time => figure.Do(fire, time)).At(DrawSeconds, figure.Shot.Invoke))
            .LinkFromAny("Broken", 0, When.Trigger("Broken"))
            .LinkFromAny("Gunfire", 0, When.Trigger("Gunfire"))
            .Link("Gunfire", first.Name, 0, When.Finished);

        Clip Loop(string name, float seconds, Gesture move) =>
            new(name, seconds, time => figure.Do(move, time)) { Loops = true };
    }

    /// <summary>Leaps to 1 at a shot and dies away.</summary>
    public static float Kick(float sinceShot) => sinceShot < 0 ? 0 : MathF.Exp(-9 * sinceShot);

    private static void Breathe(ref Posture posture, float seconds, bool seated)
    {
        if (seated)
            return;

        // One full turn per clip, so the loop closes without a jump. Taking 1 from the doubled
        // wave keeps the added pitch between -2 and 0.
        float turn = 360 * seconds / BreathSeconds;
        posture.Hips.X += 0.012f * Maths.Sin(turn);
        posture.Trunk += new Vector3(Maths.Sin(2 * turn) - 1, 0, Maths.Sin(turn));
        posture.Head.Y += 7 * Maths.Sin(turn);
    }

    private static void Wave(ref Posture posture, float seconds, bool seated)
    {
        // At 720 degrees a second the hand makes two whole waves in the one-second clip, between
        // 0.29 and 0.55 to the side.
        posture.RightHand = posture.OnTrunk(new(0.42f + 0.13f * Maths.Sin(720 * seconds), 0.95f, 0.1f));
        posture.Trunk.Z += 3;
    }

    private static void Salute(ref Posture posture, float seconds, bool seated) =>
        posture.RightHand = posture.OnTrunk(new(0.16f, 0.72f, 0.12f));

    private static void FoldArms(ref Posture posture, float seconds, bool seated)
    {
        // Breathing comes first because OnTrunk reads hips and trunk: the folded hands then follow
        // both.
        Breathe(ref posture, seconds, seated);
        posture.LeftHand = posture.OnTrunk(new(0.1f, 0.31f, 0.18f));
        posture.RightHand = posture.OnTrunk(new(-0.1f, 0.26f, 0.2f));
    }

    private static void Surrender(ref Posture posture, float seconds, bool seated)
    {
        var raised = new Vector3(0.37f, 0.9f + 0.012f * Maths.Sin(360 * seconds), 0.08f);
        (posture.Trunk, posture.Head) = (default, new Vector3(14, 0, 0));
        (posture.LeftHand, posture.RightHand) = (posture.OnTrunk(raised.OnLeft()), posture.OnTrunk(raised));
    }

    private static void Walk(ref Posture posture, float seconds, bool seated)
    {
        if (seated)
            return;

        float turn = 360 * seconds / StrideSeconds;
        // The cosine is positive while the sine rises, so a foot is lifted only as it swings
        // forward. At 0 degrees the right foot is 0.1 up in mid-swing; at 90 it is down, 0.3
        // ahead, and the hips are 0.045 lower.
        var (swing, lift) = (Maths.Sin(turn), Maths.Cos(turn));
        posture.Hips.Y -= 0.045f * swing * swing;
        posture.Trunk = new Vector3(3, 5 * swing, 0);
        posture.RightAnkle += new Vector3(-0.03f, 0.1f * MathF.Max(lift, 0), 0.3f * swing);
        posture.LeftAnkle += new Vector3(0.03f, 0.1f * MathF.Max(-lift, 0), -0.3f * swing);
        posture.RightHand.Z -= 0.2f * swing;
        posture.LeftHand.Z += 0.2f * swing;
    }

    internal static void FireAhead(ref Posture posture, float seconds, bool seated)
    {
        posture.Trunk += new Vector3(0, -15, -10);
        // Kick is 0 until the gun is drawn at 0.75 s; at 0.85 s it has died down to exp(-0.9),
        // about 0.41.
        posture.PointGun(new Vector3(0.08f, 0, 1), 1, Kick(seconds - DrawSeconds));
    }

    /// <summary>Twists round on the pillion to shoot at whoever follows.</summary>
    internal static void Cover(ref Posture posture, float seconds, bool seated)
    {
        // The twist must be set before PointGun, which finds the shoulder from the trunk.
        if (seated)
            (posture.Trunk, posture.Head) = (new Vector3(0, 78, 6), new Vector3(0, 160, 0));
        posture.PointGun(seated ? -Vector3.Forward : Vector3.Forward, 1, Kick(seconds - CoverShotAt));
    }
}
