/*
 * Links the settings widgets to the stored settings in both directions. OnEnable copies the stored
 * values into the sliders and choice rows, while the Set methods for volume, control and quality
 * pass a player's change on to Store or UIManager. The credits panel stores nothing and closes
 * through the back action.
 */
using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>The settings page: volumes, control scheme, quality and credits. Every change is stored at once.</summary>
public sealed partial class UISettingMenuController : UIPageBehaviour<UISettingMenuController>
{
    public required Slider sfxSlider;
    public required Slider musicSlider;

    /// <summary>Keys, tilt, stick.</summary>
    public required SelectItemDataClass ControlData;

    /// <summary>Low, normal, high.</summary>
    public required SelectItemDataClass QualityData;
    public required CreditsDataClass CreditsData;

    public void SetSFX(float value)
    {
        Store.SetSFXValue(value);
        UIHelper.Click();
    }

    public void SetMusic(float value)
    {
        Store.SetMusicValue(value);
        UIHelper.Click();
    }

    public void SetSFXSlider(float value) => sfxSlider.Value = value;

    public void SetMusicSlider(float value) => musicSlider.Value = value;

    /// <summary>
    /// The index is also the number of the stored enum value, as the casts in OnEnable show, so the
    /// row's pictures must keep the enum's order.
    /// </summary>
    public void SetControlIndex(int index)
    {
        ControlData.SelectIndex(index);
        UIManager.Instance.SetControlType(index);
        UIHelper.Click();
    }

    public void SetQualityIndex(int index)
    {
        QualityData.SelectIndex(index);
        Store.SetResolutionType(index);
        UIHelper.Click();
    }

    public void ShowCredits()
    {
        UIHelper.Click();
        BackEventManager.Instance.AddAction(() => CreditsData.animator.Play(HideState));
        CreditsData.animator.Play(ShowState);
        ShowSectionCredits(0);
    }

    public void ShowSectionCredits(int index) => CreditsData.ShowSection(index);

    protected override void OnEnable()
    {
        var settings = Store.SettingData;
        SetSFXSlider(settings.sfxState);
        SetMusicSlider(settings.musicState);
        // Init recolours the whole row even when the stored choice equals indexNow, where
        // SelectIndex alone would return early.
        ControlData.Init((int)settings.controlType);
        QualityData.Init((int)settings.resolutionType);
    }
}
