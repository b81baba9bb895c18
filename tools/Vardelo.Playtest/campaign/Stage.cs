using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Playtest;

/// <summary>A level, and where the map shows it. Chapters and positions count from 0.</summary>
internal sealed record Stage(
    GameTypeEnum Mode,
    int Chapter,
    int Position,
    int PlayerLevel,
    DataBaseManager.LevelDataStruct Record
)
{
    public bool HasGuns => Mode == GameTypeEnum.MissionsGun;

    /// <summary>Every level, with each gun season after the chapter that opens at the same player level.</summary>
    public static IEnumerable<Stage> All()
    {
        var store = DataBaseManager.Instance;
        return Of(GameTypeEnum.MissionsMain, store.levelCategoryData)
            .Concat(Of(GameTypeEnum.MissionsGun, store.GamesDB.MissionsGun.Seasons))
            .OrderBy(stage => stage.PlayerLevel);
    }

    /// <summary>The first that is not won yet; null at the campaign's end.</summary>
    public static Stage? Next() => All().FirstOrDefault(stage => !stage.Record.done);

    private static IEnumerable<Stage> Of(GameTypeEnum mode, DataBaseManager.LevelCategoryDataStruct[] chapters) =>
        chapters.SelectMany(
            (chapter, index) =>
                chapter.levels.Select((level, position) => new Stage(mode, index, position, chapter.neededLevel, level))
        );
}
