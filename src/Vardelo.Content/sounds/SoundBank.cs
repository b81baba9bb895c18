/*
 * Keeps the tables of engines, guns, effects and tunes, and hands sounds out as selectors for the
 * audio manager, as plain clips or as separate sources. A selector is only a pair of positions in
 * Categories, and BuildManager copies that table in the same order, so the two must agree. Static
 * fields are initialised from top to bottom, so Engines has to stay above Categories, which reads
 * its first entry. Register offers engine and gun sounds by path, and PrepareEffects readies clips
 * before they are played.
 */
using static Vardelo.Content.InterfaceSounds;
using static Vardelo.Content.StreetSounds;

namespace Vardelo.Content;

/// <summary>All the game's sounds and tunes: the audio manager's tables, and selectors that point into them.</summary>
public static class SoundBank
{
    /// <summary>
    /// The names become part of the catalogue paths in Register, so renaming one breaks whatever
    /// asks for the old path. The first engine also fills the three engine entries of the "Motor"
    /// group.
    /// </summary>
    private static readonly EngineVoice[] Engines =
    [
        new("Taktaz", 24, 120, 210, 0.25f),
        new("Pulsar", 26, 145, 185, 0.35f),
        new("Pareshi", 28, 150, 330, 0.3f),
        new("Hardford_VR", 19, 92, 120, 0.8f),
        new("Honda750", 38, 190, 165, 0.3f),
        new("Vespa", 30, 135, 420, 0.15f),
        new("Honda_CBR", 44, 270, 250, 0.2f),
        new("Honda_1000", 46, 310, 205, 0.25f),
        new("CG125", 22, 128, 290, 0.5f),
    ];

    /// <summary>
    /// The weight is passed to Shot, and runs here from 0 for the machine pistol to 1 for the
    /// shotgun. The names end up in catalogue paths too.
    /// </summary>
    private static readonly (string Name, float Weight)[] Guns =
    [
        ("Pistol", 0.15f),
        ("Revolver", 0.55f),
        ("MachinePistol", 0),
        ("Smg", 0.1f),
        ("Shotgun", 1),
        ("Carbine", 0.35f),
        ("Rifle", 0.5f),
        ("Marksman", 0.8f),
    ];

