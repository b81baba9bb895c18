namespace Vardelo;

// A custom A/B test rides in one remote value, and gives the appliers it names a value drawn once for each player.
public sealed partial class GameAnalyticsHelper
{
    private static readonly PerWorld<(string Value, string Function)> customTest = new(() => ("", ""));

    /// <summary>A sample of what <see cref="PreapareCustomABtest"/> reads.</summary>
    public string abTestCustomTest = "Key:coinTest Val:100,200,300 MinLvl:2 MaxLvl:9 Func:ABtestEntryCurrency";

    public static string abTestValue => customTest.Value.Value;

    /// <summary>The names of the appliers that take <see cref="abTestValue"/>.</summary>
    public static string abTestFunction => customTest.Value.Function;

    public static void PreapareABtestKey(string abTestID, string abTestVarID)
    {
        if (abTestID.Length == 0)
            return;

        abTestKey = $"{abTestID}_{abTestVarID}";
        Design($"OpenApp_ABtest:{abTestKey}");
    }

    /// <summary>Joins the test, unless the player is in another or outside its levels.</summary>
    public void PreapareCustomABtest(string abtestString)
    {
        if (
            abtestString.Length == 0
            || abTestKey.Length > 0
            || ReadTest(abtestString) is not var (key, value, function)
        )
            return;

        if (!Prefs.Entries.TryGetValue(key, out var saved))
        {
            Prefs.SetString(key, value);
            Prefs.Flush();
        }
        else if (saved.Text is { } drawnEarlier)
        {
            value = drawnEarlier;
            Log.LogDebug("abTest Saved Value:{Value}", value);
        }
        else
        {
            Log.LogWarning("The A/B test \"{Key}\" is named after a saved number, and is skipped.", key);
            return;
        }

        customTest.Value = (value, function);
        PreapareABtestKey(key, value);
        Log.LogDebug("final abTestFunction:{Function}", function);
        Log.LogDebug("final abTestValue:{Value}", value);
    }

    // All or nothing: a player outside the test's levels, or a test with a part that can't be used, must not take half
    // of its values, whatever order its parts come in.
    private static (string Key, string Value, string Function)? ReadTest(string text)
    {
        var (key, value, function) = ("", "", "");
        for (int i = 0; i < text.Length - 3; i++)
        {
            if (Token("Key", "abTestKey") is { } name && (key = name).Length == 0)
                return null;
            if (Token("Val", "abTestAllValues") is { } candidates && !TryDraw(candidates, out value))
                return null;
            if (Token("MinL", "minLevel") is { } least && !(PlayerLevel >= Parsed(least, "MinLvl", RemoteText.Integer)))
                return null;
            if (Token("MaxL", "maxLevel") is { } most && !(PlayerLevel <= Parsed(most, "MaxLvl", RemoteText.Integer)))
                return null;
            function = Token("Func", "function") ?? function;

            string? Token(string letters, string logName) =>
                text.HasAt(i, letters) ? TokenValue(text, i, logName) : null;
        }

        return (key, value, function);
    }

    /// <summary>What stands between the token's first colon and the next space, less any further colons.</summary>
    private static string TokenValue(string text, int position, string logName)
    {
        string value = string.Concat(text.UpTo(position, " ").Split(':').Skip(1));
        Log.LogDebug("{Name}:{Value}", logName, value);
        return value;
    }

    private static bool TryDraw(string candidates, out string value)
    {
        string[] values = candidates.Split(',');
        value = values[Clock.Now.Second % values.Length];
        Log.LogDebug("abTestValue:{Value}", value);
        return candidates.Length > 0;
    }
}
