namespace Vardelo.UI;

public sealed partial class CameraGarageController
{
    /// <summary>A view of the room: a point to rest at, or one to circle.</summary>
    public sealed class StateDataClass
    {
        public string name = "";

        /// <summary>Without one the camera stays where it is.</summary>
        public SceneObject? camPoint;
        public bool orbitMode;
        public OrbitDataClass OrbitData = new();
    }

    public sealed class OrbitDataClass
    {
        /// <summary>A turntable that turns in place of the camera going round.</summary>
        public SceneObject? orbitRoot;
        public float zoomMultiplier = 8;
        public float xSpeed = 120;
        public float ySpeed = 120;
        public float yMinLimit = -20;
        public float yMaxLimit = 80;
        public float distanceMin = 0.5f;
        public float distanceMax = 15;

        /// <summary>Where the orbit stands when its state is entered.</summary>
        public PropertyOrbitDataStruct defaultValues;

        internal float LimitPitch(float pitch) => ClampAngle(pitch, yMinLimit, yMaxLimit);
    }

    /// <summary>A place on an orbit: <c>x</c> is the yaw and <c>y</c> the pitch, in degrees.</summary>
    public record struct PropertyOrbitDataStruct(float distance, float x, float y)
    {
        public void Reset() => this = default;

        public void Reset(OrbitDataClass data) => this = data.defaultValues;
    }
}
