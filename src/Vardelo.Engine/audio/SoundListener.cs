namespace Vardelo.Engine;

/// <summary>The player's ears. Of those that run, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current
    {
        get
        {
            var listeners = World.Current.Running<SoundListener>();
            return listeners.Count > 0 ? listeners[^1] : null;
        }
    }
}
