/*
 * Keeps the tables of enemy bikes and figures and stores one lock flag for each entry. Load and
 * Save share a single walk over both tables, which differs only in the direction it is given, so
 * both use the same keys. Speeds, health and models are not stored.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The criminals' bikes and figures, with a stored lock state each.</summary>
    public sealed class EnemyStruct : IDataProccessDataBaseItem
    {
        private const string MotorKey = "Motor_LockState_";
        private const string CharacterKey = "Character_LockState_";

        public MotorStruct[] Motors = [];
        public CharacterStruct[] Characters = [];

        public void Load() => VisitKeys(SavedFields.Loading);

        public void Save() => VisitKeys(SavedFields.Saving);

        private void VisitKeys(SavedFields saved)
        {
            // The key ends in the place in the table, such as "Motor_LockState_0" for the first
            // bike, so reordering the table moves saved locks to other bikes.
            foreach (var (i, motor) in Motors.Index())
                saved.Field(MotorKey + i, ref motor.lockState);
            foreach (var (i, character) in Characters.Index())
                saved.Field(CharacterKey + i, ref character.lockState);
        }

        public sealed class MotorStruct
        {
            public string name = "";
            public bool lockState;
            public float maximumSpeed;
            public float accelerateNormal;
            public float healthPercent;
        }

        public sealed class CharacterStruct
        {
            public string name = "";
            public bool lockState;
            public Template? modelTemplate;
        }
    }
}
