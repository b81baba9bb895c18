/*
 * Selects which of CarObjectManager's two pools a car belongs to.
 */
namespace Vardelo;

public enum CarType
{
    /// <summary>Parked.</summary>
    Static,

    /// <summary>Moving.</summary>
    Dynamic,
}
