namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required ContinuePanelClass ContinuePanel;

    public void ApplyContinue()
    {
        ContinuePanel.Apply();
        UIHelper.Click();
    }

    /// <summary>The offer after a crash: ride on for a video or, when there is none, for coins, before a countdown ends.</summary>
    public sealed class ContinuePanelClass
    {
        private const float LongestVideoWait = 8;

        public required SceneObject root;
        public required SceneObject VideoRoot;

        /// <summary>Shown while a video is awaited.</summary>
        public required SceneObject VideoGetReady;
        public required Label priceTxt;
        public required PictureView circleTimeImg;

        private Action? action;
        private Action? failedAction;
        private float countDownTime = 30;
        private float showTimeConuter = 30;
        private float countDownVideo = LongestVideoWait;
        private int priceValue;
        private int offersMade;
        private bool VideoResponseDelay;

        public bool Active => root.On;

        public void Show(int price, float showTime, Action? onContinue, Action? onTimeUp)
        {
            offersMade++;
            root.On = VideoRoot.On = true;
            VideoGetReady.On = VideoResponseDelay = false;
            priceValue = price;
            priceTxt.Text = price.ToText();
            countDownTime = showTimeConuter = showTime;
            countDownVideo = LongestVideoWait;
            (action, failedAction) = (onContinue, onTimeUp);
        }

        /// <summary>Withdraws the offer without running anything.</summary>
        public void Hide()
        {
            countDownTime = 0;
            root.On = false;
        }

        internal void Proccess()
        {
            if (VideoResponseDelay && AwaitVideo())
                return;

            if (countDownTime > 0)
            {
                countDownTime -= Clock.Delta;
                circleTimeImg.Fill = countDownTime / showTimeConuter;
                return;
            }

            Hide();
            failedAction?.Invoke();
        }

        internal void Apply()
        {
            if (!Active)
                return;

            if (!VideoRoot.On)
                PayCoins();
            else if (!VideoResponseDelay)
                RequestVideo();
        }

        /// <summary>False once the wait is over: the offer is then for coins, with a fresh countdown.</summary>
        private bool AwaitVideo()
        {
            if (countDownVideo <= 0)
            {
                countDownTime = showTimeConuter;
                WithdrawVideo();
                return false;
            }

            VideoGetReady.On = true;
            countDownVideo -= Clock.Delta;
            return true;
        }

        // The waiting sign sits on the countdown, outside the video option, so it goes with the option.
        private void WithdrawVideo() => VideoRoot.On = VideoGetReady.On = VideoResponseDelay = false;

        private void RequestVideo()
        {
            VideoResponseDelay = true;
            TapsellManager.Instance.RequestVideo(
                TapsellAsset.FirstZoneID,
                cached: false,
                notExistVideoEvent: WithdrawVideo,
                noNetworkEvent: WithdrawVideo,
                readyVideoEvent: WhileOffered(() => TapsellManager.Instance.PlayVideo(WhileOffered(RideOn))),
                errorEvent: WithdrawVideo
            );
        }

        /// <summary>A video may come, or be replayed, after the offer has lapsed or been paid for in coins.</summary>
        private Action WhileOffered(Action answer)
        {
            int offer = offersMade;
            return () =>
            {
                if (Active && offer == offersMade)
                    answer();
            };
        }

        private void PayCoins()
        {
            var currency = DataBaseManager.Instance.CurrencyData;
            if (!currency.CheckExist(priceValue, CurrencyTypes.Coin))
            {
                UIHelper.Instance?.ShowPopUpNeededCurrency();
                return;
            }

            currency.Add(
                -priceValue,
                CurrencyTypes.Coin,
                GameAnalyticsHelper.ResourceItems.Mission,
                GameAnalyticsHelper.ResourceID.Continue
            );
            RideOn();
        }

        private void RideOn()
        {
            Hide();
            action?.Invoke();
        }
    }
}
