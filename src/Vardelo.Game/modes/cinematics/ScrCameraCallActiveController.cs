namespace Vardelo;

/// <summary>Something that takes over the screen for a while and calls back when it is done.</summary>
public abstract class ScrCameraCallActiveController : Component
{
    public Action? endSystemCallBack;

    public void PreInitSystem(Action endSystemCallBack) => this.endSystemCallBack = endSystemCallBack;

    public void ApplyEndSystemCallBack() => endSystemCallBack?.Invoke();

    protected static void CamOff() => PlayerCameraController.Instance?.CamOff();

    /// <summary>Stops the current panel and plays another. An unknown number is logged and leaves none playing.</summary>
    protected static void SwitchPanel(IReadOnlyList<CinematicPanel> panels, ref int current, int number)
    {
        panels.ElementAtOrDefault(current)?.Stop();
        if (panels.ElementAtOrDefault(number) is not { } next)
        {
            Log.LogError("Please Check Id in Event : {Number}", number);
            return;
        }

        current = number;
        next.Play();
    }

    /// <summary>Stops the current panel and plays the one after it. False when it was the last.</summary>
    protected static bool NextPanel(IReadOnlyList<CinematicPanel> panels, ref int current)
    {
        bool goesOn = current + 1 < panels.Count;
        if (goesOn)
            SwitchPanel(panels, ref current, current + 1);
        else
            panels.ElementAtOrDefault(current)?.Stop();
        return goesOn;
    }
}
