namespace Vardelo.Content;

/// <summary>
/// Starts the daily reward once the main menu is open and quiet, and shows its answer only when it is quiet again, so
/// that its pop-up never meets a rider or takes the place of another. A game may stay open for days, so back at the
/// menu it asks again now and then, without a word when the service is out.
/// </summary>
public sealed class DailyReward : Component
{
    private static readonly TimeSpan BetweenAsks = TimeSpan.FromHours(1);

    private static bool MenuIsQuiet =>
        UIMainMenuController.Instance is { show: true }
        && !WheelOfFortunePopUpController.IsShown
        && !UIPopUpController.isOpen
        && Clock.Scale > 0;

    protected override void OnStart() => Run(AskAtTheMenu());

    private IEnumerable<Wait> AskAtTheMenu()
    {
        DailyRewardController? reward = null;
        var asked = DateTime.MinValue;
        while (true)
        {
            yield return Wait.Until(() => MenuIsQuiet && (Clock.Now - asked).Duration() >= BetweenAsks);
            asked = Clock.Now;
            if (reward is null)
                reward = Object.Add(
                    new DailyRewardController
                    {
                        // In the player's language, in place of the fields' English defaults.
                        dailyRewardMsg = Texts.Get("daily.reward"),
                        cannotGetRewardErrorMsg = Texts.Get("daily.unavailable"),
                        mayShow = () => MenuIsQuiet,
                    }
                );
            else
                reward.Check(quietly: true);
            yield return Wait.Until(() => UIMainMenuController.Instance is not { show: true });
        }
    }
}
