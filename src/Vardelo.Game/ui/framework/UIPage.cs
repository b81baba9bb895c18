namespace Vardelo.UI;

/// <summary>A page that slides in and out. It is hidden, shown, or closing: on its way out and deaf to clicks.</summary>
public abstract class UIPage : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    /// <summary>Seconds from the start of the hide animation until the page's root is switched off.</summary>
    public float animationDuration = 0.65f;

    /// <summary>Its object is the page's root.</summary>
    public required Animator animator;

    public bool show { get; private set; }

    protected SceneObject Root => animator.Object;

    /// <summary>Whether <see cref="Show"/> would have nothing to do.</summary>
    protected virtual bool IsShowing => show;

    public virtual void Show()
    {
        if (IsShowing)
            return;

        Root.On = true;
        animator.Play(ShowState);
        InvokeManager.Instance.Remove(Object.Name);
        SetShown(true);
    }

    public virtual void Hide()
    {
        animator.Play(HideState);
        InvokeManager.Instance.Add(SwitchRootOff, animationDuration, Object.Name, supportTimeScale: false);
        SetShown(false);
    }

    /// <summary>Switches the root off after the animation's length in game time.</summary>
    public virtual IEnumerable<Wait> HideRoot()
    {
        yield return Wait.Seconds(animationDuration);
        SwitchRootOff();
    }

    /// <summary>The page's back button.</summary>
    public virtual void ApplyBack()
    {
        BackEventManager.Instance.ApplyBack();
        UIHelper.Click();
    }

    public void ShowForce() => Show();

    private void SwitchRootOff() => Root.On = false;

    private void SetShown(bool shown)
    {
        show = shown;
        Root.Get<FadeGroup>()?.TakesClicks = shown;
    }
}
