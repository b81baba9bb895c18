/*
 * Scripts the four levels about the stolen cup: a tailing chase, a search for clues, a ramming
 * chase round a lap, and a finale in three stages. Levels pairs each script method with its name,
 * look and place, and Campaign splices the list into the story. Each script sets the start,
 * traffic and medals, then adds stages in the order of play. The routes and arrays at the top of a
 * script are shared by its stages, films and cues, so an edit there reaches all of them.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Chapter 3: the museum's golden cup, stolen for the Collector.</summary>
internal static class GoldenCup
{
    private static readonly Fugitive Courier = new("Thief", "Sport", 25);
    private static readonly Fugitive Driver = Fugitive.Smuggler with { Speed = 25 };
    private static readonly Fugitive Collector = new("Collector", "Heavy", 25);

    public static LevelRecipe[] Levels { get; } =
    [
        new("Level_3_1", Look.Night, At(Bank, Museum, 60), MuseumAlarm),
        new("Level_3_2", Look.Day, At(Goldsmiths, MosqueSquare, 60), ScatteredClues),
        new("Level_3_3", Look.Dust, At(Depot, Silos, 30), TheHeavy),
        new("Level_3_4", Look.Twilight, At(Nightingale, Cypress, 20), TheCollector),
    ];

    private static void MuseumAlarm(LevelScript level)
    {
        var escape = RouteThrough(
            Bank,
            Museum,
            Library,
            TowerSquare,
            Hospital,
            StadiumExit,
            CementGate,
            SouthGate,
            OldGate,
            WestGate,
            MountainGate,
            NorthGate
        );
        level.Start(escape.Start).Traffic(35).Medals(gold: 85, silver: 110).Advice("tip.close", "tip.upgrade");
        level.Parked(CarKind.Police, At(Bank, Museum, 120, right: 11));
        // The film shows the courier 60 along the escape, where his trimmed route begins, and then
        // the officer at its start. The spurt and the partner's line about it share one trigger
        // place, so they come together.
        level
            .Chase(Courier, escape.Trimmed(60), Catch.ByTailing(75))
            .Within(140)
            .OpensWith(
                Film.Cutscene(
                    Shots.Getaway(escape.At(60), Courier, "alarm").Hearing(Sfx.Whistle),
                    Shots.SettingOff(escape.Start, "answer")
                )
            )
            .Radio(0.5f, Station("brief"), Commander("priceless"))
            .On(At(StadiumExit, EastGate, 60), Cue.Spurt(38), Cue.Radio(Partner("spurt")))
            .EndsInArrest("decoy");
    }

    private static void ScatteredClues(LevelScript level)
    {
        // The order matters beyond the search: indexes 1, 3 and 4 carry the velvet, crate and
        // ticket lines. A clue put in at the front would shift each line to the place before its
        // own, so update the indexes with the array.
        Place[] clues =
        [
            At(ClockTower, Teahouse, 80),
            At(SpiceMarket, MosqueSquare, 60),
            At(Cistern, Potters, 110),
            At(Terminal, Foundry, 75),
            At(Depot, PoliceStation, 75),
            At(School, Shrine, 50),
        ];
        level
            .Start(At(SunSquare, ClockTower, 70))
            .Traffic(45)
            .Medals(gold: 85, silver: 115)
            .Advice("tip.search", "tip.map");
        level
            .Search(clues)
            .Within(170)
            .Radio(0.5f, Commander("brief"), Partner("map"))
            .On(clues[1], Cue.Radio(You("velvet")))
            .On(clues[3], Cue.Radio(You("crate")))
            .On(clues[4], Cue.Radio(You("ticket")))
            .ClosesWith(Film.Comic(Shots.Portrait(At(Silos, Depot, 60), "Heavy", "ArmsFolded", "name")));
    }

    private static void TheHeavy(LevelScript level)
    {
        var lap = LapThrough(CustomsExit, CementGate, SouthGate, PostOffice, SunSquare, EastGate);
        level
            .Start(At(CargoExit, CustomsExit, 90))
            .Traffic(20)
            .Medals(gold: 78, silver: 100)
            .Advice("tip.ram", "tip.body");
        // Uses the shared Heavy preset unchanged, so edits to the preset reach this level. The
        // later radio line is set by time, 25, and not by place, as a lap passes the same places
        // again.
        level
            .Chase(Fugitive.Heavy, lap, Catch.ByRamming(80))
            .Within(200)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Fugitive.Heavy, "cart")))
            .Radio(0.5f, Station("deaf"), Commander("ram"))
            .Radio(25, Partner("runUp"))
            .EndsInArrest("caught");
    }

    private static void TheCollector(LevelScript level)
    {
        var errand = RouteThrough(Hotel, SunSquare, WestGate, MountainGate, NorthGate, TowerGate, EastGate);
        // Ends at RoseGarden, where flight begins, so the last chase can follow on from the ride
        // to the villa. Change that junction in both routes or in neither.
        var toVilla = RouteThrough(NorthGate, SchoolExit, School, Shrine, Cypress, Nightingale, RoseGarden);
        var flight = RouteThrough(
            RoseGarden,
            Pomegranate,
            Bakery,
            Bank,
            Cinema,
            Hotel,
            FuelStation,
            Foundry,
            Silos,
            CustomsExit
        );
        level
            .Start(errand.Start)
            .Traffic(40)
            .Medals(gold: 89, silver: 120)
            .Promotes(3)
            .Advice("tip.corners", "tip.upgrade");
        // Placed 12 beyond the end of the Collector's flight, so it moves with that route's last
        // junction.
        level.Parked(CarKind.Police, flight.End.Ahead(12).Aside(4).Turned(70));
        level
            .Chase(Driver, errand.Trimmed(120), Catch.ByTouch)
            .Within(90)
            .OpensWith(
                Film.Comic(
                    Shots.Portrait(At(Cypress, Nightingale, 50), "Collector", "ArmsFolded", "collector"),
                    Shots.Briefing(errand.Start, "orders")
                )
            )
            .EndsInArrest("address");
        // The driver can be caught anywhere on his errand, so From sets a fixed start for the ride
        // to the villa.
        level.Checkpoints(toVilla, count: 4).From(toVilla.Start).Within(45).Radio(0.5f, Station("villa"));
        // The Collector waits 30 along flight, near where the checkpoints end, so this stage needs
        // no From. The three limits, 90, 45 and 100, add up to 235, against a silver mark of 120.
        level
            .Chase(Collector, flight.Trimmed(30), Catch.ByCornering)
            .Waiting()
            .Within(100)
            .Radio(0.3f, You("running"), Commander("customs"))
            .On(At(Foundry, Silos, 40), Cue.Radio(Partner("gates")))
            .EndsInArrest("caught");
    }
}
