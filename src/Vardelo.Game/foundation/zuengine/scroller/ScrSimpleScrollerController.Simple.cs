/*
 * Turns a held pointer into targetMove, which OnFrame then eases the content towards. SetUpLimits
 * fixes the range once the children are laid out. DragFreely runs while the button is held and
 * measures from startTouchPoint, until EndDrag clears active.
 */
namespace ZuEngine.UI;

// Simple mode: the content follows the drag between two limits.
public sealed partial class ScrSimpleScrollerController
{
    public SimpleSettingDataClass SimpleSettingData = new();

    private bool active;
    private float startDragPoint;

    /// <summary>
    /// With the defaults, 8 children give 100 - 100 * 8 = -700.
    /// </summary>
    private float LowestPosition(int count) => SimpleSettingData.baseLimitMove - betweenSize * count;

    private void SetUpLimits()
    {
        int count = Object.Children.Count;
        bool scrolls =
            SimpleSettingData.limitMoveAutoSetFromItemCounts && count >= SimpleSettingData.minimumItemCountForMove;
        // Below the minimum count both limits are 0, which pins a dragged target at 0.
        SimpleSettingData.limitMove = new Vector2(scrolls ? LowestPosition(count) : 0, 0);
    }

    private void DragFreely(float pointer)
    {
        var settings = SimpleSettingData;
        // The frame that reaches minDragSize only records where the content stands; targetMove
        // follows the pointer from the next held frame on.
        if (active)
        {
            float dragged = startDragPoint + (pointer - startTouchPoint) * settings.multipleMove;
            targetMove = Maths.Clamp(dragged, settings.limitMove.X, settings.limitMove.Y);
        }
        else if (DisFloat(pointer, startTouchPoint) >= settings.minDragSize)
        {
            (active, startDragPoint) = (true, ContentPosition);
        }
    }

    public sealed class SimpleSettingDataClass
    {
        public float multipleMove = 1;

        /// <summary>The content's lowest (x) and highest (y) position.</summary>
        public Vector2 limitMove = new(0, 1000);
        public bool limitMoveAutoSetFromItemCounts = true;
        public float baseLimitMove = 100;
        public float minimumItemCountForMove = 5;

        /// <summary>How far the pointer moves before a drag starts.</summary>
        public float minDragSize = 2;
    }
}
