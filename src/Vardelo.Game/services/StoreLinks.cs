namespace Vardelo;

/// <summary>Hands the build's store, and the social networks, their links. Nothing comes back from them.</summary>
public static class StoreLinks
{
    private static BuildSettings Settings => BuildSettings.Current;
    private static bool IsMyket => Settings.StoreVariant == StoreVariant.Myket;

    /// <summary>The game's page in the store's app.</summary>
    public static void OpenDetails() => OpenForPackage(IsMyket ? "myket://details?id=" : "bazaar://details?id=");

    /// <summary>The place in the store's app where a player rates the game.</summary>
    public static void OpenRating() => OpenForPackage(IsMyket ? "myket://comment?id=" : "bazaar://details?id=");

    public static void OpenWebPage() => OpenForPackage(IsMyket ? Settings.MyketPage : Settings.CafebazaarPage);

    public static void OpenInstagram(string account) =>
        App.OpenUrl("instagram://user?username=" + Uri.EscapeDataString(account));

    public static void OpenTelegram(string account) => App.OpenUrl("https://t.me/" + Uri.EscapeDataString(account));

    private static void OpenForPackage(string address) => App.OpenUrl(address + App.Device.PackageId);
}
