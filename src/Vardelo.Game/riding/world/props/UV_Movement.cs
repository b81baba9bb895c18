namespace Vardelo;

/// <summary>Scrolls the picture of its mesh.</summary>
public sealed class UV_Movement : Component
{
    /// <summary>Widths and heights of the picture a second.</summary>
    public Vector2 offset;

    private Material? matrial;
    private Vector2 tempOffset;

    protected override void OnStart() => matrial = Object.Get<MeshView>()?.Material;

    protected override void OnFrame()
    {
        if (offset == Vector2.Zero)
            return;

        tempOffset += offset * Clock.Delta;
        matrial?.PictureOffset = tempOffset;
    }
}
