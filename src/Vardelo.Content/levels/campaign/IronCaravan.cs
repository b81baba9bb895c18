/*
 * Builds four levels in which armed riders are chased and stopped by shooting. Levels pairs each
 * recipe with a script method without running it, so routes are laid out only when a script is
 * called with a LevelScript. A script first sets the start, traffic, medals and tips, then adds
 * its legs in playing order, and the last leg carries EndsInArrest. The fugitives are shared by
 * the chases and the opening films, so changing one alters both the pursuit and its picture.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Gun season 2: the gun runners of the Iron Caravan.</summary>
internal static class IronCaravan
{
    /// <summary>
    /// The with expression makes a changed copy, so Fugitive.Racer itself keeps its own speed for
    /// other levels.
    /// </summary>
    private static readonly Fugitive Scout = Fugitive.Racer with { Speed = 27 };
    private static readonly Fugitive Carter = Fugitive.Heavy with { Speed = 24 };
    /// <summary>
    /// StormEscort copies this fugitive twice with another Rider and Bike; the speed and the Gunman
    /// pillion carry over to both copies.
    /// </summary>
    private static readonly Fugitive Outrider = new("Smuggler", "Trail", 26) { Pillion = "Gunman" };
    private static readonly Fugitive Master = new("CaravanMaster", "Heavy", 26) { Pillion = "Gunman" };

    public static LevelRecipe[] Levels { get; } =
    [
        new("Gun_2_1", Look.Fog, At(MountainGate, ShrineExit, 60), TheScout),
        new("Gun_2_2", Look.Night, At(Silos, Foundry, 25), NightCargo),
        new("Gun_2_3", Look.Storm, At(SouthGate, Terminal, 40), StormEscort),
        new("Gun_2_4", Look.Dust, At(Bathhouse, Teahouse, 30), TheCaravanMaster),
    ];

    private static void TheScout(LevelScript level)
    {
        var escape = RouteThrough(
            MountainGate,
            NorthGate,
            TowerGate,
            TowerSquare,
            SunSquare,
            SouthGate,
            CementGate,
            EastGate,
            SunSquare,
            WestGate
        );
        level.Start(escape.Start).Traffic(30).Medals(gold: 55, silver: 80).Advice("tip.gun", "tip.aim");
        // The player starts at escape.Start while the Scout's path is trimmed by 60, which gives
        // the Scout that much of a lead.
        level
            .Chase(Scout, escape.Trimmed(60), Catch.ByShooting(560))
            .Within(140)
            .OpensWith(
                Film.Comic(
                    Shots.LineUp(At(Foundry, Silos, 60), Master, Scout, Outrider, "caravan"),
                    Shots.Briefing(escape.Start, "orders")
                )
            )
            .Radio(0.5f, Station("brief"))
            .On(At(TowerSquare, Cinema, 80), Cue.Radio(Partner("halfway")))
            .EndsInArrest("caught");
    }

    private static void NightCargo(LevelScript level)
    {
        // The order matters: sheds[1], the place between Foundry and Silos, also triggers the
        // "tracks" line, so a shed inserted before it would move the cue.
        Place[] sheds = [At(FuelStation, Foundry, 80), At(Foundry, Silos, 85), At(Depot, CargoExit, 70)];
        var lap = LapThrough(EastGate, TowerGate, NorthGate, SunSquare);
        level
            .Start(At(Hotel, FuelStation, 40))
            .Traffic(20)
            .Medals(gold: 67, silver: 100)
            .Advice("tip.search", "tip.gun");
        level.Search(sheds).Within(60).Radio(0.5f, Station("brief")).On(sheds[1], Cue.Radio(You("tracks")));
        // None of the sheds lies on a stretch touching EastGate, where the lap begins, so From
        // puts this leg on the road leading there.
        level
            .Chase(Carter, lap, Catch.ByShooting(560))
            .From(At(CargoExit, EastGate, 110))
            .Within(140)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Carter, "cart")))
            .Radio(0.5f, Commander("wheels"))
            .EndsInArrest("caught");
    }

    private static void StormEscort(LevelScript level)
    {
        // The laps begin at Terminal, Museum and PoliceStation. If a first junction changes, the
        // matching Start, From and SettingOff places must follow, because they lie on the stretch
        // leading to it.
        var south = LapThrough(Terminal, PostOffice, SunSquare, WestGate, OldGate, SouthGate);
        var north = LapThrough(Museum, NorthGate, MountainGate, WestGate, SunSquare);
        var east = LapThrough(PoliceStation, EastGate, CementGate, SouthGate, SunSquare);
        level
            .Start(At(SouthGate, Terminal, 115))
            .Traffic(25)
            .Medals(gold: 86, silver: 125)
            .Advice("tip.weave", "tip.gun");
        // The three legs use the same 260 and 85, so their limits add up to 3 × 85 = 255, against
        // 125 for silver.
        level.Chase(Outrider, south, Catch.ByShooting(260)).Within(85).Radio(0.5f, Station("brief"), Partner("three"));
        level
            .Chase(Outrider with { Rider = "Thief", Bike = "Street" }, north, Catch.ByShooting(260))
            .From(At(Bank, Museum, 110))
            .Within(85)
            .OpensWith(Film.Cutscene(Shots.SettingOff(At(Bank, Museum, 100), "second")));
        level
            .Chase(Outrider with { Rider = "Racer", Bike = "Sport" }, east, Catch.ByShooting(260))
            .From(At(Hotel, PoliceStation, 110))
            .Within(85)
            .OpensWith(Film.Cutscene(Shots.SettingOff(At(Hotel, PoliceStation, 100), "third")))
            .EndsInArrest("caught");
    }

    private static void TheCaravanMaster(LevelScript level)
    {
        // Ends at CaravanExit, where the lap begins, so the checkpoint ride leads up to the chase.
        var wayIn = RouteThrough(Bank, Bakery, ClockTower, Teahouse, Bathhouse, CaravanExit);
        var lap = LapThrough(
            CaravanExit,
            OldGate,
            SouthGate,
            CementGate,
            EastGate,
            TowerGate,
            NorthGate,
            MountainGate,
            WestGate
        );
        level.Start(wayIn.Start).Traffic(25).Medals(gold: 118, silver: 175).Promotes(7).Advice("tip.gun", "tip.proud");
        // Both blocks stand on stretches of wayIn, so rerouting it would leave them off the
        // player's path. The gaps differ, -3 and then 6, so the line through the first doesn't fit
        // the second.
        level.Roadblock(Bakery, ClockTower, 75, gapAt: -3).Roadblock(ClockTower, Teahouse, 80, gapAt: 6);
        level
            .Checkpoints(wayIn, count: 3)
            .Within(55)
            .OpensWith(
                Film.Comic(Shots.Portrait(At(Bathhouse, CaravanExit, 50), "CaravanMaster", "ArmsFolded", "master"))
            )
            .Radio(0.5f, Station("brief"));
        level
            .Chase(Master, lap, Catch.ByShooting(900))
            .From(At(WestGate, CaravanExit, 110))
            .Within(190)
            .OpensWith(Film.Cutscene(Shots.Getaway(lap.Start, Master, "armour").Hearing(Sfx.Shot)))
            .Radio(0.5f, Commander("last"))
            .Radio(40, Partner("dents"))
            .EndsInArrest("caught");
    }
}
