using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>Gun season 1: armed robbers, and the Scorpion behind them.</summary>
internal static class ArmedAndDangerous
{
    public static LevelRecipe[] Levels { get; } = [new("Gun_1_1", Look.Dust, At(Terminal, Foundry, 90), WarningShot)];

    private static void WarningShot(LevelScript level)
    {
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
}
