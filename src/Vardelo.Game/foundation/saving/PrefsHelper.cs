using System.Globalization;

namespace Vardelo;

/// <summary>
/// Typed access to the saved values. Reading a key that is missing, or that holds no usable entry of the asked type,
/// writes the default under it. Nothing here flushes.
/// </summary>
public static class PrefsHelper
{
    public static void SetBool(string key, bool value) => Prefs.SetString(key, value.ToString());

    /// <summary>Any stored text other than "True" reads as false.</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(GetString(key, defaultValue.ToString()), out bool value) && value;

    public static void GetBool(string key, ref bool value) => value = GetBool(key, value);

    public static string GetString(string key, string defaultValue)
    {
        string value = Prefs.GetString(key, defaultValue);
        Prefs.SetString(key, value);
        return value;
    }

    public static void GetString(string key, ref string value) => value = GetString(key, value);

    public static int GetInt(string key, int defaultValue)
    {
        int value = Prefs.GetInt(key, defaultValue);
        Prefs.SetInt(key, value);
        return value;
    }

    public static void GetInt(string key, ref int value) => value = GetInt(key, value);

    public static float GetFloat(string key, float defaultValue)
    {
        float value = Prefs.GetFloat(key, defaultValue);
        Prefs.SetFloat(key, value);
        return value;
    }

    public static void GetFloat(string key, ref float value) => value = GetFloat(key, value);

    public static void SetEnum<T>(string key, T value)
        where T : struct, Enum => Prefs.SetInt(key, NumberOf(value));

    public static T GetEnum<T>(string key, T defaultValue)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), GetInt(key, NumberOf(defaultValue)));

    public static void SetType<T>(string key, T value) => Prefs.SetString(key, FormattableString.Invariant($"{value}"));

    /// <summary>Stores the present moment.</summary>
    public static DateTime SetDateTime(string key) => SetDateTime(key, Clock.Now);

    public static DateTime SetDateTime(string key, DateTime value)
    {
        Prefs.SetString(key, DateTimeHelper.GetString(value));
        return value;
    }

    /// <exception cref="FormatException">The stored text is no date-time.</exception>
    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        Prefs.Has(key) ? DateTimeHelper.Parse(Prefs.GetString(key)) : SetDateTime(key, defaultValue);

    public static void GetDateTime(string key, ref DateTime value) => value = GetDateTime(key, value);

    private static int NumberOf(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
