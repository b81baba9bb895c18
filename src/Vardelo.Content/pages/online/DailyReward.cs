namespace Vardelo.Content;

/// <summary>
/// Starts the daily reward once the main menu is open and quiet, and shows its answer only when it is quiet again, so
/// that its pop-up never meets a rider or takes the place of another.
/// </summary>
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
                        mayShow = () => MenuIsQuiet,
                    }
                )
        );
}
