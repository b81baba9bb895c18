namespace Vardelo.Content;

/// <summary>Pitches a model to the slope under a capsule, which itself stays upright, and lets it level out in the air.</summary>
public sealed class SlopeTilt(CapsuleMover mover) : Component
{
    private const float RateOnGround = 22;
    private const float RateInAir = 2.5f;

    private float pitch;

    protected override void OnAnimate()
    {
        var normal = mover.Object.DirectionToLocal(mover.GroundNormal);
        float slope = MathF.Atan2(normal.Z, normal.Y) * Maths.RadiansToDegrees;
        pitch = Maths.Lerp(pitch, slope, (mover.IsGrounded ? RateOnGround : RateInAir) * Clock.Delta);
        Object.LocalAngles = new Vector3(pitch, 0, 0);
    }
}
