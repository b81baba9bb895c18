namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public sealed class GravityDataStruct
    {
        // Whatever a ramp did to its weight, a bike this high is brought down.
        private const float Ceiling = 10;
        private const float WeightAboveCeiling = 15;

        /// <summary>Downward acceleration. Jump ramps change it for a moment.</summary>
        public float weight;

        /// <summary>While set, the bike is pressed down at a steady speed of <see cref="weight"/>.</summary>
        public bool isGroundedDisable;

        /// <summary>The downward speed now.</summary>
        public float value;

        public void Proccess(bool grounded, float height)
        {
            if (isGroundedDisable)
                value = weight;
            else
                value = grounded ? 0 : value + weight * Clock.Delta;

            if (height > Ceiling)
                weight = WeightAboveCeiling;
        }
    }
}
