using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public class GpuCacheTests
{
    [Fact]
    public void Only_the_chosen_that_nothing_asked_for_since_the_last_look_are_freed_and_they_come_back_on_asking()
    {
        var uploads = new List<Uploaded>();
        var cache = new GpuCache<string, Uploaded>(_ =>
        {
            var uploaded = new Uploaded();
            uploads.Add(uploaded);
            return uploaded;
        });
        string shown = "shown",
            hidden = "hidden",
            kept = "kept";
        var first = (Shown: cache[shown], Hidden: cache[hidden], Kept: cache[kept]);
        Func<string, bool> mayGo = source => source != kept;

        // Everything was asked for since the cache was made, so the first look frees nothing.
        cache.FreeIdle(mayGo);
        _ = cache[shown];
        cache.FreeIdle(mayGo);

        Assert.Equal([0, 1, 0], [first.Shown.Frees, first.Hidden.Frees, first.Kept.Frees]);
        Assert.False(cache.Holds(hidden));
        Assert.Same(first.Shown, cache[shown]);
        var again = cache[hidden];
        Assert.NotSame(first.Hidden, again);
        Assert.Equal(4, uploads.Count);

        // The new upload goes in its turn, and the old one is not freed a second time.
        cache.FreeIdle(mayGo);
        cache.FreeIdle(mayGo);
        Assert.Equal([1, 1], [first.Hidden.Frees, again.Frees]);
    }

    private sealed class Uploaded : IDisposable
    {
        public int Frees { get; private set; }

        public void Dispose() => Frees++;
    }
}
