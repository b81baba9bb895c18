/*
 * Tests how a survey text is parsed, when the survey is shown and how it is answered. A text holds
 * the question and its answers between slashes, followed by conditions and a key. AddSurvey takes
 * the text and CheckToShow decides, so they must be called in that order; the tests then look at
 * the root object or click through the page.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

public sealed class SurveyTests : OnlineFixture
{
    private readonly PopUpSurvey survey;

    /// <summary>
    /// Built in the constructor body and not in a field initializer, because those run before the
    /// base constructor has created the host.
    /// </summary>
    public SurveyTests() => survey = SurveyPage.Build().Wake().Require<PopUpSurvey>();

    /// <summary>
    /// The bounds are inclusive: at level 3 with 700 coins, Level&gt;3 and Coin&lt;700 both hold.
    /// Conditions may follow each other without a separator, and a missing key becomes none. No
    /// answers, six answers, an unreadable number or a key already used in the save reject the
    /// survey.
    /// </summary>
    [Theory]
    [InlineData("Q/a/b/Level=3", "none")]
    [InlineData("Q/a/b/Level>3\nCoin<700\r\nDay:<1 KEY:Vote1", "Vote1")]
    [InlineData("Q/a/b/Coin=700Level<3 KEY:ModeLap", "Mode")]
    [InlineData("Q/a/b/Coin>100Level>4", null)]
    [InlineData("Q/a/b/Level<2", null)]
    [InlineData("Q/a/b/Day>2", null)]
    [InlineData("Q/a/b/Coin=701", null)]
    [InlineData("Q/a/b/Purchase>1", null)]
    [InlineData("Q/a/b/KEY:CoinValue", null)]
    [InlineData("Q/a/b/Level>two", null)]
    [InlineData("Q/1/2/3/4/5/6/KEY:Many", null)]
    [InlineData("Q/KEY:NoAnswer", null)]
    [InlineData("", null)]
    public void A_survey_shows_only_when_it_is_well_formed_and_suits_a_player_of_level_3_with_700_coins(
        string text,
        string? key
    )
    {
        SetLevel(3);
        survey.AddSurvey(text);
        survey.CheckToShow(menu: true, force: true);

        Assert.Equal(key is not null, survey.root.On);
        // Showing a survey stores 1 under its key.
        Assert.True(key is null || Prefs.GetInt(key) == 1);
    }

    [Fact]
    public void The_answer_can_be_sent_only_after_the_reading_time_and_a_choice()
    {
        survey.AddSurvey($"{new string('q', 30)}/0123456789/0123456789/KEY:Vote");
        survey.CheckToShow(menu: true, force: true);
        Host.Run(7.4);
        // The texts have 50 characters in all. At 7.4 seconds the button cannot be hit yet, and at
        // 7.6 seconds it can.
        Assert.Null(Canvases.PointToClick(survey.acceptBtn.Object));

        Host.Run(0.2);
        Host.Click(survey.acceptBtn.Object);
        // The time is up but no answer is chosen, so the click must not close the page.
        Assert.True(survey.root.On);
        Host.Click(survey.Answers[1].AnswerButton.Object);
        Host.Click(survey.acceptBtn.Object);
        Assert.False(survey.root.On);
    }

    [Fact]
    public void A_long_remote_survey_can_be_answered_within_a_minute()
    {
        survey.AddSurvey($"{new string('q', 20_000)}/yes/no/KEY:Long");
        survey.CheckToShow(menu: true, force: true);
        // At the pace of the test above, 20,000 characters would take some 50 minutes, so the
        // reading time needs an upper limit.
        Host.Run(60);
        Host.Click(survey.Answers[0].AnswerButton.Object);
        Host.Click(survey.acceptBtn.Object);

        Assert.False(survey.root.On);
    }
}
