/*
 * Groups a character's progress and outfit ids into value types, which are copied on assignment
 * and compared field by field.
 */
namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public record struct CharacterDataStruct(
        int lvl,
        int rank,
        int XP,
        int money,
        VisualStruct Visual,
        int healthCount
    );

    public record struct VisualStruct(int shirtID, int hatID, int glassID, int glovesID);
}
