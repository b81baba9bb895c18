using System.Runtime.CompilerServices;

namespace Vardelo.Engine;

/// <summary>A static variable that every world has afresh, as a new process would. Keep it in a static readonly field.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    private readonly int slot = WorldSlots.Reserve();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(slot) is not StrongBox<T> box)
            {
                box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
                world.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}

file static class WorldSlots
{
    private static int count;

    public static int Reserve() => Interlocked.Increment(ref count) - 1;
}
