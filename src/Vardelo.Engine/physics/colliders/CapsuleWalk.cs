namespace Vardelo.Engine;

/// <summary>Works out where one move of a <see cref="CapsuleMover"/> ends and what it hits on the way.</summary>
internal sealed class CapsuleWalk
{
    /// <summary>The gap kept to every surface, so that the seams between flush pieces are never felt.</summary>
    private const float Skin = 0.02f;
    private const float Tiny = 1e-4f;
    private const int MostSlides = 4;
    private const int MostStrides = 256;

    private readonly List<Piece> near = [];
    private CapsuleMover mover = null!;
    private Convex start;
    private Vector3 offset;
    private float flattestWall;

    public List<MoverHit> Hits { get; } = [];

    /// <summary>The normal of what it stands on, if anything.</summary>
    public Vector3? Ground { get; private set; }

    private Convex Body => start.Moved(offset);
    private float FootHeight => start.Bounds.Min.Y + offset.Y;

    /// <summary>Returns how far the capsule gets.</summary>
    public Vector3 Go(CapsuleMover walker, in Convex capsule, Vector3 motion)
    {
        (mover, start, offset) = (walker, capsule, default);
        flattestWall = Maths.Cos(mover.SlopeLimit);
        Hits.Clear();
        GatherNear(motion.Length());
        PushOut();

        // Short strides keep the capsule on slopes and stop a kerb from serving as a springboard.
        float longestStride = MathF.Max(mover.StepHeight, mover.Radius / 2);
        int strides = Math.Clamp((int)MathF.Ceiling(motion.OnMap().Length() / longestStride), 1, MostStrides);
        for (int i = 0; i < strides; i++)
        {
            Stride(motion.WithY(0) / strides, hugsGround: Ground is not null && motion.Y <= 0);
            RiseOrFall(motion.Y / strides);
            FeelForGround();
        }

        if (motion.Y > 0)
            Ground = null;
        return offset;
    }

    private void GatherNear(float reach)
    {
        Physics.Index.Find(start.Bounds.Grown(reach + mover.StepHeight + 2 * mover.Radius), mover.Meets, near);
        int kept = 0;
        for (int i = 0; i < near.Count; i++)
        {
            if (!near[i].Collider.IsTrigger && mover.CanMeet(near[i].Collider))
                near[kept++] = near[i];
        }

        near.RemoveRange(kept, near.Count - kept);
    }

    /// <summary>Leaves whatever has moved into the capsule. The push is itself swept, so it never leads through a wall.</summary>
    private void PushOut()
    {
        foreach (var piece in near)
        {
            var gap = Body.GapFrom(piece.Shape);
            float depth = Skin - gap.Distance;
            if (depth < Skin / 4)
                continue;

            bool swallowed = piece.Collider.IsMobile && depth > mover.Radius && MathF.Abs(gap.Normal.Y) > flattestWall;
            if (swallowed)
                Slide(Sideways(Body.Center - piece.Shape.Center) * mover.Radius, ignored: piece, reports: false);
            else if (MathF.Abs(gap.Normal.Y) >= flattestWall)
                Advance(gap.Normal * depth, out _, ignored: piece);
            else
                Slide(Sideways(gap.Normal) * MathF.Min(depth, 2 * mover.Radius), ignored: piece, reports: false);
        }
    }

    /// <summary>Goes up by a step, across, and down again; keeps to the floor when that would land on something too high.</summary>
    private void Stride(Vector3 motion, bool hugsGround)
    {
        if (motion == default)
            return;

        var (before, footBefore, hitsBefore) = (offset, FootHeight, Hits.Count);
        Advance(Vector3.Up * mover.StepHeight, out _);
        Slide(motion);

        float lift = offset.Y - before.Y;
        var lifted = offset;
        bool landed = Advance(-Vector3.Up * (lift + (hugsGround ? mover.StepHeight : 0)), out var floor);
        if (landed && offset.Y > before.Y + Tiny && FootingOn(floor, footBefore) is null)
        {
            offset = before;
            Hits.RemoveRange(hitsBefore, Hits.Count - hitsBefore);
            Slide(motion);
        }
        else if (offset.Y < before.Y && !(landed && floor.Gap.Normal.Y >= flattestWall))
        {
            offset = lifted.WithY(before.Y);
        }
    }

