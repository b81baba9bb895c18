/*
 * Tells whether a link goes straight on or turns off.
 */
namespace Vardelo;

public enum WayPointType
{
    Straight,
    Turn,
}
