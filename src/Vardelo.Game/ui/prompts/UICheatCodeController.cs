/*
 * Hands the typed text to the database, which answers with an item whose used flag and type decide
 * the outcome. A used code or one of type None ends in Refuse, with a red message and the error
 * sound. Another goes to Redeem, which grants it, redraws the header, shows the reward and reports
 * the code's name to analytics.
 */
using static Vardelo.DataBaseManager.CheatCodeDataClass;

namespace Vardelo.UI;

/// <summary>The page on which the player types a gift code. Each code pays once.</summary>
public sealed class UICheatCodeController : UIPageBehaviour<UICheatCodeController>
{
    public required TextField input;
    public required SceneObject blackScreenRoot;
    public required Label messageTxt;
    public string errorMessage = "";
    public string errorUsedMessage = "";

    // The reward's pop-up is one of these words, the amount and the message, from left to right.
    public string xpWord = "ﻪﺑﺮﺠﺗ ";
    public string timeOffWord = "ﻲﺼﺧﺮﻣ نﺎﻣﺯ ";
    public string coinWord = "ﻪﮑﺳ ";
    public string popupMessage = "";

    public SFXSelector rewardSFX = new();
    public SFXSelector errorSFX = new();

    public override void Show()
    {
        base.Show();
        blackScreenRoot.On = true;
        messageTxt.Text = "";
    }

    public override void Hide()
    {
        base.Hide();
        blackScreenRoot.On = false;
    }

    public void ApplyCheckCheatCode()
    {
        var code = DataBaseManager.Instance.ApplyEarnedCheatCode(input.Text);
        // Checked before the type, so a spent code gets its own message whatever type it carries.
        if (code.used)
            Refuse(errorUsedMessage);
        else if (code.type == CheatCodeType.None)
            Refuse(errorMessage);
        else
            Redeem(code);
    }

    private void Refuse(string reason)
    {
        (messageTxt.Text, messageTxt.Color) = (reason, Color.Red);
        errorSFX.Play();
    }

    private void Redeem(CheatCodeItemData code)
    {
        messageTxt.Text = "";
        // Granted before the header is redrawn, since UpdateData copies the balance as it stands
        // then.
        code.Earned();
        UIBaseController.Instance?.UpdateData();

        // None was refused earlier, so the last arm serves types other than XP and TimeOff; a
        // value of 50 there reads coinWord, 50, popupMessage.
        string word = code.type switch
        {
            CheatCodeType.XP => xpWord,
            CheatCodeType.TimeOff => timeOffWord,
            _ => coinWord,
        };
        UIPopUpController.Show(word + code.value.ToText() + popupMessage);
        rewardSFX.Play();
        GameAnalyticsHelper.SenUsingCheatCode(code.name);
    }
}