    /// <summary>
    /// Each effect needs exactly one entry in the whole table, since EntryOf throws when it finds
    /// none or two. Several clips in an entry are alternative takes. The group does not decide how
    /// a sound is treated: "Ready" sits in "Interface" without the Interface flag, while "Notice",
    /// with the same notes, has it.
    /// </summary>
    private static readonly (string Name, Entry[] Sounds)[] Categories =
    [
        (
            "Interface",
            [
                new(Sfx.Button, 0.45f, Click("Button", 1100)) { Interface = true },
                new(Sfx.Tick, 0.4f, Click("Tick", 1900)) { Interface = true },
                new(Sfx.Upgrade, 0.6f, Upgrade()) { Interface = true },
                new(Sfx.Reward, 0.6f, Chime("Reward", 0.1f, 523, 659, 784, 1047, 1319, 1568)) { Interface = true },
                new(Sfx.Refusal, 0.4f, Refusal()) { Interface = true },
                new(Sfx.Swish, 0.3f, Whoosh("Swish", 0.35f, 700, 3200)) { Interface = true },
                // The menus' own copies of a ride's sounds: the pools of the ride are muted over the menus.
                new(Sfx.Notice, 0.25f, Chime("Notice", 0.06f, 880, 1319)) { Interface = true },
                new(Sfx.GunPreview, 0.65f, Shot("GunPreview", 0.15f)) { Interface = true },
                new(Sfx.Ready, 0.25f, Chime("Ready", 0.06f, 880, 1319)),
                new(Sfx.Target, 0.3f, Chime("Target", 0.11f, 1175, 880, 1175)),
                new(Sfx.Warning, 0.3f, Beep("Warning", 988, 0.14f)),
                new(Sfx.StartLights, 0.45f, StartLights()),
                new(Sfx.Go, 0.45f, Beep("Go", 1175, 0.6f)),
            ]
        ),
        (
            "Motor",
            [
                new(Sfx.BaseSpeed, 0.6f, Engines[0].Climb()) { Loops = true },
                new(Sfx.MaxSpeed, 0.6f, Engines[0].Top()) { Loops = true },
                new(Sfx.Idle, 0.5f, Engines[0].Idle()) { Loops = true },
                new(Sfx.Brake, 0.3f, Tyres("Brake", 1.3f, squeal: 1)),
                new(Sfx.LightTurn, 0.07f, Tyres("LightTurn", 0.7f, squeal: 0.1f)),
                new(Sfx.Turn, 0.16f, Tyres("Turn", 1.1f, squeal: 0.6f)),
                new(Sfx.Drift, 0.3f, Tyres("Drift", 1.5f, squeal: 0.8f)),
                new(Sfx.Nitro, 0.5f, Nitro()) { Loops = true },
                new(Sfx.TurnBack, 0.5f, Tyres("TurnBack", 0.9f, squeal: 1.2f)),
                new(Sfx.Siren, 0.35f, Siren()) { Loops = true },
                new(Sfx.Bump, 0.7f, Bump(380), Bump(470), Bump(560)),
                new(Sfx.Crash, 0.9f, Crash()),
                new(Sfx.Jump, 0.6f, Whoosh("Jump", 1.4f, 1400, 260)),
            ]
        ),
        (
            "Chase",
            [
                new(Sfx.Coin, 0.45f, Chime("Coin", 0.07f, 1976, 2637)),
                new(Sfx.Checkpoint, 0.55f, Chime("Checkpoint", 0.08f, 784, 988, 1568)),
                new(Sfx.Radio, 0.5f, Squelch()),
                new(Sfx.Yelp, 0.35f, Yelp()),
                new(Sfx.Shot, 0.65f, Shot("Shot", 0.15f)),
                new(Sfx.Hit, 0.5f, Ping("Hit", 1150)),
                new(Sfx.Ricochet, 0.35f, Ricochet()),
                new(Sfx.Reload, 0.6f, Reload()),
                new(Sfx.Whistle, 0.6f, Whistle()),
            ]
        ),
        (
            "City",
            [
                new(Sfx.EnemyEngine, 0.55f, new EngineVoice("Enemy", 30, 175, 380, 0.4f).Top())
                {
                    Loops = true,
                    HeardWithin = 140,
                },
                new(Sfx.EnemyShot, 0.7f, Shot("EnemyShot", 0.3f)) { HeardWithin = 250 },
                new(Sfx.CarEngine, 0.3f, new EngineVoice("Car", 25, 64, 110, 0.1f).Top())
                {
                    Loops = true,
                    HeardWithin = 50,
                },
                new(Sfx.Horn, 0.6f, CarHorn(392, 0.5f), CarHorn(440, 0.25f), CarHorn(311, 0.7f)) { HeardWithin = 120 },
                new(Sfx.Rain, 0.3f, Rain()) { Loops = true },
                new(Sfx.Thunder, 0.8f, Thunder()),
                new(Sfx.PrayerCall, 0.6f, PrayerCall()) { Loops = true, HeardWithin = 300 },
            ]
        ),
    ];

    /// <summary>
    /// The enum's values come sorted, and a tune's number is used directly as its position here, so
    /// Tune must count up from 0 without gaps.
    /// </summary>
    private static readonly SoundClip[] Recordings = [.. Enum.GetValues<Tune>().Select(Tunes.Record)];

    /// <summary>A new selector for an effect. Where the effect has several takes, each play draws one.</summary>
    public static SFXSelector Effect(Sfx effect)
    {
        // Sfx.Brake, for example, gives category 1 and index 3. An effect that is missing from the
        // table gives -1 here, and the next line then throws.
        int category = Array.FindIndex(Categories, group => group.Sounds.Any(sound => sound.Effect == effect));
        int index = Array.FindIndex(Categories[category].Sounds, sound => sound.Effect == effect);
        return new SFXSelector { CategoryIndex = category, Index = index };
    }

    /// <summary>
    /// Each tune is registered with a single clip, so the first is the only choice.
    /// </summary>
    public static MusicSelector Music(Tune tune) => new() { index = (int)tune, clipIndex = ClipChoice.First };

    /// <summary>
    /// Takes the first clip only, so for Sfx.Horn this is the 392 hertz one and the other two are
    /// not drawn.
    /// </summary>
    public static SoundClip Clip(Sfx effect) => EntryOf(effect).Clips[0];

