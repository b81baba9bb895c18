using System.Runtime.InteropServices;

namespace Vardelo.Engine;

/// <summary>Finds which colliders begin, go on and cease to touch. Only those that changed are looked at.</summary>
internal sealed class ContactTracker(PieceIndex index)
{
    /// <summary>Solid colliders this close count as touching, since a mover stops just short of a wall.</summary>
    private const float ContactMargin = 0.06f;

    /// <summary>What moves faster than this, in units a second, was teleported and touched nothing on the way.</summary>
    private const float TeleportSpeed = 250;
    private const float ShortestSample = 0.05f;

    private readonly List<Collider> changed = [];
    private readonly List<Piece> near = [];
    private readonly List<Touching> pairs = [];
    private readonly Dictionary<(int, int), int> placeOfPair = [];
    private double lookedUpTo;

    public void Watch(Collider collider)
    {
        if (collider.Track.HasChanged)
            return;

        collider.Track.HasChanged = true;
        changed.Add(collider);
    }

    public void Step()
    {
        MeasureTravel();
        foreach (var collider in changed)
        {
            if (collider.Serial != 0)
                FindTouches(collider);
        }

        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            if (!pair.Confirmed && (pair.First.Track.HasChanged || pair.Second.Track.HasChanged))
                pair.Now = Touching.Stage.Exit;
        }

        ForgetChanges();
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            if (pair.IsCurrent)
                pair.Announce();
        }

        DropPartedPairs();
    }

    private void MeasureTravel()
    {
        // Objects move once a frame, so what is seen now happened up to the end of the frame before this one.
        double upTo = Clock.ExactTime - Clock.Delta;
        float longest = TeleportSpeed * MathF.Max((float)(upTo - lookedUpTo), GameClock.PhysicsStep);
        lookedUpTo = upTo;
        foreach (var collider in changed)
        {
            var travel = collider.Bounds.Center - collider.Track.LastCenter;
            collider.Track.Travel = travel.Length() <= longest ? travel : default;
            collider.Track.LastCenter = collider.Bounds.Center;
        }
    }

    private void FindTouches(Collider collider)
    {
        if (collider is { IsTrigger: false, Carrier: { } carrier })
            ShareHits(carrier, collider);

        index.Find(collider.Bounds.Stretched(-collider.Track.Travel).Grown(ContactMargin), collider.Meets, near);
        foreach (var piece in near)
        {
            var other = piece.Collider;
            if (!NeedsTest(collider, other))
                continue;

            float margin = collider.IsTrigger || other.IsTrigger ? 0 : ContactMargin;
            bool isNew = !placeOfPair.ContainsKey(Touching.KeyOf(collider, other));
            var travel = isNew ? collider.Track.Travel - other.Track.Travel : default;
            foreach (var own in collider.Pieces)
            {
                if (TouchedOnTheWay(own.Shape, travel, piece.Shape, margin, out var gap))
                    Confirm(collider, other, gap);
            }
        }
    }

    /// <summary>What stopped a mover has touched the solid colliders that it carries, even if it has slid off since.</summary>
    private void ShareHits(CapsuleMover carrier, Collider carried)
    {
        foreach (var hit in carrier.UnreportedHits)
        {
            if (hit.Other.Serial != 0 && NeedsTest(carried, hit.Other))
                Confirm(carried, hit.Other, new Gap(0, hit.Point, hit.Normal));
        }
    }

    private bool NeedsTest(Collider collider, Collider other) =>
        collider.CanMeet(other)
        && (
            placeOfPair.TryGetValue(Touching.KeyOf(collider, other), out int place)
                ? !pairs[place].Confirmed
                : IsHeard(collider, other)
        );

    private static bool IsHeard(Collider one, Collider other) =>
        one.IsTrigger || other.IsTrigger
            ? (one.Object.Get<ITriggerListener>() ?? other.Object.Get<ITriggerListener>()) is not null
            : (one.Object.Get<IContactListener>() ?? other.Object.Get<IContactListener>()) is not null;

    /// <summary>Tries places along the way that lie too close together for either shape to slip through the other.</summary>
    private static bool TouchedOnTheWay(in Convex shape, Vector3 travel, in Convex other, float margin, out Gap gap)
    {
        float spacing = MathF.Max(shape.HalfThickness + other.HalfThickness, ShortestSample);
        for (int samples = (int)(travel.Length() / spacing) + 1, back = samples - 1; back >= 0; back--)
        {
            if (shape.Moved(-travel * back / samples).Touches(other, margin, out gap))
                return true;
        }

        gap = default;
        return false;
    }

    private void Confirm(Collider collider, Collider other, Gap gap)
    {
        var key = Touching.KeyOf(collider, other);
        if (placeOfPair.TryAdd(key, pairs.Count))
            pairs.Add(new Touching(collider, other));

        ref var pair = ref CollectionsMarshal.AsSpan(pairs)[placeOfPair[key]];
        pair.Gap = pair.First == collider ? gap : gap.Reversed();
        pair.Confirmed = true;
    }

    private void ForgetChanges()
    {
        foreach (var collider in changed)
        {
            collider.Track.HasChanged = false;
            collider.Track.Travel = default;
            collider.Carrier?.UnreportedHits.Clear();
        }

        changed.Clear();
    }

    private void DropPartedPairs()
    {
        pairs.RemoveAll(static pair => pair.Now == Touching.Stage.Exit || !pair.IsCurrent);
        placeOfPair.Clear();
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            (pair.Now, pair.Confirmed) = (Touching.Stage.Stay, false);
            placeOfPair.Add(pair.Key, placeOfPair.Count);
        }
    }
}
