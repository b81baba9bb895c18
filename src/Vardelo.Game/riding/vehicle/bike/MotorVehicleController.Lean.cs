namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    /// <summary>Leans the model into a turn and points its nose there. Only the look changes.</summary>
    public sealed class RotationVisualDataClass
    {
        private const float BankDeadZone = 0.1f;
        private const float RecoveryRate = 3;

        public BankClass bank = new();
        public HeadRotationClass HeadRotation = new();
        public SceneObject? root;

        public void ChangeRootEuler(float input, float speedShare, bool sameSide)
        {
            float reach = MathF.Sqrt(speedShare) * 0.5f + 0.5f;
            float pace = Clock.Delta * speedShare * (sameSide ? 1 : RecoveryRate);
            bank.Ease(MathF.Abs(input) > BankDeadZone ? reach * input : 0, pace);
            HeadRotation.Ease(reach * input, pace);
            root?.LocalAngles = new Vector3(0, HeadRotation.value, -bank.value);
        }

        /// <summary>Stands the model upright at once.</summary>
        public void Straighten()
        {
            bank.value = HeadRotation.value = 0;
            root?.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>An angle that eases toward a share of its limit.</summary>
    public abstract class EasedAngle
    {
        public float maxDegree;
        public float speed;
        public float value;

        public void Ease(float share, float pace) => value = Maths.LerpAngle(value, share * maxDegree, pace * speed);
    }

    public sealed class BankClass : EasedAngle;

    public sealed class HeadRotationClass : EasedAngle;
}