    public static SoundClip Clip(Tune tune) => Recordings[(int)tune];

    /// <summary>A source of its own for an effect, outside the audio manager's pools, at the effect's level and reach.</summary>
    public static SoundSource Source(Sfx effect, bool playsOnEnable = false)
    {
        var entry = EntryOf(effect);
        // The reach decides between flat and placed sound. Rain has none, so it is not spatial;
        // PrayerCall has 300, so it is fully spatial with distances of 30 and 300.
        return new SoundSource
        {
            Clip = entry.Clips[0],
            Volume = entry.Volume,
            Loops = entry.Loops,
            PlaysOnEnable = playsOnEnable,
            Spatial = entry.HeardWithin > 0 ? 1 : 0,
            MinDistance = entry.HeardWithin / 10,
            MaxDistance = entry.HeardWithin,
        };
    }

    /// <summary>Registers the sounds that the tables of bikes and guns name by path.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var engine in Engines)
        {
            // The methods themselves are handed over, not their results, so registering records no
            // clip.
            catalog.Add($"Sounds/Engines/{engine.Name}_Speed", engine.Climb);
            catalog.Add($"Sounds/Engines/{engine.Name}_MaxSpeed", engine.Top);
            catalog.Add($"Sounds/Engines/{engine.Name}_Idle", engine.Idle);
        }

        // Each pass of the loop has its own name and weight, so every stored function keeps the
        // gun it was made for.
        foreach (var (name, weight) in Guns)
            catalog.Add($"Sounds/Guns/{name}", () => Shot(name, weight));
    }

    /// <summary>Makes the effects ahead of their first use, which would otherwise be heard late.</summary>
    public static void PrepareEffects()
    {
        // All takes of an effect are prepared, not just the first. PrayerCall is left out, so its
        // clip is not made ready here, and the range's sounds are added because they have no entry
        // in the table. BootScene calls this on a worker thread.
        foreach (
            var clip in Enum.GetValues<Sfx>()
                .Except([Sfx.PrayerCall])
                .SelectMany(effect => EntryOf(effect).Clips)
                .Concat(RangeSounds.Effects)
        )
            clip.Prepare();
    }

    /// <summary>
    /// Both lists must keep the order of their source tables. Sorting or filtering either one here
    /// would leave the selectors pointing at the wrong sounds.
    /// </summary>
    public static SceneObject BuildManager() =>
        new SceneObject("Audio").With(
            new AudioMainManager
            {
                numberSound2D = 16,
                numberSound2DUI = 6,
                numberSound3D = 12,
                musicVolume = new Vector2(0.3f, 0.55f),
                MusicClips =
                [
                    .. Recordings.Select(clip => new AudioMainManager.MusicClipsDataStruct
                    {
                        name = clip.Name,
                        clips = [clip],
                    }),
                ],
                Sounds =
                [
                    .. Categories.Select(category => new AudioMainManager.PlaySoundsDataStruct
                    {
                        name = category.Name,
                        Sounds = [.. category.Sounds.Select(sound => sound.ToTableEntry())],
                    }),
                ],
            }
        );

    private static Entry EntryOf(Sfx effect) =>
        Categories.SelectMany(category => category.Sounds).Single(sound => sound.Effect == effect);

    /// <summary>
    /// The compiler accepts an entry without clips, but Clip and Source read the first one, so give
    /// at least one.
    /// </summary>
    private sealed record Entry(Sfx Effect, float Volume, params SoundClip[] Clips)
    {
        public bool Interface { get; init; }
        public bool Loops { get; init; }

        /// <summary>Above 0, the sound comes from a place in the world and carries this far.</summary>
        public float HeardWithin { get; init; }

        /// <summary>
        /// The distances follow the same rule as in Source, so that an effect carries equally far
        /// from a pool and from its own source; change both together.
        /// </summary>
        public AudioMainManager.PlaySoundDataStruct ToTableEntry() =>
            new()
            {
                name = Effect.ToString(),
                clips = [.. Clips],
                volume = Volume,
                UI = Interface,
                loop = Loops,
                _3D = HeardWithin > 0,
                spatialBlend = HeardWithin > 0 ? 1 : 0,
                minDistance = HeardWithin / 10,
                maxDistance = HeardWithin,
            };
    }
}
