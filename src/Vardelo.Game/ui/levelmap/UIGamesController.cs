using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;
using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>The level map: a mode's levels, maps, tracks or range games as tiles that lead on to play.</summary>
public sealed partial class UIGamesController : UIPageBehaviour<UIGamesController>
{
    public required Label headerTxt;
    public required UIGamesItemController[] Items;

    /// <summary>To the previous chapter, on whichever side that is.</summary>
    public required SceneObject leftArrowBtn;
    public required SceneObject rightArrowBtn;
    public SceneObject? nextBtn;

    public GameTypeEnum type { get; private set; }

    /// <summary>The chapter or season that is shown; in the time trial, the last track that is.</summary>
    public int indexNow { get; private set; }

    /// <summary>Fills the map for a mode, from where the player has got to; chapters are laid as it shows.</summary>
    public void Set(GameTypeEnum gameType)
    {
        Store.CurrencyData.Load();
        UIHelper.Click();
        type = gameType;
        Action? open = type switch
        {
            GameTypeEnum.MissionsMain => InitMissions,
            GameTypeEnum.MissionsGun => InitMissionsGun,
            GameTypeEnum.FreeRide => InitFreeRide,
            GameTypeEnum.PistTimeTrial => InitPistTimeTrial,
            GameTypeEnum.Sibl => InitSibl,
            _ => null,
        };
        open?.Invoke();
    }

    /// <summary>
    /// Opens the map of a mode for a choice of level; the back key leads to the modes and then to the main menu. Callers
    /// leave the mode first, which empties the back stack.
    /// </summary>
    public static void OpenFor(GameTypeEnum mode)
    {
        Instance?.Set(mode);
        UIManager.ChangePage(PagesEnum.Games);
        UIManager.BackLeadsTo(PagesEnum.MainMenu);
        UIManager.BackLeadsTo(PagesEnum.GameType);
    }

    /// <summary>
    /// Lays the chapter at every showing: the one that <see cref="Set"/> chose, or on a return from a page laid over
    /// the map the one that was shown, with what was opened meanwhile, as by a level gained there.
    /// </summary>
    public override void Show()
    {
        base.Show();
        if (Chapters.Length > 0)
            ShowChapter(indexNow);
    }

    public void NextItems()
    {
        if (!rightArrowBtn.On)
            return;

        if (type == GameTypeEnum.PistTimeTrial)
            InitPistTimeTrialData();
        else
            TurnChapter(next: true);
    }

    public void PreviousItems()
    {
        if (leftArrowBtn.On)
            TurnChapter(next: false);
    }

    public void NextPage() => StepTo(PagesEnum.Garage);

    public void NextPageToLevelInfo() => StepTo(PagesEnum.LevelInfo);

    private static void StepTo(PagesEnum page)
    {
        UIManager.BackLeadsTo(PagesEnum.Games);
        UIManager.ChangePage(page);
        UIHelper.Click();
    }

    private static void Lock(UIGamesItemController tile, Action explain, int number = UIGamesItemController.NoNumber)
    {
        tile.ShowLock(number);
        tile.ActionClick = explain;
    }

    private static void LockUntilNextUpdate(UIGamesItemController tile) =>
        Lock(tile, () => UIHelper.Instance?.ShowPopUpExistInNextUpdate());

    private static void FillLevelInfo(GameTypeEnum mode, string description, int reward) =>
        UILevelInfoController.Instance?.Init(description, () => GameTypesManager.Instance?.PlayTypeNow(mode), reward);

    /// <summary>Opens the garage with the bikes that may be ridden; its next button leads to the level info.</summary>
    private void ChooseBike(MotoSelectorClass[]? bikes, string description, int reward)
    {
        var mode = type;
        NextPage();
        UIGarageController.Instance?.InitItems(
            bikes,
            () =>
            {
                UIManager.ChangePage(PagesEnum.LevelInfo);
                FillLevelInfo(mode, description, reward);
            },
            mission: mode is GameTypeEnum.MissionsMain or GameTypeEnum.MissionsGun
        );
    }

    /// <summary>Shows a title and as many tiles as there are entries, and gives those tiles.</summary>
    private UIGamesItemController[] Lay(string title, int entries, bool hasPrevious = false, bool hasNext = false)
    {
        headerTxt.Text = title;
        (leftArrowBtn.On, rightArrowBtn.On) = (hasPrevious, hasNext);
        nextBtn?.On = false;
        foreach (var (i, tile) in Items.Index())
            tile.Object.On = i < entries;
        if (type != GameTypeEnum.PistTimeTrial)
            animator.Restart();
        return [.. Items.Take(entries)];
    }
}
