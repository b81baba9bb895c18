namespace Vardelo.Core.Player;

// The ability keys press the HUD's buttons, and only those that it offers at the moment.
public sealed partial class PlayerManager
{
    private bool keyHoldsNitro;

    protected override void OnFrame()
    {
        if (!(vehicle.IsRunning || keyHoldsNitro) || UIHUDController.Instance is not { } hud)
            return;

        bool nitroOffered = hud.Nitro.RootNitro.IsActive;
        if (keyHoldsNitro && !(nitroOffered && (Input.IsHeld(Key.N) || Input.IsHeld(Key.Shift))))
        {
            keyHoldsNitro = false;
            hud.StopNitro();
        }

        if (Clock.Scale == 0 || !vehicle.IsRunning)
            return;

        // A nitro that the mouse holds already is the mouse's to end.
        if (nitroOffered && !hud.nitroActivatedState && (Input.WentDown(Key.N) || Input.WentDown(Key.Shift)))
        {
            keyHoldsNitro = true;
            hud.ActiveNitro();
        }

        if (Input.WentDown(Key.T) && hud.TurnBack.RootNitro.IsActive)
            hud.ApplyTurnBack();
        if (Input.WentDown(Key.Q) && hud.SirenData.RootNitro.IsActive)
            hud.ApplySirenChangeState();
    }
}
