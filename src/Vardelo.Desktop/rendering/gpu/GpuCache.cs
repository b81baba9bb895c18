using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>Keeps the uploaded form of each mesh or picture for as long as the game holds on to it.</summary>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload)
    where TSource : class
    where TUploaded : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TUploaded> bySource = [];
    private readonly List<(WeakReference Source, TUploaded Uploaded)> all = [];

    public TUploaded this[TSource source]
    {
        get
        {
            if (bySource.TryGetValue(source, out var uploaded))
                return uploaded;

            uploaded = upload(source);
            bySource.Add(source, uploaded);
            all.Add((new WeakReference(source), uploaded));
            return uploaded;
        }
    }

    public bool Holds(TSource source) => bySource.TryGetValue(source, out _);

    public void FreeForgotten() => Free(static _ => false);

    /// <summary>Frees what the game has forgotten, and the chosen ones. Those are uploaded anew if they are asked for.</summary>
    public void Free(Func<TSource, bool> isChosen)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Source.Target is TSource source && !(isChosen(source) && bySource.Remove(source)))
                continue;

            all[i].Uploaded.Dispose();
            all.RemoveAt(i);
        }
    }
}
