namespace Vardelo;

/// <summary>A queue of delayed calls whose owner drives the clock.</summary>
public abstract class InvokerManualBase
{
    private readonly List<FuncData> lst = [];

    /// <summary>The time given to the last <see cref="Update"/>; delays count from it.</summary>
    public float timeNow { get; private set; }

    /// <summary>Runs, in order, the calls whose delay has passed by <paramref name="now"/>.</summary>
    public void Update(float now)
    {
        timeNow = now;
        for (int position = 0; position < lst.Count; )
        {
            var entry = lst[position];
            if (!entry.IsDue(now))
            {
                position++;
                continue;
            }

            lst.RemoveAt(position);
            entry.ApplyPlay(now);
        }
    }

    /// <summary>Drops everything that is pending.</summary>
    public void Stop() => lst.Clear();

    protected void Schedule(Action callback, float seconds) => lst.Add(new FuncData(timeNow, seconds, callback));

    public sealed record FuncData(float startTime, float playTime, Action Event)
    {
        public bool IsDue(float now) => now > startTime + playTime;

        /// <summary>Runs the callback when it is due, and says whether it ran.</summary>
        public bool ApplyPlay(float now)
        {
            if (!IsDue(now))
                return false;

            Event();
            return true;
        }
    }
}

/// <inheritdoc/>
public sealed class InvokerManual : InvokerManualBase
{
    public void Add(Action callback, float seconds) => Schedule(callback, seconds);
}

/// <inheritdoc/>
public sealed class InvokerManual<T> : InvokerManualBase
{
    public void Add(Action<T> callback, T value, float seconds) => Schedule(() => callback(value), seconds);
}

/// <inheritdoc/>
public sealed class InvokerManual<T1, T2> : InvokerManualBase
{
    public void Add(Action<T1, T2> callback, T1 value1, T2 value2, float seconds) =>
        Schedule(() => callback(value1, value2), seconds);
}
