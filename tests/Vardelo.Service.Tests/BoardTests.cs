/*
 * Checks how posted scores become ranked tables: which score is kept, how ties fall, which rows
 * surround a player and how extreme arguments are handled. Each case fills a board through
 * Register and Post, then compares the text from Rows. The boards tried here differ in direction:
 * 0 and 8 put high scores first, 2 and 7 low ones.
 */
namespace Vardelo.Service.Tests;

public sealed class BoardTests : ServiceFixture
{
    [Theory]
    [InlineData(0, "0:a=700 1:c=700 2:b=500")]
    [InlineData(8, "0:a=700 1:c=700 2:b=500")]
    [InlineData(2, "0:a=300 1:b=500 2:c=700")]
    [InlineData(7, "0:a=300 1:b=500 2:c=700")]
    public void Each_players_best_is_kept_the_earlier_of_equals_leads_and_a_restart_changes_nothing(
        int board,
        string top
    )
    {
        (string, int)[] posts =
        [
            ("c", -1),
            ("a", 700),
            ("b", 500),
            ("c", 700),
            ("a", 300),
            ("a", 700),
            ("b", -1),
            ("d", -1),
        ];
        // A score of -1 is accepted but never ranked, so d gets no row, and on a low-first board
        // it does not beat b's 500. Repeated registrations fail, and their answer is ignored.
        foreach (var (name, score) in posts)
        {
            Register(name);
            Assert.Equal("1", Post(name, board, score));
        }

        Assert.Equal(top, Rows("TopUsersDetail", "d", board));
        Service = Start();
        Assert.Equal(top, Rows("TopUsersDetail", "d", board));
        Assert.Equal("", Rows("TopUsersDetail", "d", 1));
    }

    /// <summary>
    /// The first row is the player's own status, with score 0, and counts towards the length. For
    /// p5, at rank 4, length 4 leaves three rows from one place above: ranks 3 to 5.
    /// </summary>
    [Theory]
    [InlineData("p1", "0:p1=0 0:p1=1 1:p2=2 2:p3=3")]
    [InlineData("p5", "4:p5=0 3:p4=4 4:p5=5 5:p6=6")]
    [InlineData("p9", "8:p9=0 6:p7=7 7:p8=8 8:p9=9")]
    [InlineData("unranked", "-1:unranked=0 0:p1=1 1:p2=2 2:p3=3")]
    public void The_rows_around_a_player_follow_the_status_and_fill_the_table_at_either_end(string name, string rows)
    {
        for (int place = 9; place >= 1; place--)
        {
            Register($"p{place}");
            Post($"p{place}", 2, place);
        }

        Assert.Equal(rows, Rows("PlayerDetail", name, 2, length: 4, above: 1));
    }

    [Fact]
    public void An_unknown_board_is_an_error_and_a_wild_length_is_not()
    {
        Register("a");
        Post("a", 0, 1);

        Assert.Equal("-2", Post("a", 9, 1));
        Assert.Equal("0:a=1", Rows("TopUsersDetail", "a", 0, int.MaxValue, int.MinValue));
        Assert.Equal("", Rows("TopUsersDetail", "a", 0, int.MinValue, int.MaxValue));
    }
}
