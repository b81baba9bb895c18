namespace Vardelo;

/// <summary>
/// Keeps a pooled source at the object whose sound it plays, and stops it when that object goes off or is destroyed.
/// The source stays under the manager all the while, so the pool never loses it with the object.
/// </summary>
internal sealed class SoundFollower(SoundSource source) : Component
{
    private SceneObject? emitter;

    public void Follow(SceneObject? target)
    {
        emitter = target;
        Enabled = target is not null;
        if (target is null)
            Object.LocalPosition = Vector3.Zero;
        else
            Object.Position = target.Position;
    }

    protected override void OnAnimate()
    {
        if (emitter is { IsActive: true })
        {
            Object.Position = emitter.Position;
            return;
        }

        source.Stop();
        Follow(null);
    }
}
