/*
 * Gathers the records of four game modes into one item that loads and saves as a whole, by passing
 * each call to the time trial, free ride, gun missions and shooting range in turn; a new mode must
 * be added to both methods.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The records of every mode but the main missions.</summary>
    public sealed partial class GamesBDClass : IDataProccessDataBaseItem
    {
        public PistTimeTrialClass PistTimeTrial = new();
        public FreerideClass Freeride = new();
        public GunMissionsClass MissionsGun = new();
        public SiblClass Sibl = new();

        public void Load()
        {
            PistTimeTrial.Load();
            Freeride.Load();
            MissionsGun.Load();
            Sibl.Load();
        }

        public void Save()
        {
            PistTimeTrial.Save();
            Freeride.Save();
            MissionsGun.Save();
            Sibl.Save();
        }
    }
}
