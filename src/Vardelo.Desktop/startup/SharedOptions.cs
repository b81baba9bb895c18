/*
 * Builds command-line options whose values are null when the option is left out: the defaults
 * appear here only in the help text, so the caller has to apply them.
 */
using System.CommandLine;

namespace Vardelo.Desktop;

/// <summary>The options that the game and its tools have in common.</summary>
public static class SharedOptions
{
    public static Option<PixelSize?> Size() =>
        Parsed("--size", "WxH", $"The size in pixels [default: {PixelSize.Default}].", PixelSize.Parse);

    /// <param name="byDefault">What is used without the option, for its help.</param>
    public static Option<LanguageManager.LanguageEnum?> Language(string byDefault = "fa") =>
        Parsed<LanguageManager.LanguageEnum>(
            "--language",
            "fa|en",
            $"Persian or English [default: {byDefault}].",
            code =>
                code switch
                {
                    "fa" => LanguageManager.LanguageEnum.Persian,
                    "en" => LanguageManager.LanguageEnum.English,
                    _ => null,
                }
        );

    /// <summary>
    /// The struct constraint makes T? a Nullable, so a parse function can return null to refuse a
    /// text.
    /// </summary>
    private static Option<T?> Parsed<T>(string name, string form, string description, Func<string, T?> parse)
        where T : struct =>
        new(name)
        {
            HelpName = form,
            Description = description,
            CustomParser = result =>
            {
                var value = parse(result.Tokens[0].Value);
                // "100x100" is under the smallest width of 320, so it parses to null and is
                // reported; so is "FA", as the codes match by exact case.
                if (value is null)
                    result.AddError($"{name} takes {form}; \"{result.Tokens[0].Value}\" will not do.");
                // Null here looks the same as an absent option; only the error added above tells
                // them apart.
                return value;
            },
        };
}
