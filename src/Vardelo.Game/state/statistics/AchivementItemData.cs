namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class AchivementData
    {
        /// <summary>One achievement, climbed tier by tier.</summary>
        public sealed class AchivementItemData
        {
            /// <summary>How many tiers have been reached.</summary>
            public int indexNow;

            public IndexData[] indexData = [];

            public bool NoAchivementExist => indexNow >= indexData.Length;

            /// <summary>The next tier to reach, while there is one.</summary>
            public IndexData GetCurrent => indexData[indexNow];

            /// <summary>A tier, reached by a figure of at least its condition.</summary>
            public sealed record IndexData(Picture? img, string txt, float condition);
        }
    }
}
