namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public sealed class MotorDataStruct
    {
        public float bodyPower;
        public Color colorBody;
        public int health;
        public GravityStruct Gravity;

        /// <summary>While set, he is pressed down at a steady speed of the gravity's weight.</summary>
        public bool isGroundedDisable;
    }

    /// <summary>A downward acceleration, and the downward speed now.</summary>
    public record struct GravityStruct(float weight, float value);
}
