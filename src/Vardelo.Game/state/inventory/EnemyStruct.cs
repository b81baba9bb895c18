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

        public void Load()
        {
            foreach (var (i, motor) in Motors.Index())
                PrefsHelper.GetBool(MotorKey + i, ref motor.lockState);
            foreach (var (i, character) in Characters.Index())
                PrefsHelper.GetBool(CharacterKey + i, ref character.lockState);
        }

        public void Save()
        {
            foreach (var (i, motor) in Motors.Index())
                PrefsHelper.SetBool(MotorKey + i, motor.lockState);
            foreach (var (i, character) in Characters.Index())
                PrefsHelper.SetBool(CharacterKey + i, character.lockState);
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
