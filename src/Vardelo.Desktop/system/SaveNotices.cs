using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>Tells the player, once the pop-up is there and free, that the save was damaged or cannot be written.</summary>
public sealed class SaveNotices(SqliteSaveFile save) : Component
{
    private readonly Queue<string> untold = new();
    private bool hasNoticedFailure;

    public static void Install(SqliteSaveFile save) =>
        new SceneObject("Save notices").With(new SaveNotices(save)).Wake().KeepAcrossScenes();

    protected override void OnStart()
    {
        if (save.Recovery != SaveRecovery.None)
            untold.Enqueue(save.Recovery == SaveRecovery.Restored ? "save.restored" : "save.lost");
    }

    protected override void OnAfterFrame()
    {
        if (save.IsFailing && !hasNoticedFailure)
        {
            hasNoticedFailure = true;
            untold.Enqueue("save.failing");
        }

        if (
            untold.Count > 0
            && Scenes.CurrentName == MainScene.Name
            && UIPopUpController.Instance is not null
            && !UIPopUpController.isOpen
            && !Clock.IsHeld
        )
            Tell(Texts.Get(untold.Dequeue()));
    }

    // A ride may be going on behind the pop-up.
    private static void Tell(string message)
    {
        float pace = Clock.Scale;
        Clock.Scale = 0;
        UIPopUpController.ShowHolding(message, null, () => Clock.Scale = Clock.Scale == 0 ? pace : Clock.Scale);
    }
}
