using System.Collections;

namespace Vardelo.Engine;

/// <summary>Callbacks that content binds to a component: <c>onDone = { page.Show, () => sign.On = false }</c>.</summary>
public sealed class EventList : IEnumerable<Action>
{
    private Action[] actions = [];

    public int Count => actions.Length;

    public void Add(Action action) => actions = [.. actions, action];

    public void Remove(Action action) => actions = Array.FindAll(actions, bound => bound != action);

    public void Clear() => actions = [];

    /// <summary>Runs the callbacks in order. Changes they make to the list count from the next time.</summary>
    public void Invoke()
    {
        foreach (var action in actions)
            action();
    }

    public IEnumerator<Action> GetEnumerator() => actions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>An <see cref="EventList"/> whose callbacks are given a value.</summary>
public class EventList<T> : IEnumerable<Action<T>>
{
    private Action<T>[] actions = [];

    public int Count => actions.Length;

    public void Add(Action<T> action) => actions = [.. actions, action];

    public void Invoke(T value)
    {
        foreach (var action in actions)
            action(value);
    }

    public IEnumerator<Action<T>> GetEnumerator() => actions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
