/*
 * Sets up the endless street: the manager with its pools and speeds, the opening lengths and the
 * three waves that follow. Orders is the link between patterns and play, as it registers a pool
 * for each pattern and returns the orders that draw from those pools. Compose shares these out
 * among the waves, and Wave attaches a controller for each. The pools call Length through a
 * template, which joins a street from RacerStreet with the traffic of its pattern.
 */
using static Vardelo.Content.RacerStreet.Sight;
using static ZuEngine.ZuChunkSimple.ScrZuChunkSimpleResourceManager;
using Order = ZuEngine.ZuChunkSimple.ScrZuChunkSimpleManager.WaveDataStruct;

namespace Vardelo.Content;

/// <summary>The racer's three waves: light traffic among gardens, more in the bazaar, and downtown's rush hour for ever.</summary>
internal sealed class RacerTrack
{
    /// <summary>
    /// With 9 in play one kind can fill places 1, 3, 5, 7 and 9, so Copies comes to 5.
    /// </summary>
    private const int LengthsInPlay = 9;

    /// <summary>No order is drawn twice running, so at most every other length in play is of one kind.</summary>
    private const int Copies = (LengthsInPlay + 1) / 2;

    // A pattern is a length's rows, the nearest first (see RacerTraffic). There is always time to reach a free lane.
    private static readonly string[] Opening = ["....", "....", ".... .o.. .o.. .o.. ....", "..c. .... o... o... ...."];

    private static readonly string[] Light =
    [
        ".c.. .... ..o. ..o. ..o.",
        "..c. .... .... c... ....",
        "c..c .o.. .o.. .... ....",
        "...L o... o... .c.. ....",
    ];

    private static readonly string[] Busy =
    [
        "cc.. ...o ...o .... ....",
        "..cL .... o... o... ....",
        ".cc. .... .... c... ....",
        "c.c. .o.. .o.. ...c ....",
        "L..c .... ..o. .c.. ....",
    ];

    /// <summary>
    /// Even the fullest rows, such as c.cc, keep one lane open. A new pattern must do so as well.
    /// </summary>
    private static readonly string[] Dense =
    [
        "c.cc .o.. .o.. .... ....",
        "Lc.c ..o. ..o. .... ....",
        ".cc. ...o .c.o .... ....",
        "cc.. ...o c..o .... ....",
        "c.cL .o.. .oc. .... ....",
        "L..L .o.. .o.c .... ....",
    ];

    private static readonly string[] CoinTrails = ["o... o... .o.. .o.. ..o. ..o.", "...o ...o ..o. ..o. .o.. .o.."];
    /// <summary>
    /// For the lengths with a gateway, mosque or footbridge.
    /// </summary>
    private static readonly string[] Empty = ["....", "...."];

    private readonly ScrZuChunkSimpleManager manager;
    /// <summary>
    /// The seed is fixed and one generator serves every length, so the traffic depends on the order
    /// in which lengths are made.
    /// </summary>
    private readonly SeededRandom luck = new(1);

    /// <summary>
    /// A length is placed by its middle. At Start its far edge is therefore at z 12, ahead of the
    /// bike at 0, and the rest reaches back beneath it.
    /// </summary>
    private RacerTrack(SceneObject root)
    {
        // The first length lies under the bike; every other is chained to the one before it.
        var start = root.Child("Start", new Vector3(0, 0, 12 - RacerStreet.Length / 2));
        var end = root.Child("End", new Vector3(0, 0, 2 - RacerStreet.Length));
        manager = root.Add(
            new ScrZuChunkSimpleManager
            {
                ResourceManager = root.Add(
                    new ScrZuChunkSimpleResourceManager { SpawnPoints = [new("Road", start, end)] }
                ),
                SettingManager = root.Add(
                    new ScrZuChunkSimpleSettingManager
                    {
                        gameSpeedLimit = new Vector2(26, 50),
                        gameSpeedAdd = 0.25f,
                        relativeSpawn = true,
                        relativeSpawnVector = Vector3.Forward * RacerStreet.Length,
                        GameSpeedDownData = { rate = 15 },
                        BoostData = { multiply = 1.15f },
                    }
                ),
            }
        );
    }

