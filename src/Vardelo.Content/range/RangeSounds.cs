/*
 * Builds the audio of a shooting range from synthesised and banked clips. A static table ties each
 * State to one or more clips; Build hands that table to an AudioManager along with one looping
 * ambience clip, passed as its music. A Motion beside the manager runs FollowSetting, which keeps
 * the volumes in step with the player's sound setting and mutes the ambience while the clock
 * stands still.
 */
using Vardelo.Core.MiniGames.Sibl;
using static Vardelo.Content.Waves;
using static Vardelo.Core.MiniGames.Sibl.AudioManager;

namespace Vardelo.Content;

/// <summary>The range's own sounds. Its looping channel carries the air of the place; the tune is the mode's.</summary>
internal static class RangeSounds
{
    /// <summary>
    /// Both levels are multiplied by the player's setting: at 0.5 the effects play at 0.3 and the
    /// ambience at 0.07.
    /// </summary>
    private const float EffectLevel = 0.6f;
    private const float AmbienceLevel = 0.14f;

    /// <summary>
    /// This one array goes to each manager that Build makes and also feeds Effects, so an edit to
    /// it reaches them all.
    /// </summary>
    private static readonly PlaySoundDataStruct[] Events =
    [
        new("Hit", State.FireCorrect, Gong(1175), Gong(1319), Gong(1568)),
        new("Wrong", State.FireWrong, InterfaceSounds.Refusal()),
        new("Miss", State.FireFailed, Thud(), Thud(150)),
        new("Rise", State.SibleEnter, Clack(430), Clack(520)),
        new("Reload", State.Reload, SoundBank.Clip(Sfx.Reload)),
        new("Start", State.StartGame, SoundBank.Clip(Sfx.Whistle)),
        new("Last", State.EndGame, InterfaceSounds.Chime("Last target", 0.16f, 784, 784)),
        new("Won", State.statisticWin, SoundBank.Clip(Sfx.Reward)),
        new("Lost", State.StatisticFailed, SoundBank.Clip(Sfx.Refusal)),
        new("Medal", State.DegreeState, InterfaceSounds.Chime("Medal", 0.06f, 1047, 1319, 1568, 2093)),
    ];

    /// <summary>A breeze, and sparrows in the trees.</summary>
    public static SoundClip Yard { get; } =
        Tape.Loop(
            "Yard",
            9,
            tape =>
            {
                // The swell moves between 0.4 and 1.2. Its phase, t / 4.5, reaches exactly 2 at
                // the end of the 9 seconds, so the loop has no step at its seam; keep the two
                // numbers in proportion.
                tape.Noise(t => 0.8f + 0.4f * Sine(t / 4.5f)).LowPass(420);
                // The start time also sets the pitch, so the chirps differ: 0.7 gives a base of
                // 3349 and 7.66 one of 3836. The last one ends at 7.75, inside the loop.
                foreach (float start in (float[])[0.7f, 0.88f, 3.1f, 3.24f, 3.41f, 6.2f, 7.5f, 7.66f])
                    tape.Add(
                        start,
                        0.09f,
                        t => 0.2f * Sine((3300 + start * 70 + 5000 * t) * t) * Held(t, 0.09f, 0.02f, 0.05f)
                    );
            }
        );

    /// <summary>The hum of the lamps, and a drip somewhere.</summary>
    public static SoundClip Warehouse { get; } =
        Tape.Loop(
            "Warehouse",
            8,
            tape =>
                tape.Noise(_ => 1.2f)
                    .LowPass(160)
                    .Add(0, 8, t => 0.05f * Reed(100.0 * t, 4))
                    .Layer(0.3f, drips => drips.Bell(1.3f, 1480, 0.03f).Bell(4.9f, 1245, 0.03f).Reverb(2.5f, 1))
        );

    public static IEnumerable<SoundClip> Effects => Events.SelectMany(sound => sound.clips);

    public static SceneObject Build(SoundClip ambience)
    {
        var audio = new AudioManager
        {
            numberSound = 10,
            musicClips = [ambience],
            Sounds = Events,
        };
        // The setting can change while the range is open, so it is applied again from a Motion and
        // not just once here.
        return new SceneObject("Audio").With(audio, new Motion(_ => FollowSetting(audio)));
    }

    // The range's player knows nothing of the settings, but someone who has turned the sound down expects quiet.
    private static void FollowSetting(AudioManager audio)
    {
        float setting = DataBaseManager.GetSFXValue;
        foreach (var channel in audio.AS)
            channel.Volume = EffectLevel * setting;
        audio.musicVolume = new Vector2(AmbienceLevel * setting);
        audio.MusicVolume(min: true);
        // Nor is its air one of the pools that a pause mutes.
        audio.ASMusic.Muted = Clock.Scale == 0;
    }

    private static SoundClip Gong(float hertz) =>
        Tape.Once("Gong", 0.7f, tape => tape.Knock(0.05f, 420).Bell(0.05f, hertz, 0.12f).Reverb(1, 0.3f));

    /// <summary>
    /// The knock sits at three times the thump's pitch, 360 over the default 120.
    /// </summary>
    private static SoundClip Thud(float hertz = 120) =>
        Tape.Once("Thud", 0.35f, tape => tape.Thump(0.07f, hertz, 0.04f).Knock(0.07f, hertz * 3, 0.5f), peak: 0.55f);

    /// <summary>
    /// Two knocks 0.17 seconds apart, the first an octave above the second: Clack(430) goes from
    /// 860 to 430, where a thump adds weight.
    /// </summary>
    private static SoundClip Clack(float hertz) =>
        Tape.Once(
            "Clack",
            0.45f,
            tape => tape.Knock(0, hertz * 2, 0.3f).Knock(0.17f, hertz).Thump(0.17f, 140, 0.03f, 0.6f).Reverb(1, 0.3f),
            peak: 0.6f
        );
}
