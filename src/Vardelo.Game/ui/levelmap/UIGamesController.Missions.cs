using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;
using static Vardelo.DataBaseManager;
using static Vardelo.InPlay;

namespace Vardelo.UI;

// The chapters of the main missions and the seasons of the gun missions.
public sealed partial class UIGamesController
{
    public string lockMissionItemMessage = "This LVL is Lock";

    /// <summary>The briefing shown in place of the picked level's while the first shift is still owed.</summary>
    public string tutorialDescription = "";

    /// <summary>Whether a main level picked now would send a new player on the first shift instead.</summary>
    public bool PlaysFirstShiftInstead => type == GameTypeEnum.MissionsMain && MissionsMainManager.NeedsTutorial;

    /// <summary>Follows the number of a chapter that has no title.</summary>
    public string untitledChapterSuffix = "  :  ﺢﻄﺳ ";

    /// <summary>The chapters or seasons that the arrows page through; none in the other modes.</summary>
    public LevelCategoryDataStruct[] Chapters =>
        type switch
        {
            GameTypeEnum.MissionsMain => Store.levelCategoryData,
            GameTypeEnum.MissionsGun => Store.GamesDB.MissionsGun.Seasons,
            _ => [],
        };

    private LevelCategoryDataStruct Chapter => Chapters[indexNow];
    private bool IsChapterReached => Store.CurrencyData.lvlNow - 1 >= indexNow;
    private bool IsChapterForSale => Store.IsChapterForSale(indexNow);

    /// <summary>What is left to win: a tenth after gold, 0.55 after silver and 0.7 after bronze.</summary>
    private static int RewardLeft(int reward, int degree) =>
        degree == LevelDataStruct.NoMedal ? reward : (int)(reward * (10L * degree - 9) / (10 * degree));

    private static int GoldRewardOf(string folder, string level) =>
        level.Length == 0
            ? 0
            : Assets.Find<Template>(folder + level)?.Build().Get<LevelController>()?.GoldState.rewardCoin ?? 0;

    private static void AskForPreviousLevel() => UIHelper.Instance?.ShowPopUpNeedPreviousLevelDone();

    // These choose the chapter to open at; the map lays it as it is shown.
    private void InitMissions()
    {
        int unfinished = Array.FindIndex(Chapters, chapter => chapter.ExistLevel);
        indexNow = unfinished >= 0 ? unfinished : Chapters.Length - 1;
    }

    private void InitMissionsGun()
    {
        int bike = Store.Player.motorIndex;
        int suited = Array.FindIndex(Chapters, season => season.vehiclesAllowUsing.FirstOrDefault()?.index == bike);
        indexNow = suited >= 0 ? suited : Maths.Clamp(bike - 1, 0, Chapters.Length - 1);
    }

    private void TurnChapter(bool next) => ShowChapter(indexNow + (next ? 1 : -1));

    private void ShowChapter(int index)
    {
        if (index < 0 || index >= Chapters.Length)
            return;

        indexNow = index;
        string title = Chapter.header.Length > 0 ? Chapter.header : (index + 1).ToText() + untitledChapterSuffix;
        foreach (var (i, tile) in Lay(title, Chapter.levels.Length, index > 0, index < Chapters.Length - 1).Index())
        {
            tile.Init(Chapter.levels[i].GetSpr, Chapter.levels[i].nameOfLevel);
            if (type == GameTypeEnum.MissionsMain)
                SetMissionData(tile, i);
            else
                SetMissionGunData(tile, i);
        }
    }

    /// <summary>Within an open chapter the levels may be played in any order.</summary>
    private void SetMissionData(UIGamesItemController tile, int position)
    {
        if (IsChapterReached && !IsChapterForSale)
            Offer(tile, Chapter.levels[position]);
        else
            Lock(tile, IsChapterForSale || position == 0 ? ExplainClosedChapter : AskForPreviousLevel, position + 1);
    }

    /// <summary>A season is played in order.</summary>
    private void SetMissionGunData(UIGamesItemController tile, int position)
    {
        var season = Chapter;
        if (season.chapterLocked)
            Lock(tile, () => UIHelper.Instance?.ShowPopUpNeedLevelXP(season.neededLevel));
        else if (position > 0 && !season.levels[position - 1].done)
            Lock(tile, AskForPreviousLevel);
        else if (IsChapterReached)
            Offer(tile, season.levels[position]);
        else
            Lock(tile, ExplainClosedChapter, position + 1);
    }

    private void ExplainClosedChapter()
    {
        if (IsChapterForSale)
            UIHelper.Instance?.ShowPopUpDirectBuy();
        else
            UIPopUpController.Show(lockMissionItemMessage);
    }

    private void Offer(UIGamesItemController tile, LevelDataStruct level)
    {
        if (level._lock)
        {
            LockUntilNextUpdate(tile);
            return;
        }

        tile.ShowLevel(level.degree);
        tile.ActionClick = () => SelectLevel(level);
    }

    private void SelectLevel(LevelDataStruct level)
    {
        bool isMain = type == GameTypeEnum.MissionsMain;
        if (isMain)
            MissionsMainManager.Instance?.SelectIndex(level.name);
        else
            MissionsGunManager.Instance?.SelectIndex(level.name);

        if (PlaysFirstShiftInstead)
        {
            ChooseBike(
                Chapter.vehiclesAllowUsing,
                tutorialDescription,
                MissionsMainManager.TutorialRecord().GetCoinReward
            );
            return;
        }

        string folder = isMain
            ? MissionsMainManager.AddressFolderInResource
            : MissionsGunManager.AddressFolderInResource;
        int reward = level.GetCoinReward != 0 ? level.GetCoinReward : GoldRewardOf(folder, level.name);
        ChooseBike(Chapter.vehiclesAllowUsing, level.descriptionLevelInfo, RewardLeft(reward, level.degree));
    }
}
