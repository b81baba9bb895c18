/*
 * Sets up a single level in two legs, a ride to a given place and then a chase that carries on
 * from there. Its routes meet at Museum, so the second leg needs no From.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>The first shift: a ride across town to learn the keys, then an easy pursuit on the ring road.</summary>
internal static class Tutorial
{
    public static LevelRecipe Level { get; } =
        new(MissionsMainManager.TutorialLevel, Look.Day, At(EastGate, PoliceStation, 40), FirstShift);

    private static void FirstShift(LevelScript level)
    {
        // Cuts 10 from the start and 30 from the end. The escape is trimmed by 15 from Museum, so
        // the thief waits 30 + 15 = 45 past the place to reach.
        var way = RouteThrough(EastGate, PoliceStation, Hotel, Cinema, Bank, Museum).Trimmed(10, 30);
        var escape = RouteThrough(
            Museum,
            NorthGate,
            TowerGate,
            EastGate,
            CementGate,
            SouthGate,
            OldGate,
            WestGate,
            MountainGate
        );
        level.Start(way.Start).Traffic(15).Medals(gold: 110, silver: 170).Advice("tip.corners", "tip.close");

        level
            .Reach(way)
            .Within(120)
            .Radio(0.3f, Station("gas"), Station("steer"))
            .On(At(Hotel, Cinema, 70), Cue.Radio(Partner("brake")));

        // The tailing figure of 22 is well under the 35 to 85 of the later chapters' chases.
        level
            .Chase(Fugitive.Thief with { Speed = 24 }, escape.Trimmed(15), Catch.ByTailing(22))
            .Waiting()
            .Within(120)
            .Radio(0.3f, Station("thief"), Station("siren"))
            .Radio(16, Partner("gauge"))
            .EndsInArrest();
    }
}
