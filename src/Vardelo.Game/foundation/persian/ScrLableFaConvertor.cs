namespace Vardelo;

/// <summary>Shapes a label's text and breaks it into rows, at start or when called.</summary>
public sealed class ScrLableFaConvertor : Component
{
    public Label? lable;
    public int wordsNumInRow = WordSpliter.DefaultWordsInRow;

    /// <summary>Leaves the text alone at start.</summary>
    public bool justCallMe;

    private readonly WordSpliter spliter = new();

    public void ChekInputsOnChange() => ChangeTXT();

    public void ChangeTXT()
    {
        if (wordsNumInRow < 0)
            wordsNumInRow = WordSpliter.DefaultWordsInRow;
        lable ??= Object.Get<Label>();
        lable?.Text = spliter.SplitTheWord(lable.Text, wordsNumInRow);
    }

    protected override void OnStart()
    {
        lable ??= Object.Get<Label>();
        if (!justCallMe)
            ChangeTXT();
    }
}
