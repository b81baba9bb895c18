namespace Vardelo;

/// <summary>The shared scheduler of named delayed calls. It creates itself, and its calls survive scene loads.</summary>
public sealed class InvokeManager : Component
{
    private static readonly InstanceSlot<InvokeManager> m_instance = new();

    private readonly List<InvokeItemDataClass> lst = [];

    public static InvokeManager Instance => m_instance.Value ??= Create();

    /// <summary>Schedules a call on game time, which a pause stops, or on real time.</summary>
    public void Add(Action action, float seconds, string name, bool supportTimeScale) =>
        lst.Add(new InvokeItemDataClass(action, seconds, name, supportTimeScale));

    /// <summary>Cancels every pending call of that name.</summary>
    public void Remove(string name) => lst.RemoveAll(item => item.name == name);

    protected override void OnFrame()
    {
        // A call leaves the list before it runs, so it runs once whatever its action adds or removes.
        while (lst.Find(static item => item.IsDue) is { } due)
        {
            lst.Remove(due);
            due.Call();
        }
    }

    private static InvokeManager Create()
    {
        var holder = new SceneObject("InvokeManager");
        holder.KeepAcrossScenes();
        return holder.Add(new InvokeManager());
    }

    public sealed class InvokeItemDataClass(Action action, float invokeTime, string name, bool supportTimeScale)
    {
        public readonly string name = name;

        private readonly float invokeTimer = Now(supportTimeScale);

        public bool Called { get; private set; }

        public bool IsDue => Now(supportTimeScale) > invokeTimer + invokeTime;

        public void Call()
        {
            Called = true;
            action();
        }

        private static float Now(bool gameTime) => gameTime ? Clock.Time : Clock.RealTime;
    }
}
