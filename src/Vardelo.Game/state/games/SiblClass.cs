/*
 * Adds a stored level to the mini game record for the shooting range. The shared base stores the
 * purchase, high score and play count, and the overrides here extend both its key visit and its
 * deletion, so the level is loaded, saved and cleared along with them.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class GamesBDClass
    {
        /// <summary>The games of the shooting range.</summary>
        public sealed class SiblClass : MiniGameTable<SiblClass.GameDBClass>
        {
            public const string AddressFolderInResource = "GameTypes/Sibl/";

            public sealed class GameDBClass() : MiniGameRecord("MiniGame_OutGame_", AddressFolderInResource)
            {
                private string LevelKey => KeyBase + "_LVL";

                public override void DeleteData()
                {
                    base.DeleteData();
                    DeleteLevelRecord();
                }

                public void DeleteLevelRecord()
                {
                    Prefs.Delete(LevelKey);
                    Statistic.lvl = 0;
                }

                private protected override void VisitKeys(SavedFields saved)
                {
                    // Without the base call the purchase, high score and play count would be
                    // neither loaded nor saved.
                    base.VisitKeys(saved);
                    saved.Field(LevelKey, ref Statistic.lvl);
                }
            }
        }
    }
}
