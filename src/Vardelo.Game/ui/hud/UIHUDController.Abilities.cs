/*
 * Links three bike abilities to their HUD buttons: presses go out to PlayerManager, and
 * ShowReadiness brings the bike's charge back onto the buttons. Nitro is a held state: ActiveNitro
 * only sets nitroActivatedState, ApplyNitro passes the boost to the player, and StopNitro ends it
 * on both sides. The turn-back is a single use that PlayerManager can refuse, and its bar drains
 * before it shows the charge again. The siren is a plain toggle.
 */
namespace Vardelo.UI;

// The buttons for nitro, turn-back and siren.
public sealed partial class UIHUDController
{
    public required NitroDataClass Nitro;
    public required BonusDataClass TurnBack;
    public required SirenDataClass SirenData;

    /// <summary>From a press of the nitro button until its release, or until the nitro runs out.</summary>
    public bool nitroActivatedState { get; private set; }

    public void ActiveNitro() => nitroActivatedState = true;

    public void StopNitro()
    {
        PlayerManager.Instance?.NitroDective();
        EndNitro();
    }

    public void ApplyTurnBack()
    {
        // Without a player this compares null with true, which is false, so the press does
        // nothing, just as when the turn-back is refused.
        if (PlayerManager.Instance?.TurnBackActive() == true)
            TurnBack.Use(this);
    }

    public void ApplySirenChangeState() => SirenData.ChangeState(!SirenData.state);

    public void ApplySirenChangeState(bool value) => SirenData.ChangeState(value);

    private void ShowReadiness(MotorVehicleController bike)
    {
        Nitro.Proccess(bike.NitroData.PercentAmount);

        // The bike is told too: with the button let go here, nothing else would end its boost.
        if (bike.NitroData.PercentAmount <= 0)
            StopNitro();
        TurnBack.Proccess(bike.TurnBack.GetNextTimeAllowUse);
    }

    private void ApplyNitro(PlayerManager player)
    {
        player.NitroActive();
        Nitro.Use(player.vehicle.NitroData.AllowUsing);
    }

    private void EndNitro()
    {
        nitroActivatedState = false;
        Nitro.Stop();
    }

    /// <summary>A button that charges up, and lights up when it is ready.</summary>
    public abstract class ChargingButton
    {
        /// <summary>The button.</summary>
        public required SceneObject RootNitro;

        /// <summary>Shown while it is ready.</summary>
        public required SceneObject RootActiveState;
        public required PictureView progressBarImg;
        public SFXSelector audio = new();
        public SFXSelector coolDownSound = new();

        /// <summary>
        /// For nitro this means in use; for the turn-back it covers both ready and draining.
        /// </summary>
        public bool activate { get; protected set; }

        public void Stop() => RootActiveState.On = activate = false;

        protected void ShowReady()
        {
            RootActiveState.On = true;
            coolDownSound.Play();
        }
    }

    public sealed class NitroDataClass : ChargingButton
    {
        public void Proccess(float amount)
        {
            progressBarImg.Fill = amount;
            // The light needs a full charge to go on, then stays on until Stop. As the amount
            // falls from 1 to 0.3 it remains lit; once released at 0.3, it waits for a full 1
            // again.
            if (amount >= 1 && !RootActiveState.On)
                ShowReady();
        }

        public void Use(bool allowed)
        {
            // The sound marks the change from unused to used, so repeated calls during one boost
            // don't restart it.
            if (allowed && !activate)
                audio.Play();
            activate = allowed;
        }
    }

    /// <summary>The turn-back's button: filling, or ready and then draining.</summary>
    public sealed class BonusDataClass : ChargingButton
    {
        private const float DrainPerSecond = 2;

        private Routine? draining;

        public void Proccess(float readiness)
        {
            // Readiness must not reach the bar while it drains, or it would overwrite the falling
            // fill.
            if (activate)
                return;

            progressBarImg.Fill = readiness;
            activate = readiness >= 1;
            if (activate)
                ShowReady();
        }

        public void Use(Component owner)
        {
            RootActiveState.On = false;
            // Two drains at once would empty the bar twice as fast.
            draining?.Stop();
            draining = owner.Run(Drain());
            audio.Play();
        }

        public void Reset()
        {
            draining?.Stop();
            progressBarImg.Fill = 0;
            Stop();
        }

        private IEnumerable<Wait> Drain()
        {
            while (progressBarImg.Fill > 0)
            {
                yield return Wait.EndOfFrame;
                // At 2 per second, a full bar is empty after half a second.
                progressBarImg.Fill -= DrainPerSecond * Clock.Delta;
            }

            // From here on Proccess may fill the bar again.
            activate = false;
        }
    }

    public sealed class SirenDataClass
    {
        /// <summary>The button.</summary>
        public required SceneObject RootNitro;
        public required PictureView img;
        public Picture? off;
        public Picture? on;

        /// <summary>Shown while the siren sounds.</summary>
        public SceneObject? dangerInMissionRoot;

        public bool state { get; private set; }

        public void ChangeState(bool value)
        {
            state = value;
            img.Picture = value ? on : off;
            PlayerManager.Instance?.SirenChangeState(value);
            dangerInMissionRoot?.On = value;
        }
    }
}
