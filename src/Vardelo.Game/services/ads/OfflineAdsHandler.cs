namespace Vardelo;

/// <summary>Marks the place for ads that need no network. It has no behaviour.</summary>
public sealed class OfflineAdsHandler : Component;
