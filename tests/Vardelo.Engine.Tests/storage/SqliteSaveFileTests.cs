/*
 * Tests that SqliteSaveFile keeps a player's values through damage, deletion, a second game, a
 * kill and a full disk. Most tests go through Play, which is one whole game session on the folder,
 * and then look at the files or start another session. Tests that need the file to stay open use
 * Save instead. SavingProcess supplies a real process to kill or to starve of room. Each test has
 * its own temporary folder, removed at the end.
 */
using System.Globalization;

namespace Vardelo.Engine.Tests;

public sealed class SqliteSaveFileTests : IDisposable
{
    /// <summary>
    /// The name holds Persian letters, a space, a percent sign and a hash, so every test also
    /// checks that such a path is not misread as an escaped address.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ذخیره 100% #").FullName;

    private string SavePath => Path.Combine(folder, SqliteSaveFile.FileName);
    private string GoodCopyPath => Path.Combine(folder, SqliteSaveFile.GoodCopyName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // Saved in an earlier session, so that the Delete below has to remove an entry that is
        // already on disk.
        Play(prefs => prefs.SetInt("deleted", 1));
        Play(prefs =>
        {
            prefs.SetInt("integer", int.MinValue);
            // A whole number set as a float has to come back as Real 3, not as an integer.
            prefs.SetFloat("whole float", 3);
            prefs.SetFloat("float", 0.1f);
            prefs.SetFloat("not a number", float.NaN);
            prefs.SetString("digits", "007");
            prefs.SetString("کلید", "'); DROP TABLE entries; --");
            prefs.Delete("deleted");
        });

        using var file = new SqliteSaveFile(folder);
        var expected = new Dictionary<string, StoredValue>
        {
            ["integer"] = new(Integer: int.MinValue),
            ["whole float"] = new(Real: 3),
            ["float"] = new(Real: 0.1f),
            ["digits"] = new(Text: "007"),
            ["کلید"] = new(Text: "'); DROP TABLE entries; --"),
        };
        // The NaN is missing from the expected entries: it is not stored, and it must not spoil
        // the others.
        Assert.Equal(expected, file.ReadAll());
        Assert.Equal(SaveRecovery.None, file.Recovery);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("table overwritten")]
    public void A_damaged_save_is_set_aside_untouched_and_the_good_copy_takes_over(string damage)
    {
        // The second round damages the save that replaced the first, and its file has to get the
        // next number, not overwrite save.damaged-1.db.
        for (int time = 1; time <= 2; time++)
        {
            Play(prefs => prefs.SetInt("coins", time));
            byte[] bytes = File.ReadAllBytes(SavePath);
            // The last case leaves the first 4096 bytes alone, so the header still looks right and
            // the damage has to be found further in.
            byte[] damaged = damage switch
            {
                "emptied" => [],
                "cut short" => bytes[..(bytes.Length / 2)],
                "header overwritten" => [.. new byte[100], .. bytes[100..]],
                _ => [.. bytes[..4096], .. bytes[4096..].Select(_ => (byte)0xAB)],
            };
            File.WriteAllBytes(SavePath, damaged);

            // The coins can only come from the good copy here. The next session then reports None,
            // which shows that the restored save was written back whole.
            Assert.Equal(SaveRecovery.Restored, Play(prefs => prefs.SetInt("carried over", prefs.GetInt("coins"))));
            Assert.Equal(SaveRecovery.None, Play(prefs => Assert.Equal(time, prefs.GetInt("carried over"))));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"save.damaged-{time}.db")));
        }
    }

    [Fact]
    public void With_the_good_copy_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        Assert.Equal(SaveRecovery.None, Play(prefs => prefs.SetInt("coins", 5)));
        File.WriteAllText(SavePath, "This is no database at all.");
        File.WriteAllText(GoodCopyPath, "Nor is this one.");

        Assert.Equal(SaveRecovery.Lost, Play(prefs => Assert.Empty(prefs.Entries)));
        // One file is the damaged save and the other the damaged good copy.
        Assert.Equal(2, Directory.GetFiles(folder, "save.damaged-*").Length);
    }

    [Fact]
    public void A_save_damaged_while_the_game_runs_is_rebuilt_with_nothing_lost()
    {
        Play(prefs => prefs.SetInt("coins", 5));
        Play(prefs =>
        {
            // Coins were saved by the earlier session and are not set again, so they survive only
            // if the whole store is written anew, not just the changed items.
            File.WriteAllText(SavePath, new string('x', 9000));
            prefs.SetInt("items", 1);
            prefs.Flush();
            prefs.Commit();
        });

        Assert.Equal(
            SaveRecovery.None,
            Play(prefs => Assert.Equal((5, 1), (prefs.GetInt("coins"), prefs.GetInt("items"))))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_deleted_while_the_game_runs_is_made_again_with_nothing_lost(bool withItsFolder)
    {
        // Windows refuses to delete a file that is open.
        if (OperatingSystem.IsWindows())
            return;

        using (var file = new SqliteSaveFile(folder))
        {
            var prefs = new KeyValueStore(file);
            Save(prefs, "coins", 5);
            if (withItsFolder)
                Directory.Delete(folder, recursive: true);
            else
                File.Delete(SavePath);
            Save(prefs, "items", 1);

            Assert.False(file.IsFailing);
            // The running game must still hold the folder after making its save again, or two
            // games could write to it.
            Assert.Throws<IOException>(() => new SqliteSaveFile(folder));
        }

        Assert.Equal(
            SaveRecovery.None,
            Play(prefs => Assert.Equal((5, 1), (prefs.GetInt("coins"), prefs.GetInt("items"))))
        );
        Assert.Empty(Directory.GetFiles(folder, "save.damaged-*"));
    }

    /// <summary>
    /// The cases are: saving while the other game runs, saving and then quitting, and quitting
    /// without a save. The first alone goes on past the inner block.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_game_whose_folder_another_took_over_after_it_was_deleted_writes_nothing_there_meanwhile(
        bool savesMeanwhile,
        bool quitsMeanwhile
    )
    {
        if (OperatingSystem.IsWindows())
            return;

        var first = new SqliteSaveFile(folder);
        var prefs = new KeyValueStore(first);
        Save(prefs, "coins", 5);
        Directory.Delete(folder, recursive: true);

        using (var second = new SqliteSaveFile(folder))
        {
            Save(new KeyValueStore(second), "theirs", 1);
            if (savesMeanwhile)
            {
                Save(prefs, "coins", 6);
                Assert.True(first.IsFailing);
            }

            if (quitsMeanwhile)
            {
                first.Dispose();
                // The second game is still open and has made no good copy yet, so one found here
                // would have been written by the first.
                Assert.False(File.Exists(GoodCopyPath));
                return;
            }
        }

        Save(prefs, "items", 2);
        first.Dispose();
        // Coins are 6, the value whose write was refused, so it was kept in memory until the
        // folder was free. The other game's entry is not mixed in; its save is set aside under the
        // name checked next.
        Play(prefs => Assert.Equal((6, 2, 0), (prefs.GetInt("coins"), prefs.GetInt("items"), prefs.GetInt("theirs"))));
        Assert.Equal(["save.another-1.db"], Directory.GetFiles(folder, "save.*-*").Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(32_768)]
    [InlineData(1_073_742)] // Past 2038 with the stamps counted from 1970.
    [InlineData(4_194_304)]
    [InlineData(int.MaxValue)]
    public void A_lock_stamp_is_one_that_every_file_system_keeps_as_it_is(int processId)
    {
        var stamps = new[] { 1, 2, 999 }.Select(lockNumber => SqliteSaveFile.StampFor(processId, lockNumber)).ToList();
        // FAT dates begin in 1980, and signed 32-bit seconds counted from 1970 run out on 19
        // January 2038.
        var (earliest, latest) = (new DateTime(1980, 1, 1, 14, 0, 0), new DateTime(2038, 1, 19));

        Assert.All(stamps, stamp => Assert.InRange(stamp, earliest, latest));
        // FAT keeps write times in steps of two seconds, so an odd second would come back changed.
        Assert.All(stamps, stamp => Assert.Equal(0, stamp.Second % 2));
        Assert.Equal(stamps.Count, stamps.Distinct().Count());
        // For int.MaxValue the sum wraps round to int.MinValue, unless the build checks for
        // overflow, so StampFor has to cope with a negative number too.
        Assert.NotEqual(stamps[0], SqliteSaveFile.StampFor(processId + 1, 1));
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_ended()
    {
        using (new SqliteSaveFile(folder))
            Assert.Contains("already running", Assert.Throws<IOException>(() => new SqliteSaveFile(folder)).Message);

        Assert.Equal(SaveRecovery.None, Play(prefs => prefs.SetInt("coins", 5)));
    }

    [Fact]
    public void A_process_killed_at_random_moments_leaves_a_whole_save_with_every_confirmed_purchase()
    {
        // The fixed seed repeats the same waits on each run, though where a kill really falls
        // still depends on the machine.
        var dice = new SeededRandom(7);
        int purchases = 0;
        for (int kill = 0; kill < 15; kill++)
        {
            using var game = SavingProcess.Start(folder);
            // The first kills fall around the opening, the later ones among the writes.
            for (int lines = 1 + dice.Range(0, kill * 5); lines > 0; lines--)
                purchases = Math.Max(purchases, LastNumber(game.StandardOutput.ReadLine()!));
            Thread.Sleep(dice.Range(0, kill < 4 ? 90 : 10));
            game.Kill();
            // Reads what was printed before the kill but not yet read. Max is needed because each
            // new process starts with 0 again.
            purchases = Math.Max(purchases, LastNumber(game.StandardOutput.ReadToEnd()));
            game.WaitForExit();

            using var file = new SqliteSaveFile(folder);
            Assert.Equal(SaveRecovery.None, file.Recovery);
            int saved = SavingProcess.AssertWhole(file);
            // A kill may fall between the commit and the printing of its number. If 41 was the
            // last one printed, 41 or 42 may be saved; 40 would be a lost purchase.
            Assert.InRange(saved, purchases, purchases + 1);
            purchases = saved;
        }

        // Guards against a run in which the kills came before any real writing.
        Assert.True(purchases > 100);
    }

    [Fact]
    public void Running_out_of_room_keeps_the_last_whole_save()
    {
        if (OperatingSystem.IsWindows())
            return;

        // No file may grow past 200 KB. The runtime's own double mapping of code would trip over that limit.
        using var game = SavingProcess.Start(
            folder,
            "export DOTNET_EnableWriteXorExecute=0; trap '' XFSZ; ulimit -f 400"
        );
        int confirmed = LastNumber(game.StandardOutput.ReadToEnd());
        game.WaitForExit();

        // Ignoring the XFSZ signal turns a write past the limit into an error, so the process ends
        // its loop through IsFailing and exits normally.
        Assert.Equal(0, game.ExitCode);
        Assert.True(confirmed > 0);
        using var file = new SqliteSaveFile(folder);
        // The count must match exactly: the failed purchase was not printed and may leave no
        // trace.
        Assert.Equal((SaveRecovery.None, confirmed), (file.Recovery, SavingProcess.AssertWhole(file)));
    }

    [Fact]
    public void A_refused_write_is_tried_again_now_and_then_until_it_succeeds()
    {
        using var file = new SqliteSaveFile(folder);
        var prefs = new KeyValueStore(file);
        // A directory in the place of the save makes the write fail. It can be created only
        // because opening alone has not yet made a save there.
        var obstacle = Directory.CreateDirectory(SavePath);
        prefs.SetInt("coins", 5);
        prefs.Flush();
        prefs.Commit();
        Assert.True(file.IsFailing);

        obstacle.Delete();
        int frames = 0;
        for (; file.IsFailing && frames < 1000; frames++)
            prefs.Commit();

        // At least 30 calls shows that Commit does not retry on each frame, and at most 600 that
        // it does not give up. The loop's own limit keeps a failure from hanging the test.
        Assert.InRange(frames, 30, 600);
        Assert.Equal(5, file.ReadAll()["coins"].Integer);
    }

    /// <summary>
    /// Gives the last whole number printed, so "3\n4\n" gives 4, and 0 if nothing was printed.
    /// </summary>
    private static int LastNumber(string lines) =>
        int.Parse(
            lines.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault("0"),
            CultureInfo.InvariantCulture
        );

    private static void Save(KeyValueStore prefs, string key, int value)
    {
        prefs.SetInt(key, value);
        prefs.Flush();
        prefs.Commit();
    }

    /// <summary>
    /// Plays one session from opening to quitting. Recovery is read while the file is open, but the
    /// file is disposed before the caller goes on, so the caller may damage or inspect the files at
    /// once.
    /// </summary>
    private SaveRecovery Play(Action<KeyValueStore> play)
    {
        using var file = new SqliteSaveFile(folder);
        var prefs = new KeyValueStore(file);
        play(prefs);
        prefs.Flush();
        prefs.Commit();
        return file.Recovery;
    }
}
