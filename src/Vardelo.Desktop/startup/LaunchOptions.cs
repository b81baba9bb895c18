/*
 * Declares the command line, parses it and turns the result into a LaunchOptions for the play
 * callback. Run ends with BadOption when parsing fails, CannotStart when play throws a
 * StartUpException, and otherwise the code that the invocation returns.
 */
using System.CommandLine;

namespace Vardelo.Desktop;

/// <summary>What the command line asked for. Null means that it did not say.</summary>
public sealed record LaunchOptions(
    string DataFolder,
    PixelSize? Size,
    LanguageManager.LanguageEnum? Language,
    string? Scene
)
{
    public const int CannotStart = 1;
    public const int BadOption = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the data folder would become a relative path.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    /// <summary>Reads the command line, plays, and gives the exit code. What stops the start is told in one line.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        // The default factory fills in a folder when the option is absent, so DataFolder is set
        // even though the other options may be null.
        Option<string> folder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save, the log and your own settings.json are kept.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        Option<string?> scene = new("--scene")
        {
            HelpName = "NAME",
            Description = "Start in this scene, past the splash.",
        };
        var (size, language) = (
            SharedOptions.Size(),
            SharedOptions.Language("the language in settings.json, at first fa")
        );
        RootCommand command = new("Vardelo: a police motorbike game.") { folder, size, language, scene };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(folder)!,
                    given.GetValue(size),
                    given.GetValue(language),
                    given.GetValue(scene)
                )
            )
        );

        var parsed = command.Parse(arguments);
        // Only the first error is told, and play is not called. A plain --help has no errors and
        // goes on to Invoke, which prints the help.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadOption;
        }

        try
        {
            // The library's own handler is off so that a StartUpException from play reaches the
            // catch below; other exceptions leave Run.
            return parsed.Invoke(
                new InvocationConfiguration
                {
                    Output = output,
                    Error = errors,
                    EnableDefaultExceptionHandler = false,
                }
            );
        }
        catch (StartUpException refusal)
        {
            // A message with line breaks is joined by spaces to keep it on one line.
            errors.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
    }
}
