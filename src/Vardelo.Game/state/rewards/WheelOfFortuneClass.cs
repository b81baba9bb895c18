using System.Globalization;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>When the player last took the wheel's free turn.</summary>
    public sealed class WheelOfFortuneClass : IDataProccessDataBaseItem
    {
        private const string Key = "WheelOfFortune_LastTurnTime";
        private const string BehindKey = "WheelOfFortune_ClockBehindSince";

        private static readonly TimeSpan BetweenFreeTurns = TimeSpan.FromHours(24);

        public DateTime lastTurnTime;

        private DateTime? clockBehindSince;

        /// <summary>Negative once the turn is due.</summary>
        public TimeSpan UntilFreeTurn
        {
            get
            {
                // A turn stamped ahead of the clock, as one taken while it ran fast, is counted from when the clock
                // was first seen behind it, so the next waits a day from then at most. A clock that was only set back
                // and is put right is past the stamp again, which counts then, so no turn is given twice.
                var now = Clock.Now;
                var since = lastTurnTime;
                if (lastTurnTime > now)
                {
                    if (clockBehindSince is not { } behind || behind > now)
                    {
                        clockBehindSince = now;
                        Save();
                        Prefs.Flush();
                    }

                    since = clockBehindSince.Value;
                }

                return BetweenFreeTurns - (now - since);
            }
        }

        public bool allowToFreeTurn => UntilFreeTurn < TimeSpan.Zero;

        /// <summary>The wheel needs no preparation beyond <see cref="Load"/>.</summary>
        public void Init() { }

        /// <summary>A time that cannot be read counts as never.</summary>
        public void Load()
        {
            string text = PrefsHelper.GetString(Key, TextOf(DateTime.MinValue));
            lastTurnTime = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time)
                ? time
                : DateTime.MinValue;
            clockBehindSince = DateTime.TryParse(
                Prefs.GetString(BehindKey),
                CultureInfo.InvariantCulture,
                out var behind
            )
                ? behind
                : null;
        }

        /// <summary>Stamps a turn taken now, which counts from here whatever the clock did before.</summary>
        public void Took(DateTime time)
        {
            (lastTurnTime, clockBehindSince) = (time, null);
            Prefs.Delete(BehindKey);
            Save();
        }

        public void Save()
        {
            Prefs.SetString(Key, TextOf(lastTurnTime));
            if (clockBehindSince is { } behind)
                Prefs.SetString(BehindKey, TextOf(behind));
        }

        private static string TextOf(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
    }
}
