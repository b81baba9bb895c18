using static Vardelo.Content.Waves;

namespace Vardelo.Content;

/// <summary>Plays one note onto a tape.</summary>
public delegate void Instrument(Tape tape, float start, float seconds, float hertz);

/// <summary>The band, and the bells and thumps that effects are made of.</summary>
public static class Instruments
{
    /// <summary>A hammered dulcimer: two strings a hair apart, and a tremolo on long notes.</summary>
    public static void Santur(Tape tape, float start, float seconds, float hertz)
    {
        const float Tremolo = 0.085f;
        int strokes = seconds < 0.5f ? 1 : (int)(seconds * 0.7f / Tremolo);
        for (int i = 0; i < strokes; i++)
        {
            float force = i == 0 ? 0.5f : 0.16f;
            Pluck(tape, start + i * Tremolo, hertz * 0.9985f, force, ring: 0.45f);
            Pluck(tape, start + i * Tremolo, hertz * 1.0015f, force, ring: 0.45f);
        }
    }

    /// <summary>A small lute, dry and quick.</summary>
    public static void Setar(Tape tape, float start, float seconds, float hertz) =>
        Pluck(tape, start, hertz, 0.8f, 0.16f);

    /// <summary>A reed flute, with breath in it and a vibrato that grows.</summary>
    public static void Ney(Tape tape, float start, float seconds, float hertz)
    {
        float length = seconds + 0.08f;
        float breath = 0;
        tape.Add(
            start,
            length,
            t =>
            {
                double cycles = (double)hertz * t + hertz / 4200 * Maths.Smooth(t / 0.5f) * Sine(5.2 * t);
                breath += (tape.Hiss() - breath) * 0.25f;
                float tone = Sine(cycles) + 0.3f * Sine(2 * cycles) + 0.16f * Sine(3 * cycles);
                return 0.45f * (tone + 0.18f * breath) * Held(t, length, 0.06f, 0.12f);
            }
        );
    }

    /// <summary>A synthesiser's lead, for the chases.</summary>
    public static void Lead(Tape tape, float start, float seconds, float hertz) =>
        tape.Add(
            start,
            seconds,
            t => 0.2f * (Reed(hertz * 1.003 * t) + Reed(hertz * 0.997 * t)) * Held(t, seconds, 0.01f, 0.05f)
        );

    public static void Bass(Tape tape, float start, float seconds, float hertz) =>
        tape.Add(
            start,
            seconds,
            t => (Sine(hertz * t) + Reed(hertz * t) * MathF.Exp(-t * 9)) * 0.5f * Held(t, seconds, 0.005f, 0.04f)
        );

    /// <summary>A soft drone of a note and its fifth.</summary>
    public static void Drone(Tape tape, float start, float seconds, float hertz) =>
        tape.Add(
            start,
            seconds + 0.4f,
            t => 0.2f * (Reed(hertz * t, 3) + Reed(hertz * 1.503 * t, 2)) * Held(t, seconds + 0.4f, 0.4f, 0.5f)
        );

    /// <summary>A goblet drum's deep stroke, or a kick drum.</summary>
    public static Tape Thump(this Tape tape, float start, float hertz, float decay, float force = 1) =>
        tape.Add(start, decay * 7, t => force * Sine(hertz * (t + 0.03 * (1 - Math.Exp(-t * 45)))) * Struck(t, decay));

    /// <summary>A stroke on the rim, a slap or a knock.</summary>
    public static Tape Knock(this Tape tape, float start, float hertz, float force = 1) =>
        tape.Add(start, 0.2f, t => force * (Sine(hertz * t) * 0.6f + tape.Hiss() * 0.5f) * Struck(t, 0.022f));

    /// <summary>A frame drum's rings, or a closed cymbal.</summary>
    public static Tape Jingle(this Tape tape, float start, float force)
    {
        float last = 0;
        return tape.Add(start, 0.2f, t => force * -(last - (last = tape.Hiss())) * Struck(t, 0.025f));
    }

    public static Tape Bell(this Tape tape, float start, float hertz, float decay, float force = 1) =>
        tape.Add(
            start,
            decay * 7,
            t => force * (Sine(hertz * t) + 0.35f * Sine(hertz * 2.76 * t) * MathF.Exp(-t * 14)) * Struck(t, decay)
        );

    /// <summary>Bells one after another.</summary>
    public static Tape Chime(this Tape tape, float gap, float decay, params float[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            tape.Bell(i * gap, notes[i], decay);
        return tape;
    }

    /// <summary>Struck sheet metal: partials that belong to no chord.</summary>
    public static Tape Clang(this Tape tape, float start, float hertz, float decay, float force = 1) =>
        tape.Add(
            start,
            decay * 7,
            t =>
                force
                * (Sine(hertz * t) + Sine(hertz * 1.59 * t) + Sine(hertz * 2.43 * t) + Sine(hertz * 3.71 * t))
                * Struck(t, decay)
                / 4
        );

    // A string: a burst of noise goes round a delay line, losing its brightness on each trip. The all-pass stage
    // supplies the fraction of a sample that tunes it, which quarter tones cannot do without.
    private static void Pluck(Tape tape, float start, float hertz, float force, float ring)
    {
        float period = SoundClip.SampleRate / hertz - 0.5f;
        float[] line = new float[(int)(period - 0.1f)];
        float tuning = (1 - (period - line.Length)) / (1 + (period - line.Length));
        float loss = MathF.Exp(-1 / (hertz * ring));
        for (int i = 0; i < line.Length; i++)
            line[i] = 0.6f * Reed((double)i / line.Length) + 0.3f * tape.Hiss();

        float length = ring * 4;
        var (at, previous, dulled, tuned) = (0, 0f, 0f, 0f);
        tape.Add(
            start,
            length,
            t =>
            {
                float sample = line[at];
                float mean = (sample + previous) / 2 * loss;
                tuned = tuning * (mean - tuned) + dulled;
                (line[at], previous, dulled, at) = (tuned, sample, mean, (at + 1) % line.Length);
                return sample * force * Held(t, length, 0.001f, 0.1f);
            }
        );
    }
}
