/*
 * Answers each hit of the bike's mover by moving one shared emitter to the point of contact and
 * emitting a burst that grows with speed.
 */
namespace Vardelo.Content;

/// <summary>Throws sparks from wherever the bike grinds against a wall or a car.</summary>
public sealed class ScrapeSparks(MotorVehicleController bike, ParticleEmitter sparks) : Component, IMoverListener
{
    private const float SlowestSparking = 6;
    private const float SpeedForEachSpark = 8;

    public void OnMoverHit(MoverHit hit)
    {
        // A hit from a vertical move, such as landing, has a Y in its direction and throws
        // nothing.
        float speed = bike.cc.Velocity.OnMap().Length();
        if (hit.MoveDirection.Y != 0 || speed < SlowestSparking)
            return;

        sparks.Object.Place(
            bike.tr.Position - hit.Normal * bike.cc.Radius * 0.8f + Vector3.Up * 0.45f,
            Quaternion.Looking(bike.cc.Velocity.Normalized() + hit.Normal * 0.2f)
        );
        sparks.Speed = (speed * 0.6f, speed);
        // The cast rounds down and the 1 guarantees a spark: speed 6 gives one, speed 20 gives
        // three.
        sparks.Emit(1 + (int)(speed / SpeedForEachSpark));
    }
}
