namespace Vardelo.UI;

/// <summary>Asks one multiple-choice question a run, of those that arrive as remote values, and reports the answer.</summary>
public sealed partial class PopUpSurvey : Component
{
    private const int WordsInRow = 10;
    private const float OddRowFade = 0.1f;
    private const int NoAnswer = -1;

    private static readonly InstanceSlot<PopUpSurvey> slot = new();

    public required SceneObject root;
    public required Button acceptBtn;

    /// <summary>Covers the accept button while the reading time runs.</summary>
    public required SceneObject acceptBtnMask;
    public required Label acceptBtnCounter;
    public required Label Question;
    public required Answer[] Answers;

    /// <summary>Minutes of play before a survey may show in the main menu.</summary>
    public int showTimeMenu = 5;

    /// <summary>Minutes of play before a survey may show in the free ride.</summary>
    public int showTimeFreeTime = 8;
    public float TimeForReadingEveryChar = 0.15f;

    /// <summary>The send button's wait stops here, however long a remote survey's text is: the survey can't be shut.</summary>
    public float LongestReadingTime = 30;
    public SFXSelector ShowSound = new();
    public SFXSelector HideSound = new();
    public SFXSelector ClickButton = new();
    public SFXSelector AcceptButton = new();

    /// <summary>The survey that the developers' key U shows.</summary>
    public string testString = "";

    private readonly List<SurveyForm> survayForms = [];
    private SurveyForm? currentSurvay;
    private bool done;
    private bool holdsRide;
    private int selectedAnswer = NoAnswer;

    /// <summary>Seconds of reading time left.</summary>
    private float timer;

    public static PopUpSurvey? Instance => slot.Value;

    public bool allowShowInMenu => Clock.Time / 60 > showTimeMenu;
    public bool allowShowInFreeRide => Clock.Time / 60 > showTimeFreeTime;

    /// <summary>Queues a survey, unless it was shown in an earlier run.</summary>
    public void AddSurvey(string survey)
    {
        if (SurveyForm.Parse(survey) is not { } form || form.AnswersStr.Length > Answers.Length)
        {
            Log.LogWarning(
                "This text forms no survey of up to {Count} answers, and is skipped: {Text}",
                Answers.Length,
                survey
            );
            return;
        }

        Log.LogDebug("{Survey}", form);
        if (Prefs.Has(form.SurveyKEY))
            Log.LogDebug("HasKey Error {Key}", form.SurveyKEY);
        else
            survayForms.Add(form);
    }

    /// <summary>Shows one of the queued surveys that suit the player, when the time has come or it is forced.</summary>
    public void CheckToShow(bool menu, bool force)
    {
        if (!force && (done || !(menu ? allowShowInMenu : allowShowInFreeRide)))
            return;

        var suitable = survayForms.FindAll(form => form.Suits(DataBaseManager.Instance.CurrencyData));
        if (suitable.Count == 0)
            return;

        currentSurvay = Dice.Pick(suitable);
        MarkAsShown(currentSurvay.SurveyKEY);
        timer = MathF.Min(TimeForReadingEveryChar * currentSurvay.CharacterCount, LongestReadingTime);
        // The menu's own survey holds nothing: it can come up as a ride is being left for the menu, its bike still
        // running. The free ride's survey, and the developers' forced one, hold a ride that is going on.
        Show(currentSurvay, mayHoldRide: !menu || force);
    }

    public void RegisterAnswer()
    {
        if (currentSurvay is null || selectedAnswer < 0)
            return;

        AcceptButton.Play();
        GameAnalyticsHelper.EventSurvey(currentSurvay.SurveyKEY, selectedAnswer + 1);
        HideSound.Play();
        root.On = false;
        if (holdsRide && Clock.Scale == 0 && UIHUDController.Instance is not { pauseMenuRoot.On: true })
            TimeManager.ResumeGame();
        holdsRide = false;
    }

    public void Test() => AddSurvey(testString);

    protected override void OnCreate()
    {
        slot.Value = this;
        foreach (var (index, answer) in Answers.Index())
        {
            answer.AnswerButton.Object.On = false;
            answer.AnswerButton.Clicked.Add(() => Choose(index));
            if (index % 2 == 1)
                answer.AnswerButton.Object.GetBelow<PictureView>(includeInactive: true)?.Alpha -= OddRowFade;
        }

        acceptBtnMask.On = true;
        acceptBtn.Clicked.Add(RegisterAnswer);
    }

    protected override void OnFrame()
    {
        CountReadingTime();
        if (!BuildSettings.DeveloperKeyWentDown(Key.U))
            return;

        Test();
        CheckToShow(menu: true, force: true);
    }

    // Reading goes on in real time: a survey may come up over a paused ride, and covers its pause menu.
    private void CountReadingTime()
    {
        if (!root.On || timer < 0)
            return;

        int shown = (int)timer;
        timer -= Clock.RealDelta;
        if ((int)timer != shown)
            acceptBtnCounter.Text = ((int)timer).ToText();
        acceptBtnMask.On = timer >= 0;
    }

    private static void MarkAsShown(string key)
    {
        // The name comes from outside, and the game may have saved something under it since the survey was queued.
        if (!Prefs.Has(key))
            Prefs.SetInt(key, 1);
        Prefs.Flush();
    }

    private void Show(SurveyForm form, bool mayHoldRide)
    {
        done = true;
        Mark(NoAnswer);
        Question.Text = RemoteText.InRows(form.QuestionStr, WordsInRow);
        foreach (var (index, answer) in Answers.Index())
        {
            answer.AnswerTxt.Text = RemoteText.InRows(form.AnswersStr.ElementAtOrDefault(index) ?? "", WordsInRow);
            answer.AnswerButton.Object.On = index < form.AnswersStr.Length;
            answer.AnswerButton.Object.MoveToSiblingIndex(Dice.Range(0, Answers.Length));
        }

        // A ride waits while the questions are read: the answer is locked for a while, and the ride would go on blind.
        holdsRide = mayHoldRide && UIHelper.RideIsRunning;
        if (holdsRide)
            TimeManager.PauseGame();
        ShowSound.Play();
        acceptBtnCounter.Text = ((int)timer).ToText();
        acceptBtnMask.On = root.On = true;
    }

    private void Choose(int answer)
    {
        Mark(answer);
        ClickButton.Play();
    }

    private void Mark(int answer)
    {
        selectedAnswer = answer;
        for (int i = 0; i < Answers.Length; i++)
            Answers[i].CheckedMark.On = i == answer;
    }

    public sealed record Answer(Button AnswerButton, Label AnswerTxt, SceneObject CheckedMark);
}
