namespace Vardelo.Content;

/// <summary>The measures that all figures share, so that any of them fits any bike.</summary>
internal static class Anatomy
{
    public const float UpperArm = 0.3f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float Forearm = 0.33f;

    public const float Thigh = 0.44f;
    public const float Shin = 0.42f;
    public const float AnkleHeight = 0.09f;

    /// <summary>How far the hip joints are above what the figure sits on.</summary>
    public const float SittingHeight = 0.085f;

    // From the hips, on the right side.
    public static Vector3 Hip => new(0.095f, 0, 0);
    public static Vector3 Shoulder => new(0.195f, 0.46f, 0);
    public static Vector3 Neck => new(0, 0.56f, 0.005f);

    /// <summary>From the arch of the foot, where it rests on a peg, to the ankle.</summary>
    public static Vector3 AnkleOverPeg => new(0, 0.105f, -0.035f);

    public static Vector3 OnLeft(this Vector3 onRight) => onRight with { X = -onRight.X };

    /// <summary>Where the elbow or knee of a limb lies when its end reaches for a target and it bends toward a side.</summary>
    public static Vector3 Bend(Vector3 root, Vector3 target, float upper, float lower, Vector3 toward)
    {
        var along = (target - root).Normalized();
        float span = Maths.Clamp(Vector3.Distance(root, target), 0.1f, upper + lower - 0.001f);
        float reach = (upper * upper - lower * lower + span * span) / (2 * span);
        var aside = (toward - along * Vector3.Dot(toward, along)).Normalized();
        return root + along * reach + aside * MathF.Sqrt(upper * upper - reach * reach);
    }

    /// <summary>How far the trunk leans forward, in degrees, to hold a grip with the elbows a little bent.</summary>
    public static float LeanToReach(Vector3 hips, Vector3 grip)
    {
        const float EasyReach = 0.525f;
        var toGrip = (grip - hips) with { X = 0 };
        float span = toGrip.Length();
        float opening = (Shoulder.Y * Shoulder.Y + span * span - EasyReach * EasyReach) / (2 * Shoulder.Y * span);
        return toGrip.AngleTo(Vector3.Up) - MathF.Acos(Maths.Clamp(opening, -1, 1)) * Maths.RadiansToDegrees;
    }
}
