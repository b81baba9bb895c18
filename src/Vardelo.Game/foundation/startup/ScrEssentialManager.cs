namespace Vardelo;

/// <summary>Points both map views at the player's bike after each scene load.</summary>
public sealed class ScrEssentialManager : BehaviourSinglton<ScrEssentialManager>
{
    public required MapView miniMap;
    public required MapView gps;

    protected override void OnSceneLoaded()
    {
        if (PlayerManager.Instance is { } player)
            miniMap.Target = gps.Target = player.vehicle.Object;
    }
}
