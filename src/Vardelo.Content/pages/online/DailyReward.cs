namespace Vardelo.Content;

/// <summary>Starts the daily reward once the main menu is open and quiet, so that its pop-up never meets a rider.</summary>
public sealed class DailyReward : Component
{
    private static bool MenuIsQuiet =>
        UIMainMenuController.Instance is { show: true }
        && !WheelOfFortunePopUpController.IsShown
        && !UIPopUpController.isOpen
        && Clock.Scale > 0;

    protected override void OnStart() =>
        RunAfter(
            Wait.Until(() => MenuIsQuiet),
            () =>
                Object.Add(
                    new DailyRewardController
                    {
                        dailyRewardMsg = Texts.Get("daily.reward"),
                        cannotGetRewardErrorMsg = Texts.Get("daily.unavailable"),
                    }
                )
        );
}
