namespace Vardelo;

/// <summary>Names an ad zone by its place in the ad settings.</summary>
public sealed partial class TapsellZoneIDSelectorClass
{
    public int index;
    public string name = "";
}
