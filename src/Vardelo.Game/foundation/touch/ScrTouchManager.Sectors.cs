namespace Vardelo;

// The screen in thirds. A point on a dividing line belongs to the sector left of it or below it, columns and rows
// alike, so that a touch on a line is never put in a sector far from the finger.
public sealed partial class ScrTouchManager
{
    private static readonly TouchLocation[][] ColumnsFromTheBottom =
    [
        [TouchLocation.LeftButtom, TouchLocation.LeftCenter, TouchLocation.LeftTop],
        [TouchLocation.MiddleButtom, TouchLocation.MiddleCenter, TouchLocation.MiddleTop],
        [TouchLocation.RightButtom, TouchLocation.RightCenter, TouchLocation.RightTop],
    ];

    public enum TouchSide
    {
        None = -1,
        Left,
        Center,
        Right,
    }

    public enum TouchLocation
    {
        None,
        LeftTop,
        LeftCenter,
        LeftButtom,
        RightTop,
        RightCenter,
        RightButtom,
        MiddleTop,
        MiddleCenter,
        MiddleButtom,
    }

    public TouchSide GetTouchSide(Vector2 point) => (TouchSide)Third(point.X, App.ScreenSize.X);

    public TouchSide GetTouchSideLR(Vector2 point) =>
        point.X > (int)App.ScreenSize.X / 2 ? TouchSide.Right : TouchSide.Left;

    public TouchLocation GetTouchLocation(Vector2 point) =>
        ColumnsFromTheBottom[Third(point.X, App.ScreenSize.X)][Third(point.Y, App.ScreenSize.Y)];

    private static int Third(float position, float length)
    {
        int third = (int)length / 3;
        if (position > 2 * third)
            return 2;
        return position > third ? 1 : 0;
    }
}
