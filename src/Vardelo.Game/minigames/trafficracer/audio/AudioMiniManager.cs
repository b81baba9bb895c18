namespace Vardelo.Core.MiniGames;

/// <summary>A mini-game's own sound: a few channels for effects and one for music.</summary>
public sealed class AudioMiniManager : BehaviourSingletonEnable<AudioMiniManager>
{
    public const string RandomKEY = "Random";

    /// <summary>How many effects can sound at once.</summary>
    public int numberSound;
    public SoundSource[] AS = [];
    public SoundSource? ASMusic;

    /// <summary>The music's volume when quiet, and otherwise.</summary>
    public Vector2 musicVolume;
    public SoundClip[] musicClips = [];
    public SFXData[] SFX = [];

    /// <summary>The instance, also before it has been enabled.</summary>
    public static AudioMiniManager? InstanceEditor => FindInstance();

    public string[] MusicList => [.. musicClips.Select(clip => clip.Name)];
    public string[] SFXList => [.. SFX.Select(category => category.name)];

    private SoundSource? IdleChannel => SoundChannels.FirstIdle(AS);

    /// <summary>Plays nothing while every channel is busy.</summary>
    public void PlaySound(int categoryIndex, int index)
    {
        if (SFX.ElementAtOrDefault(categoryIndex) is not { } category || IdleChannel is not { } channel)
            return;

        channel.Clip = category.clips.ElementAtOrDefault(index);
        (channel.Loops, channel.Volume) = (category.loop, category.Volume);
        channel.Play();
    }

    public void PlayMusic(int index)
    {
        ASMusic?.Clip = musicClips.ElementAtOrDefault(index);
        ASMusic?.Play();
    }

    public void MusicVolume(bool min) => ASMusic?.Volume = min ? musicVolume.X : musicVolume.Y;

    internal void PlayOneShot(SoundClip clip) => IdleChannel?.PlayOneShot(clip);

    protected override void OnCreate()
    {
        AS = SoundChannels.AddEffects(Object, numberSound);
        ASMusic = SoundChannels.AddMusic(Object);
        MusicVolume(min: true);
        PlayMusic(Dice.Range(0, musicClips.Length));
    }

    /// <summary>A category of effects: takes of one sound.</summary>
    public sealed class SFXData
    {
        public string name = "";
        public float Volume;
        public bool loop;
        public SoundClip[] clips = [];

        /// <summary>What a selector can choose from, in the order of its indexes.</summary>
        public string[] ClipList => clips.Length == 0 ? [] : [.. clips.Select(clip => clip.Name), RandomKEY];
    }
}
