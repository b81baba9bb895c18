namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    /// <summary>A drift toward the side being steered to, so that a tap changes lane before the bike has turned.</summary>
    public sealed class SideSpeedStruct
    {
        private const float BuildRate = 4;
        private const float FadeRate = 8;

        /// <summary>The drift when steering has just begun.</summary>
        public float speed;

        /// <summary>The drift at full steering strength.</summary>
        public float speedInRotate;
        public float speedLerpValue;

        /// <summary>This frame's speed to the right.</summary>
        public float value;

        public void Proccess(RotateDataClass steering, bool sameSide, float speedShare)
        {
            float target = sameSide ? Maths.Lerp(speed, speedInRotate, steering.GetRotateLerpSpeedCurve) : 0;
            speedLerpValue = Maths.Lerp(speedLerpValue, target, (sameSide ? BuildRate : FadeRate) * Clock.Delta);
            value = speedLerpValue * steering.rotateHorizentalCache * speedShare;
        }
    }
}
