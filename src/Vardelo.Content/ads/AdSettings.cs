namespace Vardelo.Content;

/// <summary>The ad zones, and the rules that play videos in the main scene.</summary>
public static class AdSettings
{
    public static TapsellZoneIDSelectorClass Rewarded => new() { index = 0, name = nameof(Rewarded) };
    public static TapsellZoneIDSelectorClass Forced => new() { index = 1, name = nameof(Forced) };
    public static TapsellZoneIDSelectorClass Banner => new() { index = 2, name = nameof(Banner) };

    public static void Register(Catalog catalog) =>
        catalog.Add(
            TapsellAsset.assetName,
            () =>
                new TapsellAsset
                {
                    KEYCafe = BuildSettings.Current.AdKeyCafebazaar,
                    KEYMyket = BuildSettings.Current.AdKeyMyket,
                    ZoneID = [Zone(Rewarded.name), Zone(Forced.name), Zone(Banner.name)],
                }
        );

    /// <summary>The forced video pays nothing: its offer to visit the shop would open over a run that has just restarted.</summary>
    public static SceneObject Build() =>
        new SceneObject("Ads").With(
            new TapsellManager { replayMessage = Texts.Get("ads.replay") },
            new TapsellForcePlayer { TapsellZoneType = Forced, tapsellSkipMessage = Texts.Get("ads.skipped") }
        );

    private static TapsellZoneDataClass Zone(string name) => new(name, $"{name}-Cafebazaar", $"{name}-Myket");
}
