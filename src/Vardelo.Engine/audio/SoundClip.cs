namespace Vardelo.Engine;

/// <summary>A mono sound that never changes. Its samples are made only when something is going to be heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="name">For logs and pick lists.</param>
    /// <param name="seconds">Its length, known without making it.</param>
    /// <param name="fill">Writes the samples, from -1 to 1, into a silent buffer of that length. It may run on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<float[]>(() =>
        {
            float[] buffer = new float[(int)MathF.Round(seconds * SampleRate)];
            fill(buffer);
            return buffer;
        });
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples, made now if they have not been.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public void Prepare() => _ = samples.Value;
}
