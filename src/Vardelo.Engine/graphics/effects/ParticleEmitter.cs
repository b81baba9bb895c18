namespace Vardelo.Engine;

/// <summary>Sends out specks that face the camera: smoke, sparks, rain. Pairs of numbers are ranges to draw from.</summary>
public sealed class ParticleEmitter : Component
{
    private static readonly PerWorld<SeededRandom> Chance = new(() => new SeededRandom(1));
    private static readonly Curve QuickInSlowOut = Curve.Linear((0, 0), (0.08f, 1), (0.5f, 0.8f), (1, 0));

    private Particle[] particles = [];
    private int count;
    private float played;
    private float owed;
    private Vector3 lastPosition;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent at once at the start of each play or loop.</summary>
    public int Burst { get; set; }

    public float Duration { get; set; } = 1;
    public bool Loops { get; set; } = true;
    public bool PlaysOnEnable { get; set; } = true;
    public int MaxParticles { get; init; } = 256;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Where they fly, in the object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How far from <see cref="Direction"/> they may stray, in degrees; 180 is all around.</summary>
    public float Spread { get; set; } = 15;

    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Life { get; set; } = (0.6f, 1);
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.4f);

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its end, as a multiple of its size at birth.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour they turn to over their life; null keeps <see cref="Color"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Opacity over a particle's life, both from 0 to 1.</summary>
    public Curve Fade { get; set; } = QuickInSlowOut;

    /// <summary>Draws each as a streak over the way it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Null draws soft round dots.</summary>
    public Picture? Picture { get; set; }

    /// <summary>On, they add their own light, like sparks; off, the scene lights them, like smoke.</summary>
    public bool Glows { get; set; }

    /// <summary>Off, they move along with the object after their birth, and are placed in its own space.</summary>
    public bool InWorldSpace { get; init; } = true;

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        (IsPlaying, played) = (true, 0);
        lastPosition = Object.Position;
        Emit(Burst);
    }

    /// <summary>Sends no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++)
            EmitAt(Object.Position);
    }

    public Color ColorOf(in Particle particle)
    {
        var color = EndColor is { } end ? Color.LerpTo(end, particle.Age) : Color;
        return color.WithAlpha(color.A * Fade.At(particle.Age));
    }

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, Growth, particle.Age);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        float delta = Clock.Delta;
        if (count > 0)
            Fly(delta);
        if (IsPlaying)
            KeepEmitting(delta);
    }

    private void Fly(float delta)
    {
        float kept = MathF.Exp(-Drag * delta);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * kept - Vector3.Up * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta / particle.Life;
            if (particle.Age >= 1)
                particle = particles[--count];
        }
    }

    private void KeepEmitting(float delta)
    {
        owed += Rate * delta;
        int due = (int)owed;
        owed -= due;

        // Births are spread along the way the object came, so that a fast one leaves a trail and not puffs.
        for (int i = 1; i <= due; i++)
            EmitAt(Vector3.Lerp(lastPosition, Object.Position, i / (float)due));
        lastPosition = Object.Position;

        played += delta;
        if (played < Duration)
            return;
        if (Loops)
            Play();
        else
            Stop();
    }

    private void EmitAt(Vector3 origin)
    {
        if (count == MaxParticles)
            return;
        if (particles.Length == 0)
            particles = new Particle[MaxParticles];

        var chance = Chance.Value;
        var offset = Area * (new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f));
        var velocity = DrawDirection(chance) * chance.Range(Speed.Min, Speed.Max);
        particles[count++] = new Particle
        {
            Position = InWorldSpace ? origin + Object.Rotation.Turn(offset) : offset,
            Velocity = InWorldSpace ? Object.Rotation.Turn(velocity) : velocity,
            Size = chance.Range(Size.Min, Size.Max),
            Angle = chance.Range(0f, 360f),
            Life = MathF.Max(chance.Range(Life.Min, Life.Max), 1e-3f),
        };
    }

    private Vector3 DrawDirection(SeededRandom chance)
    {
        float along = chance.Range(Maths.Cos(Spread), 1);
        float around = chance.Range(0f, 360f);
        var aside = new Vector2(Maths.Cos(around), Maths.Sin(around)) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Looking(Direction).Turn(new Vector3(aside, along));
    }
}
