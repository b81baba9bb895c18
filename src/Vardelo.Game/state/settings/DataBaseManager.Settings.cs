namespace Vardelo;

// What the settings page calls.
public sealed partial class DataBaseManager
{
    /// <summary>The music and sound levels: as saved where no store has been made, and full once the store is gone.</summary>
    public static (float Music, float Effects) SoundLevels =>
        instance.Value is { } store ? LevelIn(store) : StoredLevels;

    public static float GetMusicValue => SoundLevels.Music;

    public static float GetSFXValue => SoundLevels.Effects;

    /// <summary>
    /// The levels as saved, for a scene that has no store, such as the traffic racer. Making the store would save its
    /// records, and a new player's first visit there would leave him a returning player.
    /// </summary>
    private static (float Music, float Effects) StoredLevels => InstanceEditor.SettingData.Stored;

    private static (float Music, float Effects) LevelIn(DataBaseManager store) =>
        store.IsAlive() ? (store.SettingData.musicState, store.SettingData.sfxState) : (1, 1);

    public void SetControlType(int index)
    {
        SettingData.SetControlType(index);
        SaveSetting();
    }

    public void SetResolutionType(int index)
    {
        SettingData.SetResolutionType(index);
        QualityManager.Instance?.ApplySetQuallity();
        SaveSetting();
    }

    /// <summary>Stored by the next save of the settings.</summary>
    public void SetScreenUIType(int index) => SettingData.SetScreenUIType(index);

    public void SetMusicValue(float value)
    {
        SettingData.musicState = value;
        AudioMainManager.TrySyncVolume();
        SaveSetting();
    }

    public void SetSFXValue(float value)
    {
        SettingData.sfxState = value;
        AudioMainManager.TrySyncVolume();
        SaveSetting();
    }

    public void SaveSetting() => SettingData.Save();
}
