namespace Vardelo;

/// <summary>Names an ad zone by its place in the ad settings.</summary>
public sealed class TapsellZoneIDSelectorClass
{
    public int index;
    public string name = "";

    public TapsellZoneDataClass Get => Assets.Require<TapsellAsset>(TapsellAsset.assetName).ZoneID[index];
    public string GetID => Get.GetID;
}
