namespace Vardelo.Engine;

/// <summary>Lines up the children that are switched on: in a row, in a column, or in a grid that fills row by row.</summary>
public sealed class FlowLayout : CanvasComponent
{
    /// <summary>A column, from the top down, in place of a row.</summary>
    public bool Vertical;

    /// <summary>Above 0, a grid of this many columns that share the width, with rows as high as the first child.</summary>
    public int Columns;

    public bool RightToLeft;
    public float Gap;

    /// <summary>Room kept free before the first child and after the last.</summary>
    public float Padding;

    /// <summary>Where children that don't fill the length stand: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align;

    /// <summary>Makes the own rectangle as long as the children need, as the content of a scroll view must be.</summary>
    public bool FitsContent;

    private readonly List<CanvasRect> items = [];

    private int Axis => Vertical || Columns > 0 ? 1 : 0;

    internal void FitContent()
    {
        if (FitsContent)
            Rect.Size[Axis] = Measure();
    }

    internal void Arrange(Vector2 room)
    {
        float spare = room[Axis] - Measure();
        if (Columns > 0)
            ArrangeGrid(room.X, spare);
        else
            ArrangeLine(spare);
    }

    /// <summary>Gathers the children and gives the length that they need.</summary>
    private float Measure()
    {
        items.Clear();
        float length = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!child.On || child.Get<CanvasRect>() is not { } item)
                continue;

            child.Get<FlowLayout>()?.FitContent();
            if (child.Get<Label>() is { FitsWidth: true } label)
                item.Size.X = label.NaturalWidth;
            if (Columns == 0 || items.Count % Columns == 0)
                length += (item.Flex > 0 ? 0 : item.Size[Axis]) + (items.Count > 0 ? Gap : 0);
            items.Add(item);
        }

        return length + 2 * Padding;
    }

    private void ArrangeLine(float spare)
    {
        float flex = 0;
        foreach (var item in items)
        {
            flex += item.Flex;
            if (spare < -0.01f && !Vertical && item.Object.Get<Label>() is { FitsWidth: true })
            {
                float given = MathF.Min(-spare, item.Size.X);
                item.Size.X -= given;
                spare += given;
            }
        }

        float along = Padding + (flex > 0 ? 0 : spare * Align);
        foreach (var item in items)
        {
            if (item.Flex > 0)
                item.Size[Axis] = MathF.Max(0, spare) * item.Flex / flex;
            Put(item, Axis, along);
            along += item.Size[Axis] + Gap;
        }
    }

    private void ArrangeGrid(float width, float spare)
    {
        float cell = (width - 2 * Padding + Gap) / Columns;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size.X = cell - Gap;
            Put(items[i], 0, Padding + i % Columns * cell);
            Put(items[i], 1, Padding + spare * Align + i / Columns * (items[0].Size.Y + Gap));
        }
    }

    private void Put(CanvasRect item, int axis, float fromStart)
    {
        bool backwards = axis == 1 || RightToLeft;
        item.AnchorMin[axis] = item.AnchorMax[axis] = backwards ? 1 : 0;
        var offset = item.Offset;
        offset[axis] = (backwards ? -fromStart - item.Size[axis] : fromStart) + item.Size[axis] * item.Pivot[axis];
        item.Offset = offset;
    }
}
