namespace Vardelo.Engine;

/// <summary>Shows a picture of the world from above, around a target. Put it under a mask, which frames it.</summary>
public sealed class MapView : CanvasElement
{
    public Picture? Picture;

    /// <summary>Drawn over the picture, and covering the same ground.</summary>
    public Picture? Overlay;

    /// <summary>The ground that the picture covers, in world x and z.</summary>
    public Rect Ground = new(-500, -500, 1000, 1000);

    /// <summary>What the view follows.</summary>
    public SceneObject? Target;

    /// <summary>How much of the world, from bottom to top, is in view.</summary>
    public float Height = 300;

    /// <summary>On, the target always heads up; off, north does.</summary>
    public bool TurnsWithTarget;

    private Vector2? lookedAt;

    /// <summary>
    /// The point of the ground in the middle of the view. A map that keeps north up stops short of the edge of its ground,
    /// so that the picture fills the view wherever it can.
    /// </summary>
    public Vector2 Middle
    {
        get
        {
            var wanted = lookedAt ?? (Target.IsAlive() ? Target.Position.OnMap() : Ground.Center);
            return TurnsWithTarget
                ? wanted
                : new(
                    Framed(wanted.X, Ground.Min.X, Ground.Max.X, Rect.Area.Size.X),
                    Framed(wanted.Y, Ground.Min.Y, Ground.Max.Y, Rect.Area.Size.Y)
                );
        }
    }

    /// <summary>The heading that points up.</summary>
    public float Heading => TurnsWithTarget && Target.IsAlive() ? Target.Forward.Heading() : 0;

    /// <summary>Canvas units to one unit of the world.</summary>
    public float Zoom => Rect.Area.Height / Height;

    /// <summary>Leaves the target for another point, kept on the picture.</summary>
    public void LookAt(Vector2 groundPoint) => lookedAt = Vector2.Clamp(groundPoint, Ground.Min, Ground.Max);

    /// <summary>Follows the target again.</summary>
    public void Recenter() => lookedAt = null;

    /// <summary>Where a point of the ground is drawn, in this element's own, turning, space.</summary>
    public Vector2 ToView(Vector2 groundPoint) => Rect.Area.Center + (groundPoint - Middle) * Zoom;

    private float Framed(float wanted, float least, float most, float shown)
    {
        float half = shown / 2 / Zoom;
        return least + half <= most - half ? Maths.Clamp(wanted, least + half, most - half) : (least + most) / 2;
    }

    protected override void OnAnimate() => Object.LocalAngles = new Vector3(0, 0, Heading);

    protected internal override void Draw(CanvasPainter painter, Rect area)
    {
        var ground = Engine.Rect.Between(ToView(Ground.Min), ToView(Ground.Max));
        var brush = Brush.Solid(Color) with { Picture = Picture, Spread = ground, Window = Engine.Rect.Unit };
        painter.Quad(ground, brush);
        if (Overlay is not null)
            painter.Quad(ground, brush with { Picture = Overlay });
    }
}
