namespace Vardelo;

public sealed partial class PlayerCameraController
{
    /// <summary>A jolt that swings the view to and fro, less each time.</summary>
    public sealed class ShakeClass
    {
        private static readonly Vector3 Axes = new(1, -1, 1);

        public SceneObject? tr;

        /// <summary>Degrees of the first swing at full power.</summary>
        public float limit = 8;
        public float speed = 5;
        public (bool X, bool Y, bool Z) active = (true, true, true);

        /// <summary>How near a swing must come to its end before it turns back.</summary>
        public float limitToTarget = 0.5f;

        /// <summary>The power lost at each turn.</summary>
        public float damageShake;

        private float angle;
        private float target;

        public float powerNow { get; private set; }

        public void Shake(float power)
        {
            powerNow = Maths.Clamp01(power);
            target = powerNow * limit;
        }

        public void Proccess()
        {
            angle = Maths.Lerp(angle, target, speed * Clock.Delta);
            if (MathF.Abs(target - angle) < limitToTarget)
            {
                powerNow = Maths.Clamp01(powerNow - damageShake);
                target *= -powerNow;
            }

            tr?.LocalAngles = Vector3.Zero.WithAxesOf(Axes * angle, active.X, active.Y, active.Z);
        }
    }
}
