namespace Vardelo.Engine;

/// <summary>
/// An object's rectangle on a canvas, y up. It hangs between two anchors in the rectangle above it, and by default
/// fills that one. The object sits at the pivot, so moving, scaling or rolling the object does the same to the rectangle.
/// </summary>
public sealed class CanvasRect : Component
{
    /// <summary>The anchors, as shares of the parent's rectangle. Where they differ, this one stretches with it.</summary>
    public Vector2 AnchorMin,
        AnchorMax = Vector2.One;

    public Vector2 Pivot = new(0.5f);

    /// <summary>The size on top of the span between the anchors.</summary>
    public Vector2 Size;

    /// <summary>In a <see cref="FlowLayout"/>, this one's part of the length that the others leave. 0 keeps its size.</summary>
    public float Flex;

    private Vector2 offset;
    private Vector2 anchorPoint;
    private Vector3 placedAt;

    /// <summary>The pivot's distance from its anchor, in canvas units.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowObject();
            return offset;
        }
        set
        {
            FollowObject();
            offset = value;
            if (Object is not null)
                MoveObject();
        }
    }

    /// <summary>The rectangle as it stands, in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            Settle();
            return SettledArea;
        }
    }

    /// <summary>The pivot in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            Settle();
            Object.Position = new Vector3(value, 0);
        }
    }

    /// <summary>The upright rectangle of pixels that holds this one.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int corner = 0; corner < 4; corner++)
            {
                var point = Vector2.Transform(area.At(new Vector2(corner % 2, corner / 2)), LocalToScreen);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    /// <summary>The area as of the last time it was worked out, for walks that go from the top down.</summary>
    internal Rect SettledArea { get; private set; }

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var m = ref Object.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>An object's rectangle. One that has none is given one that fills its parent.</summary>
    public static CanvasRect Of(SceneObject owner) => owner.Get<CanvasRect>() ?? owner.Add(new CanvasRect());

    public Vector2 ToScreen(Vector2 localPoint)
    {
        Settle();
        return Vector2.Transform(localPoint, LocalToScreen);
    }

    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Settle();
        return Unproject(screenPoint);
    }

    protected override void OnCreate() => Settle();

    internal Vector2 Unproject(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : new Vector2(float.MaxValue);

    /// <summary>Works out this rectangle and those above it.</summary>
    internal void Settle()
    {
        var parent = Object.Get<Canvas>() is null ? Object.Parent?.GetAbove<CanvasRect>() : null;
        parent?.Settle();
        SettleIn(parent?.SettledArea ?? default);
    }

    internal void SettleIn(Rect parent)
    {
        var layout = Object.Get<FlowLayout>();
        if (Object.Get<Canvas>() is { } canvas)
        {
            canvas.FitScreen();
            SettledArea = Rect.Around(default, canvas.Size);
        }
        else
        {
            layout?.FitContent();
            var size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
            SettledArea = Rect.Between(-size * Pivot, size - size * Pivot);
            FollowObject();
            anchorPoint = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
            MoveObject();
        }

        layout?.Arrange(SettledArea.Size);
    }

    // Rules and animations may move the object itself; that counts as a new offset.
    private void FollowObject()
    {
        if (Object is null || Object.LocalPosition == placedAt)
            return;

        placedAt = Object.LocalPosition;
        offset = placedAt.AsVector2() - anchorPoint;
    }

    private void MoveObject()
    {
        placedAt = new Vector3(anchorPoint + offset, 0);
        if (Object.LocalPosition != placedAt)
            Object.LocalPosition = placedAt;
    }
}
