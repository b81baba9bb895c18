using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl.UI;

/// <summary>The panel that takes the coins for entering the range, or for playing a level again.</summary>
public sealed class UIPurchaseController : SiblUIPageBehaviour<UIPurchaseController>
{
    public required Label priceTxt;

    /// <summary>The currency's name, shown after the price.</summary>
    public string priceType = "";

    private Action? PurchaseAction;
    private int pricePlay;

    public void Show(int pricePlay, Action PurchaseAction)
    {
        (this.pricePlay, this.PurchaseAction) = (pricePlay, PurchaseAction);
        priceTxt.Text = pricePlay.ToText() + " " + priceType;
        Show();
    }

    public void Purchase()
    {
        if (!Currency.TrySpend(pricePlay, GameAnalyticsHelper.ResourceItems.Sibl, BookingId))
        {
            UIHelper.Instance?.ShowPopUpNeededCurrency();
            return;
        }

        PurchaseAction?.Invoke();
        Hide();
    }

    public void ExitGame() => Rules.ExitGame();
}
