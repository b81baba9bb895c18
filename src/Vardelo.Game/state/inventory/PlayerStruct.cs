/*
 * Holds the player's bikes, guns and characters, with one selected index for each table. Load
 * reads ownership and selection into these fields, and Save writes them back; guns and characters
 * share one visiting method for both directions. The getters look items up by the selected index,
 * except that the bike ridden can be a borrowed one that leaves the selection as it was.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The bikes, guns and characters, and which of each the player has selected.</summary>
    public sealed partial class PlayerStruct : IDataProccessDataBaseItem
    {
        private const string ActiveMotorKey = "Motor_ActiveIndex";
        private const string ActiveGunKey = "Gun_ActiveIndex";
        private const string ActiveCharacterKey = "Character_ActiveIndex";
        private const string CharacterBoughtKey = "Character_Bought_";
        /// <summary>
        /// An index into Motors, so a new user below the level limit needs a table of at least five
        /// bikes.
        /// </summary>
        private const int BorrowedMotor = 4;
        /// <summary>
        /// Exclusive: at levels 0 to 2 a new user borrows, and from level 3 on rides the selected
        /// bike.
        /// </summary>
        private const int BorrowsBelowLevel = 3;

        /// <summary>In the garage's order.</summary>
        public MotorStruct[] Motors = [];
        public int motorIndex;
        public int motorTypeIndex;
        public float ABtestPlayerMotorSpeed = 1;
        public float ABtestPlayerMotorWheelSensitivity = 1;

        public CharacterStruct[] Characters = [];
        public int characterIndex;

        public GunClass[] Guns = [];
        public int gunIndex;

        public string[] MotorsName => [.. Motors.Select(motor => motor.name)];
        public string[] GunsName => [.. Guns.Select(gun => gun.name)];

        /// <summary>The bike to ride. For the first levels a new player borrows a better one.</summary>
        public MotorStruct GetMotorNow() => Motors[RiddenMotorIndex];

        /// <summary>The index of the bike to ride, a beginner's borrowed one included.</summary>
        public int RiddenMotorIndex =>
            Instance.newUser && Instance.CurrencyData.lvlNow < BorrowsBelowLevel ? BorrowedMotor : motorIndex;

        public GunClass GetGunNow() => Guns[gunIndex];

        public CharacterStruct GetCharacterNow() => Characters[characterIndex];

        /// <summary>
        /// Only picks the prize; the bike is not marked bought here.
        /// </summary>
        public MotorStruct GetMotorForWheel() => PrizeFrom(Motors);

        public GunClass GetGunForWheel() => PrizeFrom(Guns);

        /// <summary>0 for an unknown name.</summary>
        public int GetMotorIndexByName(string name) => Math.Max(0, Array.IndexOf(MotorsName, name));

        /// <summary>0 for an unknown name.</summary>
        public int GetGunIndexByName(string name) => Math.Max(0, Array.IndexOf(GunsName, name));

        public bool CheckMotorBought(string name) => Motors.Any(motor => motor.bought && motor.name == name);

        public int GetBoughtMotorCount() => Motors.Count(motor => motor.bought);

        public void Load()
        {
            foreach (var motor in Motors)
                motor.Load();
            motorIndex = InRange(PrefsHelper.GetInt(ActiveMotorKey, motorIndex), Motors);
            // Steps down to the nearest owned bike, using the flags just loaded: with bikes 0 and
            // 1 owned, a saved 3 becomes 1. Index 0 ends the walk whether it is owned or not.
            while (motorIndex > 0 && !Motors[motorIndex].bought)
                motorIndex--;
            NumberedMotorSave.GrantOwned(Motors);

            VisitGunsAndCharacters(SavedFields.Loading);
            // Checked only now, because the visit above overwrites both indexes with the saved
            // ones.
            gunIndex = InRange(gunIndex, Guns);
            characterIndex = InRange(characterIndex, Characters);
        }

        public void Save()
        {
            foreach (var motor in Motors)
                motor.Save();
            // The selected bike is stored, not RiddenMotorIndex, so a borrowed bike does not
            // become the selection.
            Prefs.SetInt(ActiveMotorKey, motorIndex);
            VisitGunsAndCharacters(SavedFields.Saving);
            Prefs.Flush();
        }

        /// <summary>
        /// One walk serves loading and saving, so both use the same keys. Ownership of a character
        /// is keyed by position: reordering Characters would hand a saved purchase to another one.
        /// </summary>
        private void VisitGunsAndCharacters(SavedFields saved)
        {
            foreach (var (i, gun) in Guns.Index())
                gun.VisitKeys(saved, i);
            saved.Field(ActiveGunKey, ref gunIndex);

            foreach (var (i, character) in Characters.Index())
                saved.Field(CharacterBoughtKey + i, ref character.bought);
            saved.Field(ActiveCharacterKey, ref characterIndex);
        }

        /// <summary>The first item that the player lacks, or else any from the cheaper half.</summary>
        private static T PrizeFrom<T>(T[] table)
            where T : ShopItem => Array.Find(table, item => !item.bought) ?? table[Dice.Range(0, table.Length / 2)];
    }
}
