/*
 * Holds the maps of the free ride and stores how often each has been played. The outer class
 * passes Load, Save and DeleteData on to its maps, and each map reads, writes or removes its own
 * count under a key built from its KEY. Only that count is stored; names, pictures and bikes are
 * not.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class GamesBDClass
    {
        /// <summary>The maps of the free ride.</summary>
        public sealed class FreerideClass
        {
            public int neededLevel = 3;
            public GameDBClass[] Games = [];

            public void Load() => Array.ForEach(Games, game => game.Load());

            public void Save() => Array.ForEach(Games, game => game.Save());

            public void DeleteData()
            {
                foreach (var game in Games)
                {
                    game.DeletePlayCount();
                    game.Load();
                }
            }

            public sealed class GameDBClass
            {
                public string name = "";
                public string KEY = "";
                public Picture? spr;
                public string descriptionLevelInfo = "";
                public MotoSelectorClass[] motorList = [];
                public int lvl;
                public int playCount;
                public bool _lock;

                public Picture? GetImgGame => spr;

                /// <summary>
                /// A map whose KEY is "Hill" uses "Freeride_HillPlayCount", so maps with equal KEYs
                /// would share one count, and changing a KEY leaves the stored count behind.
                /// </summary>
                private string PlayCountKey => $"Freeride_{KEY}PlayCount";

                public void Load() => PrefsHelper.GetInt(PlayCountKey, ref playCount);

                public void Save()
                {
                    Prefs.SetInt(PlayCountKey, playCount);
                    Prefs.Flush();
                }

                public void DeletePlayCount()
                {
                    Prefs.Delete(PlayCountKey);
                    playCount = 0;
                }
            }
        }
    }
}
