/*
 * Selects a design in CarDesigns.Of and keys Cars' shared meshes.
 */
namespace Vardelo.Content;

public enum CarKind
{
    Saloon,
    Taxi,
    Pickup,
    Hatchback,
    Van,
    Bus,
    Lorry,
    Police,
}
