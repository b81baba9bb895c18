/*
 * Ties page paths in the catalog to the methods that build them; each Build is handed over
 * uncalled, and ModePosters gets the same catalog for its own entries.
 */
namespace Vardelo.Content;

/// <summary>The menu pages that are made on first use.</summary>
internal static class MenuPages
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("UI/GameType", GameTypePage.Build);
        catalog.AddTemplate("UI/Games", LevelMapPage.Build);
        catalog.AddTemplate("UI/LevelInfo", LevelInfoPage.Build);
        catalog.AddTemplate("UI/Shop", CoinShopPage.Build);
        catalog.AddTemplate("UI/Setting", SettingsPage.Build);
        ModePosters.Register(catalog);
    }
}
