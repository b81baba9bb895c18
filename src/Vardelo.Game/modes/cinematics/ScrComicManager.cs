/*
 * Runs a comic as a list of panels, one shown at a time, with lastIndex marking the current one.
 * Enabling the object plays that panel and the main sound; animation events then switch panels by
 * number or step to the next, and stepping past the last ends the comic and calls back its owner.
 */
namespace Vardelo;

/// <summary>Plays a comic, whose panels are turned by animation events.</summary>
public sealed class ScrComicManager : ScrCameraCallActiveController
{
    private static readonly InstanceSlot<ScrComicManager> Latest = new();

    /// <summary>Stops game time while it plays.</summary>
    public bool ChangingTimeState;
    public AnimationData[] animationData = [];
    public SoundSource? mainAS;
    public EventList callEvents = [];

    private int lastIndex;

    public static ScrComicManager? instance => Latest.Value;

    public void CallAnimationData(int number) => SwitchPanel(animationData, ref lastIndex, number);

    public void CallNextAnimationData()
    {
        if (!NextPanel(animationData, ref lastIndex))
            EndSystem();
    }

    public void EndSystem()
    {
        // Switching the object off below makes a repeated call stop here, so the callback runs
        // once per showing.
        if (!Object.On)
            return;

        mainAS?.Stop();
        callEvents.Invoke();
        // The next enabling starts from this index, so a replay opens on the first panel.
        lastIndex = 0;
        Object.On = false;
        if (ChangingTimeState)
            TimeManager.ResumeGame();
        // Time resumes before the callback, which may start another cinematic that pauses it
        // again.
        ApplyEndSystemCallBack();
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        // The first panel is left out because OnEnable plays it.
        foreach (var panel in animationData.Skip(1))
            panel.Stop();
    }

    protected override void OnEnable()
    {
        animationData.ElementAtOrDefault(lastIndex)?.Play();
        mainAS?.Play();
        if (ChangingTimeState)
            TimeManager.PauseGame();
    }

    public sealed class AnimationData : CinematicPanel
    {
        /// <summary>Found below the root when unset.</summary>
        public SoundListener? AL;
        public SoundSource[] AS = [];

        protected override SoundSource[] Sources => AS;

        protected override void Switch(bool on)
        {
            base.Switch(on);
            (AL ??= root.GetBelow<SoundListener>(includeInactive: true))?.Enabled = on;
        }
    }
}
