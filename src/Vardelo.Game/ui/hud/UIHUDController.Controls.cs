/*
 * Forwards touch steering to the input manager as separate press and release calls, and switches
 * each group of on-screen controls on or off. A forwarded call is dropped when the manager has no
 * instance. ResetData turns all the groups on for a new run, so a mode that hides one has to do so
 * after that.
 */
namespace Vardelo.UI;

// The on-screen steering, and which of the controls are offered.
public sealed partial class UIHUDController
{
    public void ApplyChangeCam() => CameraManager.Instance?.ChangeCam();

    public void ApplyHorizontalEnter(bool right)
    {
        if (right)
            InputManager.Instance?.OnTriggerEnterRight();
        else
            InputManager.Instance?.OnTriggerEnterLeft();
    }

    public void ApplyHorizontalExit(bool right)
    {
        if (right)
            InputManager.Instance?.OnTriggerExitRight();
        else
            InputManager.Instance?.OnTriggerExitLeft();
    }

    public void ApplyVerticalEnter(bool up)
    {
        if (up)
            InputManager.Instance?.OnTriggerEnterUp();
        else
            InputManager.Instance?.OnTriggerEnterDown();
    }

    public void ApplyVerticalExit(bool up)
    {
        if (up)
            InputManager.Instance?.OnTriggerExitUp();
        else
            InputManager.Instance?.OnTriggerExitDown();
    }

    public void ShowAllButtons(bool value)
    {
        ShowControlButton(value);
        ShowNitroButton(value);
        ShowTurnBackButton(value);
        ShowSirenButton(value);
        ShowCameraButton(value);
        ShowMiniMapButton(value);
        ShowPauseButton(value);
    }

    public void ShowControlButton(bool value) => controlRoot.On = value;

    public void ShowNitroButton(bool value) => Nitro.RootNitro.On = value;

    public void ShowTurnBackButton(bool value) => TurnBack.RootNitro.On = value;

    public void ShowSirenButton(bool value) => SirenData.RootNitro.On = value;

    public void ShowCameraButton(bool value) => CameraRoot.On = value;

    /// <summary>
    /// Covers the small map only; the full map is a separate object that GPSOn and GPSOff switch.
    /// </summary>
    public void ShowMiniMapButton(bool value) => GPSData.RootRadar.On = value;

    /// <summary>
    /// WatchBackKey also reads this button, so while it is hidden Escape works only over the open
    /// full map.
    /// </summary>
    public void ShowPauseButton(bool value) => pausRtooBtn.On = value;
}
