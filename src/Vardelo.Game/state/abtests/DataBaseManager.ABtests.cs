namespace Vardelo;

// What remote values may replace while the game runs. Only the chapter lock is stored.
public sealed partial class DataBaseManager
{
    public float ABtestRewardMultiplier = 1;
    public float ABtestMotorPriceFactor = 1.5f;
    public float ABtestDifficaultyTimeFactor = 1;
    public float ABtestDifficaultyEnemyLifeFactor = 1.5f;

    /// <summary>The chapters from index <see cref="ABtestloackAllChapters"/> on are locked.</summary>
    public bool ABtestloackAllLevelsMode;
    public int ABtestloackAllChapters = 100;

    /// <summary>Whether the chapter at this index is one of those locked, to be opened only by buying.</summary>
    public bool IsChapterForSale(int index) => ABtestloackAllLevelsMode && index >= ABtestloackAllChapters;

    /// <summary>The chapter that a new player starts in, counted from 1; 0 for none.</summary>
    public int ABteststartGameLevel;

    /// <summary>The index of the bike that a new player is given; 0 for none.</summary>
    public int ABteststartGameMotor;

    /// <summary>
    /// Gives a new player bronze in every chapter before the start chapter. A start chapter past the table starts him
    /// in the last chapter, so that there is still a chapter to play.
    /// </summary>
    public void ABtestStartGameLevel(int starterIndex)
    {
        ABteststartGameLevel = Math.Min(starterIndex, levelCategoryData.Length);
        if (!newUser)
            return;

        for (int chapter = 0; chapter < ABteststartGameLevel - 1; chapter++)
        {
            foreach (var level in levelCategoryData[chapter].levels)
                level.SetDegree(LevelDataStruct.Boronze);
            levelCategoryData[chapter].Save(chapter, "");
        }
    }

    /// <summary>Gives a new player a bike and selects it. An index outside the table is ignored.</summary>
    public void ABtestStartGameMotor(int starterIndex)
    {
        if (starterIndex < 0 || starterIndex >= Player.Motors.Length)
            return;

        ABteststartGameMotor = starterIndex;
        if (starterIndex == 0 || !newUser)
            return;

        Player.motorIndex = starterIndex;
        Player.Motors[starterIndex].Purchase();
    }
}
