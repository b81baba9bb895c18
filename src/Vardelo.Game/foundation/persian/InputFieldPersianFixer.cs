namespace Vardelo;

/// <summary>Shows what is typed into its object's field, shaped, on another label.</summary>
public sealed class InputFieldPersianFixer : Component
{
    public required Label PersianTxt;

    protected override void OnCreate() =>
        Object
            .Require<TextField>()
            .Changed.Add(text => PersianTxt.Text = PersianTextFixHelper.GetStringFixed(text, 100000, 1000));
}
