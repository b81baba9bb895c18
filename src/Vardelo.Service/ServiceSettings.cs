namespace Vardelo.Service;

/// <summary>What the operator decides. It is a class, because a record would print the pass phrase.</summary>
public sealed class ServiceSettings
{
    public const int RecommendedHashRounds = 600_000;

    /// <summary>What every request must carry.</summary>
    public required string PassPhrase { get; init; }

    /// <summary>The ban request carries no credential, so anyone who reaches the service could ban anyone.</summary>
    public bool AllowsBans { get; init; }

    /// <summary>The work that goes into each new password hash.</summary>
    public int HashRounds { get; init; } = RecommendedHashRounds;

    /// <summary>The main menu's message, while the data folder holds none.</summary>
    public string Message { get; init; } = "به واردلو خوش آمدید!";
}
