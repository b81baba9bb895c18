/*
 * Scripts four levels whose chases are all won by shooting. Levels ties each name, look and place
 * to a script method, and Campaign splices the list into the story. A script first sets the start,
 * traffic, medal marks and advice, then adds its stages in the order of play. Routes are built
 * once per script and shared by the stages, the films and the start, so that all of them agree on
 * where things happen.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Gun season 1: armed robbers, and the Scorpion behind them.</summary>
internal static class ArmedAndDangerous
{
    /// <summary>
    /// Getaway rides in both TheGoldShop and TheScorpion, and all three fugitives here stand in the
    /// line-up that opens TheScorpion, so a change to one shows in each of those places.
    /// </summary>
    private static readonly Fugitive Getaway = new("Thief", "Street", 23);
    private static readonly Fugitive Henchman = new("Racer", "Trail", 23) { Pillion = "Gunman" };
    private static readonly Fugitive Scorpion = new("Scorpion", "Sport", 23) { Pillion = "Gunman" };

    public static LevelRecipe[] Levels { get; } =
    [
        new("Gun_1_1", Look.Dust, At(Terminal, Foundry, 90), WarningShot),
        new("Gun_1_2", Look.Day, At(Coppersmiths, Goldsmiths, 25), TheGoldShop),
        new("Gun_1_3", Look.Twilight, At(Library, TowerSquare, 20), ReturnFire),
        new("Gun_1_4", Look.Night, At(Bank, SunSquare, 40), TheScorpion),
    ];

    private static void WarningShot(LevelScript level)
    {
        // The with expression makes a copy, so the shared Smuggler preset keeps its own speed and
        // rides without a gunman elsewhere.
        var robbers = Fugitive.Smuggler with { Speed = 23, Pillion = "Gunman" };
        var lap = LapThrough(Terminal, Foundry, Silos, CustomsExit, EastGate, Hotel, FuelStation, PostOffice);
        level
            .Start(At(Goldsmiths, Terminal, 85))
            .Traffic(25)
            .Medals(gold: 70, silver: 95)
            .Advice("tip.aim", "tip.weave");

        level
            .Chase(robbers, lap, Catch.ByShooting(480))
            .Within(130)
            .OpensWith(
                Film.Cutscene(
                    new Shot(lap.Start, 3.2f, "armed")
                        .Camera(new(2.2f, 1.2f, -4.5f), new(1.8f, 1.3f, 14))
                        .Watching(new(0, 1.3f, 0), then: new(0, 1.3f, 19))
                        .Rider(robbers, 0, 0, speed: 6)
                        .Hearing(Sfx.Shot)
                )
            )
            .Radio(0.5f, Commander("cleared"), Partner("sights"))
            .Radio(22, Partner("weave"))
            .EndsInArrest();
    }

    private static void TheGoldShop(LevelScript level)
    {
        // Only the end is cut, by 10, so the ride still starts at Hotel but stops just short of
        // Goldsmiths. The citizen is placed from that end, and the lap of the chase begins at the
        // same junction.
        var toShop = RouteThrough(Hotel, FuelStation, PostOffice, Coppersmiths, Goldsmiths).Trimmed(0, 10);
        var lap = LapThrough(Goldsmiths, Potters, Cistern, Carpets, Bathhouse, SpiceMarket, Coppersmiths);
        level.Start(toShop.Start).Traffic(30).Medals(gold: 77, silver: 105).Advice("tip.corners", "tip.gun");
        level.Person("Citizen", toShop.End.Aside(9.8f).Turned(-130), "Wave");
        level.Reach(toShop).Within(45).Radio(0.5f, Station("brief"), You("onMyWay"));
        // This stage names no starting place: the thief waits near where the ride to the shop
        // ends. Move the end of toShop and the start of lap together, or the two stages come
        // apart.
        level
            .Chase(Getaway, lap, Catch.ByShooting(480))
            .Waiting()
            .Within(150)
            .Radio(0.3f, You("spotted"), Commander("crowds"))
            .EndsInArrest("caught");
    }

    private static void ReturnFire(LevelScript level)
    {
        // One route serves three uses: the player starts at its beginning, while the henchman and
        // the opening shot are both set 60 along it. Change both 60s together, or the film shows
        // him where the chase doesn't begin.
        var escape = RouteThrough([Museum, Library, TowerSquare, .. RingRoadPastTheMountain, EastGate]);
        level.Start(escape.Start).Traffic(35).Medals(gold: 79, silver: 110).Advice("tip.weave", "tip.aim");
        level
            .Chase(Henchman, escape.Trimmed(60), Catch.ByShooting(560))
            .Within(140)
            .OpensWith(Film.Cutscene(Shots.Getaway(escape.At(60), Henchman, "fire").Hearing(Sfx.Shot)))
            .Radio(0.5f, Station("brief"), Partner("aside"))
            .On(At(NorthGate, SchoolExit, 60), Cue.Radio(You("mirror"), Partner("bill")))
            .EndsInArrest("caught");
    }

    private static void TheScorpion(LevelScript level)
    {
        var lookoutsWay = RouteThrough(Bank, SunSquare, SouthGate, CementGate, EastGate, TowerGate, NorthGate);
        var lap = LapThrough(Bank, Museum, NorthGate, MountainGate, WestGate, SunSquare);
        level
            .Start(lookoutsWay.Start)
            .Traffic(30)
            .Medals(gold: 113, silver: 155)
            .Promotes(6)
            .Advice("tip.gun", "tip.weave");
        level
            .Chase(Getaway, lookoutsWay.Trimmed(60), Catch.ByShooting(240))
            .Within(85)
            .OpensWith(
                Film.Comic(
                    Shots.LineUp(At(Bank, Museum, 50), Scorpion, Getaway, Henchman, "bank"),
                    Shots.Briefing(lookoutsWay.Start, "orders")
                )
            )
            .EndsInArrest("empty");
        // The lookout can be caught anywhere along his way, so From sets a fixed place for the
        // second chase. It lies between SunSquare and Bank, the last and first junctions of the
        // lap.
        level
            .Chase(Scorpion, lap, Catch.ByShooting(560))
            .From(At(SunSquare, Bank, 130))
            .Within(150)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Scorpion, "sting").Hearing(Sfx.Shot)))
            .Radio(0.5f, Commander("finish"))
            .EndsInArrest("caught");
    }
}
