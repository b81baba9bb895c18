/*
 * Picks a gun level, by name or by a draw from the open chapters, and finds the template of that
 * name, which the base class builds, launches and ends.
 */
using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The gun missions, whose fugitives are stopped by shooting.</summary>
public sealed class MissionsGunManager : MissionModeBase<MissionsGunManager>
{
    public const string AddressFolderInResource = "GameTypes/MissionsGun/";

    protected override GameTypesManager.GameTypeEnum Mode => GameTypesManager.GameTypeEnum.MissionsGun;
    protected override DataBaseManager.LevelCategoryDataStruct[] Chapters => Store.GamesDB.MissionsGun.Seasons;

    public override void SelectIndex(string lvlName)
    {
        if (lvlName == NextLevel)
            currentLevelData = DrawNextLevel();
        else
            SelectByName(lvlName);
    }

    /// <summary>
    /// Null when no template has the level's name, upon which Play leaves the mode and opens the
    /// main menu.
    /// </summary>
    protected override Template? FindTemplate() =>
        Assets.Find<Template>(AddressFolderInResource + currentLevelData.name);
}
