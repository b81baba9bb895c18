using System.Globalization;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>When the player last took the wheel's free turn.</summary>
    public sealed class WheelOfFortuneClass : IDataProccessDataBaseItem
    {
        private const string Key = "WheelOfFortune_LastTurnTime";

        private static readonly TimeSpan BetweenFreeTurns = TimeSpan.FromHours(24);

        public DateTime lastTurnTime;

        /// <summary>Negative once the turn is due.</summary>
        public TimeSpan UntilFreeTurn
        {
            get
            {
                // A turn stamped ahead of the clock, as one taken while the clock ran fast, waits a day from now at
                // most: trusting the stamp would lock the wheel for as long as the clock was ahead.
                if (lastTurnTime > Clock.Now)
                {
                    lastTurnTime = Clock.Now;
                    Save();
                    Prefs.Flush();
                }

                return BetweenFreeTurns - (Clock.Now - lastTurnTime);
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
        }

        public void Save() => Prefs.SetString(Key, TextOf(lastTurnTime));

        private static string TextOf(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
    }
}
