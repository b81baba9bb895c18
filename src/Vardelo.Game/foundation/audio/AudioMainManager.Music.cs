/*
 * Plays music through a single source, so a new clip takes the place of the last, at a volume
 * scaled by the player's music setting.
 */
namespace Vardelo;

public sealed partial class AudioMainManager
{
    /// <summary>The music's low level (x), used under a ride, and its full level (y).</summary>
    public Vector2 musicVolume = Vector2.One;
    public MusicClipsDataStruct[] MusicClips = [];

    public SoundSource ASMusic { get; } = new() { Loops = true, Priority = 0 };

    public string[] GetMusicClipsName => [.. MusicClips.Select(category => category.name)];

    /// <summary>
    /// With levels (0.4, 1) and a setting of 0.5, the low volume is 0.2 and the full one 0.5.
    /// </summary>
    public void MusicVolume(bool min) =>
        ASMusic.Volume = (min ? musicVolume.X : musicVolume.Y) * DataBaseManager.GetMusicValue;

    public void SyncMusicVolume() => MusicVolume(min: false);

    public void PlayMusic() => ASMusic.Play();

    public void PlayMusic(SoundClip? clip)
    {
        ASMusic.Clip = clip;
        PlayMusic();
    }

    public void StopMusic() => ASMusic.Stop();

    /// <summary>
    /// Does nothing once another clip has taken over the source, so a late caller cannot cut off
    /// its successor.
    /// </summary>
    public void StopMusic(SoundClip? clip)
    {
        if (ASMusic.Clip == clip)
            StopMusic();
    }

    public SoundClip? GetMusicPlaying() => ASMusic.IsPlaying ? ASMusic.Clip : null;

    /// <summary>
    /// Without the null check, a null clip would match the null that stands for silence.
    /// </summary>
    public bool GetMusicPlaying(SoundClip? clip) => clip is not null && GetMusicPlaying() == clip;

    /// <summary>A category of music.</summary>
    public sealed class MusicClipsDataStruct
    {
        public required string name;
        public SoundClip?[] clips = [];

        public string[] GetSoundsName => ClipChoice.Names(clips);

        public SoundClip? GetAudioClip(int clipIndex) => ClipChoice.Pick(clips, clipIndex);
    }
}
