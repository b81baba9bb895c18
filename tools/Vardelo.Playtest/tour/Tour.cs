namespace Vardelo.Playtest;

/// <summary>What a chapter of the tour works with: games to start, and a camera.</summary>
public sealed class Tour(LanguageManager.LanguageEnum language, PixelSize size, Action<string> takePicture)
{
    /// <summary>Every chapter by name: "Garage" for a class <c>GarageTour</c>.</summary>
    public static IReadOnlyDictionary<string, ITourChapter> Chapters { get; } =
        new SortedDictionary<string, ITourChapter>(
            typeof(Tour)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourChapter)))
                .ToDictionary(
                    type => type.Name.Replace(nameof(Tour), ""),
                    type => (ITourChapter)Activator.CreateInstance(type)!
                ),
            StringComparer.OrdinalIgnoreCase
        );

    /// <summary>Starts a game in the tour's language and size; by default a new player's, at the splash.</summary>
    public GameDriver Start(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        return new GameDriver(setup with { Settings = setup.Settings with { Language = language } }, size: size);
    }

    /// <summary>Saves the screen as it is now.</summary>
    public void Picture(string name) => takePicture(name);
}
