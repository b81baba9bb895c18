namespace Vardelo;

/// <summary>Keeps a marker over the player in a map camera's view.</summary>
public sealed class ScrCamerMiniMapController : Component
{
    public required Camera cam;
    public TargetShowStruct player = new();
    public TargetShowStruct enemy = new();

    protected override void OnFrame()
    {
        if (player.target.IsAlive())
            player.img?.Object.LocalPosition = cam.WorldToScreen(player.target.Position) with { Z = 0 };
    }

    public sealed class TargetShowStruct
    {
        public PictureView? img;
        public SceneObject? target;
    }
}
