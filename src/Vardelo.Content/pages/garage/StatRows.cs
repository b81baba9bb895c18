namespace Vardelo.Content;

/// <summary>The rows of a shop's card: a stat's bars, and the price button that slides in beside them in the upgrade view.</summary>
internal static class StatRows
{
    private const float ButtonWidth = 176;
    private const float SlideSeconds = 0.3f;

    /// <summary>Longer than a double click.</summary>
    private const float RestAfterPurchase = 0.4f;

    public static TRow AddStat<T, TRow>(this ShopSheet<T> sheet, string textId, string icon, float maxValue)
        where T : EquipmentShop<T>
        where TRow : EquipmentShop<T>.StateDataClass, new()
    {
        var row = sheet.Rows.Group(textId).Flex();
        row.Icon(icon, 52).Tinted(Theme.Muted).At(Anchor.Start);
        var gauge = row.Group("Gauge");
        gauge.Label(textId, Theme.SmallText).AlignStart().At(Anchor.Start, 4, 19).Sized(300, 40);
        var track = gauge.Group("Track").Tall(26).Bar(Theme.Muted.WithAlpha(0.35f), out var reach).Tall(26);
        CanvasRect.Of(track.Object.Parent!).Offset = new Vector2(0, -18);
        var value = track.BarFill(Theme.Green);
        (reach.Fill, value.Fill) = (0, 0);

        var extra = row.Group("Upgrade").At(Anchor.End, 0, 2).Sized(ButtonWidth, 62);
        var buy = extra.PriceButton(null, out var price, 32).Named("Buy").Inset(0).BuysOnce();
        buy.Object.GetBelow<FlowLayout>()!.Inset(10, 0);
        return new TRow
        {
            StateSlider = { slider = value },
            StateUpgradeSlider = { slider = reach },
            animator = Reveals(extra, share => gauge.Inset(68, 0, (ButtonWidth + 18) * share, 0)),
            upgradeRoot = buy.Object,
            upgradeRootFull = extra.Tag("garage.full", Theme.Green).Object,
            upgradeBtn = buy,
            priceTxt = price,
            maxValue = maxValue,
        };
    }

    /// <summary>Makes a double click count once.</summary>
    public static Button BuysOnce(this Button button)
    {
        button.RestSeconds = RestAfterPurchase;
        return button;
    }

    /// <summary>
    /// Fades a part in on "Show" and out on "Hide". It takes clicks only once it is there, so that a double click on the
    /// button that brought it buys nothing.
    /// </summary>
    public static Animator Reveals(Component part, Action<float>? pose = null)
    {
        var fade = part.Object.Add(new FadeGroup());
        Pose(0);

        // It lives on the page's root, so that it plays on whatever is switched off around the part.
        return part
            .Object.Root.Child("Reveal")
            .Add(new Animator { OnRealTime = true, PlaysOnEnable = false })
            .Add(
                new Clip(
                    "Show",
                    RestAfterPurchase,
                    time => Pose(Maths.Smooth(time / SlideSeconds), time >= RestAfterPurchase)
                ),
                new Clip("Hide", Page.HideSeconds, time => Pose(MathF.Min(fade.Alpha, 1 - time / Page.HideSeconds)))
            );

        void Pose(float share, bool takesClicks = false)
        {
            (fade.Alpha, fade.TakesClicks, part.Object.On) = (share, takesClicks, share > 0);
            pose?.Invoke(share);
        }
    }
}
