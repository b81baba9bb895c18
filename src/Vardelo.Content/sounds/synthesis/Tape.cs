namespace Vardelo.Content;

/// <summary>
/// A sound in the making: things are recorded onto it and the whole is then filtered. On a looping tape whatever runs
/// past the end comes back in at the start, so the loop has no seam.
/// </summary>
public sealed class Tape(float[] samples, bool loops, int seed = 1)
{
    private const float Rate = SoundClip.SampleRate;

    // In samples; they share no factor, so the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [1559, 1867, 2213, 2647, 3089];

    private readonly SeededRandom random = new(seed);

    public float Seconds => samples.Length / Rate;

    /// <summary>A sound that plays once. It ends in silence, and its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Once(string name, float seconds, Action<Tape> record, float peak = 0.85f) =>
        Clip(name, seconds, loops: false, peak, tape => tape.Do(record).Shape(t => Maths.Clamp01((seconds - t) * 30)));

    public static SoundClip Loop(string name, float seconds, Action<Tape> record, float peak = 0.8f) =>
        Clip(name, seconds, loops: true, peak, record);

    /// <summary>One sample of white noise.</summary>
    public float Hiss() => random.Range(-1f, 1f);

    /// <summary>Records a signal, which is given the seconds since its own start.</summary>
    public Tape Add(float start, float seconds, Func<float, float> signal)
    {
        int first = (int)(start * Rate);
        int count = Math.Min((int)MathF.Round(seconds * Rate), loops ? int.MaxValue : samples.Length - first);
        for (int i = 0; i < count; i++)
            samples[(first + i) % samples.Length] += signal(i / Rate);
        return this;
    }

    public Tape Noise(Func<float, float> level) => Add(0, Seconds, t => Hiss() * level(t));

    /// <summary>Records an oscillator whose pitch may move. The wave is given the cycles so far, and the time.</summary>
    public Tape Tone(Func<float, float> hertz, Func<double, float, float> wave)
    {
        // A loop must hold a whole number of cycles, and four at a time so that an engine's slower beats close too.
        double total = Enumerable.Range(0, samples.Length).Sum(i => (double)hertz(i / Rate) / Rate);
        double stretch = loops ? Math.Max(4, Math.Round(total / 4) * 4) / total : 1;
        double cycles = 0;
        return Add(0, Seconds, t => wave(cycles += stretch * hertz(t) / Rate, t));
    }

    /// <summary>Records on a tape of its own, so that its filters touch nothing else, and mixes that in.</summary>
    public Tape Layer(float gain, Action<Tape> record)
    {
        float[] layer = new float[samples.Length];
        record(new Tape(layer, loops, random.Range(0, int.MaxValue)));
        for (int i = 0; i < samples.Length; i++)
            samples[i] += layer[i] * gain;
        return this;
    }

    public Tape Shape(Func<float, float> level) => Process((sample, t) => sample * level(t));

    /// <summary>Rounds off the peaks, as an overdriven speaker does.</summary>
    public Tape Drive(float amount) => Normalise(1).Process((sample, _) => MathF.Tanh(sample * amount));

    public Tape LowPass(float hertz) => LowPass(_ => hertz);

    public Tape LowPass(Func<float, float> hertz) => Filter(hertz, 0.7f, (_, low, _) => low);

    public Tape HighPass(float hertz) => Filter(_ => hertz, 0.7f, (input, low, band) => input - low - band / 0.7f);

    public Tape BandPass(float hertz, float sharpness) => BandPass(_ => hertz, sharpness);

    public Tape BandPass(Func<float, float> hertz, float sharpness) => Filter(hertz, sharpness, (_, _, band) => band);

    /// <summary>Lifts a band, as a pipe or a body resonates.</summary>
    public Tape Resonate(float hertz, float amount) => Filter(_ => hertz, 3, (input, _, band) => input + band * amount);

    /// <summary>Adds the echoes of a room, from about 1 for a street to 3 for a valley.</summary>
    public Tape Reverb(float size, float wet)
    {
        float[][] walls = [.. EchoDelays.Select(delay => new float[(int)(delay * size)])];
        float[] dulled = new float[walls.Length];
        int at = 0;
        return Settled(
            (sample, _) =>
            {
                float echoes = 0;
                for (int i = 0; i < walls.Length; i++)
                {
                    ref float delayed = ref walls[i][at % walls[i].Length];
                    echoes += i % 2 == 0 ? delayed : -delayed;
                    dulled[i] += (delayed - dulled[i]) * 0.45f;
                    delayed = sample + dulled[i] * 0.72f;
                }

                at++;
                return sample + echoes * wet / walls.Length;
            }
        );
    }

    public Tape Normalise(float peak)
    {
        float loudest = samples.Max(MathF.Abs);
        return loudest == 0 ? this : Process((sample, _) => sample * peak / loudest);
    }

    private static SoundClip Clip(string name, float seconds, bool loops, float peak, Action<Tape> record) =>
        new(name, seconds, buffer => new Tape(buffer, loops, name.Sum(letter => letter)).Do(record).Normalise(peak));

    private Tape Do(Action<Tape> record)
    {
        record(this);
        return this;
    }

    // A state-variable filter, in the form that stays stable while its frequency sweeps.
    private Tape Filter(Func<float, float> hertz, float sharpness, Func<float, float, float, float> output)
    {
        float bandState = 0;
        float lowState = 0;
        return Settled(
            (input, t) =>
            {
                float g = MathF.Tan(MathF.PI * hertz(t) / Rate);
                float band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / sharpness));
                float low = lowState + g * band;
                (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
                return output(input, low, band);
            }
        );
    }

    /// <summary>Runs an effect that has a memory. In a loop it first hears the end, as it will when the loop comes round.</summary>
    private Tape Settled(Func<float, float, float> effect)
    {
        for (int i = Math.Max(0, samples.Length - 4 * (int)Rate); loops && i < samples.Length; i++)
            effect(samples[i], i / Rate);
        return Process(effect);
    }

    private Tape Process(Func<float, float, float> effect)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = effect(samples[i], i / Rate);
        return this;
    }
}
