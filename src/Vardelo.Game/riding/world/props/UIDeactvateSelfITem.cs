namespace Vardelo;

/// <summary>A screen item that is shown without the old-television filter over it.</summary>
public sealed class UIDeactvateSelfITem : Component
{
    public void TurnOffMe()
    {
        Object.On = false;
        QualityManager.OldTvFilter?.Enabled = true;
    }

    protected override void OnEnable() => QualityManager.OldTvFilter?.Enabled = false;
}
