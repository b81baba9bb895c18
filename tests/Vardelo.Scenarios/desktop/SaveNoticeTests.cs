/*
 * Makes a real save file refuse writes during a mission and checks the notice that follows: the
 * game stands still and silent under it, and it is told again only when it should be. BreakDisk
 * and MendDisk switch the failure on and off, and the tests then run the game for a second so that
 * it can notice. The base fixture plays the missions on the file that the constructors prepare.
 */
using System.Reflection;
using Vardelo.Content;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

/// <summary>A save that the disk refuses in the middle of play, on a real save file.</summary>
public sealed class SaveNoticeTests : ChaseFixture
{
    private readonly string folder;
    private readonly SqliteSaveFile file;

    public SaveNoticeTests()
        : this(Directory.CreateTempSubdirectory("vardelo-notice-").FullName) { }

    /// <summary>
    /// The constructors are chained because the base needs the open file, and the file its folder,
    /// before the fields of this class can be set.
    /// </summary>
    private SaveNoticeTests(string folder)
        : this(folder, ReturningPlayersSave(folder)) { }

    private SaveNoticeTests(string folder, SqliteSaveFile file)
        : base(file) => (this.folder, this.file) = (folder, file);

    [Fact]
    public void A_ride_is_paused_and_silent_under_the_notice_and_goes_on_after_it()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(600)));
        Input.Press(Key.Up);
        Game.Run(3);
        BreakDisk();
        Game.Run(1);
        Assert.True(UIPopUpController.isOpen);
        Assert.Empty(Heard.OfTheGame);

        Input.Release(Key.Up);
        Game.Tap(Key.Enter);
        Game.Run(1);
        Assert.Equal(1, Clock.Scale);
        Assert.NotEmpty(Heard.OfTheGame);
    }

    [Fact]
    public void The_mission_clock_waits_for_the_notice_after_an_opening_film()
    {
        Play(level =>
            level.Reach(Ring).Within(50).OpensWith(Film.Cutscene(new Shot(Ring.Start, 3, "arrest").Officer(0, 0)))
        );
        Game.RunUntil(() => ScrCinematicController.instance is not null);
        Game.Run(0.5);
        BreakDisk();
        Game.Run(6);
        // The shot lasts 3 seconds, so without the wait about 0.5 + 6 - 3 = 3.5 seconds would be
        // gone from the 50.
        Assert.InRange(Mission.GetSurviveTime, 49.9f, 50f);

        Game.Tap(Key.Enter);
        Game.Run(1);
        // One second after the notice is closed, one second is gone: the film ended under the
        // notice and the clock starts at once.
        Assert.InRange(Mission.GetSurviveTime, 48.9f, 49.1f);
    }

    [Fact]
    public void A_failure_after_saving_worked_again_is_told_again()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(600)));
        Game.Run(1);
        BreakDisk();
        Game.Run(1);
        Game.Tap(Key.Enter);
        Game.Run(1);
        MendDisk();
        Game.Run(1);
        // Saving again brings no notice, but it does make the next failure a new one.
        Assert.False(UIPopUpController.isOpen);

        BreakDisk();
        Game.Run(1);
        Assert.True(UIPopUpController.isOpen);
    }

    [Fact]
    public void A_notice_replaced_by_another_pop_up_before_it_was_read_is_told_again_once()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(200), Catch.ByTailing(600)));
        Game.Run(1);
        BreakDisk();
        Game.Run(1);
        UIPopUpController.Show("A prize");
        // This Enter answers the prize. The notice was never read, so it has to return.
        Game.Tap(Key.Enter);
        Game.Run(1);
        Assert.Equal(
            (true, Texts.Get("save.failing")),
            (UIPopUpController.isOpen, UIPopUpController.Instance!.txt.Text)
        );

        Game.Tap(Key.Enter);
        Game.Run(2);
        Assert.False(UIPopUpController.isOpen);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The game goes first because it still writes to the file, then the file, because an open one
    /// can keep the folder from being deleted.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        file.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static SqliteSaveFile ReturningPlayersSave(string folder)
    {
        var file = new SqliteSaveFile(folder);
        file.TryWrite(new Dictionary<string, StoredValue?> { ["CoinValue"] = new(Integer: 700) });
        return file;
    }

    // The disk refuses the next write, as a full one would. The open database must let go first, or its writes would
    // go on reaching the file that it already holds.
    private void BreakDisk()
    {
        // Disconnect is not public and is found by its name, so renaming it breaks these tests
        // only when they run.
        typeof(SqliteSaveFile)
            .GetMethod("Disconnect", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(file, null);
        foreach (string path in Directory.GetFiles(folder, SqliteSaveFile.FileName + "*"))
            File.Move(path, path + ".aside");
        // A folder with the save's name stands in its place, so no database can be opened or made
        // there.
        Directory.CreateDirectory(Path.Combine(folder, SqliteSaveFile.FileName));
        // Makes sure that the disk really refuses, or the tests would wait for a notice with no
        // cause.
        Assert.False(file.TryWrite(new Dictionary<string, StoredValue?> { ["Touched"] = new(Integer: 1) }));
    }

    private void MendDisk()
    {
        // The folder must go before the files can take back their names. With nothing left aside,
        // BreakDisk can be called again.
        Directory.Delete(Path.Combine(folder, SqliteSaveFile.FileName));
        foreach (string path in Directory.GetFiles(folder, "*.aside"))
            File.Move(path, path[..^".aside".Length]);
        Assert.True(file.TryWrite(new Dictionary<string, StoredValue?> { ["Touched"] = new(Integer: 2) }));
    }
}
