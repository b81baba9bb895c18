namespace Vardelo.Playtest;

/// <summary>How to ride the next second or so.</summary>
/// <param name="Offset">How far to the right of the course to keep.</param>
/// <param name="Speed">The speed to make for.</param>
/// <param name="Nitro">Whether to burn nitro.</param>
internal readonly record struct RidePlan(float Offset, float Speed, bool Nitro)
{
    /// <summary>The brake is left alone until the bike is this much too fast.</summary>
    public const float SpeedSlack = 1.5f;
}
