namespace Vardelo;

/// <summary>The Android store that a build is made for. It picks the ad key, the ad zones and the store links.</summary>
public enum StoreVariant
{
    Cafebazaar,
    Myket,
}

/// <summary>What is fixed for a build, not chosen in the game. The host reads it from settings.json and offers it as a service.</summary>
public sealed record BuildSettings
{
    private static readonly PerWorld<BuildSettings> current = new(() =>
        World.Current.Service<BuildSettings>() ?? new BuildSettings()
    );

    public static BuildSettings Current => current.Value;

    public LanguageManager.LanguageEnum Language { get; init; }
    public StoreVariant StoreVariant { get; init; }

    /// <summary>
    /// Turns on the keys that developers use to try things out. Off, they are a player's ordinary keys: D steers in the
    /// traffic racer, and T or U would hand out free turns and surveys.
    /// </summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>The game's account names on the social networks; empty, their links open nothing of anyone's.</summary>
    public string InstagramAccount { get; init; } = "";

    /// <inheritdoc cref="InstagramAccount"/>
    public string TelegramAccount { get; init; } = "";

    public string SurveyAddress { get; init; } = "";

    /// <summary>The stores' web pages for an app, to which the package id is added.</summary>
    public string CafebazaarPage { get; init; } = "https://cafebazaar.ir/app/";

    /// <inheritdoc cref="CafebazaarPage"/>
    public string MyketPage { get; init; } = "https://myket.ir/app/";

    /// <summary>The scheme and host of the web service; empty for the one inside the game.</summary>
    public string ServiceAddress { get; init; } = "";

    /// <summary>What every request carries to show that it comes from the game. It is never logged.</summary>
    public string PassPhrase { get; init; } = "";

    /// <summary>The sites that are asked whether the device is online; none for the web service.</summary>
    public IReadOnlyList<string> ProbeSites { get; init; } = [];

    /// <summary>The ad network's app key for each store. It is never logged.</summary>
    public string AdKeyCafebazaar { get; init; } = "";

    /// <inheritdoc cref="AdKeyCafebazaar"/>
    public string AdKeyMyket { get; init; } = "";

    /// <summary>Whether a developers' key went down in this frame, and such keys are on.</summary>
    public static bool DeveloperKeyWentDown(Key key) => Current.DeveloperKeys && Input.WentDown(key);
}
