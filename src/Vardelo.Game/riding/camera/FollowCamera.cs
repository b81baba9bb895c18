namespace Vardelo;

/// <summary>A camera that keeps the offset from its target that it started with, swinging round as the target turns.</summary>
public sealed class FollowCamera : Component
{
    public required SceneObject target;
    public float damping = 1;

    private Vector3 offset;

    protected override void OnStart() => offset = target.Position - Object.Position;

    protected override void OnAfterFrame()
    {
        float yaw = Maths.LerpAngle(Object.Angles.Y, target.Angles.Y, damping * Clock.Delta);
        Object.Position = target.Position - Quaternion.FromYaw(yaw).Turn(offset);
        Object.LookAt(target.Position);
    }
}
