/*
 * Places the children at even steps along one axis, then scrolls by moving the parent object
 * rather than the children. Pointer and keys are read first in OnFrame, and the position then
 * eases towards targetMove, the one value through which a drag or a reset moves the content.
 * scrollType decides which mode sets up the items and handles the drag.
 */
namespace ZuEngine.UI;

/// <summary>Lines its children up and scrolls them by drag: freely between limits, or one centred item at a time.</summary>
public sealed partial class ScrSimpleScrollerController : Component
{
    /// <summary>The pointer's button.</summary>
    public const Key ClickMouseAxes = Key.MouseLeft;

    public Orientation orientationType;
    public ScrollType scrollType;

    /// <summary>The distance between neighbouring children.</summary>
    public float betweenSize = 100;
    public float moveSpeed = 3;

    private float startTouchPoint;
    private float targetMove;

    /// <summary>
    /// The values serve as vector indices, Horizontal 0 for X and Vertical 1 for Y, so their order
    /// matters.
    /// </summary>
    public enum Orientation
    {
        Horizontal,
        Vertical,
    }

    public enum ScrollType
    {
        Simple,
        Focus,
    }

    private int Axis => (int)orientationType;
    private float ContentPosition => Object.LocalPosition[Axis];

    public static float DisFloat(float a, float b) => MathF.Abs(a - b);

    /// <summary>Scrolls back to the start, and switches itself off when there are too few items. -1 counts the children.</summary>
    public void Reset(int itemCount = -1)
    {
        int count = itemCount == -1 ? Object.Children.Count : itemCount;
        // With the default minimum of 5, five items keep scrolling on and four switch it off.
        Enabled = SimpleSettingData.minimumItemCountForMove <= count;
        if (scrollType == ScrollType.Focus)
        {
            ReturnToFirstItem();
            return;
        }

        // Only the low end depends on the count; the high end is the start position that
        // targetMove returns to below.
        if (SimpleSettingData.limitMoveAutoSetFromItemCounts)
            SimpleSettingData.limitMove.X = LowestPosition(count);
        targetMove = SimpleSettingData.limitMove.Y;
    }

    /// <summary>Starts over after the children have changed.</summary>
    public void UpdateItems()
    {
        Reset();
        SetUpItems();
    }

    protected override void OnCreate()
    {
        // Starting from the present position leaves the easing no gap to close until another
        // target is set.
        targetMove = ContentPosition;
        SetUpItems();
    }

    protected override void OnEnable()
    {
        ReturnToFirstItem();
        // Clears a drag that was still active when the component was switched off.
        EndDrag();
    }

    protected override void OnFrame()
    {
        FollowPointer();
        if (Input.WentDown(Key.Left))
            StepToPrevious();
        if (Input.WentDown(Key.Right))
            StepToNext();
        if (Input.WentDown(Key.Space))
            SelectItem();

        var position = Object.LocalPosition;
        // Moves a share of the remaining gap, so the content slows as it arrives: at speed 3 and a
        // 0.05 s frame, 15 of a gap of 100. The other axes keep their values.
        position[Axis] = Maths.Lerp(position[Axis], targetMove, moveSpeed * Clock.Delta);
        Object.LocalPosition = position;
    }

    private void SetUpItems()
    {
        if (Object.Children.Count == 0)
            return;

        var step = orientationType == Orientation.Horizontal ? Vector3.Right : Vector3.Up;
        // With a spacing of 100, the children stand at 0, 100, 200 and so on, to the right or
        // upward.
        foreach (var (index, child) in Object.Children.Index())
            child.LocalPosition = step * betweenSize * index;

        if (scrollType == ScrollType.Focus)
            SetUpFocus();
        else
            SetUpLimits();
    }

    private void FollowPointer()
    {
        float pointer = Input.Pointer[Axis];
        // Set before the drag handlers run, because they measure from this point in the same
        // frame.
        if (Input.WentDown(ClickMouseAxes))
            startTouchPoint = pointer;

        if (Input.WentUp(ClickMouseAxes))
            EndDrag();
        else if (Input.IsHeld(ClickMouseAxes) && scrollType == ScrollType.Focus)
            DragByItems(pointer);
        else if (Input.IsHeld(ClickMouseAxes))
            DragFreely(pointer);
    }

    private void EndDrag()
    {
        active = false;
        foreach (var button in FocusSettingData.itemsBtn)
            button.Enabled = true;
    }
}
