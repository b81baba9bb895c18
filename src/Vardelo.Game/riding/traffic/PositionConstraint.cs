namespace Vardelo;

/// <summary>Follows a target on chosen axes. A car that is followed joins the chase, out of the pool's reach.</summary>
public sealed class PositionConstraint : Component
{
    public SceneObject? target;
    public bool X;
    public bool Y;
    public bool Z;
    public bool cutsceneState;
    public GeneralCarController? generalCarController;

    public SceneObject tr => Object;

    protected override void OnCreate()
    {
        generalCarController = target?.Get<GeneralCarController>();
        if (generalCarController is null)
            return;

        generalCarController.isEnemy = true;
        generalCarController.Object.On = true;
    }

    protected override void OnFrame()
    {
        if (target.IsAlive())
            tr.Position = tr.Position.WithAxesOf(target.Position, X, Y, Z);
    }
}
