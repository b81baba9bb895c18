namespace Vardelo;

/// <summary>Keeps an effect with the bike on the chosen axes, and at 0 on the others.</summary>
public sealed class ScrFXFallowPlayerPos : Component
{
    public bool fallowX;
    public bool fallowY;
    public bool fallowZ;

    private Vector3 tempPos;

    private static Vector3? BikePosition => PlayerManager.Instance?.vehicle.tr.Position;

    protected override void OnStart() => Object.Position = BikePosition ?? Object.Position;

    protected override void OnFrame()
    {
        if (BikePosition is not { } bike)
            return;

        tempPos = tempPos.WithAxesOf(bike, fallowX, fallowY, fallowZ);
        Object.Position = tempPos;
    }
}
