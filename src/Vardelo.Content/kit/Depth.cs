namespace Vardelo.Content;

/// <summary>The order of the game's canvases, from the back to the front.</summary>
public enum Depth
{
    FloatingTexts = 5,
    Hud = 10,
    Cutscene = 15,
    RangePage = 18,
    Page = 20,
    PageOverPage = 25,
    Header = 30,
    Dialog = 40,

    /// <summary>The update prompt, whose forced screen covers the game but not the questions asked over it.</summary>
    Notice = 45,
    PopUp = 50,
    System = 60,
}
