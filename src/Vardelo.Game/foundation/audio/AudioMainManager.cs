namespace Vardelo;

/// <summary>The scene's audio service: three pools of sources, the music, and the tables that selectors point into.</summary>
public sealed partial class AudioMainManager : Component
{
    private static readonly InstanceSlot<AudioMainManager> slot = new();

    public int numberSound2D;
    public int numberSound2DUI;
    public int numberSound3D;
    public PlaySoundsDataStruct[] Sounds = [];

    private readonly List<SFXSelector> AudiosIsPlaying = [];
    private readonly SourcePool AS2D = new();
    private readonly SourcePool AS2DUI = new();
    private readonly SourcePool AS3D = new();

    public static AudioMainManager? Instance => slot.Value;

    public string[] GetSoundsCategoryName => [.. Sounds.Select(category => category.name)];

    /// <summary>Applies changed sound and music settings to everything that plays.</summary>
    public static void TrySyncVolume()
    {
        Instance?.SyncAudioVolume();
        Instance?.SyncMusicVolume();
    }

    /// <summary>Plays a sound on a free source and returns that source; null when its pool is busy.</summary>
    public SoundSource? PlaySound(int Category, int index, int clipIndex, SFXSelector player, bool forceOneShot)
    {
        var sound = Sounds[Category].Sounds[index];
        // A looping sound played once is handed back like any one-shot, so only a real loop keeps its source.
        bool loops = sound.loop && !sound.UI && !forceOneShot;
        if (PoolOf(sound).Take(reserve: loops) is not { } source)
            return null;

        if (loops && player.AS is { } previous)
        {
            previous.Stop();
            PoolOf(sound).Release(previous);
        }

        sound.SetUp(source, GetVolumeSound(Category, index));
        var clip = ClipChoice.Pick(sound.clips, clipIndex);
        if (!forceOneShot)
        {
            (source.Loops, source.Clip) = (loops, clip);
            source.Play();
        }
        else if (clip is not null)
        {
            source.PlayOneShot(clip);
        }

        Register(player, source);
        return source;
    }

    /// <summary>Takes back the source that a selector holds.</summary>
    public void CloseAudio(SFXSelector AT)
    {
        if (AT.AS is { } source)
        {
            PoolOf(Sounds[AT.CategoryIndex].Sounds[AT.Index]).Release(source);
            SourcePool.Attach(source, null);
        }

        AudiosIsPlaying.Remove(AT);
    }

    /// <summary>Replaces a sound's clip, but only its last one.</summary>
    public void ChangeClip(int Category, int index, int clipIndex, SoundClip clip)
    {
        var sound = Sounds[Category].Sounds[index];
        if (clipIndex == sound.clips.Length - 1)
            sound.SetClipsAudio(clipIndex, clip);
    }

    /// <summary>Gives the engine sounds the voice of the bike in use. A clip that is not given stays as it is.</summary>
    public void ChangeMotorSounds(SoundClip? BaseSpeed, SoundClip? MaxSpeed, SoundClip? IdleSpeed)
    {
        foreach (var sound in Sounds.Where(category => category.name == "Motor").SelectMany(motor => motor.Sounds))
        {
            var clip = sound.name switch
            {
                "BaseSpeed" => BaseSpeed,
                "MaxSpeed" => MaxSpeed,
                "Idle" => IdleSpeed,
                _ => null,
            };
            if (clip is not null)
                sound.SetClipsAudio(0, clip);
        }
    }

    public float GetVolumeSound(int category, int index) =>
        Sounds[category].Sounds[index].volume * DataBaseManager.GetSFXValue;

    public float GetValueSyncAudioVolume(int Category, int index, int clipIndex) => GetVolumeSound(Category, index);

    public void SyncAudioVolume()
    {
        foreach (var selector in AudiosIsPlaying)
            selector.SyncVolume();
        BisimManager.Instance?.audioSource.Volume = DataBaseManager.GetSFXValue;
        // A call already sounding would otherwise keep the old level until its mosque's turn to be checked comes.
        azanManager?.SyncVolume();
    }

    /// <summary>Restores the defaults of every sound that asks for it.</summary>
    public void ResetMarkedSounds()
    {
        foreach (var sound in Sounds.SelectMany(category => category.Sounds).Where(sound => sound.reset))
            sound.Reset();
    }

    internal bool HasSound(int category, int index) =>
        (uint)category < Sounds.Length && (uint)index < Sounds[category].Sounds.Length;

    protected override void OnCreate()
    {
        slot.Value = this;
        AS2D.Fill(Object, "Audio_2D_", numberSound2D);
        AS2DUI.Fill(Object, "Audio_2DUI_", numberSound2DUI);
        AS3D.Fill(Object, "Audio_3D_", numberSound3D);
        Object.Child("Music").Add(ASMusic);
        MusicVolume(min: true);
    }

    private SourcePool PoolOf(PlaySoundDataStruct sound) =>
        sound switch
        {
            { UI: true } => AS2DUI,
            { _3D: true } => AS3D,
            _ => AS2D,
        };

    // Whoever had the source before lets go of it, so that a late Stop cannot cut another's sound.
    private void Register(SFXSelector player, SoundSource source)
    {
        for (int i = AudiosIsPlaying.Count - 1; i >= 0; i--)
        {
            var other = AudiosIsPlaying[i];
            if (other != player && other.AS != source)
                continue;

            other.AS = null;
            AudiosIsPlaying.RemoveAt(i);
        }

        AudiosIsPlaying.Add(player);
    }
}
