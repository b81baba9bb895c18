using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The main missions, which a new player enters through the tutorial.</summary>
public sealed partial class MissionsMainManager : MissionModeBase<MissionsMainManager>
{
    public const string AddressFolderInResource = "GameTypes/MissionsMain/";
    public const string AddressFolderInResourceAlternative = MissionsGunManager.AddressFolderInResource;
    public const string TutorialLevel = "Level_Tutorial";

    public const int TutorialCoins = 50;
    private const int TutorialXP = 10;

    /// <summary>The levels that a beginner is led through first.</summary>
    private static readonly (int Chapter, int Level)[] OpeningOrder = [(0, 0), (1, 0), (1, 3), (1, 1), (1, 2)];

    protected override GameTypesManager.GameTypeEnum Mode => GameTypesManager.GameTypeEnum.MissionsMain;
    protected override DataBaseManager.LevelCategoryDataStruct[] Chapters => Store.levelCategoryData;

    /// <summary>Whatever level a new player picks, the first shift comes first, until he has any experience.</summary>
    public static bool NeedsTutorial => Store.newUser && Store.CurrencyData.XP == 0 && Store.ABteststartGameLevel == 0;

    public override void SelectIndex(string lvlName) =>
        SelectByName(lvlName == NextLevel ? (NextOpeningLevel() ?? DrawNextLevel()).name : lvlName);

    /// <summary>
    /// Whether the selected level may be ridden now on the bike the player would ride, a beginner's borrowed one
    /// included: it does not wait for the next update, and its chapter is not kept for sale and admits that bike. The
    /// first shift is ridden on any bike.
    /// </summary>
    public bool MayRideSelectedNow =>
        NeedsTutorial
        || (
            !currentLevelData._lock
            && !Store.IsChapterForSale(currentSeasonIndex)
            && Chapters[currentSeasonIndex].vehiclesAllowUsing.Any(bike => bike.index == Store.Player.RiddenMotorIndex)
        );

    public override void Play()
    {
        if (NeedsTutorial)
            currentLevelData = TutorialRecord();

        base.Play();
        GameAnalyticsHelper.SendPlayingLevelEvent(currentSeasonIndex + 1, currentLevelIndex + 1);
    }

    /// <summary>The first shift's own record, which the briefing reads its reward from as the level pays it.</summary>
    public static DataBaseManager.LevelDataStruct TutorialRecord() =>
        new()
        {
            name = TutorialLevel,
            nameOfLevel = TutorialLevel,
            XP = TutorialXP,
            CoinReward = TutorialCoins,
        };

    public override void Exit()
    {
        base.Exit();
        GameAnalyticsHelper.ProgressMissionQuit((currentSeasonIndex + 1).ToText(), (currentLevelIndex + 1).ToText());
    }

    protected override Template? FindTemplate() =>
        Assets.Find<Template>(AddressFolderInResource + currentLevelData.name)
        ?? Assets.Find<Template>(AddressFolderInResourceAlternative + currentLevelData.name);

    private DataBaseManager.LevelDataStruct? NextOpeningLevel() =>
        OpeningOrder
            .Select(place => Chapters.ElementAtOrDefault(place.Chapter)?.levels.ElementAtOrDefault(place.Level))
            .FirstOrDefault(level => level is { done: false });
}
