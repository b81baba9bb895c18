using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>A badge on something new. It shows a limited number of times, and goes when that thing is clicked.</summary>
public sealed class UINewMarker : Component
{
    private const float SettleSeconds = 0.1f;

    public string saveKey = "KEY_";
    public int maxShowCount = 3;
    public bool hideForNewPlayer = true;
    public bool hideForOldPlayer;

    /// <summary>How many times it is switched on before it first shows.</summary>
    public int SowFromThisTurn;
    public int DelayTime;

    /// <summary>Seconds that it stays; 0 for no limit.</summary>
    public int durationTime;
    public int minLevelToShow;
    public Button? btnClick;

    /// <summary>Used when there is no button.</summary>
    public PointerEvents? triggerClick;

    /// <summary>An explanation for which the click holds the game; may be empty.</summary>
    public string tutorialClick = "";

    private int showCount;
    private int DelayCounter;
    private bool actionUsed;

    protected override void OnEnable()
    {
        Object.LocalScale = Vector3.Zero;
        if (Store.CurrencyData.lvlNow < minLevelToShow || !HasShowingsLeft())
        {
            actionUsed = true;
            return;
        }

        // Once is enough, however often the badge is switched on.
        var clicks = btnClick?.Clicked ?? triggerClick?.Down;
        clicks?.Remove(Tap);
        clicks?.Add(Tap);

        Run(Appear());
        if (durationTime > 0)
            RunAfter(Wait.Seconds(durationTime + DelayTime), Dismiss);
        Prefs.SetInt(saveKey, ++showCount);
    }

    private bool HasShowingsLeft()
    {
        if (Store.newUser ? hideForNewPlayer : hideForOldPlayer)
            Prefs.SetInt(saveKey, maxShowCount);
        showCount = Prefs.GetInt(saveKey);
        return showCount < maxShowCount;
    }

    private IEnumerable<Wait> Appear()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        yield return Wait.RealSeconds(DelayTime);
        if (DelayCounter < SowFromThisTurn)
            DelayCounter++;
        else
            (actionUsed, Object.LocalScale) = (false, Vector3.One);
    }

    private void Tap()
    {
        if (actionUsed)
            return;

        if (tutorialClick.Length > 0)
            UIHelper.PauseFor(tutorialClick);
        Dismiss();
    }

    private void Dismiss() => (actionUsed, Object.On) = (true, false);
}
