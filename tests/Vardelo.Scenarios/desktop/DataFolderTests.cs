/*
 * Opens real data folders on the disk to check the lock between two games, the device name and the
 * recovery of a damaged save. Each test gets a temporary folder of its own, which Dispose deletes.
 * A folder has to be closed before it is opened again, so the tests keep each opening in a using.
 */
using Microsoft.Extensions.Logging;
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class DataFolderTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("vardelo-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void A_second_game_is_refused_and_leaves_the_first_ones_log_alone()
    {
        using (var first = DataFolder.Open(path))
        {
            first.Log.LogInformation("First");
            // The second opening is tried while the first still holds the folder.
            Assert.Contains("already running", Assert.Throws<StartUpException>(() => DataFolder.Open(path)).Message);
        }

        // Read once the first game has closed, this shows that the refused one did not empty the
        // log.
        Assert.Contains("First", File.ReadAllText(Path.Combine(path, "game.log")));
    }

    [Theory]
    [InlineData("0f8fad5bd9cb469fa16570867728950e", true)]
    [InlineData("", false)]
    [InlineData("0f8fad5b\u0000\u00ff", false)]
    [InlineData("x", false, 300)]
    public void A_device_name_that_the_game_did_not_make_is_made_anew(string written, bool kept, int times = 1)
    {
        string file = Path.Combine(path, "device-id");
        // Only the last case repeats its text, giving a name of 300 letters.
        written = string.Concat(Enumerable.Repeat(written, times));
        File.WriteAllText(file, written);

        string device;
        using (var folder = DataFolder.Open(path))
            device = folder.DeviceId;

        Assert.Equal(kept, device == written);
        Assert.Matches("^[0-9a-f]{32}$", device);
        // Whether kept or made anew, the name in use must be the one on the disk, or the next
        // start would have another.
        Assert.Equal(device, File.ReadAllText(file));
    }

    [Fact]
    public void A_damaged_save_is_restored_and_the_player_is_told_once()
    {
        Play(_ => Prefs.SetInt("Kept", 7));
        // Overwrites the whole save with text that is no database, after the first game has closed
        // it. The 7 must come back from elsewhere.
        File.WriteAllText(Path.Combine(path, SqliteSaveFile.FileName), new string('?', 8192));

        Play(game =>
        {
            game.RunUntil(() => UIPopUpController.isOpen);
            Assert.Contains(Texts.Get("save.restored"), Screen.Texts());
            Assert.Equal(7, Prefs.GetInt("Kept"));

            game.Tap(Key.Enter);
            game.Run(1);
            Assert.False(UIPopUpController.isOpen);
            Assert.Equal(1, Clock.Scale);
        });
    }

    /// <summary>
    /// Plays one session on the folder. The game is disposed before the folder, as usings end in
    /// reverse order, so its save is still open while it shuts down.
    /// </summary>
    private void Play(Action<GameDriver> play)
    {
        using var folder = DataFolder.Open(path);
        using var game = new GameDriver(new GameSetup { Save = folder.Save, Scene = MainScene.Name });
        play(game);
    }
}
