namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    private const float DrivingVolumeAtTopSpeed = 0.25f;
    private const float Inaudible = 0.1f;
    private const float RevsOutOfStep = 0.25f;

    // Set once the driving loop, which climbs through the revs, has been wound to the bike's speed.
    private bool flagComputeAudiopercent;

    /// <summary>The sound level that the engine's loops ease up to. The player may change it in the middle of a ride.</summary>
    public float AudioSettingVolume => DataBaseManager.GetSFXValue;

    private void SoundTheEngine()
    {
        if (vertical > 0)
            SoundGas();
        else
            SoundIdling();
        SoundEngine.SoundTyres(isSteering: horizontal != 0, isFullTurn: RotateData.GetRotateLerpSpeedCurve >= 1);
    }

    private void SoundGas()
    {
        var sounds = SoundEngine;
        if (sounds.speed.AS is null)
        {
            sounds.speed.Play();
            flagComputeAudiopercent = false;
        }
        else
        {
            sounds.idle.Stop();
        }

        if (MoveSpeedData.MaxSpeedNow)
            SoundTopSpeed();
        else
            SoundClimbing();
    }

    // Every level follows the sound setting, so that the engine is silent when the sound is off.
    private void SoundTopSpeed()
    {
        SoundEngine.speed.EaseVolume(DrivingVolumeAtTopSpeed * AudioSettingVolume, 0.3f);
        SoundEngine.maxspeed.FadeIn(AudioSettingVolume);
    }

    private void SoundClimbing()
    {
        SoundEngine.speed.EaseVolume(AudioSettingVolume, 2);
        // The top-speed loop fades under the climb, or it would play on over it after a nitro or a hard turn.
        SoundEngine.maxspeed.EaseVolume(0, 2);
        if (SoundEngine.speed.AS is not { Clip: { } clip } source)
            return;

        // After a bump or a hard turn the revs are far from the speed, and are wound back to it.
        bool outOfStep = MathF.Abs(source.Time / clip.Seconds - SpeedMaxFactor) > RevsOutOfStep;
        if (outOfStep || !flagComputeAudiopercent)
            source.Time = SpeedMaxFactor * clip.Seconds;
        if (!flagComputeAudiopercent)
            source.Volume = AudioSettingVolume / 3;
        flagComputeAudiopercent = true;
    }

    private void SoundIdling()
    {
        var sounds = SoundEngine;
        sounds.EaseToIdle(AudioSettingVolume);
        if (flagComputeAudiopercent && sounds.speed.AS is { Volume: < Inaudible })
        {
            sounds.speed.Stop();
            sounds.maxspeed.Stop();
            flagComputeAudiopercent = false;
        }
    }

    public sealed class SoundEngineStruct : BikeSounds
    {
        /// <summary>Every engine sound, the light turn's among them, so that none plays on after a crash.</summary>
        public void CloseSounds()
        {
            foreach (
                var sound in (ReadOnlySpan<SFXSelector>)
                    [speed, maxspeed, idle, brake, turnThereshold, turn, drift, collision]
            )
                sound.Stop();
        }
    }
}
