namespace Vardelo.Engine;

/// <summary>Shows a picture of the world from above, around a target. Put it under a mask, which frames it.</summary>
public sealed class MapView : CanvasElement
{
    public Picture? Picture;

    /// <summary>The ground that the picture covers, in world x and z.</summary>
    public Rect Ground = new(-500, -500, 1000, 1000);

    /// <summary>What the view follows.</summary>
    public SceneObject? Target;

    /// <summary>How much of the world, from bottom to top, is in view.</summary>
    public float Height = 300;

    /// <summary>On, the target always heads up; off, north does.</summary>
    public bool TurnsWithTarget;

    /// <summary>How far the view has been dragged from its target, in world x and z.</summary>
    public Vector2 Pan;

    /// <summary>The heading that points up.</summary>
    public float Heading => TurnsWithTarget && Target.IsAlive() ? Target.Forward.Heading() : 0;

    /// <summary>Canvas units to one unit of the world.</summary>
    public float Zoom => Rect.Area.Height / Height;

    public void Recenter() => Pan = default;

    /// <summary>Where a point of the ground is drawn, in this element's own, turning, space.</summary>
    public Vector2 ToView(Vector2 groundPoint)
    {
        var center = (Target.IsAlive() ? Target.Position.OnMap() : Ground.Center) + Pan;
        return Rect.Area.Center + (groundPoint - center) * Zoom;
    }

    protected override void OnAfterFrame() => Object.LocalAngles = new Vector3(0, 0, Heading);

    protected internal override void Draw(CanvasPainter painter, Rect area)
    {
        var ground = Engine.Rect.Between(ToView(Ground.Min), ToView(Ground.Max));
        painter.Quad(ground, Brush.Solid(Color) with { Picture = Picture, Spread = ground, Window = Engine.Rect.Unit });
    }
}
