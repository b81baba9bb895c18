namespace Vardelo.Core.MiniGames;

/// <summary>Names a track of the <see cref="AudioMiniManager"/> by position.</summary>
public sealed class AudioMiniMusicSelector
{
    public int index;

    public string Name => Track?.Name ?? AudioMiniSFXSelector.NoName;

    private SoundClip? Track => AudioMiniManager.InstanceEditor?.musicClips.ElementAtOrDefault(index);

    public void Play()
    {
        if (Track is not null)
            AudioMiniManager.InstanceEditor?.PlayMusic(index);
    }
}
