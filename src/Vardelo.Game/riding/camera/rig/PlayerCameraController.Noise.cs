namespace Vardelo;

public sealed partial class PlayerCameraController
{
    /// <summary>A slow wander: each axis eases to a random point on one side, then to one on the other.</summary>
    public abstract class Wander
    {
        public SceneObject? tr;
        public float limit;
        public float limitValue;
        public float frequency = 5;
        public float frequencyValue;
        public float frequencyFloat = 5;
        public (bool X, bool Y, bool Z) active = (true, true, true);

        /// <summary>How near an axis must come to its point before it takes the next.</summary>
        public float limitToTarget = 0.5f;

        /// <summary>How far each axis wanders, as a share of the limit.</summary>
        public Vector3 factor = Vector3.One;
        public bool syncPlayerSpeed;

        // The view's wander must not disturb the draws of the rules.
        private readonly SeededRandom chance = new(1);
        private Vector3 offset;
        private Vector3 target;

        public void Init()
        {
            limitValue = limitValue == 0 ? limit : limitValue;
            frequencyValue = frequencyValue == 0 ? frequency : frequencyValue;
            target = new Vector3(limit, -limit, limit) * factor;
        }

        public void Scale(float limitFactor, float frequencyFactor) =>
            (limitValue, frequencyValue) = (limit * limitFactor, frequency * frequencyFactor);

        public void Proccess(float speedShare)
        {
            if (tr is null)
                return;

            offset = offset.LerpTo(target, frequencyValue * (syncPlayerSpeed ? speedShare : 1) * Clock.Delta);
            for (int axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(target[axis] - offset[axis]) < limitToTarget && Clock.Delta > 0)
                    target[axis] = -MathF.CopySign(limitValue * factor[axis] * chance.Value(), target[axis]);
            }

            Apply(tr, Vector3.Zero.WithAxesOf(offset, active.X, active.Y, active.Z));
        }

        protected abstract void Apply(SceneObject moved, Vector3 value);
    }

    public sealed class NoiseClass : Wander
    {
        protected override void Apply(SceneObject moved, Vector3 value) => moved.LocalAngles = value;
    }

    public sealed class NoisePositionClass : Wander
    {
        protected override void Apply(SceneObject moved, Vector3 value) => moved.LocalPosition = value;
    }
}
