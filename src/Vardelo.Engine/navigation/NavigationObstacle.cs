namespace Vardelo.Engine;

/// <summary>Something that agents brake for and steer round: seen from above, a capsule along its object's forward axis.</summary>
public class NavigationObstacle : Component
{
    /// <summary>Half of its width.</summary>
    public float Radius = 0.5f;

    /// <summary>From nose to tail.</summary>
    public float Length;

    private const float TeleportSpeed = 250;

    private Vector3 lastPosition;

    /// <summary>In units a second.</summary>
    public virtual Vector3 Velocity { get; set; }

    /// <summary>Where it stood when it last looked, which is once a frame.</summary>
    internal Footprint Footprint { get; private set; }

    protected override void OnEnable()
    {
        Velocity = default;
        lastPosition = Object.Position;
        TakeFootprint();
    }

    protected override void OnAnimate()
    {
        if (Clock.Delta == 0)
            return;

        var velocity = (Object.Position - lastPosition) / Clock.Delta;
        Velocity = velocity.Length() < TeleportSpeed ? velocity : default;
        lastPosition = Object.Position;
        TakeFootprint();
    }

    private protected void TakeFootprint() =>
        Footprint = new Footprint(
            Object.Position.OnMap(),
            Object.Forward.OnMap().Normalized(),
            MathF.Max(0, Length / 2 - Radius),
            Radius
        );
}
