namespace Vardelo.Engine;

/// <summary>
/// A sheet over the whole screen that shows the elements below its object, later ones on top. It scales its object
/// so that below it a local position is in canvas units and a world position is in pixels from the bottom left.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 2048;

    /// <summary>Higher is drawn later. A canvas below another is a sheet of its own, with its own order.</summary>
    public int Order;

    /// <summary>In a window too flat to be this many units high, the canvas shrinks and grows wider instead.</summary>
    public float LeastHeight;

    public float PixelsPerUnit =>
        MathF.Max(0.01f, MathF.Min(App.ScreenSize.X / Width, App.ScreenSize.Y / MathF.Max(1, LeastHeight)));

    /// <summary>The screen in canvas units.</summary>
    public Vector2 Size => App.ScreenSize / PixelsPerUnit;

    protected override void OnCreate() => CanvasRect.Of(Object).Settle();

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);

    internal void FitScreen()
    {
        var centre = new Vector3(App.ScreenSize / 2, 0);
        var scale = new Vector3(PixelsPerUnit) / Vector3.Max(Object.Parent?.Scale ?? Vector3.One, new Vector3(1e-4f));
        if (Object.LocalScale != scale)
            Object.LocalScale = scale;
        if (Object.Position != centre)
            Object.Position = centre;
    }
}
