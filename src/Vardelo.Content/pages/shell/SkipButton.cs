/*
 * Builds the skip button on a page of its own; it starts off, and the cinematic controller holds
 * it and answers its press.
 */
namespace Vardelo.Content;

/// <summary>The button that ends a cutscene early.</summary>
public static class SkipButton
{
    public static SceneObject Build()
    {
        var page = Page.Shown("Skip", Depth.Dialog);
        // Persian runs right to left, so the arrow is turned round.
        var button = page.Button("skip.button", Tone.Glass, Texts.IsPersian ? "skip-backward" : "skip-forward", 38)
            .At(Anchor.BottomEnd, Theme.Margin, 36)
            .Sized(320, 88)
            .WithKey(Key.Enter)
            .Off();
        button.Does(page.Root.Add(new UICinematicController { skipBtn = button.Object }).ApplySkip);
        return page.Root;
    }
}
