namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public void SirenChangeState() => SirenData.ChangeState();

    public void SirenChangeState(bool on)
    {
        if (on)
            SirenData.Activate();
        else
            SirenData.Deactivate();
    }

    public sealed class SirenDataClass
    {
        public SFXSelector audio = new();

        /// <summary>The flashing lamps.</summary>
        public SceneObject? visualGO;
        public Light? lightComponent;

        /// <summary>The light at its brightest.</summary>
        public float intenity;

        public bool active { get; private set; }

        private static bool LightIsAffordable => !DataBaseManager.Instance.SettingData.IsLowQuality;

        /// <summary>Takes over the siren of a new model, switched off.</summary>
        public void SetAsset(SceneObject visual, Light? light)
        {
            visualGO = visual;
            foreach (var part in visual.Subtree())
                part.On = part != visual;

            if (light is not null)
                (lightComponent, intenity) = (light, light.Intensity);
        }

        public void Activate()
        {
            audio.Play();
            Show(true);
        }

        public void Deactivate()
        {
            audio.Stop();
            Show(false);
        }

        // Told by the switch, not by the sound: a siren whose sound failed to start can still be switched off.
        public void ChangeState()
        {
            if (active)
                Deactivate();
            else
                Activate();
        }

        /// <summary>Pulses the light between half and full strength, twice a second.</summary>
        public void Proccess()
        {
            if (active && lightComponent.IsAlive())
                lightComponent.Intensity = intenity * (1 - MathF.Abs(MathF.Sin(MathF.Tau * Clock.Time)) * 0.5f);
        }

        private void Show(bool on)
        {
            active = on;
            if (visualGO.IsAlive())
                visualGO.On = on;
            if (lightComponent.IsAlive())
                lightComponent.Enabled = on && LightIsAffordable;
        }
    }
}
