namespace Vardelo;

/// <summary>A place for ads, which the network knows by one id for each store.</summary>
public sealed class TapsellZoneDataClass(string name, string tapsellCafeId, string tapsellMyketId)
{
    public string name = name;

    public string GetID => StoreLinks.ForStore(tapsellCafeId, tapsellMyketId);
}
