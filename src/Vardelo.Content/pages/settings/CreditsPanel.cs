/*
 * Builds the credits dialog: three tabs over three sections that lie on top of one another in the
 * same well. Build returns the page and hands out the button and section pairs, which the settings
 * controller needs to change sections. The panel is built before that controller exists, so its
 * buttons look the controller up when clicked.
 */
using static Vardelo.UI.UISettingMenuController;

namespace Vardelo.Content;

/// <summary>What the game is, and whose libraries and fonts it stands on.</summary>
internal static class CreditsPanel
{
    private static readonly Credit[] Libraries =
    [
        new(".NET", "credits.runtime", "MIT"),
        new("raylib, Raylib-cs", "credits.window", "zlib"),
        new("Skia, SkiaSharp", "credits.painting", "BSD-3-Clause, MIT"),
        new("Jitter Physics 2", "credits.collisions", "MIT"),
        new("NetTopologySuite", "credits.geometry", "BSD-3-Clause"),
        new("SQLite", "credits.saves", "Public domain"),
        new("SQLitePCLRaw", "credits.saves", "Apache-2.0"),
        new("Microsoft.Data.Sqlite", "credits.saves", "MIT"),
        new("System.CommandLine", "credits.commandLine", "MIT"),
    ];

    private static readonly Credit[] Typefaces =
    [
        new("Vazirmatn", "credits.letters", "SIL Open Font License 1.1"),
        new("Material Design Icons", "credits.icons", "Apache-2.0"),
    ];

    /// <summary>
    /// Read this from click handlers only; while Build runs, the settings page has not yet made its
    /// controller.
    /// </summary>
    private static UISettingMenuController Rules => UISettingMenuController.Required;

    public static Page Build(out CreditsDataClass data)
    {
        var page = Page.Overlay("Credits", Depth.Dialog);
        page.Scrim();
        var dialog = page.Dialog("credits.title", 1560, 900);
        dialog.CloseButton().Does(() => Rules.ApplyBack());
        var tabs = dialog.Row(24).AlongTop(88, 88, 64);
        var sheet = dialog.Well().Inset(56, 212, 56, 48);

        data = new CreditsDataClass
        {
            animator = page.Animator,
            Items =
            [
                Tab(tabs, "credits.game", About(sheet)),
                Tab(tabs, "credits.libraries", Table(sheet, Libraries)),
                Tab(tabs, "credits.fonts", Table(sheet, Typefaces)),
            ],
        };
        return page;
    }

    /// <summary>
    /// The section's own On state drives the cover, so the tab follows the controller without being
    /// told.
    /// </summary>
    private static CreditsDataClass.ItemDataClass Tab(FlowLayout tabs, string textId, Component section)
    {
        // Counted before this tab's group is added, so the tabs get 0, 1 and 2, matching their
        // places in Items. Anything else put into the row first would shift the numbers.
        int index = tabs.Object.Children.Count;
        var cell = tabs.Group().Flex();
        var button = cell.Button(textId, size: 38)
            .Inset(0)
            .Does(() => Rules.ShowSectionCredits(index))
            .Does(UIHelper.Click);

        // The open tab's button is out of use, which would look dimmed; this covers it.
        cell.Banner(textId).Inset(0).While(() => section.Object.On).Caption.FontSize = 38;
        return new(button, section.Object);
    }

    /// <summary>
    /// Unlike the tables this section is not switched off, which makes it the one that shows first.
    /// </summary>
    private static FlowLayout About(Panel sheet)
    {
        var column = sheet.Column(18, 0.5f).Inset(90, 20);
        column.Logo(760);
        column.Note().Saying(Texts.Get("splash.version", App.Device.Version)).Tall(50);
        column.Paragraph("credits.story").Centered().Tall(200);
        return column;
    }

    private static FlowLayout Table(Panel sheet, Credit[] credits)
    {
        // Nine libraries at 67 each make 603, which just fits the 604 left of the dialog's 900
        // after 212, 48 and twice 18. A tenth needs lower rows.
        var column = sheet.Column(0).Inset(20, 18).Off();
        foreach (var (i, credit) in credits.Index())
        {
            // Even rows get a faint ground and odd ones a clear one, to guide the eye across.
            var line = column.Plate(Color.White.WithAlpha(i % 2 == 0 ? 0.06f : 0), 12).Tall(67).Row().Inset(28, 0);
            line.Label(null, 36).Saying(credit.Name).AlignStart().Flex().Font = Fonts.Black;
            line.Label(credit.RoleId, 32).Tinted(Theme.Muted).AlignStart().Flex();
            line.Label(null, 32).Saying(credit.Licence).Tinted(Theme.Amber).AlignEnd().Flex().Font = Fonts.Bold;
        }

        return column;
    }

    private sealed record Credit(string Name, string RoleId, string Licence);
}
