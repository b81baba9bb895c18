namespace Vardelo.Core.Vehicle;

public abstract partial class VehicleController
{
    /// <summary>Steering: the longer one side is held, the harder the vehicle turns.</summary>
    public sealed class RotateDataClass
    {
        private const float UnwindWhenReleased = 10;
        private const float UnwindWhenReversed = 20;
        private const float StandstillBonus = 0.5f;

        /// <summary>Steering strength over <see cref="rotateTimer"/>.</summary>
        public Curve speedCurve = Curve.Constant(1);

        /// <summary>Degrees a second at full strength.</summary>
        public float speed;
        public float accelerate;
        public float turnMultiplyerAcc;
        public float startLimitTimeToMax;
        public float defaultSpeed;

        /// <summary>This frame's steering rate, without its side.</summary>
        public float accValue;

        /// <summary>This frame's yaw rate in degrees a second; positive turns right.</summary>
        public float value;

        /// <summary>How long the present side has been held, up to a second.</summary>
        public float rotateTimer;

        /// <summary>The side being turned to: -1, 0 or 1.</summary>
        public int rotateHorizentalCache;

        public float GetRotateLerpSpeedCurve => speedCurve.At(rotateTimer);

        /// <summary>Works out this frame's yaw rate. One side unwinds fully before another takes over.</summary>
        public void Steer(int side, float speedShare)
        {
            if (side != 0 && side == rotateHorizentalCache)
                rotateTimer += Clock.Delta;
            else if (rotateTimer >= 0)
                rotateTimer -= (side == 0 ? UnwindWhenReleased : UnwindWhenReversed) * Clock.Delta;
            else
                rotateHorizentalCache = side;

            rotateTimer = Math.Clamp(rotateTimer, -0.01f, 1.01f);
            accValue = speed * GetRotateLerpSpeedCurve * (1 + StandstillBonus * (1 - speedShare));
            value = accValue * rotateHorizentalCache;
        }
    }
}
