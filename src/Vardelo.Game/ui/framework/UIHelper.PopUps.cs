namespace Vardelo.UI;

// The standard pop-ups. The texts for a needed level and for the wheel's prizes each have one placeholder.
public sealed partial class UIHelper
{
    public string popUpForUpgradeCompleted = "";
    public string popUpForNeededCurrency = "";
    public string popUpForceOnline = "";
    public string popUpCheckNetwork = "";
    public string popUpNoVideo = "";
    public string popUpForExistInNextUpdate = "";
    public string popUpNeedPreviousLevelDone = "";
    public string popUpNeedXPLevel = "";
    public string popUpDirectBuy = "";
    public string popUpForRateUs = "";
    public string popUpTutorialReachTarget = "";
    public string popUpTutorialPurcsuit = "";
    public string popUpForWheelOfFurtuneRewardCoin = "";
    public string popUpForWheelOfFurtuneRewardRemoveAd = "";
    public string popUpForWheelOfFurtuneRewardMotor = "";
    public string popUpForWheelOfFurtuneRewardGun = "";
    public string popUpForFreeRideOffIntro = "";
    public string popUpForFreeRideOffMiddle = "";

    public void ShowPopUpUpgradeCompleted() => UIPopUpController.Show(popUpForUpgradeCompleted);

    public void ShowPopUpNeededCurrency() => OfferCoinShop(popUpForNeededCurrency);

    public void ShowPopUpDirectBuy() => OfferCoinShop(popUpDirectBuy);

    /// <summary>Asks the player to go online. When it <paramref name="holdsGame"/>, play stands still until the answer.</summary>
    public void ShowPopUpForceOnline(Action? actionYes, bool holdsGame = false)
    {
        // Only a pause of its own is lifted by the answer: one that the player chose, as by the pause menu, stays.
        if (holdsGame && Clock.Scale > 0)
            ShowPausing(popUpForceOnline, actionYes);
        else
            UIPopUpController.Show(popUpForceOnline, actionYes);
    }

    public void ShowPopUpCheckNetwork() => UIPopUpController.Show(popUpCheckNetwork);

    public void ShowPopUpNoVideo() => UIPopUpController.Show(popUpNoVideo);

    public void ShowPopUpExistInNextUpdate() => UIPopUpController.Show(popUpForExistInNextUpdate);

    public void ShowPopUpNeedPreviousLevelDone() => UIPopUpController.Show(popUpNeedPreviousLevelDone);

    public void ShowPopUpNeedLevelXP(int neededLevel) => UIPopUpController.Show(popUpNeedXPLevel.Fill(neededLevel));

    public void ShowopUpForRateUs(Action? actionYes) => UIPopUpController.Show(popUpForRateUs, actionYes, null);

    public void ShowopopUpTutorialReachTarget() => PauseFor(popUpTutorialReachTarget);

    public void ShowopopUpTutorialPurcsuit() => PauseFor(popUpTutorialPurcsuit);

    public void ShowopUpForpopUpForFreeRideOffIntro() => PauseFor(popUpForFreeRideOffIntro);

    public void ShowopUpForpopUpForFreeRideOffMiddle() => PauseFor(popUpForFreeRideOffMiddle);

    public void ShowopUpForWheelOfFurtuneRewardCoin(int coinReward, Action? actionYes) =>
        UIPopUpController.Show(popUpForWheelOfFurtuneRewardCoin.Fill(StringHelper.MoneyFormat(coinReward)), actionYes);

    public void ShowopUpForWheelOfFurtuneRewardRemoveAd(int dayRemoveAd, Action? actionYes) =>
        UIPopUpController.Show(popUpForWheelOfFurtuneRewardRemoveAd.Fill(dayRemoveAd), actionYes);

    public void ShowopUpForWheelOfFurtuneRewardMotor(string motorName, Action? actionYes) =>
        UIPopUpController.Show(popUpForWheelOfFurtuneRewardMotor.Fill(motorName), actionYes);

    public void ShowopUpForWheelOfFurtuneRewardGun(string gunName, Action? actionYes) =>
        UIPopUpController.Show(popUpForWheelOfFurtuneRewardGun.Fill(gunName), actionYes);

    /// <summary>
    /// Whether a ride, a round in the range or a time trial is going on, which a pop-up over it must hold. A trial
    /// counts from its countdown, while the bike is still held at the start.
    /// </summary>
    public static bool RideIsRunning =>
        Clock.Scale > 0
        && (
            PlayerManager.Instance is { vehicle.IsRunning: true }
            || SiblGameManager.RoundIsRunning
            || Core.MiniGames.PistTrialGameController.Instance is { gameEnd: false }
        );

    /// <summary>An OK pop-up that holds a ride going on behind it, as <see cref="RideIsRunning"/> counts one.</summary>
    public static void ShowHoldingRide(string message, Action? answer)
    {
        if (RideIsRunning)
            ShowPausing(message, answer);
        else
            UIPopUpController.Show(message, answer);
    }

    /// <summary>Holds the game until the player has read the message.</summary>
    public static void PauseFor(string message) => ShowPausing(message, null);

    /// <summary>
    /// Pauses the game until the pop-up, or one that takes its place, is answered; <paramref name="closed"/> runs once
    /// it and any that replace it have closed.
    /// </summary>
    public static void ShowPausing(string message, Action? answer, Action? closed = null)
    {
        TimeManager.PauseGame();
        UIPopUpController.ShowHolding(message, answer, (Action)TimeManager.ResumeGame + closed);
    }

    public static void OfferCoinShop(string question) =>
        UIPopUpController.Show(question, () => UIBaseController.Instance?.GoToShop(0), null);
}
