namespace Vardelo;

/// <summary>One picture of a comic: a set, seen through a camera of its own, with its sounds.</summary>
public abstract class CinematicPanel
{
    public string name = "";
    public required SceneObject root;

    /// <summary>Found below the root when unset.</summary>
    public Camera? cam;

    protected abstract SoundSource[] Sources { get; }

    public void Play() => Switch(true);

    public void Stop() => Switch(false);

    protected virtual void Switch(bool on)
    {
        root.On = on;
        (cam ??= root.GetBelow<Camera>(includeInactive: true))?.Enabled = on;
        foreach (var source in Sources)
        {
            if (on)
                source.Play();
            else
                source.Stop();
        }
    }
}
