namespace Vardelo;

/// <summary>Keeps its object, the sky, over the player, or over a cutscene while one plays.</summary>
public sealed class ScrSyncPositionController : BehaviourSinglton<ScrSyncPositionController>
{
    public SceneObject? target;

    // The axes that follow the target.
    public bool X;
    public bool Y;
    public bool Z;

    private bool cutsceneState;

    public void CutsceneState(Vector3 location, bool cutsceneMode)
    {
        cutsceneState = cutsceneMode;
        if (cutsceneMode)
            Object.Position = location;
    }

    protected override void OnFrame()
    {
        if (cutsceneState || !target.IsAlive())
            return;

        var (own, followed) = (Object.Position, target.Position);
        Object.Position = new Vector3(X ? followed.X : own.X, Y ? followed.Y : own.Y, Z ? followed.Z : own.Z);
    }
}
