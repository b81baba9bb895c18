namespace Vardelo.Engine;

/// <summary>
/// An upright capsule that moves its object as far as solid colliders let it: it slides along walls, rides up kerbs
/// and slopes, and is pushed aside by what drives into it. Setting the object's position teleports it.
/// It ignores the object's rotation and scale, and the colliders that it carries.
/// </summary>
public sealed class CapsuleMover : Collider
{
    private readonly CapsuleWalk walk = new();
    private readonly List<MoverHit> unreportedHits = [];

    /// <summary>By default the object's origin is at the capsule's foot.</summary>
    public CapsuleMover() => Center = new Vector3(0, Height / 2, 0);

    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>The highest ledge it rides onto.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The steepest slope it rides up, in degrees.</summary>
    public float SlopeLimit { get; init; } = 45;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The slope under it; straight up while in the air.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>What it ran into since the last physics step, however briefly.</summary>
    internal List<MoverHit> UnreportedHits => unreportedHits;

    /// <summary>Moves by up to <paramref name="motion"/>, then tells the object's <see cref="IMoverListener"/>s of each hit.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        Physics.CatchUp();
        var offset = walk.Go(this, Pieces[0].Shape, motion);
        Object.Position += offset;
        IsGrounded = walk.Ground is not null;
        GroundNormal = walk.Ground ?? Vector3.Up;
        if (Clock.Delta > 0)
            Velocity = offset / Clock.Delta;

        for (int i = 0; i < walk.Hits.Count; i++)
            Report(walk.Hits[i]);
    }

    private protected override Convex ShapeOf(int piece)
    {
        var center = Object.Position + Center;
        var half = Vector3.Up * MathF.Max(0, Height / 2 - Radius);
        return Convex.Capsule(center - half, center + half, Radius);
    }

    private void Report(MoverHit hit)
    {
        hit.AddOnceTo(unreportedHits);
        Listeners.Tell(Object, hit, static (IMoverListener listener, MoverHit hit) => listener.OnMoverHit(hit));
    }
}
