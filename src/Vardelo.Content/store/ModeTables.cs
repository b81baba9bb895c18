/*
 * Builds the records of the game modes from their JSON tables, one public method for each file.
 * Chapters and gun mission seasons share the Chapter converter, while time trial tracks and
 * shooting games share MiniGame. Tables name bikes by text, but the records want positions, so
 * Bikes looks each name up in the bikeNames given to the constructor. That array must be in the
 * same order as the player's bikes, or each mode would allow the wrong ones.
 */
using static Vardelo.DataBaseManager;
using static Vardelo.DataBaseManager.GamesBDClass;
using static Vardelo.ScrLeaderboardManager;

namespace Vardelo.Content;

/// <summary>Reads the chapters, seasons, tracks, ranges and maps. An entry's name is also its template's and its picture's.</summary>
internal sealed class ModeTables(string[] bikeNames)
{
    /// <summary>
    /// The root of this file is the list itself, whereas the other modes wrap theirs in an object
    /// with a required level.
    /// </summary>
    public LevelCategoryDataStruct[] Chapters() => TableEntry.Read("chapters.json", table => table.List(Chapter));

    /// <summary>
    /// A season has the same fields as a chapter, so a field added to Chapter must be added to both
    /// files.
    /// </summary>
    public GunMissionsClass GunMissions() =>
        TableEntry.Read(
            "gun-missions.json",
            table => new GunMissionsClass
            {
                neededLevel = table["playerLevel"].Int,
                Seasons = table["seasons"].List(Chapter),
            }
        );

    /// <summary>
    /// The three medals and the bikes of each track are added in Track, on top of what MiniGame
    /// reads.
    /// </summary>
    public PistTimeTrialClass TimeTrial() =>
        TableEntry.Read(
            "time-trial.json",
            table => new PistTimeTrialClass
            {
                neededLevel = table["playerLevel"].Int,
                header = table["title"].Text,
                nameInResourceHUD = table["hud"].String,
                Games = table["tracks"].List(Track),
            }
        );

    /// <summary>
    /// Static because these games list no bikes and so need no bikeNames.
    /// </summary>
    public static SiblClass ShootingRange() =>
        TableEntry.Read(
            "shooting-range.json",
            table => new SiblClass
            {
                neededLevel = table["playerLevel"].Int,
                header = table["title"].Text,
                Games = table["games"].List(MiniGame<SiblClass.GameDBClass>),
            }
        );

    /// <summary>
    /// One file feeds two records, and both are made in the same read because each read must use
    /// every field of the file.
    /// </summary>
    public (FreerideClass Maps, FreeRideClass Budget) FreeRide() =>
        TableEntry.Read(
            "free-ride.json",
            table =>
                (
                    new FreerideClass { neededLevel = table["playerLevel"].Int, Games = table["maps"].List(Map) },
                    new FreeRideClass
                    {
                        freeRideDailyTime = table["dailySeconds"].Float,
                        freeTimeForNewUSer = table["firstRideSeconds"].Float,
                    }
                )
        );

    /// <summary>
    /// The name is stored twice, as the level's own and as its picture's; the text shown to the
    /// player comes from the title.
    /// </summary>
    private static LevelDataStruct Level(TableEntry level) =>
        new()
        {
            name = level["name"].String,
            imgInResource = level["name"].String,
            nameOfLevel = level["title"].Text,
            descriptionLevelInfo = level["description"].Text,
            CoinReward = level["coins"].Int,
            XP = level["xp"].Int,
            TimeOffGift = level["freeRideSeconds"].Int,
        };

    /// <summary>
    /// Fills what the mini-game records have in common and leaves the rest to the caller. A
    /// misspelt board name throws, as Choice accepts only the exact names of the enum.
    /// </summary>
    private static T MiniGame<T>(TableEntry game)
        where T : MiniGameRecord, new() =>
        new()
        {
            // The table's name goes to the resource members, while the member called name receives
            // the translated title. Code that looks up assets must not use the latter.
            resourceName = game["name"].String,
            nameInResourceImgGame = game["name"].String,
            name = game["title"].Text,
            descriptionLevelInfo = game["description"].Text,
            LeaderboardName = game["board"].Choice<LeaderBoardState>(),
            pricePlay = game["playPrice"].Int,
            bought = true,
        };

    /// <summary>
    /// Times are whole seconds: 62 is accepted, 62.5 throws.
    /// </summary>
    private static PistTimeTrialClass.RewardDataClass Medal(TableEntry medal) =>
        new() { value = medal["seconds"].Int, rewardCoin = medal["coins"].Int };

    /// <summary>
    /// An instance method, unlike Level, because Bikes needs the bike names.
    /// </summary>
    private LevelCategoryDataStruct Chapter(TableEntry chapter) =>
        new()
        {
            name = chapter["name"].String,
            header = chapter["title"].Text,
            neededLevel = chapter["playerLevel"].Int,
            vehiclesAllowUsing = Bikes(chapter),
            levels = chapter["levels"].List(Level),
        };

    private PistTimeTrialClass.GameDBClass Track(TableEntry entry)
    {
        // The shared fields come first, then those that only a time trial has are set on the same
        // object.
        var track = MiniGame<PistTimeTrialClass.GameDBClass>(entry);
        track.motorList = Bikes(entry);
        track.percentGoldHacked = entry["cheatingBelowGoldPercent"].Int;
        track.GoldState = Medal(entry["gold"]);
        track.SilverState = Medal(entry["silver"]);
        track.BoronzeState = Medal(entry["bronze"]);
        return track;
    }

    /// <summary>
    /// KEY holds the table's name, which also finds the picture; name holds the translated title.
    /// </summary>
    private FreerideClass.GameDBClass Map(TableEntry map) =>
        new()
        {
            KEY = map["name"].String,
            name = map["title"].Text,
            descriptionLevelInfo = map["description"].Text,
            spr = Assets.Find<Picture>($"GameTypes/FreeRide/Imgs/{map["name"].String}"),
            motorList = Bikes(map),
        };

    /// <summary>
    /// With bikeNames A, B, C the text "C" becomes index 2, and a name not among them throws with
    /// the list of valid ones. The indexes hold only as long as the player's bikes keep their
    /// order.
    /// </summary>
    private MotoSelectorClass[] Bikes(TableEntry entry) =>
        entry["bikes"].List(bike => new MotoSelectorClass { index = bike.IndexIn(bikeNames) });
}
