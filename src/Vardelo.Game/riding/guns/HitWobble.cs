/*
 * Runs as a routine in two stages, slewing the model out to one side and then turning it back.
 * Both stages share one deadline two seconds after the start, and the model ends exactly straight
 * even if time runs out.
 */
namespace Vardelo.Core.Player;

/// <summary>A bike that has been shot slews to one side and straightens up again.</summary>
internal static class HitWobble
{
    private const float WidestSlew = 15;
    private const float StraighteningRate = 60;
    private const float LongestSeconds = 2;
    private const float Straight = 0.01f;

    public static IEnumerable<Wait> Shake(SceneObject model, float strength)
    {
        float side = Dice.Value() > 0.5f ? -1 : 1;
        float slew = Maths.Clamp(strength, 1, WidestSlew);
        float endsAt = Clock.Time + LongestSeconds;
        model.LocalAngles += new Vector3(slew, slew * side, slew * side) / 100;

        // Multiplying by side lets one test serve both directions. From straight, a slew of 15
        // starts at 0.15 and gains 1 degree a frame, passing 15 after 15 frames.
        while (IsShaking() && Yaw() * side < slew)
        {
            model.LocalAngles += new Vector3(slew / 30, slew * side / 15, slew * side / 40);
            yield return Wait.EndOfFrame;
        }

        while (IsShaking() && MathF.Abs(Yaw()) > Straight)
        {
            model.LocalRotation = model.LocalRotation.TurnedToward(
                Quaternion.Identity,
                StraighteningRate * Clock.Delta
            );
            yield return Wait.EndOfFrame;
        }

        model.LocalRotation = Quaternion.Identity;

        bool IsShaking() => model.IsAlive() && Clock.Time <= endsAt;
        // Signed, so that a yaw read as 355 counts as -5.
        float Yaw() => Maths.AngleBetween(0, model.LocalAngles.Y);
    }
}
