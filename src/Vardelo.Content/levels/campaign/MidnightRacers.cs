/*
 * Lays out street-race pursuits whose catch rule changes from leg to leg: tailing, touch or
 * cornering. The recipes hold the script methods, and a script fills in the LevelScript it is
 * given, sharing nothing with the others but the fixed fugitives. Later legs are joined on in one
 * of two ways: a leg with Waiting picks up at the junction where the previous route ended, while a
 * leg with From names a new place for itself. When editing a route, check the legs on either side
 * of it.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Chapter 2: street racers, and the Ghost who runs their races.</summary>
internal static class MidnightRacers
{
    /// <summary>
    /// Chased in two levels with different tailing figures, 70 in RedLight and 60 in NightRace, so
    /// a new speed here shifts the balance of both.
    /// </summary>
    private static readonly Fugitive Racer = Fugitive.Racer with { Speed = 23 };
    private static readonly Fugitive Stuntman = new("Racer", "Trail", 22);
    private static readonly Fugitive Pacer = new("Smuggler", "Street", 22);
    private static readonly Fugitive Ghost = new("Ghost", "Sport", 23);

    public static LevelRecipe[] Levels { get; } =
    [
        new("Level_2_1", Look.Day, At(Cinema, TowerSquare, 30), RedLight),
        new("Level_2_2", Look.Twilight, At(Foundry, Silos, 30), ShortCut),
        new("Level_2_3", Look.Night, At(TowerGate, TowerSquare, 90), NightRace),
        new("Level_2_4", Look.Fog, At(ParkGate, Fountain, 25), TheGhost),
    ];

    private static void RedLight(LevelScript level)
    {
        var lap = LapThrough(Cinema, TowerSquare, Hospital, PoliceStation, Hotel, SunSquare, ClockTower, Bakery, Bank);
        // Bank ends the lap and Cinema begins it, so this place lies on the closing stretch,
        // behind lap.Start. The briefing panel uses the same value to stay in step with the real
        // start.
        var start = At(Bank, Cinema, 70);
        level.Start(start).Traffic(85).Medals(gold: 90, silver: 120).Advice("tip.siren", "tip.close");
        level
            .Chase(Racer, lap, Catch.ByTailing(70))
            .Within(170)
            .OpensWith(
                Film.Comic(
                    Shots.LineUp(At(TowerSquare, TowerGate, 120).Turned(180), Ghost, Racer, Stuntman, "races"),
                    Shots.Portrait(At(Cinema, Hotel, 50), "Citizen", "Wave", "nearMiss"),
                    Shots.Briefing(start, "orders")
                )
            )
            .Radio(0.5f, Station("brief"), Partner("siren"))
            .Radio(35, You("weaving"), Commander("careful"))
            .EndsInArrest("caught");
    }

    private static void ShortCut(LevelScript level)
    {
        var trail = RouteThrough(
            EastGate,
            CargoExit,
            FuelStation,
            PostOffice,
            Terminal,
            Foundry,
            Silos,
            CementGate,
            SouthGate
        );
        var flight = RouteThrough(SouthGate, OldGate, WestGate, MountainGate, NorthGate, TowerGate);
        level.Start(trail.Start).Traffic(15).Medals(gold: 89, silver: 120).Advice("tip.ramps", "tip.nitro");
        // The second and fourth ramps touch Depot and FactoryExit, which the trail doesn't list,
        // so check them by hand when the trail changes.
        level
            .Ramp(At(EastGate, CargoExit, 62))
            .Ramp(At(Depot, FuelStation, 45))
            .Ramp(At(Terminal, Foundry, 45))
            .Ramp(At(FactoryExit, SouthGate, 35));

        level
            .Checkpoints(trail, count: 6)
            .Within(110)
            .Radio(0.5f, Station("brief"))
            .On(At(FuelStation, PostOffice, 40), Cue.Radio(You("landed"), Partner("paperwork")));
        // The flight starts at SouthGate, where the trail ends, but its first 330 is cut off, so
        // the Stuntman waits well beyond the end of the trail instead of beside it.
        level
            .Chase(Stuntman, flight.Trimmed(330), Catch.ByTouch)
            .Waiting()
            .Within(85)
            .Radio(0.3f, You("spotted"), Partner("level"))
            .EndsInArrest("caught");
    }

    private static void NightRace(LevelScript level)
    {
        // The spread puts StadiumExit in front of the shared ring-road list, which makes it the
        // start of the ring; the player's start lies on the stretch leading to it.
        var ring = LapThrough([StadiumExit, .. RingRoadPastTheMountain]);
        var start = At(EastGate, StadiumExit, 30);
        var lastLeg = LapThrough(NorthGate, SunSquare, WestGate, MountainGate);
        level.Start(start).Traffic(20).Medals(gold: 95, silver: 125).Advice("tip.nitro", "tip.upgrade");
        level
            .Chase(Pacer, ring, Catch.ByTouch)
            .Within(100)
            .OpensWith(Film.Cutscene(Shots.Getaway(ring.Start, Pacer, "go"), Shots.SettingOff(start, "uninvited")))
            .Radio(0.5f, Station("brief"))
            .EndsInArrest("second");
        // The level goes on after the first arrest, so this leg needs its own From near NorthGate,
        // where lastLeg begins.
        level
            .Chase(Racer, lastLeg, Catch.ByTailing(60))
            .From(At(SchoolExit, NorthGate, 95))
            .Within(130)
            .OpensWith(Film.Cutscene(Shots.Getaway(lastLeg.Start, Racer, "leader")))
            .Radio(20, Partner("lead"))
            .EndsInArrest("caught");
    }

    private static void TheGhost(LevelScript level)
    {
        // Only the far end is cut, by 20, so tip.Start is still at Museum. With firstWay trimmed
        // by 25 from Nightingale, the Ghost waits 20 + 25 = 45 beyond the place to reach.
        var tip = RouteThrough(Museum, School, ParkGate, Fountain, Nightingale).Trimmed(0, 20);
        var firstWay = RouteThrough(
            Nightingale,
            RoseGarden,
            Teahouse,
            ClockTower,
            SunSquare,
            EastGate,
            TowerGate,
            NorthGate
        );
        // Starts at Teahouse, the third junction of firstWay, so the two routes meet where the
        // Ghost turns off. Keep that junction in both.
        var secondWay = RouteThrough(
            Teahouse,
            Bathhouse,
            CaravanExit,
            OldGate,
            SouthGate,
            CementGate,
            EastGate,
            TowerGate,
            NorthGate
        );
        var lastWay = RouteThrough(
            SouthGate,
            PostOffice,
            Coppersmiths,
            ClockTower,
            Bakery,
            ParkGate,
            School,
            Shrine,
            Cypress
        );
        level.Start(tip.Start).Traffic(30).Medals(gold: 135, silver: 180).Promotes(2).Advice("tip.map", "tip.corners");
        level
            .Reach(tip)
            .Within(50)
            .OpensWith(
                Film.Comic(
                    Shots.Portrait(At(Fountain, Shrine, 60), "Ghost", "ArmsFolded", "legend"),
                    Shots.Briefing(tip.Start, "tipOff")
                )
            )
            .Radio(0.5f, Station("park"));
        // The "turned" cue lies between Teahouse and Bathhouse, a stretch that secondWay lists and
        // firstWay doesn't, so it belongs to the switched route.
        level
            .Chase(Ghost, firstWay.Trimmed(25), Catch.ByTailing(40))
            .Waiting()
            .Switching(at: 6, secondWay)
            .Within(110)
            .Radio(0.3f, You("there"))
            .On(At(Teahouse, Bathhouse, 40), Cue.Radio(Station("turned")));
        // The two 50s have to match: the film shows the Ghost at lastWay.At(50), and the pursuit
        // then begins from the same spot, 50 ahead of From.
        level
            .Chase(Ghost, lastWay.Trimmed(50), Catch.ByCornering)
            .From(lastWay.Start)
            .Within(110)
            .OpensWith(Film.Cutscene(Shots.Getaway(lastWay.At(50), Ghost, "slips")))
            .Radio(0.5f, Commander("sealed"))
            .EndsInArrest("caught");
    }
}
