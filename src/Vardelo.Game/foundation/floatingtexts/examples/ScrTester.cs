using static Vardelo.TextEffectController;

namespace Vardelo;

/// <summary>Tries the floating texts out: the left button shows a rising one at the pointer, the right a standing one.</summary>
public class ScrTester : Component
{
    private static readonly Color[] Colors = [Color.Red, Color.Blue, Color.Yellow, Color.Grey, Color.Green];

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.MouseLeft))
            Show(TextState.Dynamic);
        if (Input.WentDown(Key.MouseRight))
            Show(TextState.Static);
    }

    private static void Show(TextState state) =>
        TextEffectManager.Instance?.Activate(state, "TXT", Input.Pointer, Dice.Range(30, 100), Dice.Pick(Colors));
}

/// <inheritdoc/>
public sealed class ScrTesterOLD : ScrTester;
