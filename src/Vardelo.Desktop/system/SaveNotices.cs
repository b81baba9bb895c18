using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>Tells the player, once the pop-up is there and free, that the save was damaged or cannot be written.</summary>
public sealed class SaveNotices(SqliteSaveFile save) : Component
{
    private const string Failing = "save.failing";

    private readonly Queue<string> untold = new();
    private bool wasFailing;

    public static void Install(SqliteSaveFile save) =>
        new SceneObject("Save notices").With(new SaveNotices(save)).Wake().KeepAcrossScenes();

    protected override void OnStart()
    {
        if (save.Recovery != SaveRecovery.None)
            untold.Enqueue(save.Recovery == SaveRecovery.Restored ? "save.restored" : "save.lost");
    }

    protected override void OnAfterFrame()
    {
        // Each time saving starts to fail it is told.
        if (save.IsFailing && !wasFailing)
            TellLater(Failing);
        wasFailing = save.IsFailing;

        if (
            untold.Count > 0
            && Scenes.CurrentName == MainScene.Name
            && UIPopUpController.Instance is not null
            && !UIPopUpController.isOpen
            && !Clock.IsHeld
            // A film lets the game run again when it ends, which would leave the ride running behind the notice.
            && ScrCinematicController.instance is null
        )
            Tell(untold.Dequeue());
    }

    // A ride behind the pop-up is paused as the pause menu pauses it, sounds and all. Anywhere else only the clock is
    // held, and given back as it was, so that a pause, a result page or the offer to ride on stays as it is. A pop-up
    // that replaces the notice before it is answered, such as a prize of the wheel, would leave it unread: it is told
    // again once that one closes.
    private void Tell(string id)
    {
        bool isRead = false;
        string message = Texts.Get(id);
        if (UIHelper.RideIsRunning)
        {
            UIHelper.ShowPausing(message, Read, Closed);
            return;
        }

        float pace = Clock.Scale;
        Clock.Scale = 0;
        UIPopUpController.ShowHolding(
            message,
            Read,
            () =>
            {
                Clock.Scale = Clock.Scale == 0 ? pace : Clock.Scale;
                Closed();
            }
        );

        void Read() => isRead = true;

        void Closed()
        {
            if (!isRead)
                TellLater(id);
        }
    }

    /// <summary>Queues a notice, which is never in the queue twice over.</summary>
    private void TellLater(string id)
    {
        if (!untold.Contains(id))
            untold.Enqueue(id);
    }
}
