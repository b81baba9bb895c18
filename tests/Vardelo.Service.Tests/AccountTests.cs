/*
 * Drives the service through the fixture's request helpers and checks the codes that come back for
 * registering, logging in, banning, malformed requests and a damaged store. xUnit builds a new
 * instance for each test case, so cases share neither database nor clock. Most tests stay in
 * memory; the damage test swaps in a store on disk through Open.
 */
namespace Vardelo.Service.Tests;

public sealed class AccountTests : ServiceFixture
{
    [Fact]
    public void A_name_is_registered_once_and_opens_only_to_its_password_and_the_pass_phrase()
    {
        // The refused registration must leave nothing behind: the name is still unknown (-1) to a
        // login and to a post.
        Assert.Equal("-3", Register("آرش", phrase: "a guess"));
        Assert.Equal(-1, LogIn("آرش"));
        Assert.Equal("-1", Post("آرش", 0, 5));

        // The second registration fails without replacing the password, since "secret" still opens
        // the account and "another" does not.
        Assert.Equal("1", Register("آرش"));
        Assert.Equal("-1", Register("آرش", "another"));
        Assert.Equal((1, -3), (LogIn("آرش"), LogIn("آرش", "another")));
    }

    [Fact]
    public void Equal_passwords_are_stored_as_different_hashes()
    {
        Register("a");
        Register("b");

        // Both players have the helper's default password, so two distinct digests show that equal
        // passwords cannot be matched in the store.
        Assert.Equal(2, Database.Query("SELECT DISTINCT digest FROM players", row => row[0]).Count);
    }

    [Fact]
    public void Repeated_failures_make_even_the_right_password_wait_longer_each_time()
    {
        Register("a");
        Register("b");
        // Five wrong guesses are checked (-3); the sixth is turned away unchecked (-2), as is the
        // right password after it. Player b logs in, so the wait belongs to one account.
        Assert.Equal([-3, -3, -3, -3, -3, -2], Enumerable.Range(0, 6).Select(_ => LogIn("a", "guess")));
        Assert.Equal((-2, 1), (LogIn("a"), LogIn("b")));

        // The first wait is over within 3 seconds. The next failure starts a longer one, which
        // still holds after 3 seconds and is over after 5.
        Now += TimeSpan.FromSeconds(3);
        Assert.Equal(-3, LogIn("a", "guess"));
        Now += TimeSpan.FromSeconds(3);
        Assert.Equal(-2, LogIn("a"));
        Now += TimeSpan.FromSeconds(2);
        // Success clears the count: one slip straight afterwards brings no wait.
        Assert.Equal((1, -3, 1), (LogIn("a"), LogIn("a", "slip"), LogIn("a")));
    }

    [Fact]
    public void A_clock_set_back_after_failures_keeps_the_account_waiting_no_longer_than_the_longest_wait()
    {
        Register("a");
        for (int i = 0; i < 7; i++)
            LogIn("a", "guess");

        // A wait compared only with a fixed end time would now last about a day more, yet the
        // login must succeed at once.
        Now -= TimeSpan.FromDays(1);

        Assert.Equal(1, LogIn("a"));
    }

    [Fact]
    public void The_ban_path_works_only_when_switched_on_and_then_takes_the_player_off_the_boards()
    {
        // The plus sign must reach the service as itself, because this path takes the bare name
        // and form decoding would make it a space.
        Register("a+b");
        Post("a+b", 0, 9);
        Assert.Null(Get("/api/BanUserVardelo/?Value=a+b"));

        Service = Start(allowsBans: true);
        // The row is still there, so the refused request changed nothing.
        Assert.Equal("0:a+b=9", Rows("TopUsersDetail", "a+b", 0));
        Assert.Equal("1", Get("/api/BanUserVardelo/?Value=a+b"));
        Assert.Equal((-5, "-5", "-5"), (LogIn("a+b"), Post("a+b", 0, 10), Register("a+b")));
        Assert.Equal("", Rows("TopUsersDetail", "a+b", 0));

        // The ban lives in the database, so it holds in a service started without the switch.
        Service = Start();
        Assert.Equal("", Rows("TopUsersDetail", "a+b", 0));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"UserName":null,"PasswordUser":"p","Email":"e","Password":"the pass phrase"}""")]
    [InlineData("""{"UserName":"a\nb","PasswordUser":"p","Email":"e","Password":"the pass phrase"}""")]
    [InlineData("""{"UserName":"\uD800","PasswordUser":"p","Email":"e","Password":"the pass phrase"}""")]
    [InlineData("""{"UserName":"LONG","PasswordUser":"p","Email":"e","Password":"the pass phrase"}""")]
    [InlineData("""{"UserName":"a","PasswordUser":"p","Email":"LONG","Password":"the pass phrase"}""")]
    [InlineData("""{"UserName":"a","PasswordUser":"p","Email":"e","Password":"the pass phrase","Score":1e99}""")]
    public void A_malformed_request_gets_the_error_code_of_each_exchange_and_stores_nothing(string json)
    {
        // Only rows containing LONG change here, to 300 characters. The phrase in the records is
        // the right one, so -2 comes from the malformed part; an unknown name alone would get -1
        // from SetScore2.
        foreach (string value in (string[])[Encode(json.Replace("LONG", new string('x', 300))), "%%not Base64"])
        {
            Assert.Equal("-2", Get("/api/Register/?Value=" + value));
            Assert.Equal("-2", Get("/api/SetScore2/?Value=" + value));
            Assert.Equal("""{"Score":-2}""", Get("/api/LogIn2/?Value=" + value));
            Assert.Contains("\"Rank\":-2", Get("/api/LeaderBord2/?Value=" + value));
        }

        Assert.Empty(Database.Query("SELECT name FROM players", row => row[0]));
    }

    [Theory]
    [InlineData("zeros")]
    [InlineData("torn pages")]
    public void A_damaged_store_file_is_set_aside_and_the_service_goes_on_with_a_new_one(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("vardelo-service-");
        string path = Path.Combine(folder.FullName, ServiceDatabase.FileName);
        try
        {
            Open(folder);
            for (int player = 0; player < 200; player++)
                Assert.Equal("1", Register($"Rider{player}"));
            // Closes the store before its file is read and overwritten. Open disposes it once
            // more, so a second Dispose must do no harm.
            Database.Dispose();
            byte[] bytes = File.ReadAllBytes(path);
            if (damage == "zeros")
                bytes = new byte[100];
            else
                bytes.AsSpan(bytes.Length / 2).Fill(0x5A);
            File.WriteAllBytes(path, bytes);

            Open(folder);
            Assert.Equal("1", Register("Dara"));
            // Reopening shows that the replacement store was written to disk, as Dara is already
            // taken.
            Open(folder);
            Assert.Equal("-1", Register("Dara"));
            // The damaged bytes must survive unchanged under another name in the same folder.
            Assert.Contains(
                folder.EnumerateFiles(),
                file => file.Name != ServiceDatabase.FileName && File.ReadAllBytes(file.FullName).SequenceEqual(bytes)
            );
        }
        finally
        {
            Database.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Closes the current store before opening the folder's, then builds a new service, as the old
    /// one still holds the disposed database.
    /// </summary>
    private void Open(DirectoryInfo folder)
    {
        Database.Dispose();
        Database = new ServiceDatabase(folder.FullName);
        Service = Start();
    }
}
