namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public const string TimeAnimatorCritical1Trigger = "Critical1";
    public const string TimeAnimatorCritical2Trigger = "Critical2";

    public required TimerDataStruct TimerData;

    public void TimerEnable()
    {
        TimerChangeState(true);
        (TimerData.text.Text, TimerData.text.Color) = ("", Color.White);
        TimerData.anim ??= TimerData.text.Object.Get<Animator>();
        TimerData.anim?.ClearTrigger(TimeAnimatorCritical1Trigger);
        TimerData.anim?.ClearTrigger(TimeAnimatorCritical2Trigger);
        TimerData.anim?.Enabled = true;
        PlayOwnSound(TimerData.text);
    }

    public void TimerSetValue(string value) => TimerData.text.Text = value;

    public void TimerChangeState(bool v) => TimerData.root.On = v;

    /// <summary>Turning yellow or red also raises the alarm, once.</summary>
    public void TimerChangeColor(Color color)
    {
        if (color == TimerData.text.Color)
            return;

        if (color == Color.Yellow || color == Color.Red)
        {
            if (TimerData.anim is { Enabled: true } animator)
                animator.Fire(color == Color.Red ? TimeAnimatorCritical2Trigger : TimeAnimatorCritical1Trigger);
            PlayOwnSound(TimerData.text);
        }

        TimerData.text.Color = color;
    }

    /// <summary>Plays the source on an element's object, if it has one and the player has not switched sounds off.</summary>
    private static void PlayOwnSound(CanvasElement element)
    {
        if (DataBaseManager.GetSFXValue > 0)
            element.Object.Get<SoundSource>()?.Play();
    }

    public sealed class TimerDataStruct
    {
        public required SceneObject root;
        public required Label text;

        /// <summary>The text's own animator, when not set.</summary>
        public Animator? anim;
    }
}
