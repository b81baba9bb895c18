namespace Vardelo;

/// <summary>A fixed set of sound sources. A source is free when it is silent and no looping sound has reserved it.</summary>
internal sealed class SourcePool
{
    private readonly List<SoundSource> all = [];
    private readonly List<SoundSource> unreserved = [];

    public void Fill(SceneObject holder, string namePrefix, int size)
    {
        all.AddRange(Enumerable.Range(0, size).Select(number => Create(holder.Child(namePrefix + number))));
        unreserved.AddRange(all);
    }

    /// <summary>Has a pooled source sound from an object, or with null from the manager again.</summary>
    public static void Attach(SoundSource source, SceneObject? emitter) =>
        source.Object.Get<SoundFollower>()?.Follow(emitter);

    public SoundSource? Take(bool reserve)
    {
        int place = unreserved.FindIndex(static source => !source.IsPlaying);
        if (place < 0)
            return null;

        var source = unreserved[place];
        if (reserve)
            unreserved.RemoveAt(place);
        Attach(source, null);
        return source;
    }

    public void Release(SoundSource source)
    {
        if (all.Contains(source) && !unreserved.Contains(source))
            unreserved.Add(source);
    }

    public bool IsMuted { get; private set; }

    public void SetMuted(bool muted)
    {
        IsMuted = muted;
        foreach (var source in all)
            source.Muted = muted;
    }

    private static SoundSource Create(SceneObject holder)
    {
        var source = holder.Add(new SoundSource());
        holder.Add(new SoundFollower(source) { Enabled = false });
        return source;
    }
}
