namespace Vardelo;

/// <summary>Writes the smoothed frame time into a label.</summary>
public abstract class FrameRateText : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>The label on this object, when not set.</summary>
    public Label? text;

    private float smoothed;

    protected abstract string Describe(float frameSeconds);

    protected override void OnCreate() => text ??= Object.Get<Label>();

    protected override void OnFrame()
    {
        smoothed += (Clock.Delta - smoothed) * Smoothing;
        text?.Text = Describe(smoothed);
    }
}

/// <summary>Shows frames a second, and asks for 60.</summary>
public sealed class ScrFPSShowController : FrameRateText
{
    protected override string Describe(float frameSeconds) => (1 / frameSeconds).ToText();

    protected override void OnCreate()
    {
        base.OnCreate();
        App.TargetFrameRate = 60;
    }
}

/// <summary>Shows both the frame time and frames a second.</summary>
public sealed class FPSDisplay : FrameRateText
{
    protected override string Describe(float frameSeconds) =>
        "{0:0.0} ms ({1:0.} fps)".Fill(frameSeconds * 1000, 1 / frameSeconds);
}
