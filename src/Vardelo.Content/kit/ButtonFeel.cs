namespace Vardelo.Content;

/// <summary>Lifts and lights a button's face under the pointer, sinks it when pressed, and dims it while it is out of use.</summary>
internal sealed class ButtonFeel(Control control, Panel face, Panel sheen, FadeGroup fade) : Component
{
    private const float EasePerSecond = 22;
    private const float Growth = 7;
    private const float Sink = 5;

    /// <summary>The half diagonal above which the light weakens, so that it does not wash out a photograph.</summary>
    private const float LargestFullyLit = 170;

    private Vector3 state;

    public Panel Face => face;

    private Vector3 Goal =>
        control.Interactable ? new(control.IsHovered ? 1 : 0, control.IsPressed ? 1 : 0, 0) : Vector3.UnitZ;

    protected override void OnEnable() => Show(Goal);

    protected override void OnAnimate()
    {
        if (state != Goal)
            Show(Vector3.Distance(state, Goal) < 0.01f ? Goal : state.LerpTo(Goal, Clock.RealDelta * EasePerSecond));
    }

    private void Show(Vector3 next)
    {
        state = next;
        var (hover, press, idle) = (next.X, next.Y, next.Z);
        float halfLength = MathF.Max(100, control.Rect.Area.Size.Length() / 2);
        face.Object.LocalScale = new Vector3(1 + (hover - 1.4f * press) * Growth / halfLength);
        face.Rect.Offset = new Vector2(0, -Sink * press);
        (sheen.Radius, sheen.Slant) = (face.Radius, face.Slant);
        sheen.Color = Color
            .White.WithAlpha(0.13f * hover * MathF.Min(1, LargestFullyLit / halfLength))
            .LerpTo(Theme.Ink.WithAlpha(0.2f), press)
            .LerpTo(Theme.Navy.WithAlpha(0.6f), idle);
        fade.Alpha = 1 - 0.12f * idle;
    }
}
