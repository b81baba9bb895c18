namespace Vardelo.Engine;

/// <summary>Something that a <see cref="CapsuleMover"/> ran into.</summary>
/// <param name="Other">What it hit.</param>
/// <param name="Point">On the other's surface.</param>
/// <param name="Normal">Out of the other's surface.</param>
/// <param name="MoveDirection">Level for a wall, straight down for a landing. Kerbs and ramps ridden up are no hits.</param>
public readonly record struct MoverHit(Collider Other, Vector3 Point, Vector3 Normal, Vector3 MoveDirection)
{
    internal void AddOnceTo(List<MoverHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Other == Other && hit.MoveDirection.Y == MoveDirection.Y)
                return;
        }

        hits.Add(this);
    }
}
