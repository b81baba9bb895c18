namespace Vardelo.Core.Player;

// The ability keys press the HUD's buttons, and only those that it offers at the moment.
public sealed partial class PlayerManager
{
    /// <summary>The nitro key holds the nitro on, so that letting go of the mouse leaves it burning.</summary>
    public bool KeyHoldsNitro { get; private set; }

    protected override void OnFrame()
    {
        if (!(vehicle.IsRunning || KeyHoldsNitro) || UIHUDController.Instance is not { } hud)
            return;

        bool nitroOffered = hud.Nitro.RootNitro.IsActive;
        if (KeyHoldsNitro && !(nitroOffered && (Input.IsHeld(Key.N) || Input.IsHeld(Key.Shift))))
        {
            KeyHoldsNitro = false;
            // The key and the mouse may hold it together, and it burns until both let go.
            if (hud.Nitro.RootNitro.Get<PointerEvents>() is not { IsPressed: true })
                hud.StopNitro();
        }

        if (Clock.Scale == 0 || !vehicle.IsRunning)
            return;

        if (nitroOffered && (Input.WentDown(Key.N) || Input.WentDown(Key.Shift)))
        {
            KeyHoldsNitro = true;
            hud.ActiveNitro();
        }

        if (Input.WentDown(Key.T) && hud.TurnBack.RootNitro.IsActive)
            hud.ApplyTurnBack();
        if (Input.WentDown(Key.Q) && hud.SirenData.RootNitro.IsActive)
            hud.ApplySirenChangeState();
    }
}
