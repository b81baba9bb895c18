/*
 * Covers what a world does over its life: saving on a step and on quitting, loading scenes,
 * turning key events into frames, and standing still. State is reached through statics such as
 * Prefs, Scenes, Input and Clock, which act on the current world, so a host must exist before they
 * are used. Disposing of the host is an orderly quit that saves, while Abandon ends the world
 * without saving.
 */
namespace Vardelo.Engine.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// Starts at 7 in each world; the increment in the first world makes it 8 there, and the second
    /// must read 7 again.
    /// </summary>
    private static readonly PerWorld<int> Visits = new(() => 7);

    [Fact]
    public void A_new_world_keeps_nothing_of_the_last_but_what_was_written_to_its_save()
    {
        var save = new MemorySaveFile();
        var killed = new HeadlessHost(new WorldSetup { Prefs = new KeyValueStore(save) });
        Visits.Value++;
        Prefs.SetInt("coins", 5);
        // Flush only asks for a write, which the next step carries out. That is why the file is
        // still empty below, and why \"bike\", set after the flush, is saved with \"coins\".
        Prefs.Flush();
        Prefs.SetInt("bike", 1);
        Assert.Empty(save.ReadAll());
        killed.Step();
        // No flush follows this change, so the step leaves it unwritten and Abandon loses it: the
        // next world reads 5, not 0.
        Prefs.SetInt("coins", 0);
        killed.Step();
        killed.World.Abandon();

        using (new HeadlessHost(new WorldSetup { Prefs = new KeyValueStore(save) }))
        {
            Assert.Equal((7, 5, 1), (Visits.Value, Prefs.GetInt("coins"), Prefs.GetInt("bike")));
            // Set while the host is being disposed of, the 9 reaches the file only if quit
            // handlers run before the last write.
            new SceneObject("A").Wake().Add(new Probe([])).Then["quit"] = () => Prefs.SetInt("coins", 9);
        }

        Assert.Equal(9, save.ReadAll()["coins"].Integer);
    }

    [Fact]
    public void A_quit_writes_the_save_that_the_file_refused_for_a_moment()
    {
        // Two refusals mean that the quit must try at least three times, as nothing here flushes
        // or steps beforehand.
        var save = new RefusingSaveFile { Refusals = 2 };
        using (new HeadlessHost(new WorldSetup { Prefs = new KeyValueStore(save) }))
            Prefs.SetInt("coins", 9);

        Assert.Equal(9, save.ReadAll()["coins"].Integer);
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_that_is_not_kept()
    {
        var catalog = new Catalog();
        int builds = 0;
        catalog.AddScene(new SceneRecipe("Boot", scene => scene.Child("Store").Child("Records")));
        catalog.AddScene(new SceneRecipe("Main", _ => builds++));
        using var host = new HeadlessHost(new WorldSetup { Catalog = catalog });
        Scenes.Open(0);
        var (boot, store) = (Scenes.Find("Boot"), Scenes.Find("Store")!);
        store.KeepAcrossScenes();

        // While a load is pending, asking for the same scene returns the same object, and an
        // unknown name gives null.
        var load = Scenes.BeginLoad("Main")!;
        load.IsHeld = true;
        Assert.Same(load, Scenes.BeginLoad("Main"));
        Assert.Null(Scenes.BeginLoad("Nowhere"));
        host.Step(3);
        Assert.Equal("Boot", Scenes.CurrentName);

        load.IsHeld = false;
        host.Step(3);
        Assert.Equal(("Main", 1, true), (Scenes.CurrentName, builds, load.IsDone));
        Assert.Equal((false, true), (boot.IsAlive(), store.Children[0].IsActive));
    }

    [Fact]
    public void A_tap_between_two_frames_is_not_lost_and_losing_focus_lets_go()
    {
        using var host = new HeadlessHost();
        // Both events come before the step, yet the key must count as held for one whole frame;
        // its release shows in the next.
        Input.Press(Key.Space);
        Input.Release(Key.Space);
        host.Step();
        Assert.True(Input.WentDown(Key.Space) && Input.IsHeld(Key.Space));
        Input.Press(Key.W);
        host.Step();
        Assert.True(Input.WentUp(Key.Space) && Input.IsHeld(Key.W));

        App.SetFocus(false);
        host.Step();
        Assert.True(Input.WentUp(Key.W) && !Input.AnyHeld);
    }

    [Fact]
    public void A_world_that_stands_still_takes_its_mail_but_lets_no_time_pass()
    {
        using var host = new HeadlessHost();
        // Moves time and frame off their starting values, so that a reset would be noticed as well
        // as an advance.
        host.Step(3);
        var (time, frame) = (Clock.Time, Clock.Frame);
        bool quit = false;
        host.World.Post(() => quit = true);

        host.World.StandStill();

        Assert.Equal((true, time, frame), (quit, Clock.Time, Clock.Frame));
    }

    private sealed class RefusingSaveFile : ISaveFile
    {
        private readonly MemorySaveFile kept = new();

        public int Refusals { get; set; }

        public IReadOnlyDictionary<string, StoredValue> ReadAll() => kept.ReadAll();

        /// <summary>
        /// The count drops on each call, whatever the outcome: with 2, the calls see 2, 1 and 0,
        /// and the third is the first to write.
        /// </summary>
        public bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes) =>
            Refusals-- <= 0 && kept.TryWrite(changes);
    }
}
