namespace Vardelo.Playtest;

/// <summary>Fingers on the keyboard: reports a key only when it goes down or comes up.</summary>
internal sealed class HeldKeys
{
    private readonly HashSet<Key> down = [];

    public void Set(Key key, bool held)
    {
        if (held && down.Add(key))
            Input.Press(key);
        else if (!held && down.Remove(key))
            Input.Release(key);
    }

    public void ReleaseAll()
    {
        foreach (var key in down)
            Input.Release(key);
        down.Clear();
    }
}
