/*
 * Animates the experience number and bar once a result is presented. CountUp sets the starting
 * state and runs the first step; UpdateProgress then queues itself again under one key until both
 * have arrived.
 */
namespace Vardelo.UI;

// The experience bar, which counts up on real time from what the player had before the level.
public sealed partial class UIMissionStateController
{
    public const string UpdateProgressKEY = "MissionState_UpdateProgress";
    public const float MultiplyMoveTowardsSpeed = 10;

    private const float NextFrame = 0.0001f;

    public required PictureView progressBarExpImg;
    public required Label progressBarExpTxt;
    public float progressBarSpeed = 15;
    public float xpCountSpeed = 15;

    /// <summary>What is still to be counted.</summary>
    private float expEarned;

    private void CountUp(int experience)
    {
        expEarned = experience;
        progressBarExpImg.Fill = 0;
        // Drops a step still queued from an earlier count, so that two chains never advance the
        // same bar.
        InvokeManager.Instance.Remove(UpdateProgressKEY);
        UpdateProgress();
    }

    private void UpdateProgress()
    {
        float progress = Maths.Clamp01(Currency.GetXPStateToNextLVL);
        float delta = TimeManager.deltaTimeUnscaleTime;
        progressBarExpImg.Fill = Maths.MoveToward(progressBarExpImg.Fill, progress, progressBarSpeed * delta);
        expEarned = Maths.MoveToward(expEarned, 0, xpCountSpeed * MultiplyMoveTowardsSpeed * delta);
        if (expEarned <= 1)
            expEarned = 0;

        string needed = Currency.lvlNowNeededXP == 0 ? "Max XP | Next Update" : Currency.lvlNowNeededXP.ToText();
        // Currency.xp must already include the reward: with 500 xp and 120 still to count, this
        // shows 380, and it climbs to 500 as expEarned falls.
        progressBarExpTxt.Text = $"{(Currency.xp - (int)expEarned).ToText()} / {needed}";
        if (expEarned > 0 || progressBarExpImg.Fill != progress)
            InvokeManager.Instance.Add(UpdateProgress, NextFrame, UpdateProgressKEY, supportTimeScale: false);
    }
}
