/*
 * Synthesises street, weapon and weather effects from noise, oscillators and struck metal. Each
 * method hands Tape.Once or Tape.Loop a recipe, which runs on a fresh tape whose random generator
 * is seeded from the clip's name. Order within a recipe matters: a filter, drive or reverb reworks
 * everything laid down so far, and whatever is added later escapes it. Tape scales the finished
 * sound to its peak, so levels inside a recipe count only against one another.
 */
using static Vardelo.Content.Waves;

namespace Vardelo.Content;

/// <summary>Tyres, sirens, crashes, guns and weather.</summary>
internal static class StreetSounds
{
    /// <summary>
    /// The pitch swings between 630 and 1290 Hz. Tone stretches it slightly where needed, so that
    /// the loop closes on a whole number of cycles.
    /// </summary>
    public static SoundClip Siren() =>
        Tape.Loop("Siren", 3, tape => Wail(tape, t => 960 - 330 * Maths.Cos(t * 120)), peak: 0.6f);

    /// <summary>
    /// Shape comes after the reverb inside Wail, so the envelope fades the echoes along with the
    /// tone.
    /// </summary>
    public static SoundClip Yelp() =>
        Tape.Once(
            "Yelp",
            1.3f,
            tape => Wail(tape, t => 700 + 750 * Maths.PingPong(t * 8, 1)).Shape(t => Held(t, 1.1f, 0.02f, 0.2f))
        );

    /// <summary>
    /// Two reeds about a major third apart: 400 Hz sounds together with 504. The tape outlasts the
    /// note by 0.3 seconds to leave room for the echoes.
    /// </summary>
    public static SoundClip CarHorn(float hertz, float seconds) =>
        Tape.Once(
            "Horn",
            seconds + 0.3f,
            tape =>
                tape.Add(0, seconds, t => (Reed(hertz * t) + Reed(hertz * 1.26 * t)) * Held(t, seconds, 0.015f, 0.04f))
                    .Drive(2)
                    .BandPass(1100, 0.8f)
                    .Reverb(1, 0.3f)
        );

    /// <summary>Rubber on asphalt; <paramref name="squeal"/> runs from a scuff at 0 to a scream at 1.</summary>
    public static SoundClip Tyres(string name, float seconds, float squeal) =>
        Tape.Once(
            name,
            seconds,
            tape =>
                tape.Noise(_ => 1)
                    .BandPass(650, 0.8f)
                    .Layer(
                        squeal * 0.5f,
                        layer => layer.Noise(_ => 1).BandPass(t => 1350 - 160 * t + 50 * Sine(t * 13), 30)
                    )
                    .Shape(t => Held(t, seconds, 0.08f, seconds * 0.6f))
        );

    /// <summary>
    /// The envelope and the sweep both scale with the length, which must be above zero because the
    /// sweep divides by it. The band falls when fromHertz is the higher.
    /// </summary>
    public static SoundClip Whoosh(string name, float seconds, float fromHertz, float toHertz) =>
        Tape.Once(
            name,
            seconds,
            tape =>
                tape.Noise(t => Held(t, seconds, seconds * 0.25f, seconds * 0.7f))
                    .BandPass(t => Maths.Lerp(fromHertz, toHertz, t / seconds), 1.6f)
        );

    /// <summary>
    /// The flutter makes 31 * 2 = 62 whole cycles, so it meets itself at the seam. The jet joins
    /// after the low-pass, which would otherwise swallow its 2600 Hz band.
    /// </summary>
    public static SoundClip Nitro() =>
        Tape.Loop(
            "Nitro",
            2,
            tape =>
                tape.Noise(t => 1 + 0.25f * Sine(t * 31))
                    .LowPass(420)
                    .Layer(0.2f, jet => jet.Noise(_ => 1).BandPass(2600, 1.5f))
                    .Drive(1.6f)
        );

    public static SoundClip Bump(float hertz) =>
        Tape.Once(
            "Bump",
            0.6f,
            tape =>
                tape.Noise(t => Struck(t, 0.05f))
                    .LowPass(2200)
                    .Thump(0, 70, 0.08f)
                    .Clang(0, hertz, 0.07f, 0.8f)
                    .Drive(2)
        );

    /// <summary>The blow, the bike sliding on, and bits of it coming to rest.</summary>
    public static SoundClip Crash() =>
        Tape.Once(
            "Crash",
            2.2f,
            tape =>
            {
                tape.Noise(t => Struck(t, 0.14f) + 0.22f * Held(t, 1.5f, 0.2f, 1) * (1 + Sine(t * 17))).LowPass(3400);
                // Drive levels the tape before it distorts, so the bits added below are weighed
                // against a known loudness and stay undistorted themselves.
                tape.Thump(0, 52, 0.16f, 1.4f).Clang(0, 310, 0.16f).Drive(2.2f);
                // Starts lie 0.13 seconds apart, give or take 0.05. The first therefore comes no
                // earlier than 0.08, which keeps the sample index from going negative.
                for (int bit = 1; bit <= 9; bit++)
                    tape.Clang(bit * 0.13f + 0.05f * tape.Hiss(), 1500 + 900 * tape.Hiss(), 0.04f, 0.7f / bit);
                tape.Reverb(1, 0.4f);
            }
        );

