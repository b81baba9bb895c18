/*
 * Checks that secrets stored in files can be read back, are not left there as plain text and
 * survive damage to the files. Each instance has its own temporary folder, deleted by Dispose.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public sealed class CredentialFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vardelo-");

    /// <summary>
    /// Makes a new store at each use, so whatever is read back has come from disk and not from an
    /// object's memory.
    /// </summary>
    private CredentialFiles Store => new(folder.FullName, NullLogger.Instance);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_secret_comes_back_from_files_that_only_the_owner_can_read_until_it_is_deleted()
    {
        Assert.True(Store.TryWrite("a", "رمز"));

        Assert.Equal(("رمز", null), (Store.Read("a"), Store.Read("b")));
        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain("رمز", File.ReadAllText(file.FullName), StringComparison.Ordinal);
            // Windows has no Unix file modes, so the check is passed over there; elsewhere the
            // mode must be exactly read and write for the owner.
            Assert.True(
                OperatingSystem.IsWindows() || file.UnixFileMode == (UnixFileMode.UserRead | UnixFileMode.UserWrite)
            );
        }

        Store.Delete("a");
        Assert.Null(Store.Read("a"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(32)]
    public void Damaged_files_read_as_no_secret_and_can_be_written_anew(int length)
    {
        Store.TryWrite("a", "old");
        // Overwrites everything the store wrote, whatever the files are called, with zero bytes of
        // a short and a longer length.
        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories))
            File.WriteAllBytes(file.FullName, new byte[length]);

        Assert.Null(Store.Read("a"));
        Assert.True(Store.TryWrite("a", "new"));
        Assert.Equal("new", Store.Read("a"));
    }
}
