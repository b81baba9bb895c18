/*
 * Assembles the DataBaseManager object from the other table readers and offers it to the catalog
 * as a template. The bikes have to be loaded before the modes, because the modes refer to bikes by
 * position. Settings are the one group of values written here and not read from a table.
 */
using static Vardelo.DataBaseManager;

namespace Vardelo.Content;

/// <summary>The store as a new player finds it, filled from the tables in the game's language.</summary>
public static class StoreTemplate
{
    /// <summary>
    /// Hands over Build as a method, so registering does not itself read the tables.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.AddTemplate(TemplatePath, Build);

    private static SceneObject Build()
    {
        var player = InventoryTables.Player();
        // Takes the names from the player just loaded, which keeps the modes' indexes in step with
        // its bikes.
        var modes = new ModeTables(player.MotorsName);
        var (maps, budget) = modes.FreeRide();
        // Created ahead of the store because LevelLooks.Table needs the holder while the store is
        // being filled.
        var holder = new SceneObject(nameof(DataBaseManager));
        var store = new DataBaseManager
        {
            CurrencyData = ProgressTables.Currency(),
            SettingData = new SettingDataStruct
            {
                resolutionType = SettingDataStruct.ResolutionType.Normal,
                screenUIType = SettingDataStruct.ScreenUIType.Advanced,
                musicState = 0.7f,
            },
            Player = player,
            Enemy = InventoryTables.Enemies(),
            levelCategoryData = modes.Chapters(),
            GamesDB = new GamesBDClass
            {
                PistTimeTrial = modes.TimeTrial(),
                Freeride = maps,
                MissionsGun = modes.GunMissions(),
                Sibl = ModeTables.ShootingRange(),
            },
            FreeRide = budget,
            Achivements = ProgressTables.Achievements(),
            CheatCodes = ProgressTables.GiftCodes(),
            LevelEnvironments = LevelLooks.Table(holder),
            rainTemplate = new Template(Rainfall.Build),
        };
        return holder.With(store);
    }
}
