namespace Vardelo;

/// <summary>Has unused memory collected twice a second. Each collection is a hitch, so it is for hunting leaks only.</summary>
public sealed class ScrGarbageMemory : Component
{
    private const int FramesBetween = 30;

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetween == 0)
            App.CollectUnusedMemory();
    }
}
