using System.Security.Cryptography;

namespace Vardelo.Service;

/// <summary>A password after salted PBKDF2. It keeps its own number of rounds, so that new hashes may use more.</summary>
internal sealed record PasswordHash(byte[] Salt, int Rounds, byte[] Digest)
{
    public static PasswordHash Of(string password, int rounds)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, rounds, Derive(password, salt, rounds));
    }

    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Derive(password, Salt, Rounds), Digest);

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
