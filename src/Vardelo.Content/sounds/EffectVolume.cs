namespace Vardelo.Content;

/// <summary>
/// Holds a sound that plays on its own, outside the audio manager's pool, at the player's effects volume, and silent
/// while the game stands still or the world's sounds are muted, as the pooled sounds are in a pause.
/// </summary>
internal sealed class EffectVolume(SoundSource source) : Component
{
    private readonly float loudness = source.Volume;

    // A sound that plays on enable is first heard in that very frame, before this part has had a frame of its own.
    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow() =>
        source.Volume = AudioMainManager.WorldIsSilent ? 0 : loudness * DataBaseManager.GetSFXValue;
}
