namespace Vardelo.UI;

/// <summary>Asks whether to play the level that its parent names, each time it is switched on.</summary>
public sealed class ButtonPlayLevel : Component
{
    public string textForLevel = "";

    /// <summary>Switched off by a yes.</summary>
    public SceneObject[] toDisable = [];
    public string levelName = "";

    private string tempTextForLevel = "";

    protected override void OnCreate() => tempTextForLevel = textForLevel;

    protected override void OnEnable() =>
        UIPopUpController.Show($"{tempTextForLevel}\n{Object.Parent?.GetBelow<Label>()?.Text}", Accept, Decline);

    private void Accept()
    {
        foreach (var hidden in toDisable)
            hidden.On = false;
    }

    private void Decline()
    {
        UIPopUpController.Hide();
        Object.On = false;
    }
}
