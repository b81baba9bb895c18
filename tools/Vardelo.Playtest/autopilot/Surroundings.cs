using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>The walls, ramps and cars around the bike, with each car going on as it is going now.</summary>
internal sealed class Surroundings
{
    private const float Sight = 130;

    // A little slimmer than the bike, so that a wall which it already touches is still seen.
    private const float BodyRadius = 0.45f;
    private const float CarClearance = 0.75f;
    private const float ComfortableGap = 1.3f;

    private static readonly LayerMask Fixed = LayerMask.Of(Layers.Default, Layers.Ground);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default);
    private static readonly Vector3 Waist = Vector3.Up * 0.95f;

    private readonly List<Car> cars = [];

    public void Survey(Vector3 bike)
    {
        cars.Clear();
        var boxes = World.Current.Running<BoxCollider>();
        for (int i = 0; i < boxes.Count; i++)
        {
            var body = boxes[i].Object;
            if (!IsToBeAvoided(boxes[i]) || Vector3.Distance(body.Position, bike) > Sight)
                continue;

            var velocity = body.GetAbove<NavigationAgent>()?.Velocity ?? default;
            cars.Add(new Car(body.Position.OnMap(), velocity.OnMap(), body.Forward.OnMap(), boxes[i].Size.OnMap() / 2));
        }
    }

    /// <summary>Whether a move made some seconds from now would hit something.</summary>
    public bool Blocks(Vector3 from, Vector3 to, float seconds) =>
        CarWithin(MathF.Min(CarClearance, seconds + BodyRadius / 2), to, seconds)
        || (
            from != to
            && Physics.CastSphere(from + Waist, BodyRadius, to - from, Vector3.Distance(from, to), Fixed) is not null
        );

    public bool Crowds(Vector3 point, float seconds) =>
        CarWithin(ComfortableGap + seconds / 2, point, seconds)
        || Physics.Overlaps(point + Waist, ComfortableGap, Walls);

    /// <summary>A spike strip counts as a car that stands still.</summary>
    private static bool IsToBeAvoided(BoxCollider box) =>
        box.IsTrigger ? box.Object.Get<TriggerController>() is { kill: true } : box.Object.Layer == Layers.Traffic;

    private bool CarWithin(float gap, Vector3 point, float seconds)
    {
        foreach (var car in cars)
        {
            var offset = point.OnMap() - (car.Position + car.Velocity * seconds);
            var local = new Vector2(
                offset.X * car.Forward.Y - offset.Y * car.Forward.X,
                Vector2.Dot(offset, car.Forward)
            );
            if (MathF.Abs(local.X) < car.HalfSize.X + gap && MathF.Abs(local.Y) < car.HalfSize.Y + gap)
                return true;
        }

        return false;
    }

    private readonly record struct Car(Vector2 Position, Vector2 Velocity, Vector2 Forward, Vector2 HalfSize);
}
