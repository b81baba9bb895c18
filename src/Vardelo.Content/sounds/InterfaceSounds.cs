/*
 * Synthesises short clips in code. Each method gives Tape.Once a name, a length in seconds and a
 * function that lays tones on the tape and then filters them. Start times and lengths inside that
 * function have to fit within the clip's length, so a change to one usually means a change to the
 * other.
 */
using static Vardelo.Content.Waves;

namespace Vardelo.Content;

/// <summary>Clicks, chimes and the radio.</summary>
internal static class InterfaceSounds
{
    public static SoundClip Click(string name, float hertz) =>
        Tape.Once(name, 0.12f, tape => tape.Bell(0, hertz, 0.014f).Knock(0, hertz / 2, 0.25f).LowPass(5000));

    /// <summary>
    /// Each note gets one gap, and 0.8 seconds remain for the last to ring out: three notes at 0.11
    /// make a clip of 1.13 seconds.
    /// </summary>
    public static SoundClip Chime(string name, float gap, params float[] notes) =>
        Tape.Once(name, gap * notes.Length + 0.8f, tape => tape.Chime(gap, 0.13f, notes).Reverb(0.8f, 0.35f));

    public static SoundClip Beep(string name, float hertz, float seconds) =>
        Tape.Once(
            name,
            seconds + 0.1f,
            tape => tape.Add(0, seconds, t => Horn(hertz * t) * Held(t, seconds, 0.005f, 0.06f))
        );

    /// <summary>After a second, three low beeps a second apart, and a high one for the start.</summary>
    public static SoundClip StartLights() =>
        Tape.Once(
            "StartLights",
            4.8f,
            tape =>
            {
                // Beeps start at 1, 2 and 3 seconds, and the last ends at 3.22.
                for (int second = 1; second < 4; second++)
                    tape.Add(second, 0.22f, t => Horn(587 * t) * Held(t, 0.22f, 0.005f, 0.06f));
                // Twice the pitch of the others, near enough, and over at 4.7 seconds, just inside
                // the clip's 4.8.
                tape.Add(4, 0.7f, t => Horn(1175 * t) * Held(t, 0.7f, 0.005f, 0.3f));
            }
        );

    /// <summary>
    /// Two falling notes with a short gap: the first ends at 0.12 seconds, the second runs from
    /// 0.14 to 0.36.
    /// </summary>
    public static SoundClip Refusal() =>
        Tape.Once(
            "Refusal",
            0.4f,
            tape =>
                tape.Add(0, 0.12f, t => Reed(196 * t) * Held(t, 0.12f, 0.005f, 0.03f))
                    .Add(0.14f, 0.22f, t => Reed(147 * t) * Held(t, 0.22f, 0.005f, 0.1f))
        );

    /// <summary>A ratchet and a rising chime.</summary>
    public static SoundClip Upgrade() =>
        Tape.Once(
            "Upgrade",
            1,
            tape =>
            {
                // Six knocks climb from 900 to 1350, the last at 0.175 seconds, so the ratchet has
                // finished before the first bell at 0.24.
                for (int tooth = 0; tooth < 6; tooth++)
                    tape.Knock(tooth * 0.035f, 900 + tooth * 90, 0.5f);
                tape.Bell(0.24f, 784, 0.1f).Bell(0.32f, 1175, 0.14f).Reverb(0.8f, 0.3f);
            }
        );

    /// <summary>The squelch of a radio being keyed.</summary>
    public static SoundClip Squelch() =>
        Tape.Once(
            "Squelch",
            0.4f,
            tape =>
                tape.Noise(t => Held(t, 0.16f, 0.005f, 0.03f))
                    .Add(0.17f, 0.07f, t => Sine(1320 * t) * Held(t, 0.07f, 0.004f, 0.01f))
                    .Add(0.25f, 0.09f, t => Sine(1760 * t) * Held(t, 0.09f, 0.004f, 0.02f))
                    .BandPass(1700, 1)
                    .Drive(2),
            peak: 0.5f
        );
}
