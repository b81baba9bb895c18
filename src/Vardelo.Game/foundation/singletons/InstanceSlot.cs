namespace Vardelo;

/// <summary>Where a world keeps its one <typeparamref name="T"/>. Once that is destroyed, the slot reads as empty.</summary>
public sealed class InstanceSlot<T>
    where T : Component
{
    private readonly PerWorld<T?> slot = new();

    public T? Value
    {
        get => slot.Value is { IsDestroyed: false } held ? held : null;
        set => slot.Value = value;
    }

    /// <summary>What the slot holds; when it is empty, it is first filled from the scene's active objects.</summary>
    public T? FindInScene() => Value ??= Scenes.Find<T>();
}
