namespace Vardelo.Content;

/// <summary>Where streets meet. Levels, courses and landmarks are placed by these names.</summary>
public enum Junction
{
    // The ring road, clockwise from the north.
    NorthGate,
    AirportExit,
    TowerGate,
    StadiumExit,
    EastGate,
    CargoExit,
    CustomsExit,
    CementGate,
    FactoryExit,
    SouthGate,
    PottersExit,
    OldGate,
    WeaversExit,
    CaravanExit,
    WestGate,
    GardenExit,
    OrchardExit,
    MountainGate,
    ShrineExit,
    SchoolExit,

    // Downtown, in the north-east.
    SunSquare,
    Bank,
    Cinema,
    Hotel,
    Museum,
    Library,
    TowerSquare,
    Hospital,
    PoliceStation,

    // The works, in the south-east.
    PostOffice,
    Terminal,
    FuelStation,
    Depot,
    Foundry,
    Silos,

    // The bazaar, in the south-west.
    ClockTower,
    Teahouse,
    Coppersmiths,
    SpiceMarket,
    Bathhouse,
    Goldsmiths,
    MosqueSquare,
    Carpets,
    Potters,
    Cistern,

    // The gardens, in the north-west.
    Bakery,
    Pomegranate,
    RoseGarden,
    ParkGate,
    Fountain,
    Nightingale,
    School,
    Shrine,
    Cypress,
}
