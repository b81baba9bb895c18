/*
 * Presents the text, voice and picture that SetAdviceMessage has put in place. ApplyShowAdvice
 * takes NextLevelBtn being on as the sign of a win: it plays the voice, hides the buttons and
 * polls through CheckVoice until the sound ends. Otherwise the buttons and the native ad come at
 * once, without the voice.
 */
namespace Vardelo.UI;

// The commander's word after the level. A winner hears it out before the buttons come.
public sealed partial class UIMissionStateController
{
    public const string AdviceMessageState = "AdviceMessage";

    private const string VoiceCheckKey = "ActiveBtnsAdviceMessage";
    private const float VoiceCheckSeconds = 0.3f;

    public required SoundSource m_AudioSourceAdviceMessage;
    public required Label m_TextAdviceMessage;
    public required PictureView m_ImageAdviceMessage;
    public required SceneObject btnsRootAdviceMessage;

    public void SetAdviceMessage(string message, SoundClip? clip, Picture? spr)
    {
        m_TextAdviceMessage.Text = message;
        m_AudioSourceAdviceMessage.Clip = clip;
        m_ImageAdviceMessage.Picture = spr;
    }

    public void ApplyShowAdvice()
    {
        animator.Play(AdviceMessageState);
        if (NextLevelBtn.On)
        {
            m_AudioSourceAdviceMessage.Volume = DataBaseManager.GetSFXValue;
            m_AudioSourceAdviceMessage.Play();
            btnsRootAdviceMessage.On = false;
            CheckVoiceSoon();
        }
        else
        {
            ShowAdviceButtons();
        }

        UIHelper.Click();
        AudioMainManager.Instance?.MusicVolume(min: true);
    }

    /// <summary>
    /// Books a single check, and CheckVoice books the next while the voice plays. A voice of 1
    /// second is still playing at 0.3, 0.6 and 0.9, so the buttons come at about 1.2.
    /// </summary>
    private void CheckVoiceSoon() =>
        InvokeManager.Instance.Add(CheckVoice, VoiceCheckSeconds, VoiceCheckKey, supportTimeScale: false);

    private void CheckVoice()
    {
        if (m_AudioSourceAdviceMessage.IsPlaying)
            CheckVoiceSoon();
        else
            ShowAdviceButtons();
    }

    private void ShowAdviceButtons()
    {
        btnsRootAdviceMessage.On = true;
        UINativeAdController.insatance?.ShowNativeAd();
    }
}
