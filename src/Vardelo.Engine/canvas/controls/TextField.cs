namespace Vardelo.Engine;

/// <summary>One line that the player types or pastes. <see cref="Text"/> is as typed; the label shows it shaped.</summary>
public sealed class TextField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatGap = 0.04f;
    private const float BlinkSeconds = 1;

    public Label? Label;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Hint;

    /// <summary>A thin element below the label's object, anchored at its centre.</summary>
    public CanvasElement? Caret;

    public bool Masked;
    public int MaxLength = 64;

    /// <summary>Takes the keyboard whenever it appears.</summary>
    public bool TypesAtOnce;

    private float nextRepeat;
    private float editedAt;

    /// <summary>Runs for each new text, whether the player or the rules set it.</summary>
    public EventList<string> Changed { get; } = [];

    /// <summary>Runs on Enter. When it is empty, Enter is left for a button's shortcut.</summary>
    public EventList Submitted { get; } = [];

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Show();
            Changed.Invoke(value);
        }
    } = "";

    public bool IsTyping => Canvases.Typing == this;

    /// <summary>Typing, and within reach: not under a pop-up, nor on a page on its way out.</summary>
    internal bool TakesKeys => IsTyping && Interactable && Canvases.PointToClick(Object) is not null;

    internal override PointerCursor Cursor => PointerCursor.Text;

    public void StartTyping() => (Canvases.Typing, editedAt) = (this, Clock.RealTime);

    public void StopTyping()
    {
        if (IsTyping)
            Canvases.Typing = null;
    }

    protected override void OnEnable()
    {
        Show();
        if (TypesAtOnce)
            StartTyping();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopTyping();
    }

    protected override void OnPointerDown() => StartTyping();

    protected override void OnFrame()
    {
        // Whether it is within reach is asked only when there are keys to read. A Backspace held while it is not
        // waits for a fresh press, rather than erasing at once when the field comes back.
        if (IsTyping && HasKeysToRead)
        {
            if (TakesKeys)
                ReadKeys();
            else
                nextRepeat = float.PositiveInfinity;
        }
        ShowCaret();
    }

    private static bool HasKeysToRead => Input.AnyWentDown || Input.Typed.Length > 0 || Input.IsHeld(Key.Backspace);

    private void ReadKeys()
    {
        if (ErasesNow() && Text.Length > 0)
            Edit(Input.IsHeld(Key.Control) ? "" : Text[..^1]);
        if (Input.Typed.Length > 0)
            Edit(Text + string.Concat(Input.Typed.Where(IsPrintable).Take(MaxLength - Text.Length)));

        if (Input.TakePress(Key.Tab))
            NextField().StartTyping();
        else if (Submitted.Count > 0 && Input.TakePress(Key.Enter))
            Submitted.Invoke();
    }

    private static bool IsPrintable(char c) => !char.IsControl(c) && !char.IsSurrogate(c);

    private void Edit(string text) => (editedAt, Text) = (Clock.RealTime, text);

    private bool ErasesNow()
    {
        bool isFirst = Input.WentDown(Key.Backspace);
        if (!isFirst && !(Input.IsHeld(Key.Backspace) && Clock.RealTime >= nextRepeat))
            return false;

        nextRepeat = Clock.RealTime + (isFirst ? RepeatDelay : RepeatGap);
        return true;
    }

    private TextField NextField()
    {
        var fields = (Object.GetAbove<Canvas>()?.Object ?? Object).GetAllBelow<TextField>();
        return fields[(fields.IndexOf(this) + 1) % fields.Count];
    }

    private void Show()
    {
        Label?.Text = Masked ? new string('•', Text.Length) : PersianShaper.ShapeOnce(Text);
        Hint?.On = Text.Length == 0;
    }

    private void ShowCaret()
    {
        if (Caret is null || Label is null)
            return;

        Caret.Enabled = IsTyping && (Clock.RealTime - editedAt) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (!Caret.Enabled)
            return;

        var text = Label.TextArea;
        float end = PersianShaper.HasPersian(Label.Text) ? text.Min.X : text.Max.X;
        Caret.Rect.Offset = new Vector2(end - Label.Rect.Area.Center.X, 0);
    }
}
