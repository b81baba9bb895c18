namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    private const float DrivingVolumeAtTopSpeed = 0.25f;
    private const float Inaudible = 0.1f;
    private const float RevsOutOfStep = 0.25f;

    /// <summary>The player's sound level, which the engine's loops ease up to.</summary>
    public float AudioSettingVolume = 1;

    // Set once the driving loop, which climbs through the revs, has been wound to the bike's speed.
    private bool flagComputeAudiopercent;

    private void SoundTheEngine()
    {
        if (vertical > 0)
            SoundGas();
        else
            SoundIdling();
        SoundTyres();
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

    private void SoundTopSpeed()
    {
        EaseVolume(SoundEngine.speed, DrivingVolumeAtTopSpeed * AudioSettingVolume, 0.3f);
        if (EaseVolume(SoundEngine.maxspeed, AudioSettingVolume, 1))
            return;

        SoundEngine.maxspeed.Play();
        SoundEngine.maxspeed.AS?.Volume = 0;
    }

    private void SoundClimbing()
    {
        EaseVolume(SoundEngine.speed, AudioSettingVolume, 2);
        EaseVolume(SoundEngine.maxspeed, 0, 2);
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
        EaseVolume(sounds.speed, 0, 0.5f);
        EaseVolume(sounds.maxspeed, 0, 1);
        if (!EaseVolume(sounds.idle, AudioSettingVolume, 1))
            sounds.idle.Play();

        if (flagComputeAudiopercent && sounds.speed.AS is { Volume: < Inaudible })
        {
            sounds.speed.Stop();
            sounds.maxspeed.Stop();
            flagComputeAudiopercent = false;
        }
    }

    private void SoundTyres()
    {
        var sounds = SoundEngine;
        if (horizontal == 0)
        {
            sounds.turnThereshold.Stop();
            sounds.turn.Stop();
        }
        else if (!sounds.turn.isPlaying)
        {
            (RotateData.GetRotateLerpSpeedCurve >= 1 ? sounds.turn : sounds.turnThereshold).Play();
        }
    }

    /// <summary>False when the sound holds no source, so that there is nothing to ease.</summary>
    private static bool EaseVolume(SFXSelector sound, float target, float rate)
    {
        if (sound.AS is not { } source)
            return false;

        source.Volume = Maths.Lerp(source.Volume, target, rate * Clock.Delta);
        return true;
    }

    public sealed class SoundEngineStruct
    {
        /// <summary>The driving loop.</summary>
        public SFXSelector speed = new();
        public SFXSelector maxspeed = new();
        public SFXSelector idle = new();
        public SFXSelector brake = new();

        /// <summary>The tyres in a light turn.</summary>
        public SFXSelector turnThereshold = new();

        /// <summary>The tyres in a full turn.</summary>
        public SFXSelector turn = new();
        public SFXSelector drift = new();
        public SFXSelector collision = new();
        public SFXSelector death = new();
        public SFXSelector deathBroken = new();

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
