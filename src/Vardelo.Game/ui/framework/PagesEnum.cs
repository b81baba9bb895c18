/*
 * Names the pages; MainMenu, being zero, is what PageTable.IdOf falls back on.
 */
namespace Vardelo.UI;

public enum PagesEnum
{
    MainMenu,
    Garage,
    GameType,
    Games,
    LevelInfo,
    Setting,
    Shop,
    HUD,
    MissionState,
    MiniGameState,
    Leaderboard,
    GunShop,
}
