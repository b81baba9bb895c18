/*
 * Registers the default font, a language-table template and one entry per rank in the catalog,
 * each under its key with a delegate that supplies it. The language table pairs the Persian and
 * English forms of each entry in Texts.All, and starts in the language of the current build
 * settings.
 */
namespace Vardelo.Content;

/// <summary>What the rules load by path from the kit: the default font, the language table and the rank badges.</summary>
internal static class KitAssets
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(Font.DefaultPath, () => Fonts.Bold);
        catalog.AddTemplate(LanguageManager.TemplateAddres, LanguageTable);
        // The loop variable is new on each pass, so each delegate returns its own rank and not the
        // last one.
        foreach (var rank in Emblems.Ranks)
            catalog.Add(rank.Name, () => rank);
    }

    private static SceneObject LanguageTable()
    {
        var font = Fonts.Local(Fonts.Bold);
        var items = Texts.All.Select(text => new LanguageManager.ItemClass
        {
            name = text.Key,
            id = text.Key,
            contents =
            [
                new()
                {
                    type = LanguageManager.LanguageEnum.Persian,
                    txt = text.Value.ShapedFa,
                    font = font,
                },
                new()
                {
                    type = LanguageManager.LanguageEnum.English,
                    txt = text.Value.En,
                    font = font,
                },
            ],
        });
        return new SceneObject("LanguageManager").With(
            new LanguageManager { languageNow = BuildSettings.Current.Language, Items = [.. items] }
        );
    }
}
