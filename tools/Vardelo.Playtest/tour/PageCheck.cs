namespace Vardelo.Playtest;

/// <summary>Finds the words on the screen that a player could not read whole.</summary>
public static class PageCheck
{
    /// <summary>One line for each shown label that overflows, leaves the screen, lacks a glyph or is not shaped.</summary>
    public static List<string> Problems()
    {
        Canvases.Arrange();
        return
        [
            .. from label in World.Current.Running<Label>()
            where label.Text.Length > 0 && IsShown(label.Object)
            let problem = ProblemOf(label)
            where problem is not null
            select $"{label.Object.Path} {problem}: {label.Text}",
        ];
    }

    private static bool IsShown(SceneObject? node) =>
        node is not null
        && node.Get<FadeGroup>() is not { Alpha: <= 0 }
        && (node.Get<Canvas>()?.IsRunning ?? IsShown(node.Parent));

    private static string? ProblemOf(Label label)
    {
        if (label.Overflows)
            return "overflows";
        if (label.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && label.Face?.Has(rune.Value) != true))
            return "lacks a glyph";
        if (
            label.Text.Any(letter =>
                letter is >= 'آ' and <= 'غ' or (>= 'ف' and <= 'ي') or 'پ' or 'چ' or 'ک' or 'گ' or 'ی'
            )
        )
            return "is not shaped";

        // What a mask cuts is meant to be cut: it scrolls or slides into view.
        var screen = Rect.Between(default, App.ScreenSize).Inset(-1);
        bool isOnScreen =
            screen.Contains(label.Rect.ToScreen(label.TextArea.Min))
            && screen.Contains(label.Rect.ToScreen(label.TextArea.Max));
        return isOnScreen || label.Object.GetAbove<ClipMask>() is not null ? null : "leaves the screen";
    }
}
