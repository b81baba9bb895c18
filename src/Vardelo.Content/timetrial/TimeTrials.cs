/*
 * Defines each time trial track by its junctions in riding order, its look, its poster bike and
 * its obstacles, and registers the results with the catalog. A course that ends on its first
 * junction is a loop; the others finish elsewhere. The second number of a chicane or spike strip
 * is the sideways offset of the way past it, and its sign picks the side: for spikes, 6 means
 * passing on the right and -6 on the left.
 */
using static Vardelo.Content.CityPlan;
using static Vardelo.Content.Junction;

namespace Vardelo.Content;

/// <summary>The time trial's six tracks, and its mode in the main scene.</summary>
public static class TimeTrials
{
    /// <summary>
    /// Comes from the game's own class so that both use one path. Names are appended with no
    /// separator added.
    /// </summary>
    private const string Folder = DataBaseManager.GamesBDClass.PistTimeTrialClass.AddressFolderInResource;

    // csharpier-ignore
    public static IReadOnlyList<Track> Tracks { get; } =
    [
        new("Track_Hartford", Look.Day, "Taktaz_0",
            PoliceStation, Hospital, TowerSquare, Library, Museum, Bank, Cinema, Hotel, PoliceStation),
        new("Track_Pulsar", Look.Twilight, "Pulsar_2",
            EastGate, SunSquare, NorthGate, SchoolExit, School, ParkGate, Bakery, ClockTower, WestGate),
        new("Track_Suzuki", Look.Dust, "Pareshi_1",
            PostOffice, Coppersmiths, SpiceMarket, MosqueSquare, Goldsmiths, Potters, Cistern, Carpets, Bathhouse, Teahouse,
            RoseGarden, Pomegranate, Fountain, Nightingale, Cypress, Shrine, School),
        new("Track_VR", Look.Fog, "Hardford_VR_2",
            Hotel, FuelStation, Depot, PoliceStation, EastGate, CargoExit, CustomsExit, CementGate, Silos, Foundry,
            FactoryExit, SouthGate, Terminal, PostOffice, SunSquare, ClockTower)
        {
            Chicanes = [new(At(EastGate, CargoExit, 100), 5), new(At(CargoExit, CustomsExit, 55), -5),
                new(At(Terminal, PostOffice, 70), 5)],
            Spikes = [new(At(Depot, PoliceStation, 80), 6), new(At(Foundry, FactoryExit, 80), -6)],
        },
        new("Track_Honda750", Look.Night, "Honda750_1",
            NorthGate, TowerGate, EastGate, CementGate, SouthGate, OldGate, WestGate, MountainGate, NorthGate),
        new("Track_CBR", Look.Day, "Honda_CBR_1",
            WestGate, ClockTower, Bakery, Pomegranate, Fountain, Shrine, School, Museum, Bank, SunSquare, Cinema,
            TowerSquare, TowerGate, StadiumExit, EastGate, PoliceStation, Depot, Silos, Foundry, Terminal, Goldsmiths,
            MosqueSquare, Carpets, WeaversExit, CaravanExit, WestGate),
    ];

    /// <summary>
    /// A track's name gives both its template and its picture their paths, so it has to agree with
    /// the entry's name in the time trial table.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Folder + "TrialHUD", TrialHud.Build);
        foreach (var track in Tracks)
        {
            // Build and Photograph are passed as methods, not called, so this loop constructs no
            // scenes itself.
            catalog.AddTemplate(Folder + track.Name, track.Build);
            catalog.Add<Picture>($"{Folder}Imgs/{track.Name}", track.Photograph);
        }
    }

    /// <summary>
    /// Makes only the mode's manager and its music; the tracks are separate templates.
    /// </summary>
    public static SceneObject BuildMode() =>
        new SceneObject("TimeTrial").With(new PistTimeTrialManager { music = SoundBank.Music(Tune.TimeTrial) });
}
