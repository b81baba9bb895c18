namespace Vardelo.Core.Managers.GamePlay.GameType;

// The range brings its own pages and needs neither the bike nor the HUD, so it skips the common start step.
public sealed partial class GameTypesManager
{
    private static void SiblPlay()
    {
        CarObjectManager.Instance?.ChangeSpawnState(false);
        gameType = GameTypeEnum.Sibl;
        SiblGameManager.Required.Play();
    }

    private static void SiblReset() => InitReset();

    private void SiblExit()
    {
        CarObjectManager.Instance?.ChangeSpawnState(true);
        UIManager.OpenPage(PagesEnum.MainMenu);
        SiblGameManager.Required.ExitGame();
        InitStop();
    }
}
