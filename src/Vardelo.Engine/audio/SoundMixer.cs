using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vardelo.Engine;

/// <summary>
/// Mixes everything that plays. A host with a sound device offers one as a service and calls <see cref="Mix"/> from
/// one thread of its choice; without one the game runs silent and no clip is ever made.
/// </summary>
public sealed class SoundMixer
{
    private const int MostVoices = 32;
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 2f / SoundClip.SampleRate;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private float headroom = 1;

    /// <summary>Silences everything, while it plays on.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Fills a buffer of interleaved left and right samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> interleaved)
    {
        while (arrivals.TryDequeue(out var voice))
            Admit(voice);

        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        for (int start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));

            // The voices are in order of priority. One that is silent anyway, such as a car beyond earshot, takes no
            // place, or the engines of a whole street far off would keep out the one passing by.
            int places = MostVoices;
            int kept = 0;
            for (int i = 0; i < voices.Count; i++)
            {
                var voice = voices[i];
                if (voice.MixInto(block, audible: !IsMuted && (voice.IsSilent || places-- > 0)))
                    voices[kept++] = voice;
            }

            voices.RemoveRange(kept, voices.Count - kept);

            Limit(block);
        }
    }

    internal void Add(Voice voice)
    {
        if (!voice.Clip.IsReady)
            Task.Run(voice.Clip.Prepare);
        arrivals.Enqueue(voice);
    }

    private void Admit(Voice voice)
    {
        int place = voices.Count;
        while (place > 0 && voices[place - 1].Priority > voice.Priority)
            place--;
        voices.Insert(place, voice);
    }

    /// <summary>Ducks the whole mix at once when it would clip, and lets it back up slowly.</summary>
    private void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            headroom = MathF.Min(headroom + RecoveryPerFrame, peak > Ceiling ? Ceiling / peak : 1);
            frame *= headroom;
        }
    }
}
