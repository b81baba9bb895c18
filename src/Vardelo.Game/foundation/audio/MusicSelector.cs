namespace Vardelo;

/// <summary>Names a piece of the audio manager's music. A new one names nothing.</summary>
public sealed class MusicSelector
{
    /// <summary>The music category.</summary>
    public int index = -1;

    /// <summary>A <see cref="ClipChoice"/>.</summary>
    public int clipIndex;

    /// <summary>The clip that is named. For a random choice, whichever clip of the category is playing.</summary>
    public SoundClip? Clip =>
        clipIndex >= ClipChoice.First ? Category?.GetAudioClip(clipIndex) : Category?.clips.FirstOrDefault(IsPlaying);

    public bool isPlaying => IsPlaying(Clip);

    /// <summary>The clip choice, or -1 when it does not exist.</summary>
    public int Type => Category is null ? -1 : clipIndex;

    private AudioMainManager.MusicClipsDataStruct? Category =>
        AudioMainManager.Instance?.MusicClips.ElementAtOrDefault(index) is { } category
        && clipIndex - ClipChoice.First < category.clips.Length
            ? category
            : null;

    public void Play()
    {
        if (Category is { } category)
            AudioMainManager.Instance?.PlayMusic(category.GetAudioClip(clipIndex));
    }

    public void Stop()
    {
        if (Category is { } category)
            AudioMainManager.Instance?.StopMusic(category.GetAudioClip(clipIndex));
    }

    private static bool IsPlaying(SoundClip? clip) => AudioMainManager.Instance?.GetMusicPlaying(clip) == true;
}
