namespace Vardelo.Engine;

/// <summary>Keeps its object over a place on a <see cref="MapView"/>, and hides it while there is no such place.</summary>
/// <param name="view">The map.</param>
/// <param name="subject">What to mark at the moment, if anything.</param>
public sealed class MapPin(MapView view, Func<SceneObject?> subject) : Component
{
    /// <summary>Turns the pin the way its subject heads. Off, it stays upright.</summary>
    public bool ShowsHeading { get; init; }

    /// <summary>A subject farther from the view's middle than this, in canvas units, is pinned at that rim.</summary>
    public float Rim { get; init; } = float.PositiveInfinity;

    protected override void OnAfterFrame()
    {
        var marked = subject();
        Object.LocalScale = marked.IsAlive() ? Vector3.One : Vector3.Zero;
        if (!marked.IsAlive())
            return;

        var middle = view.Rect.Area.Center;
        var offset = view.ToView(marked.Position.OnMap()) - middle;
        if (offset.Length() > Rim)
            offset = offset.Normalized() * Rim;

        Object.Position = new Vector3(view.Rect.ToScreen(middle + offset), 0);
        if (ShowsHeading)
            Object.LocalAngles = new Vector3(0, 0, view.Heading - marked.Forward.Heading());
    }
}
