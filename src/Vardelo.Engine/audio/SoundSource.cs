namespace Vardelo.Engine;

/// <summary>How a sound in the world fades between its near and far distances.</summary>
public enum Rolloff
{
    Logarithmic,
    Linear,
}

/// <summary>Plays clips, flat or from its object's place. It keeps time on the real clock, with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 340;

    private readonly List<Voice> voices = [];
    private SoundMixer? mixer;
    private Voice? main;
    private float lastDistance = float.NaN;
    private float closingSpeed;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                main?.Stop();
            field = value;
        }
    }

    public bool PlaysOnEnable { get; set; }
    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set; }

    /// <summary>0 is heard the same everywhere; 1 comes from its place in the world.</summary>
    public float Spatial { get; set; }

    /// <summary>Degrees, 0 to 180, over which a sound in the world is smeared between the ears.</summary>
    public float Spread { get; set; }

    /// <summary>How strongly approaching raises its pitch; 1 is true to life.</summary>
    public float Doppler { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;
    public Rolloff Rolloff { get; set; }

    /// <summary>When more sounds play than the mixer takes, lower numbers are kept.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Whether its clip, or any one-shot, is still sounding.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsStopped);

    /// <summary>Seconds into <see cref="Clip"/>; 0 when it is not playing. Setting it makes a playing clip jump there.</summary>
    public float Time
    {
        get => main is { IsStopped: false } ? main.Time : 0;
        set
        {
            if (main is { IsStopped: false })
                PlayFrom(value);
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayFrom(0);

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip clip) => Start(clip, loops: false, from: 0);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    protected override void OnCreate() => mixer = World.Current.Service<SoundMixer>();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAfterFrame()
    {
        if (voices.Count == 0)
        {
            lastDistance = float.NaN;
            return;
        }

        main?.Loops = Loops;
        var (gain, pitch) = mixer is null ? (default, Pitch) : AsHeard();
        foreach (var voice in voices)
            voice.Advance(Clock.RealDelta * MathF.Max(0, Pitch), gain, pitch);
        voices.RemoveAll(static voice => voice.IsStopped);
    }

    private void PlayFrom(float time)
    {
        main?.Stop();
        main = Clip is null ? null : Start(Clip, Loops, Maths.Clamp(time, 0, Clip.Seconds));
    }

    private Voice? Start(SoundClip clip, bool loops, float from)
    {
        if (!IsRunning)
            return null;

        var voice = new Voice(clip, Priority, from) { Loops = loops };
        voices.Add(voice);
        mixer?.Add(voice);
        return voice;
    }

    /// <summary>The left and right gains, and the pitch, that reach the listener.</summary>
    private (Vector2 Gain, float Pitch) AsHeard()
    {
        float level = Muted ? 0 : Maths.Clamp01(Volume);
        float pan = Pan;
        float pitch = Pitch;
        if (Spatial > 0 && SoundListener.Current is { } listener)
        {
            var offset = listener.Object.DirectionToLocal(Object.Position - listener.Object.Position);
            float distance = offset.Length();
            float side = offset.X / MathF.Max(distance, MinDistance) * (1 - Maths.Clamp01(Spread / 180));
            level *= Maths.Lerp(1, LevelAt(distance), Spatial);
            pan = Maths.Lerp(pan, side * 0.8f, Spatial);
            pitch *= DopplerShift(distance);
        }

        return (level * new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan)), pitch);
    }

    private float LevelAt(float distance)
    {
        float remaining = 1 - Maths.Share(MinDistance, MaxDistance, distance);
        return Rolloff == Rolloff.Linear
            ? remaining
            : MinDistance / MathF.Max(distance, MinDistance) * Maths.Clamp01(remaining * 4);
    }

    private float DopplerShift(float distance)
    {
        float speed = (lastDistance - distance) / Clock.RealDelta;
        lastDistance = distance;

        // A jump in distance is a cut or a respawn, not motion.
        closingSpeed = MathF.Abs(speed) < SpeedOfSound / 2 ? Maths.Lerp(closingSpeed, speed, 0.25f) : 0;
        return 1 + Doppler * closingSpeed / SpeedOfSound;
    }
}
