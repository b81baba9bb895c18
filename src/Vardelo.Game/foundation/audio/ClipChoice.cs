namespace Vardelo;

/// <summary>How a selector's clip index names a clip: 0 and 1 draw one, and n from 2 on is clip n - 2.</summary>
public static class ClipChoice
{
    public const int Random = 0;

    /// <summary>Drawn after the shared generator has been seeded with the wall clock's second.</summary>
    public const int RandomSeed = 1;
    public const int First = 2;

    /// <summary>The chosen clip; null for an empty slot or one past the end.</summary>
    public static SoundClip? Pick(SoundClip?[] clips, int clipIndex)
    {
        if (clipIndex == RandomSeed)
            Dice.Reseed(Clock.Now.Second);

        int position = clipIndex >= First ? clipIndex - First : Dice.Range(0, clips.Length);
        return position < clips.Length ? clips[position] : null;
    }

    /// <summary>The choices' names, in the order of their indexes.</summary>
    public static string[] Names(SoundClip?[] clips) =>
        ["Random", "RandomSeed", .. clips.Select(clip => clip?.Name ?? "Null")];
}
