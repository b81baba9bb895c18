using static Vardelo.CinematicManager;

namespace Vardelo.Content;

/// <summary>The words in which a level is written: where it starts, what stands in its streets, and its missions in order.</summary>
public sealed class LevelScript
{
    private readonly LevelController level = new() { densityTraffic = 40 };
    private readonly List<MissionScript> missions = [];
    private readonly List<Gap> roadblocks = [];
    private (float Gold, float Silver) medalSeconds;

    internal LevelScript(string name, Look look, bool snows)
    {
        Root = new SceneObject(name).With(new SnowChance(snows ? 100 : 0), LevelLooks.Of(look), level);
        level.LevelName = TitleOf(name);
    }

    /// <summary>The level's tree, for whatever these words do not cover.</summary>
    public SceneObject Root { get; }
    internal Fugitive? FirstFugitive { get; private set; }

    public LevelScript Start(Place place)
    {
        level.startPointPosition = Put(new SceneObject("Start"), place);
        return this;
    }

    /// <summary>The chance, in percent, that a car appears wherever one could.</summary>
    public LevelScript Traffic(int percent)
    {
        level.densityTraffic = percent;
        return this;
    }

    /// <summary>The most seconds that the whole level may take for gold and for silver.</summary>
    public LevelScript Medals(float gold, float silver)
    {
        medalSeconds = (gold, silver);
        return this;
    }

    /// <summary>Winning brings this rank.</summary>
    public LevelScript Promotes(int rank)
    {
        level.GoldState.earnedRank = level.SilverState.earnedRank = level.BoronzeState.earnedRank = rank;
        return this;
    }

    /// <summary>Tips for the win page, which shows one of them.</summary>
    public LevelScript Advice(params string[] keys)
    {
        var commander = Assets.Find<Picture>("Characters/Imgs/Commander");
        level.AdviceMessages =
        [
            .. keys.Select(key => new LevelController.AdviceMessageDataStruct
            {
                name = key,
                message = Text(key),
                img = commander,
            }),
        ];
        return this;
    }

    /// <summary>Stands anything in the street for the length of the level.</summary>
    public SceneObject Put(SceneObject prop, Place place) => Root.Attach(prop.At(place));

    public LevelScript Person(string figure, Place place, string gesture = "Stand")
    {
        Put(Cast.Person(figure, gesture), place);
        return this;
    }

    public LevelScript Parked(CarKind kind, Place place)
    {
        Put(Obstacles.Parked(kind), place);
        return this;
    }

    public LevelScript Ramp(Place foot)
    {
        Root.Attach(Content.Ramp.Build(foot));
        return this;
    }

    public LevelScript Spikes(Place place)
    {
        Put(Obstacles.Spikes(), place);
        return this;
    }

    /// <summary>Closes a road but for one gap. The routes of the missions that follow are bent through it.</summary>
    public LevelScript Roadblock(Junction from, Junction toward, float distance, float gapAt)
    {
        var middle = CityPlan.At(from, toward, distance);
        Put(Obstacles.Roadblock(CityPlan.RoadBetween(from, toward).Kind.Width, gapAt), middle);
        roadblocks.Add(new Gap(middle, gapAt));
        return this;
    }

    /// <summary>A mission: follow a line on the road to its end.</summary>
    public MissionScript Reach(Route way) => Add("Reach").Guided(way).ToPlace(way.End);

    /// <summary>A mission: ride a line through checkpoints that are spread evenly along it, in order.</summary>
    public MissionScript Checkpoints(Route way, int count) =>
        Add("Checkpoints")
            .Guided(way)
            .ThroughCheckpoints([.. Threaded(way).Every(way.Length / count).Skip(1)], inOrder: true);

    /// <summary>A mission: visit every place, in any order. The arrow shows the nearest.</summary>
    public MissionScript Search(params Place[] places) => Add("Search").ThroughCheckpoints(places, inOrder: false);

    /// <summary>A mission: pick someone up so far along a line, and set them down at its end.</summary>
    public MissionScript Carry(string figure, Route way, float pickUpAt) =>
        Add("Carry").Guided(way).WithPassenger(figure, Threaded(way).Trimmed(pickUpAt));

    /// <summary>A mission: catch a fugitive who sets off along a route. He escapes at its end; round a lap he never does.</summary>
    public MissionScript Chase(Fugitive fugitive, Route route, Catch how)
    {
        FirstFugitive ??= fugitive;
        return Add("Enemy").After(fugitive, route, how);
    }

    /// <summary>The level's own text "Level_1_1.key", or else the shared "level.key".</summary>
    internal string Text(string key) => Texts.Get(TextId(key));

    internal string TextId(string key) =>
        Texts.All.ContainsKey($"{Root.Name}.{key}") ? $"{Root.Name}.{key}" : $"level.{key}";

    internal Route Threaded(Route route) => Gap.Thread(route, roadblocks);

    internal SceneObject Finish()
    {
        level.missions = [.. missions.Select(script => new LevelController.MissionData { mission = script.Mission })];
        level.LevelTime = missions.Sum(script => script.Mission.MissionTime.missionTime);
        level.GoldState.percent = PercentLeftAfter(medalSeconds.Gold);
        level.SilverState.percent = PercentLeftAfter(medalSeconds.Silver);
        // The page is painted while the level starts, so that no comic waits for it, even one in the first frame.
        var films = missions.SelectMany(script => script.Mission.cinematicsIntro.Concat(script.Mission.cinematicsEnd));
        if (films.Any(film => film.type == CinematicTypeEnum.ComicMotion))
            FilmFrames.PaintPageAhead();
        return Root;
    }

    private static string TitleOf(string name)
    {
        var store = DataBaseManager.Instance;
        var records = store
            .levelCategoryData.Concat(store.GamesDB.MissionsGun.Seasons)
            .SelectMany(chapter => chapter.levels);
        return records.FirstOrDefault(record => record.name == name)?.nameOfLevel ?? Texts.Get($"{name}.title");
    }

    private int PercentLeftAfter(float seconds) => (int)(100 - 100 * seconds / level.LevelTime);

    private MissionScript Add(string kind)
    {
        var script = new MissionScript(
            this,
            Root.Attach(new SceneObject($"Mission{missions.Count + 1}_{kind}") { On = false })
        );
        missions.Add(script);
        return script;
    }
}
