using static Vardelo.InPlay;
using Tracks = Vardelo.DataBaseManager.GamesBDClass.PistTimeTrialClass;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The time trial: it keeps the chosen track, and the copies of that track and of the trial's HUD.</summary>
public sealed class PistTimeTrialManager : GameTypeBase<PistTimeTrialManager>
{
    public SceneObject? hudRoot;

    private int curIndex = -1;
    private SceneObject? curGameObj;
    private SceneObject? gameObjHUD;

    public enum PrevieusStateEnum
    {
        Menu,
        FreeRide,
    }

    public Tracks.GameDBClass? GetCurGame => curIndex == -1 ? null : Store.GamesDB.PistTimeTrial.Games[curIndex];

    public void SelectIndex(int index) => curIndex = index;

    public void Play()
    {
        SetBase(true);
        ResetGame();
    }

    public void ResetGame()
    {
        RemoveCopies();
        curGameObj = Spawn(GetCurGame!.resourceName, parent: null);
        gameObjHUD = Spawn(Store.GamesDB.PistTimeTrial.nameInResourceHUD, hudRoot);
        (gameObjHUD.LocalPosition, gameObjHUD.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void Exit()
    {
        SetBase(false);
        RemoveCopies();
    }

    public void ClearSaveData()
    {
        Store.GamesDB.PistTimeTrial.DeleteData();
        Prefs.Flush();
        Log.LogInformation("Clear MiniGame In GameData");
    }

    private static SceneObject Spawn(string name, SceneObject? parent) =>
        Assets.Require<Template>(Tracks.AddressFolderInResource + name).SpawnOn(parent);

    private void RemoveCopies()
    {
        // Gone at once, so that their singletons are let go before the next copies take them.
        curGameObj?.DestroyNow();
        gameObjHUD?.DestroyNow();
    }
}
