namespace Vardelo;

/// <summary>Moves its object up or down to the height of the first finger.</summary>
public sealed class ScrPlayerTouchController : Component
{
    public float moveSpeed = 5;

    private float targetHeight;

    protected override void OnCreate() => targetHeight = Object.Position.Y;

    protected override void OnFrame()
    {
        if (ScrTouchManager.Instance?.touches is [{ exist: true } finger, ..])
            targetHeight = finger.worldPoint.Y;
        Object.Position = Object.Position.WithY(
            Maths.MoveToward(Object.Position.Y, targetHeight, moveSpeed * Clock.Delta)
        );
    }
}
