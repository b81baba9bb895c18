namespace Vardelo;

public sealed partial class WayPointController : ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (spawn && other.Tag == PlayerManager.PlayerCarSpawnTag)
            Spawn();
    }

    /// <summary>Asks the pool for a moving car here, which then drives on from this node.</summary>
    public void Spawn() =>
        CarObjectManager.Instance?.SpawnType(CarType.Dynamic, tr)?.Require<GeneralCarController>().waypoint = this;
}
