/*
 * Keeps players, their password hashes and their play counts in the database, and answers with an
 * Outcome. Register and LogIn look the name up, do the slow hashing between database calls, and so
 * must allow for changes made by other threads meanwhile.
 */
namespace Vardelo.Service;

/// <summary>The registered players. Passwords are hashed outside the database's lock, so a login holds up nobody else.</summary>
internal sealed class Accounts(ServiceDatabase database, int hashRounds, LoginBrake brake)
{
    public Outcome Register(string name, string password, string email, string device)
    {
        if (Find(name) is { } taken)
            return taken.IsBanned ? Outcome.Banned : Outcome.NameRefused;

        var hash = PasswordHash.Of(password, hashRounds);
        // Two threads may both find the name free while they hash. The table's primary key lets
        // one row in; the other insert changes 0 rows and its player is refused.
        int added = database.Execute(
            "INSERT OR IGNORE INTO players (name, salt, rounds, digest, email, device) VALUES ($1, $2, $3, $4, $5, $6)",
            [name, hash.Salt, hash.Rounds, hash.Digest, email, device]
        );
        return added == 1 ? Outcome.Success : Outcome.NameRefused;
    }

    public Outcome LogIn(string name, string password)
    {
        if (Find(name) is not { } account)
            return Outcome.NameRefused;
        // The brake is asked before the hash is computed, so a refused attempt costs no hashing.
        if (!brake.Admits(name))
            return Outcome.Error;
        if (!account.Hash.Matches(password))
            return Outcome.WrongPassword;

        brake.Succeeded(name);
        // A ban is told only to someone who gave the right password.
        return account.IsBanned ? Outcome.Banned : Outcome.Success;
    }

    /// <summary>Success for a player who may post.</summary>
    public Outcome StandingOf(string name) =>
        Find(name) switch
        {
            null => Outcome.NameRefused,
            { IsBanned: true } => Outcome.Banned,
            _ => Outcome.Success,
        };

    public bool Ban(string name) => database.Execute("UPDATE players SET banned = 1 WHERE name = $1", name) == 1;

    /// <summary>
    /// The count never falls: after 5, a 3 leaves 5. A first count of -2 is stored as 0.
    /// </summary>
    public void KeepPlayCount(string name, int track, int count) =>
        database.Execute(
            "INSERT INTO plays VALUES ($1, $2, max(0, $3)) ON CONFLICT DO UPDATE SET count = max(count, $3)",
            [track, name, count]
        );

    /// <summary>
    /// The name is the primary key, so there is one row or none. The rounds come from the row, so a
    /// changed hashRounds leaves existing passwords valid.
    /// </summary>
    private Account? Find(string name) =>
        database
            .Query(
                "SELECT salt, rounds, digest, banned FROM players WHERE name = $1",
                row => new Account(new((byte[])row[0], row.GetInt32(1), (byte[])row[2]), row.GetBoolean(3)),
                name
            )
            .SingleOrDefault();

    private sealed record Account(PasswordHash Hash, bool IsBanned);
}
