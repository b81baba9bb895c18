namespace Vardelo.UI;

/// <summary>The game's one modal pop-up: a message with OK, or with Yes and No. A new one replaces the one that is open.</summary>
public sealed class UIPopUpController : Component
{
    public const string ShowState = UIPage.ShowState;
    public const string HideState = UIPage.HideState;

    private static readonly InstanceSlot<UIPopUpController> m_instance = new();

    public required Label txt;
    public required Animator animator;

    /// <summary>Covers the screen and takes every click while the pop-up is open.</summary>
    public required PictureView backImg;
    public required SceneObject answerRoot;
    public required SceneObject okRoot;

    private Action? yesAnswer;
    private Action? noAnswer;
    private Action? AnswerEvent;
    private bool openState;
    private int openedInFrame;

    // Lets go of what a question holds, as a paused game. It outlives a pop-up that replaces the question, and runs
    // once the last of them closes, however it closes.
    private Action? release;

    public static UIPopUpController? Instance => m_instance.Value;

    public static bool isOpen => Instance is { openState: true };

    public static void Show(string message) => Show(message, action: null);

    public static void Show(string message, Action? action) =>
        Instance?.Open(message, action, null, asksYesOrNo: false);

    public static void Show(string message, Action? yes, Action? no) =>
        Instance?.Open(message, yes, no, asksYesOrNo: true);

    /// <summary>
    /// An OK pop-up that holds something until it closes, when <paramref name="release"/> runs after the answer. A
    /// pop-up that replaces it goes on holding.
    /// </summary>
    public static void ShowHolding(string message, Action? action, Action release) =>
        Instance?.OpenHolding(message, action, null, asksYesOrNo: false, release);

    /// <summary>A Yes and No pop-up that holds something until it closes, as <see cref="ShowHolding(string, Action?, Action)"/>.</summary>
    public static void ShowHolding(string message, Action? yes, Action? no, Action release) =>
        Instance?.OpenHolding(message, yes, no, asksYesOrNo: true, release);

    /// <summary>Closes the pop-up without an answer or a sound.</summary>
    public static void Hide() => Instance?.Close();

    /// <summary>Yes and OK answer true. The pop-up stays if the answer's action opens it again.</summary>
    public void Answer(bool yes)
    {
        // A second click may land on the buttons while they fade out.
        if (!openState)
            return;

        backImg.Enabled = openState = false;
        var held = TakeRelease();
        (AnswerEvent ?? (yes ? yesAnswer : noAnswer))?.Invoke();
        if (openState)
        {
            // The answer asked something more, which goes on holding.
            release += held;
            return;
        }

        Ok();
        held?.Invoke();
    }

    /// <summary>Closes the pop-up without running any action.</summary>
    public void Ok()
    {
        Close();
        UIHelper.Click();
    }

    protected override void OnCreate() => m_instance.Value = this;

    protected override void OnFrame()
    {
        // The press that opened the pop-up does not also answer it.
        if (!openState || Clock.Frame == openedInFrame)
            return;

        // Both are taken, so that Enter and Escape pressed together answer once, and No, the safer answer, and leave
        // nothing for the page below.
        bool yes = Input.TakePress(Key.Enter);
        bool no = Input.TakePress(Key.Escape);
        if (yes || no)
            Answer(yes: !no);
    }

    private void Open(string message, Action? yes, Action? no, bool asksYesOrNo)
    {
        backImg.Enabled = openState = true;
        openedInFrame = Clock.Frame;
        txt.Text = message;
        (yesAnswer, noAnswer, AnswerEvent) = (yes, no, asksYesOrNo ? null : yes);
        animator.Play(ShowState);
        // A button held down on the message this one replaces lets go without answering it.
        answerRoot.On = okRoot.On = false;
        answerRoot.On = asksYesOrNo;
        okRoot.On = !asksYesOrNo;
    }

    private void OpenHolding(string message, Action? yes, Action? no, bool asksYesOrNo, Action hold)
    {
        Open(message, yes, no, asksYesOrNo);
        release += hold;
    }

    private void Close()
    {
        backImg.Enabled = openState = false;
        animator.Play(HideState);
        TakeRelease()?.Invoke();
    }

    private Action? TakeRelease()
    {
        var held = release;
        release = null;
        return held;
    }
}
