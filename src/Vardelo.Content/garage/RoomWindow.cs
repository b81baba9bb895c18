namespace Vardelo.Content;

/// <summary>Marks the part of a page that is left free for the garage room's exhibit. The one last switched on counts.</summary>
internal sealed class RoomWindow(Exhibit exhibit) : CanvasComponent
{
    private static readonly PerWorld<List<RoomWindow>> Open = new(() => []);

    public static RoomWindow? Current => Open.Value is [.., var last] ? last : null;

    public Exhibit Exhibit => exhibit;

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);
}