    /// <summary>Moves level, treating whatever it meets as an upright wall.</summary>
    private void Slide(Vector3 motion, Piece? ignored = null, bool reports = true)
    {
        var wish = motion.Normalized();
        for (int i = 0; i < MostSlides; i++)
        {
            var from = offset;
            if (!Advance(motion, out var wall, ignored))
                return;

            if (reports)
                Note(wall, wish);

            var normal = Sideways(wall.Gap.Normal);
            motion -= offset - from;
            motion -= normal * Vector3.Dot(motion, normal);

            // In a corner the second wall would send it back the way it came.
            if (Vector3.Dot(motion, wish) <= Tiny)
                return;
        }
    }

    private void RiseOrFall(float height)
    {
        var motion = Vector3.Up * height;
        for (int i = 0; i < MostSlides; i++)
        {
            var from = offset;
            if (!Advance(motion, out var hit))
                return;

            Note(hit, Vector3.Up * MathF.Sign(height));
            if (height > 0 || FootingOn(hit, FootHeight) is not null)
                return;

            motion -= offset - from;
            motion -= hit.Gap.Normal * Vector3.Dot(motion, hit.Gap.Normal);
        }
    }

    private void FeelForGround() =>
        Ground = Cast(-Vector3.Up, 3 * Skin, null, out var floor) ? FootingOn(floor, FootHeight) : null;

    /// <summary>The normal of the surface at a hit, when the capsule can stand there.</summary>
    private Vector3? FootingOn(in Obstruction floor, float footHeight)
    {
        // On a kerb's edge the hit's own normal leans; seen from just above, the edge shows its flat top.
        var surface = floor.Piece.Shape.GapTo(floor.Gap.Point + Vector3.Up * mover.Radius).Normal;
        bool isEdge = Vector3.Dot(surface, floor.Gap.Normal) < 0.999f;
        bool isTooHigh = isEdge && floor.Gap.Point.Y > footHeight + mover.StepHeight;
        return surface.Y >= flattestWall && !isTooHigh ? surface : null;
    }

    /// <summary>Goes straight until something is in the way, and tells whether something was.</summary>
    private bool Advance(Vector3 motion, out Obstruction hit, Piece? ignored = null)
    {
        hit = default;
        float length = motion.Length();
        if (length < Tiny / 10)
            return false;

        var direction = motion / length;
        if (!Cast(direction, length + Skin, ignored, out hit))
        {
            offset += motion;
            return false;
        }

        float shortBy = Skin / -Vector3.Dot(hit.Gap.Normal, direction);
        offset += direction * Math.Clamp(hit.Gap.Distance - shortBy, 0, length);
        return true;
    }

    private bool Cast(Vector3 direction, float reach, Piece? ignored, out Obstruction first)
    {
        first = default;
        var body = Body;
        var swept = body.Bounds.Stretched(direction * reach).Grown(Skin);
        foreach (var piece in near)
        {
            if (
                piece != ignored
                && piece.Room.Overlaps(swept)
                && body.Sweep(direction, reach, piece.Shape, out var gap)
            )
                (first, reach) = (new Obstruction(piece, gap), gap.Distance);
        }

        return first.Piece is not null;
    }

    private void Note(in Obstruction hit, Vector3 direction) =>
        new MoverHit(hit.Piece.Collider, hit.Gap.Point, hit.Gap.Normal, direction).AddOnceTo(Hits);

    private static Vector3 Sideways(Vector3 direction) =>
        direction.WithY(0).Normalized() is var level && level != default ? level : Vector3.Right;

    private readonly record struct Obstruction(Piece Piece, Gap Gap);
}
