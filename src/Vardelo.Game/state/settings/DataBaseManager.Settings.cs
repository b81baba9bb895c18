namespace Vardelo;

// What the settings page calls.
public sealed partial class DataBaseManager
{
    /// <summary>The music level; full once the store is gone.</summary>
    public static float GetMusicValue => Instance.IsAlive() ? Instance.SettingData.musicState : 1;

    /// <summary>The sound level; full once the store is gone.</summary>
    public static float GetSFXValue => Instance.IsAlive() ? Instance.SettingData.sfxState : 1;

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
