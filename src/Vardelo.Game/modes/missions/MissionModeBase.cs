using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>What main and gun missions share: a chosen level, built from its template with its record's rewards.</summary>
public abstract class MissionModeBase<T> : GameTypeBase<T>
    where T : MissionModeBase<T>
{
    /// <summary>Given to <see cref="SelectIndex"/> in place of a name, lets the game choose.</summary>
    public const string NextLevel = "NextLevel";

    public bool InGameState;
    public MissionsMainManager.ContinueDataClass ContinueData = new();
    public MissionsMainManager.SoundSystemClass SoundSystem = new();

    private LevelController? levelRef;

    /// <summary>The chosen level; the very first until another is chosen.</summary>
    public DataBaseManager.LevelDataStruct currentLevelData
    {
        get => field ??= Chapters[0].levels[0];
        protected set;
    }

    public int currentSeasonIndex { get; private set; }
    public int currentLevelIndex { get; private set; }

    /// <summary>The index of the chapter that the player's level has reached.</summary>
    public int GetLevelCategoryNow => Store.CurrencyData.lvlNow - 1;

    protected abstract GameTypesManager.GameTypeEnum Mode { get; }
    protected abstract DataBaseManager.LevelCategoryDataStruct[] Chapters { get; }

    public abstract void SelectIndex(string lvlName);

    public virtual void Play()
    {
        SetBase(true);
        InGameState = true;
        levelRef = FindTemplate()?.Build().Get<LevelController>();
        if (levelRef is null)
        {
            // Play has already put the HUD up, and an empty ride would have no way out.
            Modes.ExitTypeNow(Mode);
            UIManager.ChangePage(PagesEnum.MainMenu);
        }
        else
        {
            Launch(levelRef);
        }
        TapsellForcePlayer.Instance?.Request();
    }

    public void ResetGame()
    {
        InGameState = false;
        LevelController.Instance?.SelfDestruct();
        Play();
    }

    public virtual void Exit()
    {
        SetBase(false);
        InGameState = false;
        LevelController.Instance?.SelfDestruct();
        SoundSystem.StopSounds();
        levelRef = null;
    }

    public void LevelCurrentDone(int newDegree) => currentLevelData.SetDegree(newDegree);

    protected abstract Template? FindTemplate();

    /// <summary>Chooses the last level of that name; an unknown name changes nothing.</summary>
    protected void SelectByName(string name)
    {
        foreach (var (chapterIndex, chapter) in Chapters.Index())
        {
            foreach (var (levelIndex, level) in chapter.levels.Index())
            {
                if (level.name == name)
                    (currentSeasonIndex, currentLevelIndex, currentLevelData) = (chapterIndex, levelIndex, level);
            }
        }
    }

    /// <summary>A level still to be won from the earliest open chapter that has one, or else any level of an open chapter.</summary>
    protected DataBaseManager.LevelDataStruct DrawNextLevel()
    {
        int reached = Math.Max(1, Store.CurrencyData.lvlNow);
        var open = Chapters.Take(reached).Where(chapter => chapter.levels.Length > 0).ToArray();
        if (Array.Find(open, chapter => chapter.ExistLevel) is { } unfinished)
            return unfinished.levels[unfinished.GetRandomLevelID];

        var replayed = Dice.Pick(open);
        return replayed.levels[replayed.GetRandomAnyLevelID];
    }

    private void Launch(LevelController level)
    {
        var record = currentLevelData;
        level.GoldState.Offer(record, divisor: 1);
        level.SilverState.Offer(record, divisor: 2);
        level.BoronzeState.Offer(record, divisor: 4);
        level.bestAchivedDegree = record.degree;
        level.SetIndexs(currentSeasonIndex + 1, currentLevelIndex + 1);
        level.SetEnable(record);
        level.Object.On = true;
        level.Object.Wake();
    }
}
