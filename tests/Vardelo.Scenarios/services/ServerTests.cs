/*
 * Starts a server for each test on a local port, with its data in a temporary folder, and lets
 * games play against it as separate devices. Play takes one device through the common path: it
 * sets the scores, signs in, opens the track board and looks for a stored password. The devices
 * share one transport, which records the addresses asked for, and one log, which the server writes
 * to as well, so both can be searched at the end. Two tests use the game's own service on a local
 * database instead.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using Vardelo.Desktop;
using Vardelo.Playtest;
using Vardelo.Server;
using Vardelo.Service;
using static Vardelo.Scenarios.Online;
using static Vardelo.ScrLeaderboardManager;

namespace Vardelo.Scenarios;

/// <summary>The real game against the real server, over HTTP on this machine.</summary>
public sealed class ServerTests : IDisposable
{
    private const string Password = "~~~~siren????";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vardelo-");
    private readonly RecordingLog log = new();
    private readonly ScriptedWeb web = ScriptedWeb.WaitingFor(new HttpTransport());
    /// <summary>
    /// Server and game must agree on this phrase, so the server is given the one from the game's
    /// settings.
    /// </summary>
    private readonly string passPhrase = SettingsFile.Read().PassPhrase;
    private readonly WebApplication server;

    public ServerTests()
    {
        // Port 0 lets the system pick a free one. Trace level matters for the search for secrets,
        // which would otherwise miss the most detailed lines.
        server = ServerHost.Create(
            [
                "--urls",
                "http://127.0.0.1:0",
                "--data-dir",
                Folder("server"),
                "--passPhrase",
                passPhrase,
                "--allowBans",
                "true",
            ],
            logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(log)
        );
        // Must come before Device is called, since the port actually chosen is known only once the
        // server listens.
        server.Start();
    }

    /// <summary>
    /// The server goes first, so that it has let go of its files when the folder is deleted. The
    /// cast is needed because WebApplication implements Dispose explicitly.
    /// </summary>
    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        log.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Players_register_log_in_from_another_device_and_see_their_ranks()
    {
        // The board shows the name in its shaped form, while the player types it unshaped.
        string arash = PersianShaper.Shape("آرش کمانگیر");
        Play("first", experience: 300, lap: 4507, game => game.SignIn("آرش کمانگیر", Password, "arash@example.org"));
        Play(
            "second",
            experience: 900,
            lap: 5100,
            game =>
            {
                game.SignIn("Mitra", Password, "mitra@example.org");
                Assert.Equal(["1 - Mitra = 900", $"2 - {arash} = 300"], TableRows());
            }
        );
        // The first player returns on a new device with more experience and no lap, so the order
        // on the experience board turns round, but the lap of 4507 set on the first device must
        // survive.
        Play(
            "third",
            experience: 1000,
            lap: -1,
            game =>
            {
                game.SignIn("آرش کمانگیر", Password);
                Assert.Equal([$"1 - {arash} = 1000", "2 - Mitra = 900"], TableRows());

                // No sign-in follows the restart, so the device must have kept its account.
                game.Restart();
                OpenTrackBoard(game);
                // Laps count hundredths of a second: 4507 is 45 seconds and 7 hundredths, shown as
                // 0:45:07.
                Assert.Equal([$"1 - {arash} = 0:45:07", "2 - Mitra = 0:51:00"], TableRows());
                Assert.Same(Boards.Items[0].root, Boards.playerHighlightImg.Object.Parent);
            }
        );

        // A plus can be read as a space when a query is decoded, so the test makes sure that one
        // was really sent.
        Assert.Contains(web.Asked, address => address.Contains('+'));
        Assert.Contains(web.Asked, address => address.Contains("/api/SetCountPlay/"));
        Assert.All(
            (string[])[Password, passPhrase, "Value=", "eyJ"],
            secret => Assert.DoesNotContain(secret, log.Text)
        );
        // Covers the server's data as well as the folders of the three devices.
        Assert.All(
            folder.EnumerateFiles("*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Password, Encoding.UTF8.GetString(ReadShared(file)))
        );
    }

    [Fact]
    public void A_device_bans_its_own_account_and_no_other_even_when_its_name_reads_as_an_escape()
    {
        // Decoding %41 gives A, so "a%41" would become "aA" if it were unescaped once too often,
        // and the ban would hit this account instead.
        Play("other", experience: 50, lap: -1, game => game.SignIn("aA", Password, "aa@example.org"));
        Play(
            "own",
            experience: 60,
            lap: -1,
            game =>
            {
                game.SignIn("a%41", Password, "own@example.org");
                ScrLeaderboardManager.Required.Ban();
                game.Run(1);
            }
        );
        Play(
            "other",
            experience: 50,
            lap: -1,
            game =>
            {
                game.SignIn("aA", Password);
                // The single row shows both that the banned player is gone and that this one is
                // still there.
                Assert.Equal(["1 - aA = 50"], TableRows());
            }
        );
    }

    [Fact]
    public void The_menu_shows_the_operators_message_and_the_servers_picture_but_no_oversized_reply()
    {
        string message = Path.Combine(Folder("server"), "VardeloMessage.txt");
        File.WriteAllText(message, "Races tonight");
        using var game = new GameDriver(Device("first"));
        game.Run(1);
        Assert.Contains("Races tonight", Screen.Texts());
        Assert.Equal(480, Scenes.Find<BannerDownloader>()!.Banners[0].Mat.Picture!.Width);

        // One byte over the limit is enough for the reply to be dropped, and the menu falls back
        // to its default text.
        File.WriteAllBytes(message, new byte[HttpTransport.LargestReplyBytes + 1]);
        game.Restart();
        game.Run(1);
        Assert.Contains(Scenes.Find<FetchInternetText>()!.txtDefault, Screen.Texts());
    }

    [Fact]
    public void Without_a_pass_phrase_the_server_refuses_to_start()
    {
        // Create itself must throw, before anything listens, and the message has to name the
        // setting that is missing.
        var refusal = Assert.Throws<ArgumentException>(() =>
            ServerHost.Create(["--data-dir", Folder("other"), "--passPhrase="], _ => { })
        );

        Assert.Contains("VARDELO_PASSPHRASE", refusal.Message);
    }

    [Fact]
    public void With_no_address_set_the_game_keeps_its_own_service_in_the_data_folder()
    {
        // The first pass registers and the second, without an e-mail, logs in. The database is
        // closed in between, so the account must come from the disk.
        foreach (string email in (string[])["dara@example.org", ""])
        {
            using var data = new ServiceDatabase(Folder("own"));
            var setup = Setup() with { ServiceData = data };
            // Takes the transport the game would build for itself and wraps it, so that each reply
            // is there before the game's clock moves on.
            var own = setup.ToWorldSetup().Services.OfType<IWebTransport>().Single();
            using var game = new GameDriver(setup with { Services = [ScriptedWeb.WaitingFor(own)] });
            game.SignIn("Dara", Password, email);
            Assert.Equal(["1 - Dara = 0"], TableRows());
        }
    }

    [Fact]
    public void A_device_whose_account_the_service_has_lost_can_register_again()
    {
        using var data = new ServiceDatabase(Folder("own"));
        var setup = Setup() with { ServiceData = data };
        var own = setup.ToWorldSetup().Services.OfType<IWebTransport>().Single();
        using var game = new GameDriver(setup with { Services = [ScriptedWeb.WaitingFor(own)] });
        game.SignIn("Dara", Password, "dara@example.org");
        // Only the service forgets the player; the device still holds its saved account when it
        // restarts.
        data.Execute("DELETE FROM players");
        data.Execute("DELETE FROM scores");
        game.Restart();

        game.SignIn("Dara", Password, "dara@example.org");

        // The form must have closed; if it has not, its error text becomes the failure message.
        Assert.False(Boards.RegisterPanelData.PanelRoot.On, Boards.RegisterPanelData.ErrorTxt.Text);
        Assert.Equal(["1 - Dara = 0"], TableRows());
    }

    /// <summary>
    /// Sharing for writing lets this open files that the running server still holds.
    /// </summary>
    private static byte[] ReadShared(FileInfo file)
    {
        using var stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] contents = new byte[stream.Length];
        stream.ReadExactly(contents);
        return contents;
    }

    /// <summary>
    /// The board is chosen before the page opens, so that the page loads the first track's times.
    /// </summary>
    private static void OpenTrackBoard(GameDriver game)
    {
        game.Run(0.5);
        ScrLeaderboardManager.Required.SetState(LeaderBoardState.TimeTrialT1);
        UIManager.ChangePage(PagesEnum.Leaderboard);
        game.AwaitBoard();
    }

    /// <summary>
    /// An existing folder is returned as it is, so using a name again means the same device with
    /// its old data.
    /// </summary>
    private string Folder(string name) => folder.CreateSubdirectory(name).FullName;

    /// <summary>
    /// The name decides both the data folder and the credentials. The server must be running, as
    /// its address is read here.
    /// </summary>
    private GameSetup Device(string name)
    {
        var setup = Setup(web);
        return setup with
        {
            Settings = setup.Settings with { ServiceAddress = server.Urls.Single() },
            DataFolder = Folder(name),
            Credentials = new CredentialFiles(Folder(name), log),
            Log = log,
        };
    }

    /// <summary>
    /// Scores are set before signing in, so that they are there to be sent. A lap of -1 stands for
    /// no lap driven.
    /// </summary>
    private void Play(string device, int experience, int lap, Action<GameDriver> signIn)
    {
        using var game = new GameDriver(Device(device));
        Store.CurrencyData.Add(experience, CurrencyTypes.XP);
        Store.GamesDB.PistTimeTrial.Games[0].Statistic.highScore = lap;
        signIn(game);
        OpenTrackBoard(game);
        Assert.DoesNotContain(Prefs.Entries, entry => entry.Value.Text == Password);
    }
}
