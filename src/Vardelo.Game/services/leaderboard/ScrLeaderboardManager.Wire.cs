using System.Text;
using System.Text.Json;

namespace Vardelo;

// What goes to the service and comes back. Member names and their order are the protocol.
public sealed partial class ScrLeaderboardManager
{
    private const string BanUrl = "/api/BanUserVardelo/";
    private const string RegisterUrl = "/api/Register/";
    private const string LogInUrl = "/api/LogIn2/";
    private const string SetScoreUrl = "/api/SetScore2/";
    private const string LBUrl = "/api/LeaderBord2/";
    private const string SetPlayCountUrl = "/api/SetCountPlay/";

    private enum ResultCode
    {
        Success = 1,
        NameRefused = -1,
        ServerError = -2,
        WrongPassword = -3,
        Banned = -5,
    }

    /// <summary>The pass phrase, which tells the service that a request comes from the game.</summary>
    private static string PasswordKEY => BuildSettings.Current.PassPhrase;

    public static string Base64Code(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));

    private static WebRequest Send<T>(string path, T record) =>
        SendRaw(path, Base64Code(JsonSerializer.Serialize(record)));

    private static WebRequest SendRaw(string path, string value) =>
        WebRequest.Get($"{WebService.AddressOf(path)}?Value={value}");

    private static ResultCode CodeIn(WebRequest reply) => (ResultCode)(RemoteText.Integer(reply.Text) ?? 0);

    private static T? RecordIn<T>(WebRequest reply)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(reply.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A registration or a login. It is a class, because a record would print its passwords.</summary>
    public sealed class UserIn
    {
        public string UserName { get; init; } = "";
        public string PasswordUser { get; init; } = "";
        public string Password { get; } = PasswordKEY;
        public int StartTop { get; init; }
        public int LentghTop { get; init; }
        public int LimitPlayerRanks { get; init; }
        public int Score { get; init; }
        public int Score2 { get; init; }
        public int Rank { get; init; }
        public string? Email { get; init; }
        public string? DeviceId { get; init; }
        public bool Type { get; init; }
    }

    /// <summary>The request for a table, and each row of the reply, in which <see cref="Rank"/> counts from 0.</summary>
    public sealed class GetLeaderboardDataClass
    {
        public string? UserName { get; init; }
        public string? Password { get; init; }
        public int StartTop { get; init; }
        public int LentghTop { get; init; }
        public int LimitPlayerRanks { get; init; }
        public int Score { get; init; }
        public int Rank { get; init; }
        public int Type { get; init; }
    }

    public class SendScoreDataClass
    {
        public string UserName { get; init; } = "";
        public string Password { get; } = PasswordKEY;
        public int Score { get; init; }
        public int Type { get; init; }
    }

    /// <summary>Its score is a play count.</summary>
    public sealed class SendCountDataClass : SendScoreDataClass;

    /// <summary>The reply to a login. Of its members only the score is read: it is the result code.</summary>
    public sealed class GetLoginDataClass
    {
        public string? UserName { get; init; }
        public string? PasswordUser { get; init; }
        public string? Password { get; init; }
        public int StartTop { get; init; }
        public int LentghTop { get; init; }
        public int LimitPlayerRanks { get; init; }
        public int Score { get; init; }
        public int Score2 { get; init; }
        public int Score3 { get; init; }
        public int Score4 { get; init; }
        public int Score5 { get; init; }
        public int Score6 { get; init; }
        public int Score7 { get; init; }
        public int Score8 { get; init; }
        public int Rank { get; init; }
    }

    public sealed class LeaderBordOut
    {
        /// <summary>The rows around the player, after a first entry whose rank is the reply's status.</summary>
        public GetLeaderboardDataClass?[]? PlayerDetail { get; init; }
        public GetLeaderboardDataClass?[]? TopUsersDetail { get; init; }
    }
}
