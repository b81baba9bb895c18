namespace Vardelo.Core.Vehicle;

/// <summary>One frame's step of a fade, for the loops of an engine.</summary>
internal static class SoundFades
{
    /// <summary>False when the sound holds no source, so that there is nothing to ease.</summary>
    public static bool EaseVolume(this SFXSelector sound, float target, float rate)
    {
        if (sound.AS is not { } source)
            return false;

        source.Volume = Maths.Lerp(source.Volume, target, rate * Clock.Delta);
        return true;
    }

    /// <summary>Starts the sound silently, or brings it nearer to its volume.</summary>
    public static void FadeIn(this SFXSelector sound, float volume)
    {
        if (sound.EaseVolume(volume, 1))
            return;

        sound.Play();
        sound.AS?.Volume = 0;
    }
}
