using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vardelo.Engine;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal sealed class ComponentSchedule
{
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private readonly List<Entry>[] phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Entry>())];
    private readonly Queue<Component> unstarted = new();
    private readonly List<(Type Type, IList Members)> rosters = [];
    private readonly Dictionary<Component, long> enableOrder = [];
    private long enables;

    public void Add(Component component, bool needsStart)
    {
        enableOrder[component] = enables++;
        if (needsStart)
            unstarted.Enqueue(component);

        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
            phases[(int)phase].Add(new Entry(component, component.RunEpoch));

        foreach (var (type, members) in rosters)
        {
            if (type.IsInstanceOfType(component))
                members.Add(component);
        }
    }

    public void Remove(Component component)
    {
        enableOrder.Remove(component);
        foreach (var (type, members) in rosters)
        {
            if (type.IsInstanceOfType(component))
                members.Remove(component);
        }
    }

    public IReadOnlyList<T> Running<T>()
        where T : class
    {
        foreach (var (type, members) in rosters)
        {
            if (type == typeof(T))
                return (List<T>)members;
        }

        List<T> roster = [.. enableOrder.OrderBy(pair => pair.Value).Select(pair => pair.Key).OfType<T>()];
        rosters.Add((typeof(T), roster));
        return roster;
    }

    /// <summary>Calls one hook on everything that runs now. What is enabled on the way joins from the next phase on.</summary>
    public void Run(Phase phase)
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();

        var entries = phases[(int)phase];
        entries.RemoveAll(static entry => !entry.IsCurrent);
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsCurrent)
                entries[i].Component.Call((Hook)phase);
        }
    }

    private static Phase[] OverriddenPhases(Type type) =>
        [
            .. Enum.GetValues<Phase>()
                .Where(phase =>
                    type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                    != typeof(Component)
                ),
        ];

    private readonly record struct Entry(Component Component, int Epoch)
    {
        public bool IsCurrent => Component.RunEpoch == Epoch;
    }
}
