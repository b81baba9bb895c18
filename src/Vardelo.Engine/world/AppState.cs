namespace Vardelo.Engine;

/// <summary>The application as the rules see it. They state their wishes here and the host carries them out.</summary>
public sealed class AppState(World world, DeviceInfo device)
{
    public DeviceInfo Device { get; } = device;

    /// <summary>The drawing area in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>0 low, 1 normal, 2 high: how much the renderer may spend on shadows and smoothing.</summary>
    public int QualityLevel { get; set; } = 1;

    public bool KeepsScreenAwake { get; set; }
    public bool LocksToLandscape { get; set; }
    public bool IsOnline { get; set; } = true;
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>Raised for each address that the game asks the system to open.</summary>
    public event Action<string>? UrlRequested;

    /// <summary>Raised when the rules ask the runtime to collect unused memory.</summary>
    public event Action? CollectionRequested;

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string url) => UrlRequested?.Invoke(url);

    public void CollectUnusedMemory() => CollectionRequested?.Invoke();

    /// <summary>Called by the host. Losing focus lets go of every key and button.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        // The window may be back before its next frame, so what was held is let go now, and clicks nothing.
        if (!focused)
        {
            world.Input.ReleaseEverything();
            world.Canvases.DropPresses();
        }
        world.Scenes.Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
    }
}
