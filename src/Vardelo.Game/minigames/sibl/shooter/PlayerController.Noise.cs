/*
 * Each frame the shooter's OnFrame calls Update, which moves tr's local position towards target on
 * the enabled axes, and Drift draws an axis a new goal once it is near the old one.
 */
namespace Vardelo.Core.MiniGames.Sibl;

public sealed partial class PlayerController
{
    /// <summary>The sway of an unsteady hand: an object drifts from one random offset to the next.</summary>
    public sealed class NoiseClass
    {
        public Vector2 limit = new(-8, 8);
        public float speed = 5;
        public float speedValue;
        public Vector3 target;

        /// <summary>The axes that sway.</summary>
        public bool X,
            Y;

        /// <summary>The distance from its target at which it chooses the next.</summary>
        public float limitToTarget = 0.5f;
        public required SceneObject tr;

        public void Init() => target = new Vector3(limit.X, limit.Y, limit.X);

        /// <summary>
        /// Leaves target alone, unlike SetLimit, so the old goal is still pursued until reached.
        /// </summary>
        public void Init(Vector2 newLimit, float newSpeed) => (limit, speed) = (newLimit, newSpeed);

        public void SetLimit(Vector2 newLimit)
        {
            limit = newLimit;
            Init();
        }

        public float GetValueAngle(float v) => v < 0 ? v + 360 : v;

        public void Update()
        {
            speedValue = speed;
            var place = tr.LocalPosition;
            int seconds = (int)Clock.Time;
            if (X)
                Drift(ref place.X, ref target.X, seed: seconds);
            // From 2 seconds on this seed differs from X's, as 15 against 10 at 10 seconds, so the
            // axes draw separately.
            if (Y)
                Drift(ref place.Y, ref target.Y, seed: seconds + seconds / 2);
            tr.LocalPosition = place;
        }

        private void Drift(ref float value, ref float goal, int seed)
        {
            value = Maths.MoveToward(value, goal, speedValue * Clock.Delta);
            if (MathF.Abs(goal - value) >= limitToTarget)
                return;

            Dice.Reseed(seed);
            // The last factor is -1, 0 or 1: from goal 8 with limits -8 and 8, draws of 0.75 and
            // -1 give 6.
            goal = (goal == limit.Y ? limit.X : limit.Y) * Maths.Clamp(Dice.Value(), 0.5f, 1) * Dice.Range(-1, 2);
        }
    }
}
