/*
 * Picks the engine sounds from the throttle and speed: gas runs the driving loop, joined by the
 * maxspeed loop up to Speed.max, and no gas eases to idle. Both branches share
 * flagComputeAudiopercent, which gas above Speed.max sets and idling clears, so the driving loop
 * is wound once per spell. The tyres are updated after either branch.
 */
namespace Vardelo.Core.AI;

// The engine and the tyres in player mode.
public sealed partial class ScrPlayerController
{
    private const float BackgroundVolume = 0.25f;
    private const float Inaudible = 0.1f;

    public SoundSystemStruct soundSystem = new();
    public float stateSoundEngineNow;

    // Set once the driving loop has been wound to the rider's speed.
    private bool flagComputeAudiopercent;

    private void SoundTheEngine()
    {
        if (Throttle > 0)
            SoundGas(soundSystem);
        else
            SoundIdling(soundSystem);
        soundSystem.SoundTyres(isSteering: directionValue != 0, isFullTurn: !SideSpeedData.allow);
    }

    private void SoundGas(SoundSystemStruct sounds)
    {
        sounds.speed.Play();
        sounds.idle.Stop();
        if (Speed.current <= Speed.max)
        {
            sounds.speed.EaseVolume(BackgroundVolume, 0.3f);
            sounds.maxspeed.FadeIn(AudioSettingVolume);
            return;
        }

        sounds.speed.EaseVolume(AudioSettingVolume, 2);
        // Without a source or clip the flag stays false, so a later call tries again.
        if (flagComputeAudiopercent || sounds.speed.AS is not { Clip: { } clip } source)
            return;

        flagComputeAudiopercent = true;
        // A wrapped share of 0.25 starts an 8-second clip at 2 seconds.
        source.Time = Maths.Wrap(Speed.CurrentSpeedToMaxPercent, 1) * clip.Seconds;
        source.Volume = AudioSettingVolume / 3;
    }

    private void SoundIdling(SoundSystemStruct sounds)
    {
        sounds.EaseToIdle(AudioSettingVolume);
        // The loops are stopped only when the driving loop is below 0.1, so that letting go of the
        // gas does not cut it off.
        if (sounds.speed.AS is not { Volume: < Inaudible })
            return;

        sounds.speed.Stop();
        sounds.maxspeed.Stop();
        flagComputeAudiopercent = false;
    }

    public sealed class SoundSystemStruct : BikeSounds
    {
        public SFXSelector nos = new();
        public SFXSelector fastBrake = new();
        public SFXSelector turnBack = new();
        public SFXSelector shield = new();
        public SFXSelector siren = new();

        /// <summary>
        /// The siren is not in this list, so it plays on.
        /// </summary>
        public void CloseSounds()
        {
            foreach (
                var sound in (ReadOnlySpan<SFXSelector>)
                    [speed, maxspeed, idle, brake, turn, drift, nos, fastBrake, turnBack, shield, collision]
            )
                sound.Stop();
        }
    }
}
