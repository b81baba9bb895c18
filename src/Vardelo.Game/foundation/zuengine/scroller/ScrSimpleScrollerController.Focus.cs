/*
 * Setup takes the children as items and lists their buttons and animators in the same order, so
 * that one index, itemNow, serves all three. A drag or a return to the start then moves that index
 * one item at a time, and each step shifts targetMove by one spacing. A click reports the index to
 * the listeners of SelectedItemEvent.
 */
namespace ZuEngine.UI;

// Focus mode: one item is centred, and only its button can be clicked.
public sealed partial class ScrSimpleScrollerController
{
    public const string SelectItemTrigger = "Select";
    public const string CenterItemTrigger = "Center";
    public const string UnCenterItemTrigger = "UnCenter";

    public FocusSettingDataClass FocusSettingData = new();

    /// <summary>How far the pointer moves for each step.</summary>
    public float dragSize = 15;

    private SceneObject[] items = [];

    public int itemNow { get; private set; }

    private Animator? CentredAnimator => FocusSettingData.itemsAnimator.ElementAtOrDefault(itemNow);

    public void SelectItem()
    {
        if (scrollType != ScrollType.Focus)
            return;

        // The click carries no index: itemNow is the clicked item because the other buttons are
        // not interactable.
        CentredAnimator?.Fire(SelectItemTrigger);
        FocusSettingData.SelectedItemEvent.Invoke(itemNow);
    }

    private void SetUpFocus()
    {
        var settings = FocusSettingData;
        items = [.. Object.Children];
        settings.itemsBtn = settings.itemsIsBtn ? [.. items.Select(item => item.Require<Button>())] : [];
        settings.itemsAnimator = settings.itemsHaveAnimator ? [.. items.Select(item => item.Require<Animator>())] : [];
        foreach (var button in settings.itemsBtn)
        {
            // Removed first, so that a second setup does not make one click select twice.
            button.Clicked.Remove(SelectItem);
            button.Clicked.Add(SelectItem);
            button.Interactable = false;
        }

        MarkCurrentItem(centred: true);
    }

    private void DragByItems(float pointer)
    {
        if (DisFloat(pointer, startTouchPoint) <= dragSize)
            return;

        if (pointer > startTouchPoint)
            StepToPrevious();
        else
            StepToNext();
        // One call takes one step at most and drops the rest: with a dragSize of 15, a jump from
        // 100 to 140 steps once and measures on from 140.
        startTouchPoint = pointer;
    }

    private void ReturnToFirstItem()
    {
        while (itemNow > 0)
            StepToPrevious();
    }

    private void StepToPrevious()
    {
        if (itemNow > 0)
            Step(-1);
    }

    private void StepToNext()
    {
        // An inactive item ends the row, even if active ones follow it.
        if (itemNow < items.Length - 1 && items[itemNow + 1].On)
            Step(1);
    }

    private void Step(int direction)
    {
        // Unmarking reads itemNow, so it must come before the index changes.
        MarkCurrentItem(centred: false);
        itemNow += direction;
        targetMove -= direction * betweenSize;
        MarkCurrentItem(centred: true);
    }

    private void MarkCurrentItem(bool centred)
    {
        // An opposite trigger still waiting would otherwise play after this one.
        CentredAnimator?.ClearTrigger(centred ? UnCenterItemTrigger : CenterItemTrigger);
        CentredAnimator?.Fire(centred ? CenterItemTrigger : UnCenterItemTrigger);
        FocusSettingData.itemsBtn.ElementAtOrDefault(itemNow)?.Interactable = centred;
    }

    public sealed class IntEvent : EventList<int>;

    public sealed class FocusSettingDataClass
    {
        public readonly IntEvent SelectedItemEvent = [];
        public bool itemsIsBtn;
        public bool itemsHaveAnimator;

        public Button[] itemsBtn { get; internal set; } = [];
        public Animator[] itemsAnimator { get; internal set; } = [];
    }
}
