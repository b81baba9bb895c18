/*
 * Puts every effect and tune through the same checks on its raw samples. The cases come from the
 * enums, so a new member is tested as soon as it is added.
 */
namespace Vardelo.Content.Tests;

public sealed class SoundBankTests
{
    public static TheoryData<Sfx> Effects => [.. Enum.GetValues<Sfx>()];
    public static TheoryData<Tune> Tunes => [.. Enum.GetValues<Tune>()];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_clean(Sfx effect) => AssertClean(SoundBank.Clip(effect), SoundBank.Source(effect).Loops);

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_clean(Tune tune) => AssertClean(SoundBank.Clip(tune), loops: true);

    /// <summary>It can be heard, does not clip or lean to one side, and makes no click where it ends or comes round.</summary>
    private static void AssertClean(SoundClip clip, bool loops)
    {
        float[] samples = clip.Samples.ToArray();
        Assert.InRange(samples.Max(MathF.Abs), 0.4, 0.9);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.03, 0.7);
        Assert.InRange(samples.Average(), -0.02, 0.02);

        // The largest jump between neighbouring samples is the clip's own measure of a click: a
        // loop's seam, from last sample to first, may not exceed it. A clip that plays once must
        // instead end close to silence.
        float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        if (loops)
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
        else
            Assert.InRange(samples[^1], -0.005, 0.005);
    }
}
