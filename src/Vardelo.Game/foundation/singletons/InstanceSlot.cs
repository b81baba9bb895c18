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

    /// <summary>The instance, for rules that only ever run in a scene that has one.</summary>
    public T Require() => FindInScene() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>What the slot holds; when it is empty, it is first filled from the scene's active objects.</summary>
    public T? FindInScene() => Value ??= Scenes.Find<T>();
}
