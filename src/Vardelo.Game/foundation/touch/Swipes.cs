namespace Vardelo;

internal static class Swipes
{
    /// <summary>Whether a drag has gone at least as far as a target, in its direction, on each axis that the target names.</summary>
    public static bool Reaches(this Vector2 drag, Vector2 target) =>
        Reaches(drag.X, target.X) && Reaches(drag.Y, target.Y);

    private static bool Reaches(float drag, float target) =>
        target == 0 || (target > 0 ? drag >= target : drag <= target);
}
