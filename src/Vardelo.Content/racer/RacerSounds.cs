/*
 * Sets up the racer's audio manager and gives out selectors for its effects. The Effects table
 * ties the two together: Build makes the manager's list from it in order, and Effect finds an
 * index in that same order. A motion keeps the volumes in step with the player's settings.
 */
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

    /// <summary>
    /// Go is third in the table, so it gets index 2. An effect that is not in the table gets -1, so
    /// add it there before asking for it.
    /// </summary>
    public static AudioMiniSFXSelector Effect(Sfx effect) =>
        new() { categoryIndex = Array.FindIndex(Effects, entry => entry.Effect == effect) };

    private static readonly Vector2 MusicLevels = new(0.3f, 0.55f);

    public static SceneObject Build()
    {
        var audio = new AudioMiniManager
        {
            numberSound = 8,
            musicVolume = MusicLevels,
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
        };
        return new SceneObject("Audio").With(audio, new Motion(_ => FollowSettings(audio)));
    }

    // The racer's own mixer knows nothing of the settings, but someone who has turned the sound down expects quiet.
    private static void FollowSettings(AudioMiniManager audio)
    {
        // The levels are worked out from the table's own numbers each time. At half volume the
        // crash gets 0.9 * 0.5 = 0.45; multiplying the current value instead would make it fade
        // further at every call.
        var (music, effects) = DataBaseManager.SoundLevels;
        for (int i = 0; i < Effects.Length; i++)
            audio.SFX[i].Volume = Effects[i].Volume * effects;
        audio.musicVolume = MusicLevels * music;
        audio.MusicVolume(min: true);
    }
}
