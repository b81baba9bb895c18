/*
 * Scripts the four levels of the bazaar story: a tailing chase, a round of checkpoints that turns
 * into a chase, a ride with a passenger, and a two-stage hunt. Levels gives each script method its
 * name, look and place, and Campaign splices the list into the story. Each script builds its
 * routes first, then sets the start, traffic, medals and people, and adds its stages in the order
 * of play. Films, cues and people are placed from those same routes or from streets along them, so
 * a changed route can leave them behind.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Chapter 1: a gang of bag snatchers works the bazaar, for a man they call the Magpie.</summary>
internal static class BazaarSnatchers
{
    private static readonly Fugitive Lookout = new("Thief", "Scooter", 22);
    /// <summary>
    /// A copy of the Boss preset with its own speed. TheWitness and TheMagpie show this rider in
    /// their films, but the standing figure in TheMagpie is asked for by the string "Boss", so
    /// changes here don't reach it.
    /// </summary>
    private static readonly Fugitive Magpie = Fugitive.Boss with { Speed = 23 };

    /// <summary>
    /// The scripts are passed as methods and not called here. The order of the list is the order in
    /// which Campaign takes the levels.
    /// </summary>
    public static LevelRecipe[] Levels { get; } =
    [
        new("Level_1_1", Look.Day, At(SunSquare, ClockTower, 85), StolenBag),
        new("Level_1_2", Look.Dust, At(Coppersmiths, SpiceMarket, 20), BazaarRounds),
        new("Level_1_3", Look.Twilight, At(Hotel, SunSquare, 60), TheWitness),
        new("Level_1_4", Look.Night, At(SpiceMarket, MosqueSquare, 70), TheMagpie),
    ];

    private static void StolenBag(LevelScript level)
    {
        // A place on the first street of the escape, shared by the citizen who waves and the shot
        // of the snatch, so that she stands where the film shows the theft.
        var corner = At(SunSquare, ClockTower, 100);
        var escape = RouteThrough(
            SunSquare,
            ClockTower,
            Teahouse,
            WestGate,
            OldGate,
            SouthGate,
            Terminal,
            PostOffice,
            FuelStation,
            CargoExit,
            EastGate,
            TowerGate,
            NorthGate
        );
        // The player starts 15 along the escape and the thief 60 along it, which leaves him 45
        // ahead. The film's second shot also uses 15, so it shows the officer where play begins;
        // keep the two equal.
        level.Start(escape.At(15)).Traffic(30).Medals(gold: 90, silver: 110).Advice("tip.close", "tip.nitro");
        level.Person("Citizen", corner.Aside(15).Turned(-140), "Wave");

        level
            .Chase(Fugitive.Thief, escape.Trimmed(60), Catch.ByTailing(68))
            .Within(130)
            .OpensWith(
                Film.Cutscene(
                    new Shot(corner, 3, "snatch")
                        .Camera(new(9, 1.2f, 8), new(9.6f, 1.2f, 8))
                        .Watching(new(14, 1.2f, -2), then: new(13, 1.2f, 4))
                        .Rider(Fugitive.Thief, 13, -9, speed: 6)
                        .Hearing(Sfx.Whistle),
                    new Shot(escape.At(15), 2.6f, "answer")
                        .Camera(new(-2.4f, 0.7f, 5), new(-2.2f, 0.9f, 9))
                        .Watching(new(0, 1, 0), then: new(0, 1.1f, 6.5f))
                        .Officer(0, 0, speed: 2.5f)
                        .Hearing(Sfx.Yelp)
                )
            )
            .Radio(1, Station("west"), Partner("nitro"))
            .On(At(WestGate, CaravanExit, 50), Cue.Radio(Station("ring"), You("onHim")))
            .EndsInArrest();
    }

    private static void BazaarRounds(LevelScript level)
    {
        var rounds = RouteThrough(PostOffice, Coppersmiths, SpiceMarket, Bathhouse, Carpets, MosqueSquare, Goldsmiths)
            .Trimmed(0, 10);
        // The step is a third of the trimmed route, to match the three checkpoints below. Index 0
        // is passed over when people are placed, and indexes 1 and 2 carry the first and second
        // shop's radio lines. If the number of shops changes, change the divisor, the count and
        // these cues together.
        var shops = rounds.Every(rounds.Length / 3);
        level.Start(rounds.Start).Traffic(25).Medals(gold: 95, silver: 130).Advice("tip.corners", "tip.turnBack");
        foreach (var shop in shops.Skip(1))
            level.Person("Citizen", shop.Aside(9.8f).Turned(-130), "Wave");

        level
            .Checkpoints(rounds, count: 3)
            .Within(80)
            .Radio(0.5f, Station("brief"))
            .On(shops[1], Cue.Radio(You("firstShop")))
            .On(shops[2], Cue.Radio(You("secondShop")), Cue.Hint("narrow"));

        // The smuggler waits near where the rounds end: they stop 10 short of Goldsmiths, and his
        // route starts there. No From or film comes between, so the player rides straight on into
        // the chase. The two limits, 80 and 100, add up to 180, well above the silver mark of 130.
        level
            .Chase(
                Fugitive.Smuggler with
                {
                    Speed = 22,
                },
                RouteThrough(
                    Goldsmiths,
                    Terminal,
                    Foundry,
                    Silos,
                    Depot,
                    PoliceStation,
                    Hospital,
                    StadiumExit,
                    TowerGate,
                    NorthGate,
                    MountainGate
                ),
                Catch.ByTailing(45)
            )
            .Waiting()
            .Within(100)
            .Radio(0.3f, You("spotted"), Station("yard"))
            .EndsInArrest();
    }

    private static void TheWitness(LevelScript level)
    {
        // Both ends are trimmed, so the ride starts 20 past Teahouse and stops 10 short of
        // PoliceStation. The start, the pick-up, the cue at 230 and the sergeant all use this
        // trimmed route, so changing a trim shifts them too.
        var way = RouteThrough(
                Teahouse,
                Bathhouse,
                Carpets,
                Cistern,
                Potters,
                PottersExit,
                SouthGate,
                FactoryExit,
                Foundry,
                FuelStation,
                PostOffice,
                SunSquare,
                Hotel,
                PoliceStation
            )
            .Trimmed(20, 10);
        // Must stay equal to pickUpAt below. The first two shots of the comic are set 20 beyond
        // this place, and the radio line "aboard" comes at 230, which is 60 after the pick-up.
        var shop = way.At(170);
        level.Start(way.Start).Traffic(35).Medals(gold: 85, silver: 110).Advice("tip.siren", "tip.turnBack");
        // Both streets are legs of the ride, so the player can't follow the route without meeting
        // them. The gaps have opposite signs, 5 and -4, so they lie on different sides. The cue
        // with the "gap" hint sits on the leg before the first block, to warn in time.
        level.Roadblock(FactoryExit, Foundry, 85, gapAt: 5).Roadblock(FuelStation, PostOffice, 85, gapAt: -4);
        // Stands 6 beyond the end of the ride. As 10 was trimmed there, that is still 4 short of
        // the junction, and 9 to the side.
        level.Person("Sergeant", way.End.Ahead(6).Aside(9).Turned(-150), "Salute");

        level
            .Carry("Witness", way, pickUpAt: 170)
            .Within(150)
            .OpensWith(
                Film.Comic(
                    new Shot(shop.Ahead(20), 6, "saw")
                        .Camera(new(5.9f, 1.5f, -2.4f), new(5.7f, 1.5f, -2))
                        .Watching(new(2, 1.3f, 4))
                        .Person("Witness", "Stand", 5.2f, 0.2f, facing: -60)
                        .Rider(Magpie, 1, 5, facing: 140),
                    new Shot(shop.Ahead(20), 6, "hunted")
                        .Camera(new(-0.6f, 0.5f, 5.5f), new(0.4f, 0.6f, 4.8f))
                        .Watching(new(0, 1.2f, 0))
                        .Rider(Magpie, 0, 0, facing: 15)
                        .Rider(Lookout, 2, -1.8f, facing: -10)
                        .Rider(Fugitive.Smuggler, -2, -2, facing: 20),
                    new Shot(way.Start, 6, "sent")
                        .Camera(new(3, 1.3f, 4.4f), new(2.2f, 1.3f, 4.4f))
                        .Watching(new(-0.4f, 1.25f, 0))
                        .Officer(0, 0)
                        .Person("Commander", "ArmsFolded", -1.5f, 0.6f, facing: 70)
                )
            )
            .Radio(0.5f, Commander("brief"))
            .On(way.At(230), Cue.Radio(You("aboard"), Station("detour")))
            .On(At(SouthGate, FactoryExit, 70), Cue.Radio(Partner("blocked")), Cue.Hint("gap"))
            .On(At(SunSquare, Hotel, 80), Cue.Radio(Commander("almost")));
    }

    private static void TheMagpie(LevelScript level)
    {
        var watch = RouteThrough(
            SunSquare,
            PostOffice,
            Terminal,
            SouthGate,
            FactoryExit,
            CementGate,
            EastGate,
            TowerGate,
            NorthGate
        );
        var flight = RouteThrough(SpiceMarket, Coppersmiths, ClockTower, Bakery, Bank, Museum, NorthGate, MountainGate);
        // Begins at Bakery, a junction that flight also passes, so the Magpie can change over
        // where the two routes meet. From there flight leads to Bank and this route to
        // Pomegranate.
        var bolthole = RouteThrough(
            Bakery,
            Pomegranate,
            RoseGarden,
            Teahouse,
            WestGate,
            OldGate,
            Cistern,
            Carpets,
            MosqueSquare
        );
        // The same 45 that is trimmed from flight for the chase, so both films show the Magpie at
        // the place he sets off from.
        var hideout = flight.At(45);
        level.Start(watch.Start).Traffic(30).Medals(gold: 105, silver: 140).Promotes(1).Advice("tip.nitro", "tip.map");

        // The lookout starts 130 along the route and the second shot is set at the same 130. The
        // player starts at its beginning and has that whole gap to close before the touch.
        level
            .Chase(Lookout, watch.Trimmed(130), Catch.ByTouch)
            .Within(90)
            .OpensWith(
                Film.Comic(
                    new Shot(hideout, 6, "named")
                        .Camera(new(0.9f, 1.3f, 3.2f), new(0.6f, 1.4f, 2.6f))
                        .Watching(new(0, 1.45f, 0))
                        .Person("Boss", "ArmsFolded", 0, 0, facing: 10),
                    new Shot(watch.At(130), 6, "lookout")
                        .Camera(new(3, 0.8f, 3.6f), new(2.2f, 0.9f, 3.8f))
                        .Watching(new(0, 1.2f, 0))
                        .Rider(Lookout, 0, 0, facing: -20)
                )
            )
            .Radio(0.5f, Commander("first"), Partner("level"))
            .EndsInArrest("talks");

        // The first chase can end anywhere, so From brings the player to the start of flight, 45
        // behind the Magpie. The film's officer rides 40 behind him, close to that gap. Both
        // placed cues lie on streets of bolthole, after the switch; if that route changes, they
        // must move with it.
        level
            .Chase(Magpie, flight.Trimmed(45), Catch.ByCornering)
            .From(flight.Start)
            .Switching(at: 10, bolthole)
            .Within(120)
            .OpensWith(
                Film.Cutscene(
                    new Shot(hideout, 3, "runs")
                        .Camera(new(2.6f, 0.6f, 7), new(2.6f, 0.9f, 9))
                        .Watching(new(0, 1.1f, 0), then: new(0, 1.1f, 7))
                        .Rider(Magpie, 0, 0, speed: 2.2f)
                        .Officer(1.5f, -40, speed: 8)
                        .Hearing(Sfx.Yelp)
                )
            )
            .Radio(0.5f, Commander("corner"))
            .On(At(Bakery, Pomegranate, 30), Cue.Radio(Station("turned")))
            .On(At(OldGate, Cistern, 40), Cue.Radio(Partner("sealed")))
            .EndsInArrest();
    }
}
