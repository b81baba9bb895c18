/*
 * Keeps the player's control, quality, screen and sound choices in memory and in the saved
 * preferences. The setters here change only the fields; the manager's own methods of the same
 * names call them, and most then save. Load takes the current field values as defaults for what
 * was not saved. The chapter lock goes its own way: its state lives on the manager, and it is
 * stored when it is set, not by Save.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The player's settings, and the stored chapter lock.</summary>
    public sealed class SettingDataStruct : IDataProccessDataBaseItem
    {
        private const string ControlKey = "controlTypeMain";
        private const string ResolutionKey = "resolutionType";
        private const string ScreenUIKey = "screenUIType";
        private const string MusicKey = "soundState";
        private const string SfxKey = "sfxState";
        /// <summary>
        /// Its mere presence matters: Load applies a lock only when this key exists.
        /// </summary>
        private const string ChapterLockKey = "ABtestChapterLock";

        public ControlType controlType;
        public ResolutionType resolutionType;
        public ScreenUIType screenUIType;

        /// <summary>From 0 to 1.</summary>
        public float musicState = 1;

        /// <summary>From 0 to 1.</summary>
        public float sfxState = 1;

        /// <summary>
        /// The order is the contract with SetControlType, which casts an index: 0 is Key, 1
        /// Gyroscop, 2 JoyStick.
        /// </summary>
        public enum ControlType
        {
            Key,
            Gyroscop,
            JoyStick,
        }

        public enum ResolutionType
        {
            Low,
            Normal,
            High,
        }

        public enum ScreenUIType
        {
            Simple,
            Advanced,
        }

        public bool IsLowQuality => resolutionType == ResolutionType.Low;
        public bool IsHighQuality => resolutionType == ResolutionType.High;

        /// <summary>
        /// The cast accepts any number, so the caller must pass an index that the enum has.
        /// </summary>
        public void SetControlType(int index) => controlType = (ControlType)index;

        public void SetResolutionType(int index) => resolutionType = (ResolutionType)index;

        public void SetScreenUIType(int index) => screenUIType = (ScreenUIType)index;

        /// <summary>Locks the main chapters from this index on, for good.</summary>
        public void SaveChapterLock(int chapterLockAfrer)
        {
            // An index past the last chapter locks nothing and is not stored: with five chapters,
            // 4 locks the last one and 5 is ignored.
            if (chapterLockAfrer >= Instance.levelCategoryData.Length)
                return;

            LockChaptersFrom(chapterLockAfrer);
            Prefs.SetInt(ChapterLockKey, chapterLockAfrer);
        }

        /// <summary>The saved music and effects levels, with these as the defaults, read without writing anything.</summary>
        internal (float Music, float Effects) Stored =>
            (Maths.Clamp01(Prefs.GetFloat(MusicKey, musicState)), Maths.Clamp01(Prefs.GetFloat(SfxKey, sfxState)));

        public void Load()
        {
            musicState = Maths.Clamp01(PrefsHelper.GetFloat(MusicKey, musicState));
            sfxState = Maths.Clamp01(PrefsHelper.GetFloat(SfxKey, sfxState));
            // Comes after both levels are read, so that the audio picks up the loaded values.
            AudioMainManager.TrySyncVolume();
            LoadChoice(ControlKey, ref controlType);
            LoadChoice(ResolutionKey, ref resolutionType);
            LoadChoice(ScreenUIKey, ref screenUIType);
            // Without a stored lock, the manager's lock fields keep the values they already have.
            if (Prefs.Has(ChapterLockKey))
                LockChaptersFrom(Prefs.GetInt(ChapterLockKey, Instance.ABtestloackAllChapters));
        }

        public void Save()
        {
            PrefsHelper.SetEnum(ControlKey, controlType);
            PrefsHelper.SetEnum(ResolutionKey, resolutionType);
            PrefsHelper.SetEnum(ScreenUIKey, screenUIType);
            Prefs.SetFloat(MusicKey, musicState);
            Prefs.SetFloat(SfxKey, sfxState);
            Prefs.Flush();
        }

        /// <summary>The quality that a new player starts with.</summary>
        internal static ResolutionType ResolutionFor(int memoryMegabytes) =>
            memoryMegabytes switch
            {
                <= 1500 => ResolutionType.Low,
                <= 3500 => ResolutionType.Normal,
                _ => ResolutionType.High,
            };

        private static void LoadChoice<T>(string key, ref T choice)
            where T : struct, Enum
        {
            // The current choice is the fallback, and a stored value that the enum does not define
            // is dropped, leaving that choice in place.
            var stored = PrefsHelper.GetEnum(key, choice);
            if (Enum.IsDefined(stored))
                choice = stored;
        }

        /// <summary>
        /// Shared by setting and loading a lock, so both fields on the manager change together. It
        /// writes nothing to the preferences.
        /// </summary>
        private static void LockChaptersFrom(int chapter)
        {
            Instance.ABtestloackAllLevelsMode = true;
            Instance.ABtestloackAllChapters = chapter;
        }
    }
}
