namespace Vardelo.Service;

/// <summary>The protocol's result codes.</summary>
internal enum Outcome
{
    Success = 1,

    /// <summary>Taken, for a registration; unknown, for everything else.</summary>
    NameRefused = -1,
    Error = -2,

    /// <summary>The player's password, or the pass phrase.</summary>
    WrongPassword = -3,
    Banned = -5,
}
