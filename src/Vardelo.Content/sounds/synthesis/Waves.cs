namespace Vardelo.Content;

/// <summary>Waveforms, given cycles, and envelopes, given seconds.</summary>
public static class Waves
{
    public static float Sine(double cycles) => MathF.Sin(MathF.Tau * (float)(cycles % 1));

    /// <summary>A bright wave of the first few harmonics, which unlike a raw sawtooth does not alias.</summary>
    public static float Reed(double cycles, int harmonics = 6)
    {
        float sum = 0;
        for (int n = 1; n <= harmonics; n++)
            sum += Sine(cycles * n) / n;
        return sum;
    }

    /// <summary>A hollow, loud wave, as from a horn or a loudspeaker.</summary>
    public static float Horn(double cycles) => Sine(cycles) + Sine(cycles * 3) / 3 + Sine(cycles * 5) / 6;

    /// <summary>Something struck: at full level within 2 ms, then falling to a third every <paramref name="decay"/> seconds.</summary>
    public static float Struck(float t, float decay) => t < 0 ? 0 : MathF.Min(t * 500, 1) * MathF.Exp(-t / decay);

    /// <summary>Something held: swelling in, and fading out by the end of its <paramref name="length"/>.</summary>
    public static float Held(float t, float length, float attack, float release) =>
        Maths.Smooth(t / attack) * Maths.Smooth((length - t) / release);
}
