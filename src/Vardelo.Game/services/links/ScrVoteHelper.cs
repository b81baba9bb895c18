namespace Vardelo;

public static class ScrVoteHelper
{
    /// <summary>Opens the page on which any app is rated in Cafe Bazaar, whichever store the build is for.</summary>
    public static void OpenVotePageCafeBazaar(string appUri) => App.OpenUrl(StoreLinks.BazaarDetails + appUri);
}
