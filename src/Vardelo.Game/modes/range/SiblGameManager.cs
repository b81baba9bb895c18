using static Vardelo.InPlay;
using Ranges = Vardelo.DataBaseManager.GamesBDClass.SiblClass;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The shooting range as a mode: it keeps the chosen range and its copy, which holds a whole game of its own.</summary>
public sealed class SiblGameManager : GameTypeBase<SiblGameManager>
{
    public string currentSiblLevel = "";
    public int currentSiblInx;

    public SceneObject? currentLevelObject { get; private set; }

    public static bool IsOpen => Instance is { isPlaying: true };

    /// <summary>Whether a round is under way: the range is open and its shooter may fire.</summary>
    public static bool RoundIsRunning => IsOpen && Core.MiniGames.Sibl.PlayerController.Instance is { allowFire: true };

    public int GrtCurrentIndex => currentSiblInx;

    /// <summary>The chosen range's record; the first range's in a scene without this mode.</summary>
    public static Ranges.GameDBClass Record => Store.GamesDB.Sibl.Games[Instance?.currentSiblInx ?? 0];

    public void SelectIndex(string Name, int Index) => (currentSiblLevel, currentSiblInx) = (Name, Index);

    public void Play()
    {
        currentLevelObject.Dismiss();
        if (Assets.Find<Template>(Ranges.AddressFolderInResource + currentSiblLevel) is not { } range)
        {
            Modes.ExitTypeNow(GameTypesManager.GameTypeEnum.Sibl);
            return;
        }

        currentLevelObject = range.SpawnOn();
        GameAnalyticsHelper.SendPlayingSiblMode(Store.CurrencyData.lvlNow.ToText());
        SetBase(true);
        isPlaying = true;
    }

    public void ExitGame()
    {
        currentLevelObject.Dismiss();
        SetBase(false);
        isPlaying = false;
    }
}
