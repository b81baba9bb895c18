namespace Vardelo;

public sealed partial class AudioMainManager
{
    /// <summary>A category of sounds.</summary>
    public sealed class PlaySoundsDataStruct
    {
        public required string name;
        public PlaySoundDataStruct[] Sounds = [];

        public string[] GetSoundsName => [.. Sounds.Select(sound => sound.name)];
    }

    /// <summary>One sound: its clips, the pool it plays from, and how its source is set.</summary>
    public sealed class PlaySoundDataStruct
    {
        public required string name;
        public SoundClip?[] clips = [];
        public bool _3D;
        public bool UI;
        public bool loop;
        public int priority;
        public float volume;
        public float stereoPan;
        public float spatialBlend;
        public float dopplerLevel;
        public float spread;
        public float minDistance;
        public float maxDistance;
        public Rolloff volumeRollOffMode;

        // The mixer has no effects or reverb zones, so these four change nothing that is heard.
        public bool byPassEffects;
        public bool byPassListenerEffects;
        public bool byPassRevebZones;
        public float reverbZoneMix;

        /// <summary>Asks <see cref="ResetMarkedSounds"/> for the defaults.</summary>
        public bool reset;

        public PlaySoundDataStruct() => Reset();

        public string[] GetSoundsName => ClipChoice.Names(clips);

        public void Reset()
        {
            loop = byPassEffects = byPassListenerEffects = byPassRevebZones = reset = false;
            priority = 128;
            volume = reverbZoneMix = dopplerLevel = minDistance = 1;
            stereoPan = spatialBlend = spread = 0;
            maxDistance = 500;
            volumeRollOffMode = Rolloff.Logarithmic;
        }

        public void SetClipsAudio(int ArrNumber, SoundClip NewAudio) => clips[ArrNumber] = NewAudio;

        internal void SetUp(SoundSource source, float level)
        {
            source.Priority = priority;
            source.Volume = level;
            // A pooled source would otherwise keep the pitch of the engine or siren that used it last.
            source.Pitch = 1;
            source.Pan = stereoPan;
            source.Spatial = spatialBlend;
            if (!_3D)
                return;

            source.Doppler = dopplerLevel;
            source.Spread = spread;
            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.Rolloff = volumeRollOffMode;
        }
    }
}
