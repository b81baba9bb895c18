namespace Vardelo.Core.Vehicle;

public abstract partial class VehicleController
{
    /// <summary>Forward speed in units a second, and the accelerations that change it.</summary>
    public sealed class MoveSpeedClass
    {
        public float current;

        /// <summary>The speed a ride starts at, and the least that a bump leaves.</summary>
        public float minSpeed;

        /// <summary>The least speed while steering.</summary>
        public float minRotateSpeed = 3;
        public float maxSpeed = 100;
        public float autoDecreaseSpeed = -4;
        public float autoDecreaseSpeedAfterMax = -5;
        public float turnBrakeDecreaseAcc;
        public float turnGasIncreaseAcc;

        /// <summary>The speed below which a computer rider does not brake.</summary>
        public float minBrake;
        public float brakeRate;
        public float gasAccelerate;
        public float gasAccelerateAfterMax;

        /// <summary>How quickly a speed outside <see cref="minSpeed"/> to <see cref="maxSpeed"/> eases back.</summary>
        public float returnToMinimumAcc;

        /// <summary>The share of the top speed above which the engine plays its top-speed loop.</summary>
        public float precentMaxSpeedBackToDefaultSpeed;

        public float GetAverageSpeed => Maths.Clamp01(current / maxSpeed);
        public float GasAccelerate => current >= maxSpeed ? gasAccelerateAfterMax : gasAccelerate;
        public float AutoDecreaseSpeed => current >= maxSpeed ? autoDecreaseSpeedAfterMax : autoDecreaseSpeed;
        public bool MaxSpeedNow => current > maxSpeed * precentMaxSpeedBackToDefaultSpeed;
    }
}
