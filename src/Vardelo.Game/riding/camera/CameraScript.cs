/*
 * Eases heading and height toward the target's after each frame, then sets the object behind the
 * target and turns it to face it.
 */
namespace Vardelo;

/// <summary>A plain chase camera that needs nothing but a target.</summary>
public sealed class CameraScript : Component
{
    public SceneObject? target;
    public float distance = 10;
    public float height = 3;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    protected override void OnAfterFrame()
    {
        if (!target.IsAlive())
            return;

        Log.LogDebug("{Distance}", distance);
        float yaw = Maths.LerpAngle(Object.Angles.Y, target.Angles.Y, rotationDamping * Clock.Delta);
        float level = Maths.Lerp(Object.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        // Only heading and height lag: the level distance is exactly the set one each frame, since
        // WithY replaces just the height.
        Object.Position = (target.Position - Quaternion.FromYaw(yaw).Turn(Vector3.Forward) * distance).WithY(level);
        Object.LookAt(target.Position);
    }
}
