using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>
/// Keeps the uploaded form of each mesh or picture for as long as the game holds on to it, or until it is chosen to go.
/// </summary>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload)
    where TSource : class
    where TUploaded : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<(WeakReference Source, Entry Entry)> all = [];

    public TUploaded this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry))
            {
                entry = new Entry(upload(source));
                bySource.Add(source, entry);
                all.Add((new WeakReference(source), entry));
            }

            entry.IsAskedFor = true;
            return entry.Uploaded;
        }
    }

    public bool Holds(TSource source) => bySource.TryGetValue(source, out _);

    public void FreeForgotten() => Free(static _ => false);

    /// <summary>Frees what the game has forgotten, and the chosen ones. Those are uploaded anew if they are asked for.</summary>
    public void Free(Func<TSource, bool> isChosen) => Free((source, _) => isChosen(source));

    /// <summary>
    /// Frees what the game has forgotten, and those that <paramref name="mayGo"/> picks among the ones that nothing has
    /// asked for since the last call of this.
    /// </summary>
    public void FreeIdle(Func<TSource, bool> mayGo) =>
        Free(
            (source, entry) =>
            {
                bool isIdle = !entry.IsAskedFor;
                entry.IsAskedFor = false;
                return isIdle && mayGo(source);
            }
        );

    private void Free(Func<TSource, Entry, bool> isChosen)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var (weak, entry) = all[i];
            if (weak.Target is TSource source && !(isChosen(source, entry) && bySource.Remove(source)))
                continue;

            entry.Uploaded.Dispose();
            all.RemoveAt(i);
        }
    }

    private sealed class Entry(TUploaded uploaded)
    {
        public TUploaded Uploaded { get; } = uploaded;
        public bool IsAskedFor { get; set; }
    }
}
