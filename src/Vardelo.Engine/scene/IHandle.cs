using System.Diagnostics.CodeAnalysis;

namespace Vardelo.Engine;

/// <summary>An object or component. A reference to one outlives it, so ask <see cref="Handles.IsAlive"/> before use.</summary>
public interface IHandle
{
    bool IsDestroyed { get; }
}

public static class Handles
{
    /// <summary>Whether the handle is set and what it names has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IHandle? handle) => handle is { IsDestroyed: false };
}
