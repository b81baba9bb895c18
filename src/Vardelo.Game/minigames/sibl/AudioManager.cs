namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>The range's own sound player: a few channels for named events, and one that loops.</summary>
public sealed class AudioManager : SiblBehaviourSingleton<AudioManager>
{
    public int numberSound;

    /// <summary>The music's quiet level (x) and its loud one (y).</summary>
    public Vector2 musicVolume;
    public SoundClip[] musicClips = [];

    /// <summary>Entries that share a type sound together.</summary>
    public PlaySoundDataStruct[] Sounds = [];

    // csharpier-ignore
    public enum State
    {
        FireCorrect, FireWrong, FireFailed, SibleEnter, Reload,
        StartGame, EndGame, statisticWin, StatisticFailed, DegreeState,
    }

    public SoundSource[] AS { get; private set; } = [];
    public SoundSource ASMusic { get; private set; } = null!;

    public void MusicVolume(bool min) => ASMusic.Volume = min ? musicVolume.X : musicVolume.Y;

    public void PlaySound(State state)
    {
        foreach (var sound in Sounds)
        {
            if (sound.type == state && sound.clips.Length > 0)
                ApplyPlaySound(Dice.Pick(sound.clips));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AS = SoundChannels.AddEffects(Object, numberSound);
        ASMusic = SoundChannels.AddMusic(Object);
        ASMusic.Clip = musicClips.Length > 0 ? Dice.Pick(musicClips) : null;
        ASMusic.Play();
        MusicVolume(min: true);
    }

    private void ApplyPlaySound(SoundClip clip)
    {
        if (SoundChannels.FirstIdle(AS) is not { } free)
            return;

        free.Clip = clip;
        free.Play();
    }

    public readonly record struct PlaySoundDataStruct(string name, State type, params SoundClip[] clips);
}
