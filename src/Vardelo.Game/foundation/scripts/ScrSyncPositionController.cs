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
        if (!cutsceneState && target.IsAlive())
            Object.Position = Object.Position.WithAxesOf(target.Position, X, Y, Z);
    }
}
