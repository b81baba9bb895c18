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

        /// <summary>Negative once the turn is due.</summary>
        public TimeSpan UntilFreeTurn
        {
            get
            {
                var now = Clock.Now;
                return BetweenFreeTurns - (now - RewardClock.CountFrom(lastTurnTime, now, BehindKey));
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

        /// <summary>Stamps a turn taken now, which counts from here whatever the clock did before.</summary>
        public void Took(DateTime time)
        {
            lastTurnTime = time;
            RewardClock.Restamp(BehindKey);
            Save();
        }

        public void Save() => Prefs.SetString(Key, TextOf(lastTurnTime));

        private static string TextOf(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
    }
}
