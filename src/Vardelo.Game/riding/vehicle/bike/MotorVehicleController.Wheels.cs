/*
 * Rolls the wheels by the distance covered: 10 units a second for 0.02 s at 90 degrees a unit
 * gives 18 degrees.
 */
namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public sealed class WheelDataClass
    {
        public SceneObject? WF;
        public SceneObject? WB;

        /// <summary>Degrees for each unit travelled.</summary>
        public float wheelRotationSpeed;

        public void Spin(float speed)
        {
            if (!WB.IsAlive())
                return;

            WB.Rotate(wheelRotationSpeed * speed * Clock.Delta, 0, 0);
            // Copying the back wheel's world rotation keeps both in step.
            if (WF.IsAlive())
                WF.Rotation = WB.Rotation;
        }
    }
}
