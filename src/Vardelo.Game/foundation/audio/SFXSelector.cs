namespace Vardelo;

/// <summary>Names a sound of the audio manager's table, and holds the source while it plays. A new one names nothing.</summary>
public sealed class SFXSelector
{
    public int CategoryIndex = -1;
    public int Index;

    /// <summary>A <see cref="ClipChoice"/>.</summary>
    public int ClipIndex;

    public SoundSource? AS { get; set; }

    public bool isPlaying => AS.IsAlive() && AS.IsPlaying;

    /// <summary>The sound's index, or -1 when it does not exist.</summary>
    public int Type => Manager is null ? -1 : Index;

    private AudioMainManager? Manager =>
        AudioMainManager.Instance is { } manager && manager.HasSound(CategoryIndex, Index) ? manager : null;

    /// <summary>Plays the sound, from <paramref name="tr"/> when given. Unless overridden, a playing sound is left alone.</summary>
    public void Play(SceneObject? tr = null, bool PlayOverride = false)
    {
        if (isPlaying && !PlayOverride)
            return;

        Start(forceOneShot: false);
        if (tr is not null && AS is not null)
            SourcePool.Attach(AS, tr);
    }

    public void PlayOneShot() => Start(forceOneShot: true);

    public void PlayLoop()
    {
        Start(forceOneShot: false);
        AS?.Loops = true;
    }

    public void Stop()
    {
        if (AS is null)
            return;

        AS.Stop();
        Manager?.CloseAudio(this);
        AS = null;
    }

    public void ChangePitch(float NewPitchValue) => AS?.Pitch = NewPitchValue;

    public void ChangeAudioClip(SoundClip clip) => Manager?.ChangeClip(CategoryIndex, Index, ClipIndex, clip);

    public void SyncVolume()
    {
        if (Manager is { } manager)
            AS?.Volume = manager.GetValueSyncAudioVolume(CategoryIndex, Index, ClipIndex);
    }

    private void Start(bool forceOneShot)
    {
        if (Manager is not { } manager)
            return;

        var source = manager.PlaySound(CategoryIndex, Index, ClipIndex, this, forceOneShot);

        // With the pool busy, a loop that is already held stays held; let go, it could never be stopped.
        if (source is not null || AS is not { Loops: true })
            AS = source;
    }
}
