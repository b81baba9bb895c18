/*
 * ActiveSkipBtn stores what a skip should do and turns the button on; ApplySkip runs that action,
 * if there is one, then hides the button.
 */
namespace Vardelo.UI;

/// <summary>The button that skips a cutscene.</summary>
public sealed class UICinematicController : BehaviourSinglton<UICinematicController>
{
    public required SceneObject skipBtn;

    private Action? skipAction;

    public void ActiveSkipBtn(Action? action)
    {
        skipAction = action;
        skipBtn.On = true;
    }

    public void DeactiveSkipBtn() => skipBtn.On = false;

    public void ApplySkip()
    {
        skipAction?.Invoke();
        DeactiveSkipBtn();
    }
}
