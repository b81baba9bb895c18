namespace Vardelo.Content;

/// <summary>A place on a bike. A figure that is put under it takes its posture, whose frame is given in the bike's space.</summary>
internal sealed class Seat : Component
{
    public Posture Posture;
}
