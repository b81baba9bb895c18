namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>A discount in the shops, for a limited time.</summary>
    public sealed class PercentDataClass : IDataProccessDataBaseItem
    {
        private const string PercentKey = "Offer_Percent";
        private const string EndKey = "Offer_TimeEnd";

        /// <summary>0 for no discount.</summary>
        public int percent;

        public DateTime Now;
        public DateTime End;

        /// <summary>A price less the discount.</summary>
        public int GetPercentValue(int value) => (int)((long)value * (100 - percent) / 100);

        public void SetData(int days, int percent)
        {
            End = Clock.Now.AddDays(days);
            this.percent = percent;
            Save();
        }

        /// <summary>Ends the discount if its time has passed.</summary>
        public void InitPercent()
        {
            if (percent == 0)
                return;

            // The whole time left is compared: the minutes field alone would end a
            // discount with whole days still to run.
            Now = Clock.Now;
            long minutesLeft = (long)(End - Now).TotalMinutes;
            if (Now < End)
            {
                Log.LogDebug("Exist Offer Card : {Minutes}", minutesLeft);
                return;
            }

            percent = 0;
            Log.LogDebug("Does Not Exist Offer Card : {Minutes}", minutesLeft);
            Save();
        }

        public void Load()
        {
            PrefsHelper.GetInt(PercentKey, ref percent);
            PrefsHelper.GetDateTime(EndKey, ref End);
            Log.LogDebug("Get Time : {End}", End);
        }

        public void Save()
        {
            Prefs.SetInt(PercentKey, percent);
            PrefsHelper.SetDateTime(EndKey, End);
        }
    }
}
