namespace Vardelo;

/// <summary>A button's link, one for each store.</summary>
public sealed class ScrLoadURL : Component
{
    public string URL = "";
    public string URLMyket = "";

    /// <summary>The name under which a click is reported; empty for no report.</summary>
    public string analyticsName = "";

    public void LoadURL()
    {
        if (StoreLinks.ForStore(URL, URLMyket) is { Length: > 0 } link)
            App.OpenUrl(link);
        if (analyticsName.Length > 0)
            GameAnalyticsHelper.EventOpenQorvexGamesLink(analyticsName);
    }
}
