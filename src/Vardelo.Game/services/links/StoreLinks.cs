namespace Vardelo;

/// <summary>Hands the build's store, and the social networks, their links. Nothing comes back from them.</summary>
public static class StoreLinks
{
    public const string BazaarDetails = "bazaar://details?id=";
    public const string MyketDetails = "myket://details?id=";
    public const string MyketComment = "myket://comment?id=";
    public const string InstagramUser = "instagram://user?username=";

    private static BuildSettings Settings => BuildSettings.Current;

    /// <summary>The one of two texts that belongs to the build's store.</summary>
    public static string ForStore(string cafebazaar, string myket) =>
        Settings.StoreVariant == StoreVariant.Myket ? myket : cafebazaar;

    /// <summary>The game's page in the store's app.</summary>
    public static void OpenDetails() => OpenForPackage(ForStore(BazaarDetails, MyketDetails));

    /// <summary>The place in the store's app where a player rates the game.</summary>
    public static void OpenRating() => OpenForPackage(ForStore(BazaarDetails, MyketComment));

    public static void OpenWebPage() => OpenForPackage(ForStore(Settings.CafebazaarPage, Settings.MyketPage));

    public static void OpenInstagram(string account) => App.OpenUrl(InstagramUser + Uri.EscapeDataString(account));

    public static void OpenTelegram(string account) => App.OpenUrl("https://t.me/" + Uri.EscapeDataString(account));

    private static void OpenForPackage(string address) => App.OpenUrl(address + App.Device.PackageId);
}
