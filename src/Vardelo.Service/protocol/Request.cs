using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vardelo.Service;

/// <summary>The members that the service reads from any of the game's request records.</summary>
internal sealed class Request
{
    private const int LongestValue = 6000;
    private const int LongestName = 32;
    private const int LongestField = 254;

    public string UserName { get; init; } = "";
    public string? PasswordUser { get; init; }

    /// <summary>The pass phrase.</summary>
    public string? Password { get; init; }
    public int StartTop { get; init; }
    public int LentghTop { get; init; }
    public int LimitPlayerRanks { get; init; }
    public int Score { get; init; }
    public int Score2 { get; init; } = -1;
    public string? Email { get; init; }
    public string? DeviceId { get; init; }

    /// <summary>A board's number; in a registration or a login, a boolean that means nothing.</summary>
    public JsonElement Type { get; init; }

    internal Board? Board =>
        Type.ValueKind == JsonValueKind.Number && Type.TryGetInt32(out int number)
            ? Service.Board.Numbered(number)
            : null;

    private bool IsSound =>
        !string.IsNullOrWhiteSpace(UserName)
        && UserName.Length <= LongestName
        && !UserName.Any(char.IsControl)
        && new[] { PasswordUser, Email, DeviceId }.All(text => text is not { Length: > LongestField });

    /// <summary>Null for anything but the Base64 of a JSON record whose fields are of a sensible size.</summary>
    public static Request? Read(string value)
    {
        if (value.Length > LongestValue)
            return null;

        try
        {
            return JsonSerializer.Deserialize<Request>(Convert.FromBase64String(value)) is { IsSound: true } request
                ? request
                : null;
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            return null;
        }
    }

    public bool Carries(string passPhrase) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Password ?? ""),
            Encoding.UTF8.GetBytes(passPhrase)
        );
}
