namespace Vardelo.UI;

/// <summary>Scrolls the picture on its object sideways, round and round.</summary>
public sealed class UVImageRawMoveController : Component
{
    public float Speed = 1;

    /// <summary>Where the picture's window starts, and where it jumps back from.</summary>
    public Vector2 MinMax = new(-1, 1);

    private PictureView Rectangle = null!;

    protected override void OnStart()
    {
        Rectangle = Object.Require<PictureView>();
        Rectangle.Window.X = MinMax.X;
    }

    protected override void OnFrame()
    {
        float x = Rectangle.Window.X;
        Rectangle.Window.X = x < MinMax.Y ? x + Speed * Clock.Delta : MinMax.X;
    }
}
