namespace Vardelo.Content;

/// <summary>The traffic racer's tunes and effects.</summary>
internal static class RacerSounds
{
    private static readonly (Sfx Effect, float Volume)[] Effects =
    [
        (Sfx.Coin, 0.4f),
        (Sfx.Crash, 0.9f),
        (Sfx.Go, 0.4f),
        (Sfx.Swish, 0.25f),
        (Sfx.Checkpoint, 0.5f),
    ];

    public static AudioMiniSFXSelector Effect(Sfx effect) =>
        new() { categoryIndex = Array.FindIndex(Effects, entry => entry.Effect == effect) };

    public static SceneObject Build() =>
        new SceneObject("Audio").With(
            new AudioMiniManager
            {
                numberSound = 8,
                musicVolume = new Vector2(0.3f, 0.55f),
                musicClips = [SoundBank.Clip(Tune.Chase), SoundBank.Clip(Tune.TimeTrial)],
                SFX =
                [
                    .. Effects.Select(entry => new AudioMiniManager.SFXData
                    {
                        name = entry.Effect.ToString(),
                        Volume = entry.Volume,
                        clips = [SoundBank.Clip(entry.Effect)],
                    }),
                ],
            }
        );
}
