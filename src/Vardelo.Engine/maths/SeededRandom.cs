namespace Vardelo.Engine;

/// <summary>A small generator (SplitMix64) that gives the same draws for the same seed on every machine.</summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when max is not greater.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float share) => Value() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
