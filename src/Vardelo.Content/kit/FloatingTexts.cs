/*
 * Builds the canvas for floating texts, whose manager receives Item as the template's builder;
 * each item pairs an empty label with the controller that is handed it.
 */
namespace Vardelo.Content;

/// <summary>The words and figures that jump out of hits, coins and crashes.</summary>
public static class FloatingTexts
{
    public static SceneObject Build()
    {
        var manager = new TextEffectManager
        {
            text = new Template(Item),
            randomGenerateOptionTXT =
            {
                fontRange = new Vector2(36, 56),
                colorList = [Theme.Amber, Theme.Green, Theme.Text],
            },
        };
        return new SceneObject("FloatingTexts").With(
            new Canvas { Order = (int)Depth.FloatingTexts, LeastHeight = Theme.PageHeight },
            manager
        );
    }

    private static SceneObject Item()
    {
        // The item's rectangle is a point, so the label needs its own size: unplaced, it would
        // fill a parent of zero size.
        var item = new SceneObject("Text") { LocalScale = new Vector3(1.5f) }
            .Add(new CanvasRect())
            .Sized(0);
        // Outlined reads the size Title has set: 44 / 16 gives 2.75, above its 2.5 minimum.
        var label = item.Title(null, 44).Outlined().Sized(1200, 200);
        return item.Object.With(
            new TextEffectController
            {
                txt = label,
                alphaSpeed = 0.9f,
                moveSizeDynamic = 90,
                speedDynamic = 80,
            }
        );
    }
}
