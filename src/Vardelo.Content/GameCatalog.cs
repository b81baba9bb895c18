/*
 * Gathers what the game can load by name into one catalog. Create starts from a fresh Catalog on
 * each call, adds the scene recipes itself and passes the catalog to each content class to enter
 * its own assets. Single pages go in as build methods, not as finished pages.
 */
namespace Vardelo.Content;

/// <summary>Everything the game can load by name: its scenes, templates and pictures.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.AddScene(BootScene.Recipe);
        catalog.AddScene(MainScene.Recipe);
        catalog.AddScene(TrafficRacerScene.Recipe);
        SoundBank.Register(catalog);
        KitAssets.Register(catalog);
        ModelCatalog.Register(catalog);
        StoreTemplate.Register(catalog);
        City.Register(catalog);
        Campaign.Register(catalog);
        FreeRide.Register(catalog);
        TimeTrials.Register(catalog);
        catalog.AddTemplate("UI/Garage", GaragePage.Build);
        catalog.AddTemplate("UI/GunShop", GunShopPage.Build);
        MenuPages.Register(catalog);
        ShootingRanges.Register(catalog);
        catalog.AddTemplate("UI/MissionState", MissionResultPage.Build);
        catalog.AddTemplate("UI/MiniGameState", TrialResultPage.Build);
        OnlineServices.Register(catalog);
        return catalog;
    }
}
