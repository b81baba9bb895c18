namespace Vardelo.Engine;

/// <summary>The ground that a vehicle covers: everything within a radius of its spine.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Forward, float HalfSpine, float Radius)
{
    /// <summary>From its centre to its nose.</summary>
    public float Reach => HalfSpine + Radius;

    public Footprint Moved(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>The ground it will cover in going some way straight on.</summary>
    public Footprint Lengthened(float way) => Moved(Forward * way / 2) with { HalfSpine = HalfSpine + way / 2 };

    /// <summary>The shortest step from the other's spine to this one's.</summary>
    public Vector2 StepFrom(in Footprint other) =>
        MapGeometry.Between(
            Center - Forward * HalfSpine,
            Center + Forward * HalfSpine,
            other.Center - other.Forward * other.HalfSpine,
            other.Center + other.Forward * other.HalfSpine
        );

    /// <summary>How far this can move along a direction before it comes within a margin of the other; infinity if beyond reach.</summary>
    public float FreeWay(Vector2 direction, float reach, in Footprint other, float margin)
    {
        const int MostAdvances = 6;
        const float Met = 0.05f;

        float gone = 0;
        for (int i = 0; i < MostAdvances && gone <= reach; i++)
        {
            var step = Moved(direction * gone).StepFrom(other);
            float approach = -Vector2.Dot((step == default ? Center - other.Center : step).Normalized(), direction);
            if (approach < 0.01f)
                break;

            float gap = step.Length() - Radius - other.Radius - margin;
            if (gap < Met)
                return gone;
            gone += gap / approach;
        }

        return float.PositiveInfinity;
    }
}
