/*
 * Tests the chunk track by the order in which chunks appear. Sequence builds a wave from letters,
 * Start assembles resources, settings, manager and waves on one root, and OnBirth adds a chunk's
 * letter to born whenever one is enabled. Finished waves add a full stop, so one string records
 * the whole run. Speed tests read the setting manager instead.
 */
using static ZuEngine.ZuChunkSimple.ScrZuChunkSimpleManager;
using static ZuEngine.ZuChunkSimple.ScrZuChunkSimpleSettingManager;
using Wave = ZuEngine.ZuChunkSimple.ScrZuChunkSimpleWaveController;

namespace Vardelo.Game.Tests;

/// <summary>A short track with one chunk on it at a time. Each kind of chunk is a letter, noted down when it is born.</summary>
public sealed class ChunkKitTests : IDisposable
{
    /// <summary>
    /// A letter's position here is also its index in the pools, so Orders and Start must both use
    /// this string.
    /// </summary>
    private const string Kinds = "abcstg";

    private readonly SceneObject root = new("Track");
    private HeadlessHost host = new();
    private ScrZuChunkSimpleManager manager = null!;
    private string born = "";

    private ScrZuChunkSimpleSettingManager Speed => manager.SettingManager;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// In an endless Master sequence the first round is abc and later ones just ab, each followed
    /// by its specials and gap. A sequence that ends leaves the gap out: "abcst." has no g. A Slave
    /// repeats abc, plays no extras and does not end.
    /// </summary>
    [Theory]
    [InlineData(false, "", "", CommandType.Master, "abc.")]
    [InlineData(true, "", "", CommandType.Master, "abcabababa")]
    [InlineData(false, "st", "g", CommandType.Master, "abcst.")]
    [InlineData(true, "st", "", CommandType.Master, "abcstabsta")]
    [InlineData(true, "", "g", CommandType.Master, "abcgabgabg")]
    [InlineData(false, "st", "g", CommandType.Slave, "abcabcabca")]
    public void A_sequence_plays_its_rounds_and_extras(
        bool endless,
        string specials,
        string gaps,
        CommandType role,
        string expected
    )
    {
        var wave = Sequence("abc", specials, gaps);
        wave.endless = endless;
        Start(wave).commandType = role;

        // At about one chunk a second, 9.5 seconds give at most ten births.
        host.Run(9.5);

        Assert.Equal(expected, born);
    }

    [Fact]
    public void A_random_wave_counts_its_rounds_and_never_repeats_an_order()
    {
        var wave = Sequence("abc", gaps: "g");
        (wave.random, wave.counter, wave.endless) = (true, 4, true);
        Start(wave);

        host.RunUntil(() => born.Length == 21);

        // The first round has 5 chunks and later ones 4, so 5 + 4 + 4 + 4 with four gaps makes 21
        // letters. The final 0 is the empty piece after the last g.
        Assert.Equal([5, 4, 4, 4, 0], born.Split('g').Select(round => round.Length));
        // Finds the same letter twice in succession, also across a gap.
        Assert.DoesNotMatch(@"(.)g?\1", born);
    }

    [Fact]
    public void A_round_cut_short_plays_its_extras_and_a_forced_wave_skips_its_end()
    {
        var first = Sequence("abc", "st", "g");
        Start(first, Sequence("abc"), Sequence("c"));

        // The cut comes after a: b and c are dropped, but s, t and even the gap still play before
        // the full stop. The forced change then leaves the second wave after its a, without a full
        // stop.
        first.NextWave();
        host.RunUntil(() => manager.indexWaveNow == 1);
        manager.NextWaveForce();

        Assert.Equal("astg.ac", born);
    }

    [Fact]
    public void An_empty_wave_is_over_at_once_the_last_ends_once_and_a_reset_starts_over()
    {
        Start(Sequence(""), Sequence("a"));
        // The extra b is spawned by hand beside the last wave's a; when both are gone, the end
        // must still be noted once.
        manager.Spawn(new() { chunkManager = manager }, new() { chunkManager = manager, index = 1 });
        host.Run(3);
        Assert.Equal(".ab.", born);

        // Each reset replays the empty wave's end and the first a, adding ".a", and clears the old
        // chunk away so that one is left.
        manager.ResetGame();
        manager.ResetGame();

        Assert.Equal(".ab..a.a", born);
        Assert.Single(Scenes.FindAll<ScrZuChunkSimpleController>());
    }

