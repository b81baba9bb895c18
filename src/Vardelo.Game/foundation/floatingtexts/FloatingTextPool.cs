/*
 * Spawns its texts once, on creation, and then reuses them. Activate scans the array in order for
 * a text whose IsReadyActivate is true, and a text frees itself through its own Kill, so nothing
 * is handed back here. The ActivateRandom overloads draw the size, the colour or both, and pass
 * them on to Activate.
 */
using static Vardelo.TextEffectController;

namespace Vardelo;

/// <summary>A fixed number of floating texts. The first idle one is handed out; when all are busy, nothing shows.</summary>
public abstract class FloatingTextPool(int numberText) : Component
{
    /// <summary>Builds one <see cref="TextEffectController"/>.</summary>
    public required Template text;

    public RandomGenerateOptionTXT randomGenerateOptionTXT = new();
    /// <summary>
    /// Empty until OnCreate has run, so an earlier Activate finds no text and shows nothing.
    /// </summary>
    public TextEffectController[] texts = [];

    public void Activate(TextState state, string message, Vector2 screenPoint, int fontSize, Color color) =>
        Array
            .Find(texts, static item => item.IsReadyActivate)
            ?.ActivateTXT(state, message, screenPoint, fontSize, color);

    public void ActivateRandom(TextState state, string message, Vector2 screenPoint) =>
        Activate(state, message, screenPoint, RandomSize(), RandomColor());

    public void ActivateRandom(TextState state, string message, Vector2 screenPoint, int fontSize) =>
        Activate(state, message, screenPoint, fontSize, RandomColor());

    public void ActivateRandom(TextState state, string message, Vector2 screenPoint, Color color) =>
        Activate(state, message, screenPoint, RandomSize(), color);

    protected override void OnCreate()
    {
        texts = new TextEffectController[numberText];
        for (int i = 0; i < texts.Length; i++)
        {
            var copy = text.Spawn(Object);
            copy.Name = "TXT_" + i.ToText();
            texts[i] = copy.Require<TextEffectController>();
        }
    }

    /// <summary>
    /// The cast drops the fraction, so a draw of 24.9 gives 24, and a result of 0 selects the
    /// template's own size.
    /// </summary>
    private int RandomSize() =>
        (int)Dice.Range(randomGenerateOptionTXT.fontRange.X, randomGenerateOptionTXT.fontRange.Y);

    /// <summary>
    /// With no colours listed, the clear colour makes ActivateTXT fall back to the template's own.
    /// </summary>
    private Color RandomColor() =>
        randomGenerateOptionTXT.colorList is [_, ..] colors ? Dice.Pick(colors) : Color.Clear;

    public sealed class RandomGenerateOptionTXT
    {
        /// <summary>The least and the greatest font size.</summary>
        public Vector2 fontRange;

        public Color[] colorList = [];
    }
}
