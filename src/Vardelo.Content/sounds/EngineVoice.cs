using static Vardelo.Content.Waves;

namespace Vardelo.Content;

/// <summary>The sound of one kind of engine: its exhaust pulses, rung through a pipe.</summary>
/// <param name="Name">Whose engine it is.</param>
/// <param name="IdleHertz">Firings a second at rest.</param>
/// <param name="TopHertz">Firings a second at the red line.</param>
/// <param name="Pipe">The exhaust's resonance, in hertz.</param>
/// <param name="Lumpiness">How unevenly the cylinders fire, from 0 to 1.</param>
public sealed record EngineVoice(string Name, float IdleHertz, float TopHertz, float Pipe, float Lumpiness)
{
    /// <summary>Up through three gears, in about the time a bike needs. It joins in at its share of top speed.</summary>
    private static readonly Curve Revs = Curve.Linear(
        (0, 0.36f),
        (1, 0.82f),
        (1.1f, 0.58f),
        (1.9f, 0.9f),
        (2, 0.72f),
        (3, 0.97f),
        (3.1f, 0.62f)
    );

    public SoundClip Idle() => Record("Idle", 2, t => IdleHertz * (1 + 0.03f * Sine(t * 1.5)));

    public SoundClip Climb() => Record("Speed", Revs.EndTime, t => TopHertz * Revs.At(t));

    public SoundClip Top() => Record("MaxSpeed", 3, t => TopHertz * (0.97f + 0.012f * Sine(t / 1.5)));

    private SoundClip Record(string part, float seconds, Func<float, float> hertz) =>
        Tape.Loop(
            $"{Name}_{part}",
            seconds,
            tape =>
                tape.Tone(hertz, (firings, _) => Pulse(firings) * (1 + 0.35f * tape.Hiss()))
                    .HighPass(45)
                    .Resonate(Pipe, 1.2f)
                    .Resonate(Pipe * 3.1f, 0.7f)
                    .Drive(2)
                    .LowPass(t => 700 + 2600 * hertz(t) / TopHertz)
                    .HighPass(30)
        );

    private float Pulse(double firings)
    {
        float since = (float)(firings % 1);
        float unevenness = 0.6f * Sine(firings / 2) + 0.4f * Sine(firings / 4 + 0.2);
        return Maths.Smooth(since * 12) * MathF.Exp(-since * 6) * (1 + Lumpiness * unevenness);
    }
}
