using System.Globalization;

namespace Vardelo;

/// <summary>
/// The time from which the wait for the next daily reward or free turn is counted, on a clock that may have been wrong.
/// A stamp ahead of the clock, as one taken while it ran fast, counts from when the clock was first seen behind it,
/// kept under a key of its own, so the next waits a day from then at most. A clock that was only set back and is put
/// right is past the stamp again, which counts then, so nothing is given twice.
/// </summary>
internal static class RewardClock
{
    public static DateTime CountFrom(DateTime stamp, DateTime now, string behindKey)
    {
        if (stamp <= now)
            return stamp;
        if (
            DateTime.TryParse(Prefs.GetString(behindKey), CultureInfo.InvariantCulture, out var behind)
            && behind <= now
        )
            return behind;

        Prefs.SetString(behindKey, now.ToText("s"));
        Prefs.Flush();
        return now;
    }

    /// <summary>A new stamp counts from itself, whatever the clock did before it.</summary>
    public static void Restamp(string behindKey) => Prefs.Delete(behindKey);
}
