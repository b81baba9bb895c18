using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vardelo.Engine;

/// <summary>A convex piece of a collider, in world space: a capsule (or sphere), a box or a triangle.</summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Kind kind;

    // A capsule's two ends, a triangle's three corners, or a box's centre and half size.
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly Quaternion rotation;
    private readonly float radius;

    private Convex(Kind kind, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius) =>
        (this.kind, this.a, this.b, this.c, this.rotation, this.radius) = (kind, a, b, c, rotation, radius);

    private enum Kind
    {
        Capsule,
        Box,
        Triangle,
    }

    public Vector3 Center =>
        kind switch
        {
            Kind.Capsule => (a + b) / 2,
            Kind.Box => a,
            _ => (a + b + c) / 3,
        };

    /// <summary>Half of the thickness where the shape is thinnest.</summary>
    public float HalfThickness => kind == Kind.Box ? MathF.Min(b.X, MathF.Min(b.Y, b.Z)) : radius;

    public Bounds Bounds =>
        kind switch
        {
            Kind.Capsule => new Bounds(a, a).Including(b).Grown(radius),
            Kind.Box => new Bounds(-b, b).Transformed(
                Matrix4x4.CreateFromQuaternion(rotation) with
                {
                    Translation = a,
                }
            ),
            _ => new Bounds(a, a).Including(b).Including(c),
        };

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(Kind.Capsule, from, to, default, default, radius);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(Kind.Box, center, halfSize, default, rotation, 0);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Kind.Triangle, a, b, c, default, 0);

    public Convex Moved(Vector3 offset) =>
        new(kind, a + offset, kind == Kind.Box ? b : b + offset, c + offset, rotation, radius);

    /// <summary>How far a point lies outside this shape, and in which direction.</summary>
    public Gap GapTo(Vector3 point)
    {
        var (distance, normal) = kind switch
        {
            Kind.Capsule => Distances.ToSegment(point, a, b),
            Kind.Box => Distances.ToBox(point - a, b, rotation),
            _ => Distances.ToTriangle(point, a, b, c),
        };
        return new Gap(distance - radius, point - normal * (distance - radius), normal);
    }

    /// <summary>Whether the shapes come within a margin of each other. The gap is seen from the other's surface.</summary>
    public bool Touches(in Convex other, float margin, out Gap gap)
    {
        if (kind == Kind.Capsule)
            gap = GapFrom(other);
        else if (other.kind == Kind.Capsule)
            gap = other.GapFrom(this).Reversed();
        else
            return Penetrates(other, out gap);

        return gap.Distance <= margin;
    }

    /// <summary>The gap from another shape's surface to this capsule.</summary>
    public Gap GapFrom(in Convex other)
    {
        const int Halvings = 14;
        const float Level = 1e-5f;

        // The distance to a convex shape has one lowest stretch along the axis; the normal tells which way it lies.
        var axis = b - a;
        var gap = other.GapTo(a);
        if (Vector3.Dot(gap.Normal, axis) < -Level)
        {
            gap = other.GapTo(b);
            float slope = Vector3.Dot(gap.Normal, axis);
            float share = 1;
            for (int i = 1; i <= Halvings && (i == 1 ? slope : MathF.Abs(slope)) > Level; i++)
            {
                share -= MathF.CopySign(1f / (1 << i), slope);
                gap = other.GapTo(a + axis * share);
                slope = Vector3.Dot(gap.Normal, axis);
            }
        }

        return gap with
        {
            Distance = gap.Distance - radius,
        };
    }

    /// <summary>Slides this capsule along a direction until it meets another shape. The gap's distance is the way gone.</summary>
    public bool Sweep(Vector3 direction, float reach, in Convex other, out Gap hit)
    {
        const int MostAdvances = 24;
        const float Met = 1e-3f;
        const float Parallel = 1e-4f;

        // A convex shape lies wholly behind its nearest tangent plane, so going as far as that plane skips nothing.
        float gone = 0;
        for (int i = 0; i < MostAdvances && gone <= reach; i++)
        {
            var gap = Moved(direction * gone).GapFrom(other);
            float approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < Parallel)
                break;

            if (gap.Distance <= Met)
            {
                hit = gap with { Distance = gone };
                return true;
            }

            gone += (gap.Distance - Met / 2) / approach;
        }

        hit = default;
        return false;
    }

    /// <summary>Serves boxes and triangles only: capsules are measured exactly.</summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        if (kind == Kind.Box)
        {
            result = a + rotation.Turn(Vector3.CopySign(b, Quaternion.Conjugate(rotation).Turn(toward)));
            return;
        }

        var farther = Vector3.Dot(a - b, toward) > 0 ? a : b;
        result = Vector3.Dot(farther - c, toward) > 0 ? farther : c;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private bool Penetrates(in Convex other, out Gap gap)
    {
        // Near the origin the search keeps its precision.
        var origin = Center;
        bool overlap = NarrowPhase.MprEpa(
            Moved(-origin),
            other.Moved(-origin),
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out var onOther,
            out var intoOther,
            out float depth
        );
        gap = new Gap(-depth, origin + (Vector3)onOther, -(Vector3)intoOther);
        return overlap;
    }
}
