/*
 * Gives each test a service, its database and a clock, and turns short calls into the requests
 * that the service reads. The fixture is itself the TimeProvider passed to the service, so
 * changing Now moves the service's time. Send serializes a record, Encode wraps it in Base64, and
 * Get passes the target straight to Answer with no network between. Assigning Start() to Service
 * acts as a restart over the same data; after replacing Database it is required.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vardelo.Service.Tests;

/// <summary>A service in memory, on a clock that the test moves.</summary>
public abstract class ServiceFixture : TimeProvider, IDisposable
{
    /// <summary>
    /// The malformed requests in AccountTests spell this phrase out, so both must change together.
    /// </summary>
    protected const string Phrase = "the pass phrase";

    /// <summary>
    /// Property initializers run before this body, so Database and Now are already set when Start
    /// reads them.
    /// </summary>
    protected ServiceFixture() => Service = Start();

    protected ServiceDatabase Database { get; set; } = new();
    protected GameService Service { get; set; }
    protected DateTimeOffset Now { get; set; } = new(2025, 5, 17, 10, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Disposes only the current database; a test that replaces it must close the earlier one
    /// itself.
    /// </summary>
    public void Dispose()
    {
        Database.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    protected GameService Start(bool allowsBans = false) =>
        new(
            Database,
            new ServiceSettings
            {
                PassPhrase = Phrase,
                HashRounds = 1,
                AllowsBans = allowsBans,
            },
            this,
            NullLogger.Instance
        );

    /// <summary>
    /// Null means that the service gave no reply to the target, as for a ban path that is switched
    /// off.
    /// </summary>
    protected string? Get(string target) =>
        Service.Answer(target) is { } reply ? Encoding.UTF8.GetString(reply.Body) : null;

    protected string Send(string exchange, object record) =>
        Get($"/api/{exchange}/?Value={Encode(JsonSerializer.Serialize(record))}")!;

    protected string Register(string name, string password = "secret", string phrase = Phrase) =>
        Send(
            "Register",
            new
            {
                UserName = name,
                PasswordUser = password,
                Password = phrase,
                Score = -1,
                Email = "a@b",
                Type = false,
            }
        );

    /// <summary>
    /// This reply is JSON with a numeric Score, so tests compare integers here but strings for
    /// Register and Post.
    /// </summary>
    protected int LogIn(string name, string password = "secret") =>
        (int)
            JsonNode.Parse(
                Send(
                    "LogIn2",
                    new
                    {
                        UserName = name,
                        PasswordUser = password,
                        Password = Phrase,
                    }
                )
            )!["Score"]!;

    protected string Post(string name, int board, int score) =>
        Send(
            "SetScore2",
            new
            {
                UserName = name,
                Password = Phrase,
                Score = score,
                Type = board,
            }
        );

    /// <summary>One list of a table, written as "rank:name=score".</summary>
    protected string Rows(string list, string name, int board, int length = 11, int above = 5)
    {
        // Member names become the JSON keys, so renaming one, even LentghTop, changes the request.
        var request = new
        {
            UserName = name,
            Password = Phrase,
            LentghTop = length,
            LimitPlayerRanks = above,
            Type = board,
        };
        var rows = JsonNode.Parse(Send("LeaderBord2", request))![list]!.AsArray();
        return string.Join(' ', rows.Select(row => $"{row!["Rank"]}:{row["UserName"]}={row["Score"]}"));
    }
}