    /// <summary>A gunshot; <paramref name="weight"/> runs from a small pistol at 0 to a shotgun at 1.</summary>
    public static SoundClip Shot(string name, float weight) =>
        Tape.Once(
            name,
            0.6f + weight * 0.6f,
            tape =>
                tape.Noise(t => Struck(t, 0.022f + 0.06f * weight))
                    .LowPass(t => 900 + 7000 * MathF.Exp(-t * 30))
                    .Thump(0, 130 - 70 * weight, 0.035f + 0.05f * weight, 0.8f)
                    .Drive(3)
                    .Reverb(1.2f, 0.5f)
        );

    public static SoundClip Ping(string name, float hertz) =>
        Tape.Once(name, 0.5f, tape => tape.Knock(0, hertz / 2).Clang(0, hertz, 0.07f));

    /// <summary>
    /// Tone adds up the cycles as the pitch falls from 3100 to 1300 Hz. Multiplying the moving
    /// pitch by the time instead would make it fall twice as fast and pass zero before the end.
    /// </summary>
    public static SoundClip Ricochet() =>
        Tape.Once(
            "Ricochet",
            0.5f,
            tape => tape.Tone(t => 3100 - 3600 * t, (cycles, t) => 0.4f * Sine(cycles) * Struck(t, 0.11f)).Knock(0, 900)
        );

    public static SoundClip Reload() =>
        Tape.Once(
            "Reload",
            0.9f,
            tape => tape.Knock(0, 900, 0.6f).Knock(0.36f, 500).Clang(0.6f, 1700, 0.02f).Clang(0.71f, 1250, 0.025f, 1.4f)
        );

    public static SoundClip Whistle() =>
        Tape.Once(
            "Whistle",
            0.8f,
            tape =>
                tape.Tone(t => 2500 + 110 * Sine(t * 34), (cycles, t) => Sine(cycles) * Held(t, 0.6f, 0.02f, 0.08f))
                    .Reverb(1, 0.4f),
            peak: 0.5f
        );

    public static SoundClip Rain() =>
        Tape.Loop(
            "Rain",
            4,
            tape =>
            {
                tape.Noise(_ => 0.5f).BandPass(2400, 0.4f);
                // Starts spread over the 4 seconds of the loop, about 65 drops a second. A drop
                // near the end wraps round to the beginning.
                for (int drop = 0; drop < 260; drop++)
                    tape.Bell(2 + 2 * tape.Hiss(), 2600 + 1300 * tape.Hiss(), 0.004f, 0.15f);
            }
        );

    /// <summary>
    /// Here the reverb comes before the drive, so the echoes are squashed together with the crack
    /// and the rumble thickens.
    /// </summary>
    public static SoundClip Thunder() =>
        Tape.Once(
            "Thunder",
            4.5f,
            tape =>
                tape.Noise(t =>
                        Struck(t, 0.25f) + Held(t, 4.3f, 0.5f, 3.4f) * (0.7f + 0.3f * Sine(t * 2.3) * Sine(t * 5.1))
                    )
                    .LowPass(t => 130 + 1500 * MathF.Exp(-t * 4))
                    .Reverb(2.5f, 0.6f)
                    .Drive(2)
        );

    /// <summary>The call to prayer, as a flute's melody carried from far away, with a long rest before it comes again.</summary>
    public static SoundClip PrayerCall() =>
        Tape.Loop(
            "PrayerCall",
            24,
            tape =>
            {
                (int Degree, float Seconds)[][] phrases =
                [
                    [(1, 0.6f), (4, 2.2f), (5, 0.4f), (4, 0.4f), (3, 0.4f), (4, 1.6f)],
                    [(4, 0.6f), (5, 1.8f), (6, 0.4f), (5, 0.4f), (4, 0.5f), (3, 0.5f), (2, 0.6f), (1, 2)],
                ];
                float at = 0;
                foreach (var phrase in phrases)
                {
                    foreach (var (degree, seconds) in phrase)
                    {
                        // Degree 4 is 500 cents up, about 392 Hz. Ney sounds 0.08 seconds longer
                        // than it is asked to, so each note overlaps the next.
                        Instruments.Ney(tape, at, seconds, 293.66f * Mode.Homayoun.Ratio(degree));
                        at += seconds;
                    }

                    // The last note is due to end at 14.9 seconds, which leaves about 9 of the 24
                    // as the long rest.
                    at += 2.5f;
                }

                tape.LowPass(1500).Reverb(3, 1.2f);
            }
        );

    private static Tape Wail(Tape tape, Func<float, float> hertz) =>
        tape.Tone(hertz, (cycles, _) => Horn(cycles)).LowPass(3200).Reverb(1, 0.25f);
}