    [Fact]
    public void An_unknown_name_or_a_spent_pool_spawns_nothing()
    {
        Start(Sequence("a"));
        var (_, chunk, point) = manager.waves[0].waves[0];

        // Index 99 matches nothing, first as a chunk and then as a spawn point, and neither call
        // may throw.
        manager.Spawn(point, new() { chunkManager = manager, index = 99 });
        manager.Spawn(new() { chunkManager = manager, index = 99 }, chunk);
        Assert.Equal("a", born);

        // The pool holds two copies and one is already on the track, so five attempts bring just
        // one more.
        for (int i = 0; i < 5; i++)
            manager.Spawn(point, chunk);
        Assert.Equal("aa", born);
    }

    [Fact]
    public void The_speed_rises_to_its_limit_swells_in_a_boost_and_runs_down_to_a_halt()
    {
        Start()
            .SetEventOnGameDownSpeedEnd(() => Speed.SetGameSpeedState(GameSpeedState.Plus, GameSpeedState.NoChanging));
        // From a speed of 10, ten seconds at 0.7 reach 17. Another fifty would make 52, but the
        // limit is 50.
        Speed.gameSpeedAdd = 0.7f;
        host.Run(10);
        Assert.Equal(17, Speed.GameSpeedNow, 0.05);
        host.Run(50);
        manager.ApplyBoost();
        host.Run(3);
        // The boost swells the speed by 30 percent, to 65, and has worn off 6.1 seconds after it
        // began.
        Assert.Equal(50 * 1.3, Speed.GameSpeedNow, 0.2);
        host.Run(3.1);
        Assert.Equal(50, Speed.GameSpeedNow);

        // Losing 25 a second, 50 is used up in 2 seconds, so 3 leave time to spare.
        Speed.GameSpeedDownData.rate = 25;
        manager.ApplyGameDownSpeed();
        host.Run(3);

        // At 60 frames a second one step takes off about 0.42, which the last step may carry below
        // zero.
        Assert.InRange(Speed.GameSpeedNow, -0.5, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_keys_work_only_for_developers(bool developerKeys)
    {
        // The key setting is a service passed in when the host is made, so the default host has to
        // be replaced.
        host.Dispose();
        host = new HeadlessHost(new WorldSetup { Services = [new BuildSettings { DeveloperKeys = developerKeys }] });
        Start();

        host.Tap(Key.B);
        Assert.Equal(developerKeys, manager.BoostState);
        host.Tap(Key.D);
        Assert.Equal(developerKeys, Speed.GameSpeedDownData.active);
    }

    private static WaveDataStruct[] Orders(string letters) =>
        [.. letters.Select(letter => new WaveDataStruct("", new() { index = Kinds.IndexOf(letter) }, new()))];

    /// <summary>Its end is noted as a full stop.</summary>
    private Wave Sequence(string orders, string specials = "", string gaps = "") =>
        new()
        {
            waves = Orders(orders),
            existSpecialWave = true,
            percentExistSpecialWave = Wave.Certain,
            specialWaves = Orders(specials),
            existGap = true,
            percentExistGap = Wave.Certain,
            gaps = Orders(gaps),
            endEvents = [() => born += "."],
        };

    private ScrZuChunkSimpleManager Start(params Wave[] waves)
    {
        // Chunks are born 10.1 ahead and removed at the root; at the starting speed of 10, one
        // lasts about a second. The zero gameSpeedAdd keeps that pace steady.
        var resources = new ScrZuChunkSimpleResourceManager
        {
            Objects = [new() { name = "Road", Objects = [.. Kinds.Select(Pool)] }],
            SpawnPoints = [new("Line", root.Child("Born", Vector3.Forward * 10.1f), root.Child("Kill"))],
        };
        manager = new ScrZuChunkSimpleManager
        {
            ResourceManager = root.Add(resources),
            SettingManager = root.Add(new ScrZuChunkSimpleSettingManager { gameSpeedAdd = 0 }),
            waves = waves,
        };
        // Values are set up before anything wakes, and the waves join the root ahead of the
        // manager that runs them. The single step lets the first chunk appear before the test goes
        // on.
        manager.InitValues();
        root.With(waves).With(manager).Wake();
        host.Step();
        return manager;
    }

    private ScrZuChunkSimpleResourceManager.ObjectDataStruct Pool(char letter) =>
        new()
        {
            name = $"{letter}",
            count = 2,
            obj = new Template(() =>
                new SceneObject("Chunk").With(new ScrZuChunkSimpleController(), new OnBirth(() => born += letter))
            ),
        };

    private sealed class OnBirth(Action note) : Component
    {
        /// <summary>
        /// Noting on enable rather than on creation also records pooled copies that are used again.
        /// </summary>
        protected override void OnEnable() => note();
    }
}
