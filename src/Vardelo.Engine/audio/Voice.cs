namespace Vardelo.Engine;

/// <summary>One playing of a clip. The game's thread steers it; the mixer's thread reads that and keeps its own cursor.</summary>
internal sealed class Voice(SoundClip clip, int priority, float from)
{
    private volatile bool steered;
    private volatile bool stopped;
    private volatile bool cutShort;
    private Vector2 wantedGain;
    private float pitch = 1;

    private double cursor = from * SoundClip.SampleRate;

    // A clip begins with its own attack, but a loop or a jump into the middle has to be faded in.
    private Vector2? gain = from > 0 ? Vector2.Zero : null;

    public SoundClip Clip { get; } = clip;
    public int Priority { get; } = priority;
    public bool Loops { get; set; }
    public float Time { get; private set; } = from;
    public bool IsStopped => stopped;

    /// <summary>Whether the game wants nothing of it at present, as for a sound beyond earshot.</summary>
    public bool IsSilent => wantedGain == Vector2.Zero;

    public void Stop() => cutShort = stopped = true;

    public void Advance(float seconds, Vector2 newGain, float newPitch)
    {
        if (stopped)
            return;

        (wantedGain, pitch) = (newGain, MathF.Max(newPitch, 0.05f));
        steered = true;
        Time += seconds;
        if (Time < Clip.Seconds)
            return;

        // A voice that runs out is not cut short: the mixer, a few milliseconds behind, plays its tail.
        if (Loops)
            Time %= Clip.Seconds;
        else
            stopped = true;
    }

    /// <summary>Adds this voice to a block of left and right samples. False once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> block, bool audible)
    {
        if (!steered || !Clip.IsReady)
            return !stopped;

        // Gains glide across the block, so that a stop or a sudden change makes no click.
        bool ending = cutShort;
        var target = ending || !audible ? default : wantedGain;
        var level = gain ?? (Loops ? default : target);
        var slope = (target - level) / block.Length;
        gain = target;

        var samples = Clip.Samples;
        for (int i = 0; i < block.Length; i++, level += slope, cursor += pitch)
        {
            if (cursor >= samples.Length)
            {
                if (!Loops)
                    return false;
                cursor %= samples.Length;
            }

            int at = (int)cursor;
            float next = at + 1 < samples.Length ? samples[at + 1] : (Loops ? samples[0] : 0);
            block[i] += level * float.Lerp(samples[at], next, (float)(cursor - at));
        }

        return !ending;
    }
}
