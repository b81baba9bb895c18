/*
 * Checks how the desktop program starts: command-line options, the player's settings file, the
 * scene and data folder, and the opening of links. Command lines go through Run, which gives
 * LaunchOptions.Run a callback in place of the game and returns the exit code with the error
 * lines. Settings tests first write their JSON into a temporary folder with WriteSettings, because
 * SettingsFile.Read is pointed at that folder. xUnit builds a new instance for each case, so cases
 * do not share a folder, and Dispose deletes it.
 */
using System.Text.Json;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public sealed class StartUpTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vardelo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Options_reach_the_game()
    {
        // Stays null unless the callback runs, so the comparison below also proves that the game
        // was started.
        LaunchOptions? given = null;

        var (code, _) = Run("--data-dir saves --size 800x600 --language en --scene Main", options => given = options);

        Assert.Equal(0, code);
        Assert.Equal(
            new LaunchOptions("saves", new PixelSize(800, 600), LanguageManager.LanguageEnum.English, "Main"),
            given
        );
    }

    /// <summary>
    /// The sizes fail for a missing height, a zero width, a negative width and a width out of
    /// range. The unknown language must be answered with the accepted ones, "fa|en".
    /// </summary>
    [Theory]
    [InlineData("--size 800", "--size")]
    [InlineData("--size 0x600", "--size")]
    [InlineData("--size -800x600", "--size")]
    [InlineData("--size 99999x600", "--size")]
    [InlineData("--language de", "fa|en")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--fast", "--fast")]
    public void A_bad_option_is_refused_in_one_line(string arguments, string named)
    {
        var (code, errors) = Run(arguments, _ => Assert.Fail("The game started."));

        Assert.Equal(LaunchOptions.BadOption, code);
        Assert.Contains(named, Assert.Single(errors));
    }

    [Fact]
    public void The_players_settings_override_only_what_they_name()
    {
        // The comment and the trailing comma are deliberate: System.Text.Json rejects both by
        // default, so the reader has to allow them.
        WriteSettings("""{ /* mine */ "language": "English", "developerKeys": true, }""");

        var settings = SettingsFile.Read(folder.FullName);

        Assert.Equal((LanguageManager.LanguageEnum.English, true), (settings.Language, settings.DeveloperKeys));
        Assert.Equal(SettingsFile.Read().StoreVariant, settings.StoreVariant);
    }

    [Theory]
    [InlineData("{\n\"language\": English }", "line 2")]
    [InlineData("[]", "between")]
    [InlineData("""{ "langauge": "English" }""", "langauge")]
    [InlineData("""{ "storeVariant": 7 }""", "storeVariant")]
    [InlineData("""{ "surveyAddress": null }""", "surveyAddress")]
    [InlineData("""{ "developerKeys": true, "developerKeys": false }""", "developerKeys")]
    [InlineData("""{ "probeSites": ["https://example.org", null] }""", "probeSites")]
    public void Bad_settings_are_refused_in_one_line_that_names_the_file_and_the_fault(string json, string named)
    {
        WriteSettings(json);

        // Read runs inside the play callback, so its failure has to pass through
        // LaunchOptions.Run, which turns it into CannotStart and one error line.
        var (code, errors) = Run("", _ => SettingsFile.Read(folder.FullName));

        Assert.Equal(LaunchOptions.CannotStart, code);
        Assert.Contains(named, Assert.Single(errors));
        Assert.StartsWith(Path.Combine(folder.FullName, SettingsFile.Name), errors[0]);
    }

    [Fact]
    public void The_shipped_settings_file_lists_every_setting()
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name));

        // Names are converted as the file spells them, so StoreVariant is looked for as
        // "storeVariant": with quotes and colon. Properties without a setter are left out.
        Assert.All(
            typeof(BuildSettings).GetProperties().Where(setting => setting.CanWrite),
            setting => Assert.Contains($"\"{JsonNamingPolicy.CamelCase.ConvertName(setting.Name)}\":", shipped)
        );
    }

    [Fact]
    public void An_unknown_scene_or_an_unusable_data_folder_is_refused()
    {
        WriteSettings("{}");

        Assert.Contains("Main", Assert.Throws<StartUpException>(new GameSetup { Scene = "Moon" }.ToWorldSetup).Message);
        // The path given as a folder is the settings file just written, so it cannot be used as a
        // directory.
        Assert.Throws<StartUpException>(() => DataFolder.Open(Path.Combine(folder.FullName, SettingsFile.Name)));
    }

    [Theory]
    [InlineData("https://example.org/a b;rm -rf", "https://example.org/a%20b;rm%20-rf")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_links_are_opened_and_as_one_argument(string address, string? opened)
    {
        var command = UrlOpener.CommandFor(address);

        // The address is the FileName when the shell opens it, and otherwise the sole argument.
        // Single throws if it was split into several, and a refused address gives null.
        Assert.Equal(opened, command is { UseShellExecute: true } ? command.FileName : command?.ArgumentList.Single());
    }

    private static (int Code, string[] Errors) Run(string arguments, Action<LaunchOptions> play)
    {
        using var errors = new StringWriter();
        int code = LaunchOptions.Run(
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            play,
            TextWriter.Null,
            errors
        );
        return (code, errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private void WriteSettings(string json) =>
        File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), json);
}
