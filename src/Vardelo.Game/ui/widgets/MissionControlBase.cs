/*
 * Fills the mission list each time it is switched on and works out how far it may scroll. OnEnable
 * pairs the stored chapters and levels with their widgets by position and gives each pair to
 * ShowLevel. MeasureScrollLimit then derives MaxScrollHight from the player's level, and OnFrame
 * holds the scroll view to it.
 */
using static Vardelo.DataBaseManager;
using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>A scrolling list of the main missions with their medals, which scrolls no further than the player has got.</summary>
public sealed class MissionControlBase : Component
{
    public Font? selectedFont;
    public bool forceSelectedFont;
    public Picture? selectedButtonImage;
    public bool forceSelectedButtonImage;
    public Picture? selectedInacvtiveButtonImage;
    public bool forceSelectedInactiveButtonImage;
    public PictureView[] inactiveButtonImages = [];
    public required ScrollView ContentMargine;
    public Picture? GoldMedal;
    public Picture? SilverMedal;
    public Picture? BronzeMedal;
    public Picture? unidentfiedMedal;

    /// <summary>One for each chapter.</summary>
    public required CategoryButtons[] categoryButtons;

    public float MaxScrollHight { get; private set; }

    protected override void OnEnable()
    {
        if (forceSelectedInactiveButtonImage)
            Array.ForEach(inactiveButtonImages, image => image.Picture = selectedInacvtiveButtonImage);

        // Pairing stops at the shorter side, so a chapter or level without widgets is passed over.
        // The chapter at index 0 opens at player level 1, index 1 at level 2.
        foreach (var (index, (chapter, buttons)) in Store.levelCategoryData.Zip(categoryButtons).Index())
        {
            foreach (var (level, pair) in chapter.levels.Zip(buttons.levels))
                ShowLevel(pair, level, isOpen: index < Store.CurrencyData.lvlNow);
        }

        MeasureScrollLimit();
    }

    protected override void OnFrame()
    {
        if (ContentMargine.Position > MaxScrollHight)
            ContentMargine.Position = MaxScrollHight;
    }

    /// <summary>
    /// The chapter needs at least one level, whose button sits two objects below the one measured.
    /// </summary>
    private static float HeightOf(CategoryButtons chapter) =>
        chapter.levels[0].LevelButton.Object.Parent!.Parent!.Position.Y;

    private void ShowLevel(ButtonLevelPair pair, LevelDataStruct level, bool isOpen)
    {
        pair.LevelButton.Object.On = isOpen;
        if (isOpen)
        {
            pair.LevelTxt.Text = pair.LevelName;
            if (forceSelectedFont)
                pair.LevelTxt.Font = selectedFont;
            if (forceSelectedButtonImage)
                pair.LevelButton.Picture = selectedButtonImage;
        }

        // A locked level shows no medal, whatever degree is stored for it.
        int degree = isOpen ? level.degree : LevelDataStruct.NoMedal;
        pair.LevelMedal.Picture = degree switch
        {
            LevelDataStruct.Gold => GoldMedal,
            LevelDataStruct.Silver => SilverMedal,
            LevelDataStruct.Boronze => BronzeMedal,
            _ => unidentfiedMedal,
        };
        // Comes after the open level's picture is set, so an open level without a medal ends up
        // with the inactive picture too.
        if (degree == LevelDataStruct.NoMedal)
            pair.LevelButton.Picture = selectedInacvtiveButtonImage;
    }

    private void MeasureScrollLimit()
    {
        // Heights are read with the list at 0 and freshly arranged, so the limit does not depend
        // on where the player had scrolled. The old position is put back afterwards.
        float position = ContentMargine.Position;
        ContentMargine.Position = 0;
        Canvases.Arrange();

        // The player's level goes on rising after the last chapter has opened.
        int reached = Maths.Clamp(Store.CurrencyData.lvlNow - 1, 0, categoryButtons.Length - 1);
        // With the reached chapter at -300 and the last at -1200 the limit is 0.25; once the last
        // is reached it is 1.
        MaxScrollHight = HeightOf(categoryButtons[reached]) / HeightOf(categoryButtons[^1]);
        ContentMargine.Position = position;
    }

    public sealed record CategoryButtons(string name, ButtonLevelPair[] levels);

    /// <summary>A level's button, known by its picture, with the medal and label beside it.</summary>
    public sealed record ButtonLevelPair(
        PictureView LevelButton,
        PictureView LevelMedal,
        Label LevelTxt,
        string LevelName
    );
}
