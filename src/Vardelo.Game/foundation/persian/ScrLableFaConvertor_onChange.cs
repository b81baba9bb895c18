namespace Vardelo;

/// <summary>Shapes a label's or a field's text and breaks it into rows, once each time that it changes.</summary>
public sealed class ScrLableFaConvertor_onChange : Component
{
    public int wordsNumInRow = WordSpliter.DefaultWordsInRow;
    public Label? lable;
    public TextField? input;

    private readonly WordSpliter spliter = new();

    /// <summary>The last result.</summary>
    public string str { get; private set; } = "";

    /// <summary>The result before that.</summary>
    public string strTemp { get; private set; } = "";

    public void ChangeTXT() => CheckInputsOnChange();

    public void CheckInputsOnChange() =>
        CheckInputsOnChange(input?.Text ?? (lable ?? Object.Get<Label>())?.Text ?? str);

    public void CheckInputsOnChange(string source)
    {
        if (wordsNumInRow <= 0)
            wordsNumInRow = WordSpliter.DefaultWordsInRow;
        lable ??= Object.Get<Label>();
        if (source == str)
            return;

        (strTemp, str) = (str, spliter.SplitTheWord(source, wordsNumInRow));
        input?.Text = str;
        lable?.Text = str;
    }

    protected override void OnCreate() => CheckInputsOnChange();

    protected override void OnAfterFrame() => CheckInputsOnChange();
}
