namespace Vardelo.Engine;

/// <summary>The world's canvases: draws them, and tells what the pointer would touch. It works only when asked.</summary>
public sealed class CanvasDirector
{
    /// <summary>How far a shadow or an outline may reach beyond its rectangle and still count on being drawn.</summary>
    private const float LongestOverhang = 48;

    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter router = new();
    private CanvasPainter? painter;
    private Vector2 arrangedFor;

    /// <summary>Whether the pointer is on a control, or on an element that blocks it.</summary>
    public bool IsPointerOver => router.Under is not null;

    /// <summary>The text field that takes the keyboard, if one does.</summary>
    public TextField? Typing { get; internal set; }

    public PointerCursor Cursor => router.Cursor;

    internal Font? DefaultFont => field ??= Assets.Find<Font>(Font.DefaultPath);

    /// <summary>The topmost object that takes or blocks the pointer at a screen point.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        Arrange();
        return TopHit(point).Hit;
    }

    /// <summary>A screen point at which a click would reach the object's controls, or null when there is none.</summary>
    public Vector2? PointToClick(SceneObject target)
    {
        if (!target.IsActive || target.Get<CanvasRect>() is not { } rect)
            return null;

        Arrange();
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        for (int i = 0; i < shares.Length * shares.Length; i++)
        {
            var point = rect.ToScreen(rect.Area.At(new Vector2(shares[i % shares.Length], shares[i / shares.Length])));
            if (
                Rect.Between(default, App.ScreenSize).Contains(point)
                && PointerRouter.Receiver(TopHit(point).Hit) == target
            )
                return point;
        }

        return null;
    }

    /// <summary>This frame's triangles. The list is reused by the next call.</summary>
    public CanvasDrawList Draw()
    {
        painter ??= new CanvasPainter();
        Arrange();
        DrawAll(painter);
        if (painter.List.Atlas.IsFull)
        {
            painter.List.Atlas.Clear();
            DrawAll(painter);
        }

        return painter.List;
    }

    /// <summary>Brings every shown rectangle, and so its object's position, up to date.</summary>
    public void Arrange()
    {
        arrangedFor = App.ScreenSize;
        SortCanvases();
        foreach (var canvas in canvases)
            Arrange(canvas.Object, default);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void DropPresses() => router.Drop();

    internal void BeginFrame()
    {
        if (arrangedFor != App.ScreenSize)
            Arrange();
        router.Route();
        if (Input.AnyWentDown)
            RouteShortcuts();
    }

    // Before the rules have their frame, so that a key that a button answers does nothing else.
    private void RouteShortcuts()
    {
        var buttons = World.Current.Running<Button>();
        for (int i = 0; i < buttons.Count; i++)
        {
            // The click may change which buttons run.
            var button = buttons[i];
            if (button.TryShortcut() is not { } point)
                continue;

            // An Escape or Enter pressed with the key would fall to what the button opened, and go back from it or
            // answer it at once. A button that only changed its own page, such as an arrow that turns it, leaves
            // them to that page. A page that goes on some time after the click is not seen here.
            Arrange();
            if (TopHit(point).Sheet != button.Object.GetAbove<Canvas>())
            {
                Input.TakePress(Key.Escape);
                Input.TakePress(Key.Enter);
            }

            return;
        }
    }

    // The sheets must have been arranged.
    private (SceneObject? Hit, Canvas? Sheet) TopHit(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitIn(canvases[i].Object, point) is { } hit)
                return (hit, canvases[i]);
        }

        return default;
    }

    private static bool IsOnSameSheet(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    private static void Arrange(SceneObject node, Rect area)
    {
        if (node.Get<CanvasRect>() is { } rect)
        {
            rect.SettleIn(area);
            area = rect.SettledArea;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsOnSameSheet(node.Children[i]))
                Arrange(node.Children[i], area);
        }
    }

    private static SceneObject? HitIn(SceneObject node, Vector2 point)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, TakesClicks: false })
            return null;
        if (node.Get<ClipMask>() is { Enabled: true } mask && !Covers(mask))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOnSameSheet(node.Children[i]) && HitIn(node.Children[i], point) is { } hit)
                return hit;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component.Enabled && component is Control or CanvasElement { BlocksPointer: true })
                return Covers((CanvasComponent)component) ? node : null;
        }

        return null;

        bool Covers(CanvasComponent part) => part.Rect.SettledArea.Contains(part.Rect.Unproject(point));
    }

    private static void Draw(CanvasPainter painter, SceneObject node, float alpha)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        int clipDepth = painter.ClipDepth;
        if (node.Get<CanvasRect>() is { } rect)
        {
            if (!painter.Enter(rect, alpha))
                return;

            bool isInView = !painter.IsCutAway(rect.SettledArea.Inset(-LongestOverhang));
            for (int i = 0; isInView && i < node.Components.Count; i++)
            {
                if (node.Components[i] is CanvasElement { Enabled: true } element)
                    element.Draw(painter, rect.SettledArea);
            }

            if (node.Get<ClipMask>() is { Enabled: true } mask)
                new RoundedShape(rect.SettledArea, mask.Radius).Clip(painter);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsOnSameSheet(node.Children[i]))
                Draw(painter, node.Children[i], alpha);
        }

        painter.ClipDepth = clipDepth;
    }

    private void DrawAll(CanvasPainter into)
    {
        into.List.Clear();
        foreach (var canvas in canvases)
        {
            into.BeginCanvas(canvas);
            Draw(into, canvas.Object, 1);
        }
    }

    // An insertion sort, because it is stable: of two canvases of one order, the one shown later stays on top.
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}
