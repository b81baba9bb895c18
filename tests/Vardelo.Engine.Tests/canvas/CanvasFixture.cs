namespace Vardelo.Engine.Tests;

/// <summary>A world with one canvas on a screen of 2048 by 1024, so that a unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        App.ScreenSize = new Vector2(2048, 1024);
        Sheet = new SceneObject("Canvas").With(new Canvas()).Wake();
    }

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Sheet { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds a component in a rectangle measured from its parent's bottom left.</summary>
    protected T Put<T>(T component, Rect area, SceneObject? parent = null)
        where T : Component
    {
        var rect = new CanvasRect
        {
            AnchorMax = default,
            Offset = area.Center,
            Size = area.Size,
        };
        new SceneObject(typeof(T).Name).With(rect, component).Wake(parent ?? Sheet);
        return component;
    }

    protected void MoveTo(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Host.Step();
    }

    protected void PressAt(float x, float y)
    {
        MoveTo(x, y);
        Input.Press(Key.MouseLeft);
        Host.Step();
    }

    protected void Release()
    {
        Input.Release(Key.MouseLeft);
        Host.Step();
    }
}
