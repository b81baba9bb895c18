namespace Vardelo;

/// <summary>Starts a piece of music when it is created.</summary>
public sealed class ScrAudioSamplePlayer : Component
{
    public MusicSelector type = new();

    protected override void OnCreate() => type.Play();
}
