namespace Vardelo;

/// <summary>The ad settings: the app keys and the zones. A key is never logged or shown.</summary>
public sealed class TapsellAsset
{
    public const string assetName = "Tapsell/TapsellConfig";

    public string KEYCafe = "";
    public string KEYMyket = "";
    public TapsellZoneDataClass[] ZoneID = [];
    public TaplighZoneDataClass[] TaplighZoneID = [];
    public bool debugMode = true;
    public bool autoHandlePermissions = true;
    public int MaxAllowedBandwidthUsagePercentage = 50;
    public bool log = true;

    public static TapsellAsset? Instance => Assets.Find<TapsellAsset>(assetName);

    /// <summary>The zone of the videos that name none of their own: the free continue and the free ride's.</summary>
    public static string FirstZoneID => new TapsellZoneIDSelectorClass().GetID;

    public string KEY => StoreLinks.ForStore(KEYCafe, KEYMyket);
    public string[] GetZoneNames => [.. ZoneID.Select(zone => zone.name)];
    public string[] GetTaplighZoneNames => [.. TaplighZoneID.Select(zone => zone.name)];
}
