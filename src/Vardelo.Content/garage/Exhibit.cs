namespace Vardelo.Content;

/// <summary>What a page wants the garage room's camera to look at.</summary>
internal enum Exhibit
{
    Bike,
    BikeAndOfficer,
    Gun,
}
