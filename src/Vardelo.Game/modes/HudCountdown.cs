/*
 * Sends the remaining time to the HUD timer as text and colour, formatting again only when the
 * whole second changes.
 */
using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>Shows the time left on the HUD: white, then yellow, then red.</summary>
internal sealed class HudCountdown
{
    /// <summary>
    /// No clamped second equals -1, so the first call always formats, even at 0.
    /// </summary>
    private int shownSeconds = -1;
    private string text = "";

    public void Show(float secondsLeft, float warningTime, float criticalTime)
    {
        int seconds = Math.Max(0, (int)secondsLeft);
        if (seconds != shownSeconds)
            (shownSeconds, text) = (seconds, TimeHelper.GetTimeStyle(seconds));

        Hud.TimerSetValue(text);
        Hud.TimerChangeColor(
            secondsLeft > warningTime ? Color.White
            : secondsLeft > criticalTime ? Color.Yellow
            : Color.Red
        );
    }
}
