using static Vardelo.GameAnalyticsHelper;
using static Vardelo.InPlay;

namespace Vardelo.UI;

public sealed partial class WheelOfFortunePopUpController
{
    public enum ItemType
    {
        Coin,
        RemoveAD,
        Motor,
        Gun,
    }

    private void Grant(ItemDataClass prize)
    {
        var popUps = UIHelper.Instance;
        switch (prize.type)
        {
            case ItemType.Coin:
                Store.CurrencyData.Add(
                    prize.value,
                    CurrencyTypes.Coin,
                    ResourceItems.WheelOfFortune,
                    ResourceID.WheelOfFortune
                );
                popUps?.ShowopUpForWheelOfFurtuneRewardCoin(prize.value, Hide);
                UIBaseController.Instance?.UpdateData();
                break;
            case ItemType.RemoveAD:
                Store.AddFreeTemporary();
                // A player who has just won freedom from adverts sees the banner go at once.
                UINativeAdController.insatance?.Active(false);
                popUps?.ShowopUpForWheelOfFurtuneRewardRemoveAd(prize.value, Hide);
                break;
            case ItemType.Motor:
                var motor = Store.Player.Motors[prize.value];
                motor.Purchase();
                getSpecialReward.Play();
                popUps?.ShowopUpForWheelOfFurtuneRewardMotor(motor.PersianName, Hide);
                break;
            case ItemType.Gun:
                var gun = Store.Player.Guns[prize.value];
                gun.Purchase();
                getSpecialReward.Play();
                popUps?.ShowopUpForWheelOfFurtuneRewardGun(gun.persianName, Hide);
                break;
        }
    }

    /// <summary>One sector of the wheel.</summary>
    public sealed class ItemDataClass
    {
        public ItemType type;
        public Label? text;

        /// <summary>Coins, or the number in the ad-free message. For a bike or gun, its index once the wheel is open.</summary>
        public int value;

        /// <summary>Its tickets in the draw.</summary>
        public int weight;
        public int factor = 10;

        /// <summary>A multiplier that grows by one with every <see cref="factor"/> player levels.</summary>
        public int GetFactor()
        {
            int levels = Store.CurrencyData.lvlNow + 1;
            int steps = factor == 0 ? 0 : levels / factor;
            return steps <= 0 ? 1 : Math.Min(steps, levels);
        }

        /// <summary>Picks the bike or gun to be won, and writes the label.</summary>
        internal void Fill()
        {
            var player = Store.Player;
            switch (type)
            {
                case ItemType.Coin:
                    text?.Text = StringHelper.MoneyFormat(value);
                    break;
                case ItemType.Motor:
                    value = Array.IndexOf(player.Motors, player.GetMotorForWheel());
                    text?.Text = player.Motors[value].name;
                    break;
                case ItemType.Gun:
                    value = Array.IndexOf(player.Guns, player.GetGunForWheel());
                    text?.Text = player.Guns[value].persianName;
                    break;
            }
        }
    }
}
