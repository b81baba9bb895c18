namespace Vardelo;

/// <summary>Rain that keeps ahead of the bike, now harder and now softer, with lightning at the changes.</summary>
public sealed class SpecialWeatherManager : Component
{
    private const float OpeningRate = 500;
    private const int FramesBetweenVolumeChecks = 120;

    public required ParticleEmitter particle;
    public int distanceFromPlayerZ = 10;
    public int heightFromPlayerY = 20;

    /// <summary>Drops a second.</summary>
    public Vector2 minMaxParticle;
    public SoundClip? ambientSFX;
    public SoundClip? lighteningSFX;

    /// <summary>Seconds between changes of the rate.</summary>
    public (int Min, int Max) changeEmitRate;

    /// <summary>Seconds that the rain takes to set in and to die away.</summary>
    public int startDuration = 8;
    public float lightningChance = 1;

    // Carried, not used: the rain finds the bike by itself.
    public MotorVehicleController? vehicle;
    public Vector3 offsetFromPlayer;

    private readonly SoundSource audioSourceAmbient = new() { Loops = true };
    private readonly SoundSource audioSourceLightening = new();
    private Routine? SpecialWeatherStart;
    private int changeEmitrate;
    private float lastChangeTime;
    private bool canChangeRate;

    public void Active()
    {
        canChangeRate = false;
        changeEmitrate = Dice.Range(changeEmitRate.Min, changeEmitRate.Max);
        StartRamp(0, OpeningRate, SetIn);
    }

    public void Deactive(SceneObject root)
    {
        audioSourceAmbient.Stop();
        StartRamp(particle.Rate, 0, () => ForceStop(root));
    }

    public void Stop(bool stopped)
    {
        if (stopped)
            particle.Stop();
        else
            particle.Play();
    }

    public void ForceStop(SceneObject root)
    {
        SpecialWeatherStart?.Stop();
        canChangeRate = false;
        particle.Stop();
        audioSourceAmbient.Stop();
        audioSourceLightening.Stop();
        root.On = false;
    }

    protected override void OnCreate()
    {
        (audioSourceAmbient.Clip, audioSourceLightening.Clip) = (ambientSFX, lighteningSFX);
        Object.With(audioSourceAmbient, audioSourceLightening);
        SyncVolume();
    }

    protected override void OnFrame()
    {
        if (canChangeRate && Clock.Time > lastChangeTime + changeEmitrate)
            ChangeRate();
        if (PlayerManager.Instance?.vehicle.tr is { } bike)
            Object.Position = bike.Position + bike.Forward * distanceFromPlayerZ + Vector3.Up * heightFromPlayerY;
        if (Clock.Frame % FramesBetweenVolumeChecks == 0)
            SyncVolume();

        // The weather's own sources are none of the pools that a pause or the offer to ride on mutes, so they keep to
        // the clock and the world's mute themselves.
        audioSourceAmbient.Muted = audioSourceLightening.Muted = AudioMainManager.WorldIsSilent;
    }

    private void SetIn()
    {
        (lastChangeTime, canChangeRate) = (Clock.Time, true);
        particle.Play();
        audioSourceAmbient.Play();
    }

    private void ChangeRate()
    {
        particle.Rate = Dice.Range(minMaxParticle.X, minMaxParticle.Y);
        if (lightningChance > Dice.Value())
        {
            audioSourceLightening.Play();
            UIHUDController.Instance?.TurnOnLightningFX(true);
        }

        changeEmitrate = Dice.Range(changeEmitRate.Min, changeEmitRate.Max);
        lastChangeTime = Clock.Time;
    }

    private void SyncVolume() => audioSourceAmbient.Volume = audioSourceLightening.Volume = DataBaseManager.GetSFXValue;

    private void StartRamp(float from, float to, Action atEnd)
    {
        SpecialWeatherStart?.Stop();
        SpecialWeatherStart = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float elapsed = 0; elapsed < startDuration; )
            {
                elapsed += Clock.Delta;
                particle.Rate = Maths.Lerp(from, to, elapsed / startDuration);
                yield return Wait.NextFrame;
            }

            atEnd();
        }
    }
}
