/*
 * Fills the page from a level's data and waits for the player to start or leave. The percentages
 * become hit counts through GetEnemyNumber, the same method by which the rules award medals, so
 * the offer matches the award as long as both use the same percentages. Play hides the page and
 * hands control to the rules.
 */
using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl.UI;

/// <summary>The page before each level: what each medal takes and pays, and how many friends may be hit.</summary>
public sealed class UIMenuController : SiblUIPageBehaviour<UIMenuController>
{
    public required Label levelCountTxt;

    /// <summary>Follows the level's number, in display order.</summary>
    public string lvltext = " ﻪﻠﺣﺮﻣ";
    public required Label coinCountTxt;

    /// <summary>Leads each reward, in display order.</summary>
    public string coinTxt = " ﻪﮑﺳ";
    public required DegreeRewardDataClass GoldRewardData;
    public required DegreeRewardDataClass SilverRewardData;
    public required DegreeRewardDataClass BoronzeRewardData;
    public required Label failedKillFriendCountTxt;

    public void Init(
        int lvlCounter,
        GameManager.LevelDataStruct LVLNow,
        int goldPercent,
        int silverPercent,
        int boronzePercent
    )
    {
        Show();
        // Taken once when the page opens; it does not follow later changes.
        coinCountTxt.Text = Currency.money.ToText();
        // The level counter starts at 0, so 0 is shown as 1, with the suffix joined on without a
        // space of its own.
        levelCountTxt.Text = (lvlCounter + 1).ToText() + lvltext;
        Offer(GoldRewardData, LVLNow.GetEnemyNumber(goldPercent), LVLNow.degree1_Money);
        Offer(SilverRewardData, LVLNow.GetEnemyNumber(silverPercent), LVLNow.degree2_Money);
        Offer(BoronzeRewardData, LVLNow.GetEnemyNumber(boronzePercent), LVLNow.degree3_Money);
        failedKillFriendCountTxt.Text = LVLNow.FriendLimitKill.ToText();
    }

    public void Play()
    {
        Hide();
        Rules.PlayLevel();
    }

    public void Exit() => Rules.ExitGame();

    /// <summary>
    /// The hit count stands alone, while the coin text goes in front of the reward.
    /// </summary>
    private void Offer(DegreeRewardDataClass medal, int hits, int coins)
    {
        medal.killCountTxt.Text = hits.ToText();
        medal.rewardCoinTxt.Text = coinTxt + coins.ToText();
    }

    public sealed record DegreeRewardDataClass(Label killCountTxt, Label rewardCoinTxt);
}
