using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

// Each stat has two bars: its value, and behind that how far upgrades take it.
public abstract partial class EquipmentShop<T>
{
    public float sliderSpeed = 2;
    public SFXSelector upgradeSound = new();

    private StateDataClass[]? rows;

    /// <summary>The page's rows, in the order of the indexes that the upgrade buttons pass.</summary>
    protected abstract StateDataClass[] Rows { get; }

    /// <summary>The stats of the item on show, in the same order.</summary>
    protected abstract Stat[] Stats { get; }

    /// <summary>Buys the next level of one stat.</summary>
    public abstract void ApplyUpgrade(int index);

    /// <summary>Shows each stat and how far all its upgrades would take it.</summary>
    public void InitStatesSelectMode() =>
        FillBars((stat, row) => (stat.Value / row.maxValue, stat.Top / row.maxValue), upgrading: false);

    /// <summary>Shows each stat and how far the next upgrade would take it.</summary>
    public void InitStatesDefault() =>
        FillBars((stat, row) => (stat.Value / row.maxValue, stat.Next / row.maxValue), upgrading: false);

    /// <summary>Shows each stat's way from its base value to its top.</summary>
    public void InitStatesUpgradeMode()
    {
        UIBaseController.Instance?.UpdateData();
        FillBars((stat, _) => (stat.ShareOfWay(stat.Value), stat.ShareOfWay(stat.Next)), upgrading: true);
    }

    public virtual void UpgradeAnimatorsPlay(string state)
    {
        foreach (var row in Rows)
            row.animator.Play(state);
    }

    /// <summary>False, with nothing bought, for an unknown stat, a finished one, or too few coins.</summary>
    protected bool BuyLevel(int index)
    {
        if (Stats.ElementAtOrDefault(index) is not { Track.UpgradeExist: true } stat)
            return false;
        if (!OfferCoinsUnless(stat.Track.Purchase(stat.Id)))
            return false;

        InitStatesUpgradeMode();
        return true;
    }

    protected virtual Color? BarColor(bool upgrading) => null;

    protected abstract void EaseBars(StateDataClass row);

    protected override void OnFrame()
    {
        foreach (var row in rows ??= Rows)
            EaseBars(row);
    }

    private void FillBars(Func<Stat, StateDataClass, (float Value, float Reach)> fills, bool upgrading)
    {
        foreach (var (stat, row) in Stats.Zip(Rows))
        {
            var next = stat.Track.GetNextUpgradeNow;
            var (value, reach) = fills(stat, row);
            row.StateSlider.SetTarget(value);
            row.StateUpgradeSlider.SetTarget(next is null ? 0 : reach);
            row.Offer(next);
            if (BarColor(upgrading && next is not null) is { } color)
                row.StateSlider.slider?.Color = color;
        }
    }

    /// <summary>One stat of an item, and the id under which its upgrades are booked.</summary>
    protected sealed record Stat(UpgradeTrack Track, float Value, float Base, ResourceID Id)
    {
        public float Next => Track.GetNextUpgradeNow?.value ?? Value;
        public float Top => Track.UpgradeExist ? Track.GetLastUpgrade.value : Value;

        public float ShareOfWay(float value) => Top == Base ? 1 : (value - Base) / (Top - Base);
    }
}
