using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Vardelo.Service;

/// <summary>
/// The game's web service, whatever carries its requests: accounts, boards, the time and the news. It may be asked
/// from several threads at once. Queries hold passwords, so none is ever logged.
/// </summary>
public sealed class GameService(ServiceDatabase database, ServiceSettings settings, TimeProvider calendar, ILogger log)
{
    private readonly Accounts accounts = new(database, settings.HashRounds, new LoginBrake(calendar));
    private readonly Boards boards = new(database);
    private readonly News news = new(database.Folder, settings.Message);

    /// <summary>Opens the database and ranks every board, which the first requests would otherwise wait for.</summary>
    public void Prepare() => boards.RankAll();

    /// <summary>Answers a GET of a path with its query, as they were sent. Null when there is no such thing.</summary>
    public Reply? Answer(string target)
    {
        string[] parts = target.Split('?', 2);
        string value = ValueIn(parts.ElementAtOrDefault(1) ?? "");
        return parts[0] switch
        {
            "/api/Register/" => Exchange(value, Register, Reply.Code),
            "/api/LogIn2/" => Exchange(value, LogIn, Reply.Login),
            "/api/SetScore2/" => Exchange(value, PostScore, Reply.Code),
            "/api/LeaderBord2/" => Exchange(value, Table, Reply.NoTable),
            "/api/SetCountPlay/" => Exchange(value, PostPlayCount, Reply.Code),
            "/api/BanUserVardelo/" when settings.AllowsBans => Guarded(() => Ban(value), Reply.Code),
            "/opt/getTime.php" => Reply.Text(
                calendar.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            ),
            "/" + News.MessageFile => news.Message(),
            "/" + News.BannerFile => news.Banner(),
            _ => null,
        };
    }

    /// <summary>Base64 is sent as it is, so unlike in a form a "+" is not a space.</summary>
    private static string ValueIn(string query) =>
        query.StartsWith("Value=", StringComparison.Ordinal) ? Uri.UnescapeDataString(query["Value=".Length..]) : "";

    private Reply Exchange(string value, Func<Request, Reply> answer, Func<Outcome, Reply> refuse)
    {
        if (Request.Read(value) is not { } request)
            return refuse(Outcome.Error);

        return request.Carries(settings.PassPhrase)
            ? Guarded(() => answer(request), refuse)
            : refuse(Outcome.WrongPassword);
    }

    private Reply Guarded(Func<Reply> answer, Func<Outcome, Reply> refuse)
    {
        try
        {
            return answer();
        }
        catch (SqliteException fault)
        {
            log.LogError("The service's database failed: {Reason}", fault.Message);
            return refuse(Outcome.Error);
        }
    }

    private Reply Register(Request request)
    {
        if (request is not { PasswordUser.Length: > 0, Email.Length: > 0 })
            return Reply.Code(Outcome.Error);

        var outcome = accounts.Register(request.UserName, request.PasswordUser, request.Email, request.DeviceId ?? "");
        if (outcome == Outcome.Success)
        {
            boards.Post(Board.Experience, request.UserName, request.Score);
            boards.Post(Board.FirstRange, request.UserName, request.Score2);
        }

        return Reply.Code(outcome);
    }

    private Reply LogIn(Request request) => Reply.Login(accounts.LogIn(request.UserName, request.PasswordUser ?? ""));

    private Reply PostScore(Request request) =>
        Post(request, board => boards.Post(board, request.UserName, request.Score));

    private Reply PostPlayCount(Request request) =>
        Post(request, track => accounts.KeepPlayCount(request.UserName, track.Number, request.Score));

    private Reply Post(Request request, Action<Board> keep)
    {
        if (request.Board is not { } board)
            return Reply.Code(Outcome.Error);

        var standing = accounts.StandingOf(request.UserName);
        if (standing == Outcome.Success)
            keep(board);
        return Reply.Code(standing);
    }

    private Reply Table(Request request) =>
        request.Board is { } board ? Reply.Json(boards.TableFor(board, request)) : Reply.NoTable(Outcome.Error);

    private Reply Ban(string name)
    {
        if (!accounts.Ban(name))
            return Reply.Code(Outcome.NameRefused);

        boards.Withdraw(name);
        return Reply.Code(Outcome.Success);
    }
}
