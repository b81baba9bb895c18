namespace Vardelo;

/// <summary>A screen item that is shown without the old-television filter over it.</summary>
public sealed class UIDeactvateSelfITem : Component
{
    public void TurnOffMe()
    {
        Object.On = false;
        SwitchFilter(true);
    }

    protected override void OnEnable() => SwitchFilter(false);

    private static void SwitchFilter(bool on) =>
        PlayerCameraController.Instance?.cam.Object.Get<ScreenFilter>()?.Enabled = on;
}
