/*
 * Ties each page id to its class and to a way of reaching its single instance. UIManager goes from
 * id to page through Find, and UIPageBehaviour goes from class to id through IdOf when it needs a
 * template.
 */
namespace Vardelo.UI;

/// <summary>Which class is which page.</summary>
internal static class PageTable
{
    private static readonly (PagesEnum Id, Type Type, Func<UIPage?> Find)[] Rows =
    [
        Row<UIMainMenuController>(PagesEnum.MainMenu),
        Row<UIGarageController>(PagesEnum.Garage),
        Row<UIGunShopController>(PagesEnum.GunShop),
        Row<UIGameTypeController>(PagesEnum.GameType),
        Row<UIGamesController>(PagesEnum.Games),
        Row<UILevelInfoController>(PagesEnum.LevelInfo),
        Row<UISettingMenuController>(PagesEnum.Setting),
        Row<UIShopMenuController>(PagesEnum.Shop),
        Row<UIHUDController>(PagesEnum.HUD),
        Row<UIMissionStateController>(PagesEnum.MissionState),
        Row<UIMiniGameStateController>(PagesEnum.MiniGameState),
        Row<UILeaderboardController>(PagesEnum.Leaderboard),
    ];

    /// <summary>
    /// An unlisted id yields a default row, whose null delegate gives null. For a listed one, the
    /// lookup may create the page.
    /// </summary>
    public static UIPage? Find(PagesEnum id) => Array.Find(Rows, row => row.Id == id).Find?.Invoke();

    /// <summary>A class that has no id of its own counts as the main menu.</summary>
    public static PagesEnum IdOf(Type type) => Array.Find(Rows, row => row.Type == type).Id;

    /// <summary>
    /// The lambda delays the Instance lookup, so building the table creates no page.
    /// </summary>
    private static (PagesEnum, Type, Func<UIPage?>) Row<T>(PagesEnum id)
        where T : UIPageBehaviour<T> => (id, typeof(T), () => UIPageBehaviour<T>.Instance);
}
