/*
 * Stores each named secret as an encrypted file in one folder under the data folder. TryWrite
 * encrypts the text and passes it to WriteForOwner, and Read undoes this through Decrypt. File
 * work runs inside Attempt, which turns disk and decryption faults into a logged warning, so
 * callers see null or false instead of those exceptions. Off Windows the secrets share one key
 * file, which Encrypt makes when it is needed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vardelo.Desktop;

/// <summary>
/// Keeps each secret in a file of its own. On Windows the system's data protection encrypts it; elsewhere AES-GCM
/// does, under a random key in a file that only the owner can read.
/// </summary>
public sealed class CredentialFiles(string dataFolder, ILogger log) : ICredentialStore
{
    public const string FolderName = "credentials";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly string folder = Path.Combine(dataFolder, FolderName);

    private string KeyPath => Path.Combine(folder, "key");

    public string? Read(string name)
    {
        string? secret = null;
        // A missing file gives null without a warning; a file that cannot be read or decrypted
        // gives null with one.
        if (File.Exists(PathOf(name)))
            Attempt("read", name, () => secret = Encoding.UTF8.GetString(Decrypt(File.ReadAllBytes(PathOf(name)))));
        return secret;
    }

    public bool TryWrite(string name, string secret) =>
        Attempt("written", name, () => WriteForOwner(PathOf(name), Encrypt(Encoding.UTF8.GetBytes(secret))));

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            Attempt("deleted", name, () => File.Delete(PathOf(name)));
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".secret");

    private bool Attempt(string deed, string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or CryptographicException)
        {
            log.LogWarning("The secret {Name} cannot be {Deed}: {Reason}", name, deed, fault.Message);
            return false;
        }
    }

    /// <summary>The nonce, the tag, then the cipher text.</summary>
    private byte[] Encrypt(byte[] plain)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Protect(plain, null, DataProtectionScope.CurrentUser);

        // A key that is missing or not 32 bytes long is replaced. Secrets written under the
        // earlier key then fail their tag check and read as null.
        if (new FileInfo(KeyPath) is not { Exists: true, Length: KeyBytes })
            WriteForOwner(KeyPath, RandomNumberGenerator.GetBytes(KeyBytes));

        // GCM breaks down if a nonce is used twice under one key, so each write draws a new one
        // and stores it for Decrypt.
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var (tag, cipher) = (new byte[TagBytes], new byte[plain.Length]);
        using var aes = new AesGcm(File.ReadAllBytes(KeyPath), TagBytes);
        aes.Encrypt(nonce, plain, cipher, tag);
        return [.. nonce, .. tag, .. cipher];
    }

    private byte[] Decrypt(byte[] file)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Unprotect(file, null, DataProtectionScope.CurrentUser);

        // The head is 12 + 16 = 28 bytes, so a file of 33 bytes holds a secret of 5, and one of
        // exactly 28 holds an empty secret.
        const int head = NonceBytes + TagBytes;
        if (file.Length < head)
            throw new CryptographicException("The file is cut short.");

        byte[] plain = new byte[file.Length - head];
        using var aes = new AesGcm(File.ReadAllBytes(KeyPath), TagBytes);
        // A wrong key or a changed byte fails the tag check and throws a CryptographicException,
        // which Attempt catches.
        aes.Decrypt(file.AsSpan(0, NonceBytes), file.AsSpan(head), file.AsSpan(NonceBytes, TagBytes), plain);
        return plain;
    }

    /// <summary>Writes beside the file and then moves over it, so that a crash leaves the old one whole.</summary>
    private void WriteForOwner(string path, byte[] contents)
    {
        // The Unix mode is set only off Windows, where the platform supports it, and applies as
        // the file is created.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(folder);
        using (var file = new FileStream(path + ".new", options))
        {
            file.Write(contents);
            // The bytes must be on the disk before the move, or a crash could leave the final name
            // on incomplete contents.
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path, overwrite: true);
    }
}
