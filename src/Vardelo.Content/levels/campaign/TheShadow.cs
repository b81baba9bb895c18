/*
 * Scripts the pursuits that lead up to the Shadow, from a single chase with a decoy route to a
 * finale in three legs. Levels ties recipes to script methods, and each script builds its routes
 * first because starts, parked cars, films and chases are all placed from them. The same distance
 * along a route is often written in both the film and the chase, so that the fugitive rides off
 * from where the film showed him. Those pairs have to be changed together.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Chapter 5: the Shadow, for whom every other gang was working.</summary>
internal static class TheShadow
{
    private static readonly Fugitive Magpie = Fugitive.Boss with { Speed = 28 };
    private static readonly Fugitive Bookkeeper = new("Thief", "Trail", 28);
    /// <summary>
    /// Chased in Blackout and seen again in the line-up that opens LastChase, so a different rider
    /// here shows in both levels.
    /// </summary>
    private static readonly Fugitive Saboteur = Fugitive.Racer with { Speed = 29 };
    private static readonly Fugitive Bodyguard = new("Smuggler", "Street", 28) { Pillion = "Gunman" };
    private static readonly Fugitive Shadow = new("Shadow", "Sport", 29);

    /// <summary>
    /// Snow is set on the recipe and not in the script, so ColdTrail itself gives no sign of it.
    /// </summary>
    public static LevelRecipe[] Levels { get; } =
    [
        new("Level_5_1", Look.Dust, At(WestGate, Teahouse, 40), Jailbreak),
        new("Level_5_2", Look.Day, At(Pomegranate, Fountain, 20), ColdTrail) { Snows = true },
        new("Level_5_3", Look.Night, At(CargoExit, Depot, 30), Blackout),
        new("Level_5_4", Look.Twilight, At(PostOffice, SunSquare, 40), LastChase),
    ];

    private static void Jailbreak(LevelScript level)
    {
        var feint = RouteThrough(WestGate, Teahouse, ClockTower, SunSquare, EastGate, TowerGate, NorthGate);
        // Begins at ClockTower, the third junction of the feint, which is where the two routes can
        // join. It ends at WestGate, where the feint began, so the Magpie comes full circle.
        var home = RouteThrough(
            ClockTower,
            Coppersmiths,
            SpiceMarket,
            Bathhouse,
            Carpets,
            Cistern,
            Potters,
            PottersExit,
            SouthGate,
            CementGate,
            EastGate,
            TowerGate,
            NorthGate,
            MountainGate,
            WestGate
        );
        level.Start(feint.Start).Traffic(50).Medals(gold: 79, silver: 100).Advice("tip.corners", "tip.upgrade");
        // The feint's first stretch also runs from WestGate to Teahouse, so 60 along it puts the
        // van level with the Magpie's trimmed start, and right: 11 moves it off his line.
        level.Parked(CarKind.Van, At(WestGate, Teahouse, 60, right: 11).Turned(20));
        // The "bazaar" cue lies on the first stretch of home, which the feint doesn't use, so it
        // is reached by following the switch.
        level
            .Chase(Magpie, feint.Trimmed(60), Catch.ByTailing(85))
            .Switching(at: 6, home)
            .Within(145)
            .OpensWith(
                Film.Cutscene(
                    Shots.Getaway(feint.At(60), Magpie, "sprung").Hearing(Sfx.Whistle),
                    Shots.SettingOff(feint.Start, "again")
                )
            )
            .Radio(0.5f, Station("brief"))
            .On(At(ClockTower, Coppersmiths, 40), Cue.Radio(Partner("bazaar")))
            .EndsInArrest("talks");
    }

    private static void ColdTrail(LevelScript level)
    {
        var flight = RouteThrough(
            Bakery,
            Pomegranate,
            Fountain,
            ParkGate,
            School,
            Museum,
            Library,
            AirportExit,
            NorthGate,
            ShrineExit,
            Shrine,
            Cypress,
            Nightingale,
            RoseGarden,
            Teahouse,
            WestGate,
            OrchardExit,
            MountainGate
        );
        level.Start(flight.Start).Traffic(25).Medals(gold: 89, silver: 110).Advice("tip.corners", "tip.map");
        // Placed from flight.End, so the police car moves with the last junction. Trimmed(50) in
        // the chase cuts the beginning of the route and leaves this end alone.
        level.Parked(CarKind.Police, flight.End.Ahead(12).Aside(4).Turned(70));
        // Catch.ByCornering takes no figure, and the routes it is used with are made by
        // RouteThrough, not LapThrough: the pursuit needs a path with an end.
        level
            .Chase(Bookkeeper, flight.Trimmed(50), Catch.ByCornering)
            .Within(130)
            .OpensWith(
                Film.Comic(
                    Shots.Portrait(At(Fountain, Shrine, 60), "Thief", "ArmsFolded", "ledgers"),
                    Shots.Briefing(flight.Start, "orders")
                )
            )
            .Radio(0.5f, Station("brief"))
            .On(At(AirportExit, NorthGate, 60), Cue.Radio(Station("airport")))
            .On(At(WestGate, GardenExit, 50), Cue.Radio(Partner("pass")))
            .EndsInArrest("caught");
    }

    private static void Blackout(LevelScript level)
    {
        // Indexes 1 and 2 are used again for the radio cues, so reordering these places would tie
        // the "cable" and "hospital" lines to other substations.
        Place[] substations =
        [
            At(Depot, FuelStation, 70),
            At(Foundry, FactoryExit, 80),
            At(Terminal, PostOffice, 70),
            At(Bank, Cinema, 65),
        ];
        var lap = LapThrough(TowerSquare, TowerGate, EastGate, SunSquare, Cinema);
        level
            .Start(At(CargoExit, Depot, 25))
            .Traffic(30)
            .Medals(gold: 81, silver: 110)
            .Advice("tip.search", "tip.nitro");
        level
            .Search(substations)
            .Within(80)
            .Radio(0.5f, Station("brief"))
            .On(substations[1], Cue.Radio(You("cable")))
            .On(substations[2], Cue.Radio(Station("hospital")));
        // From lies between Cinema and TowerSquare, the last and first junctions of the lap, so
        // the player comes up behind the spot where the Saboteur sets off.
        level
            .Chase(Saboteur, lap, Catch.ByTailing(50))
            .From(At(Cinema, TowerSquare, 90))
            .Within(110)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Saboteur, "saboteur")))
            .Radio(0.5f, Commander("last"))
            .EndsInArrest("caught");
    }

    private static void LastChase(LevelScript level)
    {
        // FactoryExit comes first because the start below lies on the stretch from SouthGate, the
        // lap's last junction, to FactoryExit.
        var works = LapThrough(FactoryExit, CementGate, EastGate, SunSquare, SouthGate);
        var gardens = LapThrough(WestGate, MountainGate, NorthGate, SunSquare);
        var flight = RouteThrough(
            Bank,
            Museum,
            NorthGate,
            TowerGate,
            TowerSquare,
            Hospital,
            PoliceStation,
            Depot,
            FuelStation,
            PostOffice,
            SunSquare
        );
        var start = At(SouthGate, FactoryExit, 110);
        level.Start(start).Traffic(30).Medals(gold: 121, silver: 160).Promotes(5).Advice("tip.proud");
        // Parked on the level and not on a leg, though it stands at the end of the route that the
        // third leg uses.
        level.Parked(CarKind.Police, flight.End.Ahead(10).Aside(5).Turned(70));
        // The limits of the three legs add up to 120 + 90 + 100 = 310, against 160 for silver, so
        // a longer leg also calls for a look at the medals.
        level
            .Chase(Fugitive.Heavy with { Speed = 22 }, works, Catch.ByRamming(45))
            .Within(120)
            .OpensWith(
                Film.Comic(
                    Shots.LineUp(At(SunSquare, PostOffice, 90), Shadow, Bodyguard, Saboteur, "unmasked"),
                    Shots.Briefing(start, "orders")
                )
            )
            .Radio(0.5f, Partner("ram"))
            .EndsInArrest("one");
        // The gardens lap has no junction in common with the end of the first leg by design of its
        // list, so From places this leg on the road into WestGate, where the lap starts.
        level
            .Chase(Bodyguard, gardens, Catch.ByTailing(35))
            .From(At(CaravanExit, WestGate, 110))
            .Within(90)
            .OpensWith(Film.Cutscene(Shots.Getaway(gardens.Start, Bodyguard, "guard").Hearing(Sfx.Shot)))
            .EndsInArrest("two");
        // The player begins at the untrimmed start and the Shadow 60 further on, the same 60 at
        // which the getaway is filmed.
        level
            .Chase(Shadow, flight.Trimmed(60), Catch.ByCornering)
            .From(flight.Start)
            .Within(100)
            .OpensWith(Film.Cutscene(Shots.Getaway(flight.At(60), Shadow, "alone")))
            .Radio(0.5f, Commander("square"))
            .On(At(FuelStation, PostOffice, 40), Cue.Radio(Station("watching")))
            .EndsInArrest("caught");
    }
}
