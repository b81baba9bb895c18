/*
 * Names radio speakers and sides; None, the default, marks an empty slot.
 */
namespace Vardelo;

public enum BisimTalker
{
    None,
    Player,
    PoilceStation,
    PoliceCommander,
    PoliceOfficer,
}

public enum BisimTalkerSide
{
    Left,
    Right,
}
