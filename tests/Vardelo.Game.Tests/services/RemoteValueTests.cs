/*
 * Feeds remote configuration texts to GameAnalyticsHelper and checks the values that end up in the
 * store, the ad manager and the helper's static fields. Single appliers take one value each, a
 * custom test picks a value by itself and passes it to the appliers it names, and message texts
 * are split into tokens. Unusable input has to leave the neutral value in place, which is 1 for a
 * factor and none for a message field.
 */
namespace Vardelo.Game.Tests;

public sealed class RemoteValueTests : OnlineFixture
{
    private const string RewardTest = "Key:pay Val:2,3,4 MinLvl:2 MaxLvl:9 Func:ABtestShowAd,ABtestRewardMultiplier";

    private readonly GameAnalyticsHelper helper = new();

    /// <summary>
    /// The upper limit of 100 is included. Zero, negative, infinite, too large and unreadable
    /// texts, also one with a decimal comma, fall back to 1.
    /// </summary>
    [Theory]
    [InlineData("1.2", 1.2f)]
    [InlineData("0", 1)]
    [InlineData("-1", 1)]
    [InlineData("", 1)]
    [InlineData("1,2", 1)]
    [InlineData("Infinity", 1)]
    [InlineData("100", 100)]
    [InlineData("1e37", 1)]
    public void A_factor_applies_only_when_it_is_a_number_above_zero_and_at_most_a_hundred(string value, float factor)
    {
        helper.ABtestRewardMultiplier(value);

        Assert.Equal(factor, Store.ABtestRewardMultiplier);
    }

    /// <summary>
    /// An empty text leaves the videos on, and the comparison is case-sensitive, so True with a
    /// capital switches them off.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("", true)]
    [InlineData("True", false)]
    [InlineData("0", false)]
    public void Any_text_but_true_switches_the_videos_off(string value, bool offered)
    {
        helper.ABtestShowAd(value);

        Assert.Equal(offered, Ads.OffersVideos);
    }

    [Fact]
    public void A_custom_test_draws_by_the_clock_overrides_its_appliers_and_keeps_its_draw()
    {
        SetLevel(3);
        Host.Run(7.5);
        helper.PreapareCustomABtest(RewardTest);
        // RewardTest names this applier, so its drawn 3 beats the 9. The motor price factor is not
        // named there and takes the 9.
        helper.ABtestRewardMultiplier("9");
        helper.ABtestMotorPriceFactor("9");
        Assert.Equal(
            ("pay_3", 3, 9),
            (GameAnalyticsHelper.abTestKey, Store.ABtestRewardMultiplier, Store.ABtestMotorPriceFactor)
        );

        // Clearing the key and moving the clock would allow another draw, but the first one is
        // remembered and pay_3 returns.
        GameAnalyticsHelper.abTestKey = "";
        Host.Run(1);
        helper.PreapareCustomABtest(RewardTest);
        Assert.Equal("pay_3", GameAnalyticsHelper.abTestKey);
    }

    /// <summary>
    /// At level 3 the first two tests miss the level range and the third has an unreadable bound.
    /// The space after Key: leaves the key empty, CoinValue is already the name of a saved value,
    /// and the last test meets one that is running.
    /// </summary>
    [Theory]
    [InlineData("Func:ABtestRewardMultiplier Key:pay Val:5 MinLvl:4", "")]
    [InlineData("Func:ABtestRewardMultiplier Key:pay Val:5 MaxLvl:2", "")]
    [InlineData("Func:ABtestRewardMultiplier Key:pay Val:5 MinLvl:two", "")]
    [InlineData("Func:ABtestRewardMultiplier Val:5 Key: pay", "")]
    [InlineData("Func:ABtestRewardMultiplier Val:5 Key:CoinValue", "")]
    [InlineData(RewardTest, "other_test")]
    public void An_abandoned_custom_test_leaves_no_override_and_touches_no_saved_value(string test, string runningTest)
    {
        SetLevel(3);
        GameAnalyticsHelper.abTestKey = runningTest;
        var saved = Prefs.Entries.ToList();

        helper.PreapareCustomABtest(test);
        // An empty value gives 1 unless an override is active, so this call reveals an override
        // left behind.
        helper.ABtestRewardMultiplier("");

        Assert.Equal((runningTest, 1), (GameAnalyticsHelper.abTestKey, Store.ABtestRewardMultiplier));
        Assert.Equal(saved, Prefs.Entries);
    }

    /// <summary>
    /// The colon after a token is optional and the last of two equal tokens wins. A count of 0 or
    /// one too big for an int gives none, and the ML inside HTML is no token.
    /// </summary>
    [Theory]
    [InlineData("News ML3 MC:2! Link:https://a.example:8/x now", "3", "2", "https://a.example:8/x")]
    [InlineData("ML2 ML5 MC0 LinkOpenPage:Shop:4", "5", "none", "OpenPage:Shop:4")]
    [InlineData("HTML MC99999999999 Link", "none", "none", "none")]
    public void A_messages_tokens_are_read(string text, string level, string count, string link)
    {
        helper.CompileMsg(text);

        Assert.Equal(
            (level, count, link),
            (GameAnalyticsHelper.MessageLevel, GameAnalyticsHelper.MessageShowCount, GameAnalyticsHelper.MessageLink)
        );
    }
}
