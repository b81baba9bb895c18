namespace Vardelo.Core.Player;

/// <summary>Hands the player's input to a vehicle each frame.</summary>
public sealed class UserPlayerController : Component
{
    /// <summary>When not set, the vehicle on the same object.</summary>
    public VehicleController? vehicle;

    protected override void OnCreate()
    {
        vehicle ??= Object.Get<VehicleController>();
        if (vehicle is null)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (InputManager.Instance is { } input)
            vehicle?.UpdateValue(input.pos.X, input.pos.Y);
    }
}