    public static ScrZuChunkSimpleManager AddTo(SceneObject scene) => new RacerTrack(scene.Child("Track")).Compose();

    /// <summary>
    /// Needs the resource manager from the constructor, since every call of Orders adds to its
    /// categories.
    /// </summary>
    private ScrZuChunkSimpleManager Compose()
    {
        // The same pools supply both the starting lengths and the first wave, so they hold 6
        // copies where the later waves have 5.
        var light = Orders("Light", Gardens, Light, Copies + 1);
        manager.wavesObjectStarter = [.. Orders("Opening", Gardens, Opening, 1), .. light];
        // Mosque is written out in full below because the class of that name in this namespace
        // hides the imported enum member.
        manager.waves =
        [
            Wave(light, lengths: 3, [], Orders("Gate", Gateway, Empty)),
            Wave(
                Orders("Busy", Bazaar, Busy, Copies),
                lengths: 11,
                [],
                Orders("Mosque", RacerStreet.Sight.Mosque, Empty)
            ),
            Wave(
                Orders("Dense", Downtown, Dense, Copies),
                lengths: 9,
                Orders("Downtown coins", Downtown, CoinTrails),
                Orders("Bridge", Footbridge, Empty)
            ),
        ];

        // Only the last wave is endless, so it has to stay at the end of the list; the index from
        // the end picks it even if waves are put in before it.
        var rushHour = manager.waves[^1];
        (rushHour.endless, rushHour.percentExistSpecialWave) = (true, 5);
        rushHour.startEvents = [manager.ApplyBoost, RacerSounds.Effect(Sfx.Checkpoint).Play];
        return manager;
    }

    /// <summary>
    /// Sets what the waves have in common: random order, special lengths switched on and a gap that
    /// is certain. A wave without special lengths passes an empty list.
    /// </summary>
    private ScrZuChunkSimpleWaveController Wave(Order[] orders, int lengths, Order[] specials, Order[] gaps) =>
        manager.Object.Add(
            new ScrZuChunkSimpleWaveController
            {
                random = true,
                counter = lengths,
                waves = orders,
                existSpecialWave = true,
                percentExistSpecialWaveOnce = true,
                specialWaves = specials,
                existGap = true,
                percentExistGap = ScrZuChunkSimpleWaveController.Certain,
                gaps = gaps,
            }
        );

    /// <summary>Adds a category with a pool for each pattern, and gives an order for each.</summary>
    private Order[] Orders(string name, RacerStreet.Sight sight, string[] patterns, int copies = 2)
    {
        // The pattern's index serves as the street's variant too. With four variants, pattern 4 of
        // Busy gets the same street as pattern 0 but other traffic.
        var resources = manager.ResourceManager;
        var category = new ObjectsDataStruct
        {
            name = name,
            Objects =
            [
                .. patterns.Select(
                    (pattern, i) =>
                        new ObjectDataStruct
                        {
                            name = $"{name} {i}",
                            count = copies,
                            obj = new Template(() => Length(sight, i, pattern)),
                        }
                ),
            ],
        };
        // The category has to be appended first, as the orders find it by its place at the end of
        // the list.
        resources.Objects = [.. resources.Objects, category];
        // The list is filled at once, while this category is still the last. If the Select ran
        // later, after another call of Orders, Length - 1 would point to the wrong category.
        return
        [
            .. category.Objects.Select(
                (record, i) =>
                    new Order(
                        record.name,
                        new()
                        {
                            chunkManager = manager,
                            indexCategory = resources.Objects.Length - 1,
                            index = i,
                        },
                        new() { chunkManager = manager }
                    )
            ),
        ];
    }

    /// <summary>
    /// Makes one copy for a pool. The spaces in the pattern separate its rows, and the traffic is
    /// attached to the street so that it moves along with it.
    /// </summary>
    private SceneObject Length(RacerStreet.Sight sight, int variant, string pattern)
    {
        var length = RacerStreet.Build(sight, variant).With(new ScrZuChunkSimpleController());
        length.Attach(RacerTraffic.Build(pattern.Split(' '), luck));
        return length;
    }
}
