/*
 * Takes the player from a mode button to that mode's list of games, or to a popup naming the level
 * still needed. All the buttons go through Select, which compares the stored player level with the
 * threshold NeededLevel reads from the game data. A mode without a threshold there needs level 0.
 */
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;
using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>The choice of the five modes. All but the main missions wait for a player level.</summary>
public sealed class UIGameTypeController : UIPageBehaviour<UIGameTypeController>
{
    /// <summary>The player level at which a mode opens.</summary>
    public static int NeededLevel(GameTypeEnum mode) =>
        mode switch
        {
            GameTypeEnum.MissionsGun => Store.GamesDB.MissionsGun.neededLevel,
            GameTypeEnum.FreeRide => Store.GamesDB.Freeride.neededLevel,
            GameTypeEnum.PistTimeTrial => Store.GamesDB.PistTimeTrial.neededLevel,
            GameTypeEnum.Sibl => Store.GamesDB.Sibl.neededLevel,
            _ => 0,
        };

    /// <summary>
    /// Reaching the level is enough: with 5 needed, level 4 is locked and level 5 is open.
    /// </summary>
    public static bool IsLocked(GameTypeEnum mode) => Store.CurrencyData.lvlNow < NeededLevel(mode);

    public void SelectMissions() => Select(GameTypeEnum.MissionsMain);

    public void SelectMissionsGun() => Select(GameTypeEnum.MissionsGun);

    public void SelectFreeRide() => Select(GameTypeEnum.FreeRide);

    public void SelectPistTimeTrial() => Select(GameTypeEnum.PistTimeTrial);

    public void SelectSibl() => Select(GameTypeEnum.Sibl);

    private static void Select(GameTypeEnum mode)
    {
        if (IsLocked(mode))
        {
            UIHelper.Instance?.ShowPopUpNeedLevelXP(NeededLevel(mode));
            return;
        }

        Store.CurrencyData.Load();
        UIManager.BackLeadsTo(PagesEnum.GameType);
        // The list page is told its mode before the change of page, so that it is not shown with
        // the previous one.
        UIGamesController.Instance?.Set(mode);
        UIManager.ChangePage(PagesEnum.Games);
        UIHelper.Click();
    }
}
