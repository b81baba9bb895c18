namespace Vardelo.Engine;

// What the rules tell an animator. Triggers, bools and integers have separate names, and none needs declaring.
public sealed partial class Animator
{
    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];
    private readonly Dictionary<string, int> integers = [];

    /// <summary>Fires a trigger. It stays fired until a transition uses it or it is cleared.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    public void ClearTrigger(string trigger) => triggers.Remove(trigger);

    public bool IsFired(string trigger) => triggers.Contains(trigger);

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
    }

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    private void ForgetParameters()
    {
        triggers.Clear();
        flags.Clear();
        integers.Clear();
    }
}
