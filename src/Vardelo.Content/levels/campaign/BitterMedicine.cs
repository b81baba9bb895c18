/*
 * Scripts the four levels of the fake medicine story: a tailing chase, a ride with a passenger, a
 * run through obstacles that ends in a chase, and a search followed by the last chase. Levels
 * pairs each script with its name, look and place for Campaign to splice in. Each script sets the
 * start, traffic and medals, and adds its stages in the order of play. Later stages either wait
 * where the ride before them ended or name a starting place with From.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Chapter 4: fake medicine, and the man they call the Doctor.</summary>
internal static class BitterMedicine
{
    private static readonly Fugitive Courier = new("Smuggler", "Commuter", 27);
    private static readonly Fugitive Storekeeper = new("Thief", "Trail", 27);
    /// <summary>
    /// The string "Doctor" used by Carry and Portrait below names a person and isn't tied to this
    /// field, so changing the fugitive leaves those figures as they are.
    /// </summary>
    private static readonly Fugitive Doctor = new("Quack", "Street", 27) { Pillion = "Gunman" };

    public static LevelRecipe[] Levels { get; } =
    [
        new("Level_4_1", Look.Storm, At(ClockTower, Teahouse, 40), RainyDelivery),
        new("Level_4_2", Look.Day, At(Shrine, School, 20), UrgentCure),
        new("Level_4_3", Look.Fog, At(FuelStation, Depot, 30), Roadblock),
        new("Level_4_4", Look.Night, At(Carpets, Bathhouse, 25), TheDoctor),
    ];

    private static void RainyDelivery(LevelScript level)
    {
        var round = RouteThrough(
            SunSquare,
            ClockTower,
            Teahouse,
            RoseGarden,
            GardenExit,
            MountainGate,
            NorthGate,
            Museum,
            Bank,
            Cinema,
            Hotel,
            EastGate,
            CementGate,
            SouthGate,
            OldGate,
            WestGate
        );
        level.Start(round.Start).Traffic(35).Medals(gold: 84, silver: 110).Advice("tip.close", "tip.corners");
        // The comic goes from the Doctor to his gang and then to a briefing at round.Start, so its
        // last picture is where play begins. The courier sets off 60 ahead of that.
        level
            .Chase(Courier, round.Trimmed(60), Catch.ByTailing(85))
            .Within(140)
            .OpensWith(
                Film.Comic(
                    Shots.Portrait(At(Hospital, PoliceStation, 40), "Doctor", "Stand", "chalk"),
                    Shots.LineUp(At(Silos, Foundry, 60), Doctor, Courier, Storekeeper, "gang"),
                    Shots.Briefing(round.Start, "orders")
                )
            )
            .Radio(0.5f, Station("brief"))
            .On(At(MountainGate, ShrineExit, 80), Cue.Radio(Partner("soaked"), You("dry")))
            .EndsInArrest("caught");
    }

    private static void UrgentCure(LevelScript level)
    {
        var way = RouteThrough(
                OrchardExit,
                Nightingale,
                Cypress,
                Shrine,
                Fountain,
                Pomegranate,
                Bakery,
                ClockTower,
                Coppersmiths,
                PostOffice,
                FuelStation,
                Hotel,
                Cinema,
                Bank,
                Museum,
                Library,
                AirportExit,
                TowerGate,
                StadiumExit,
                Hospital
            )
            .Trimmed(10, 10);
        // The trimmed way gives the start, the pick-up at 130, the "aboard" line at 220 and the
        // closing portrait at its end. The radio line must stay later than the pick-up, here by
        // 90.
        level.Start(way.Start).Traffic(70).Medals(gold: 71, silver: 110).Advice("tip.siren", "tip.turnBack");
        level.Person("Witness", way.End.Ahead(6).Aside(9).Turned(-150), "Wave");
        level
            .Carry("Doctor", way, pickUpAt: 130)
            .Within(135)
            .Radio(0.5f, Station("brief"))
            .On(way.At(220), Cue.Radio(You("aboard"), Station("antidote")))
            .On(At(PostOffice, FuelStation, 80), Cue.Radio(You("gotIt"), Station("detour")))
            .On(At(Museum, Library, 40), Cue.Radio(Commander("almost")))
            .ClosesWith(Film.Comic(Shots.Portrait(way.End, "Doctor", "Wave", "saved")));
    }

    /// <summary>
    /// Shares its name with the LevelScript method called below; those calls go to level and don't
    /// run this script again.
    /// </summary>
    private static void Roadblock(LevelScript level)
    {
        var wayIn = RouteThrough(
            SunSquare,
            PostOffice,
            FuelStation,
            Depot,
            Silos,
            CementGate,
            FactoryExit,
            Foundry,
            Terminal
        );
        var flight = RouteThrough(Terminal, SouthGate, OldGate, WestGate, MountainGate, NorthGate, TowerGate);
        level.Start(wayIn.Start).Traffic(15).Medals(gold: 64, silver: 95).Advice("tip.gap", "tip.corners");
        // Each leg of wayIn after the first holds one obstacle: five blocks and two sets of spikes
        // for seven legs. The gaps and the spikes change sides from one to the next, so no single
        // line through suits them all. A change to wayIn means moving these too.
        level
            .Roadblock(PostOffice, FuelStation, 85, gapAt: -5)
            .Roadblock(FuelStation, Depot, 75, gapAt: 5)
            .Roadblock(Depot, Silos, 70, gapAt: 0)
            .Roadblock(CementGate, FactoryExit, 170, gapAt: -7)
            .Roadblock(FactoryExit, Foundry, 80, gapAt: 4)
            .Spikes(At(Silos, CementGate, 80, right: 8))
            .Spikes(At(Foundry, Terminal, 70, right: -8));

        // The warning about spikes comes 20 along the street and the first spikes lie 80 along it,
        // which leaves 60 to react.
        level
            .Reach(wayIn)
            .Within(95)
            .Radio(0.5f, Station("brief"))
            .On(At(Silos, CementGate, 20), Cue.Radio(Partner("spikes")));
        level
            .Chase(Storekeeper, flight.Trimmed(70), Catch.ByTailing(35))
            .Waiting()
            .Within(85)
            .Radio(0.3f, You("spotted"))
            .EndsInArrest("caught");
    }

    private static void TheDoctor(LevelScript level)
    {
        // The second workshop also triggers a radio line through workshops[1], so reordering the
        // array moves that line to another place.
        Place[] workshops = [At(Goldsmiths, Potters, 60), At(Cistern, Carpets, 50), At(Bathhouse, SpiceMarket, 55)];
        var lap = LapThrough(ClockTower, Teahouse, WestGate, OldGate, SouthGate, SunSquare);
        level
            .Start(At(Terminal, Goldsmiths, 30))
            .Traffic(25)
            .Medals(gold: 94, silver: 125)
            .Promotes(4)
            .Advice("tip.weave", "tip.body");
        level.Search(workshops).Within(70).Radio(0.5f, Commander("brief")).On(workshops[1], Cue.Radio(You("presses")));
        // The workshops lie off the lap, so From takes the player to the street between its last
        // junction, SunSquare, and its first, ClockTower.
        level
            .Chase(Doctor, lap, Catch.ByTailing(70))
            .From(At(SunSquare, ClockTower, 125))
            .Within(150)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Doctor, "runs").Hearing(Sfx.Shot)))
            .Radio(0.5f, Partner("armed"), Commander("alive"))
            .EndsInArrest("caught");
    }
}
