/*
 * Sets out lamps, plants, furniture and people along the terraces of each block. Slots divides a
 * line behind the kerb into evenly spaced places, and both Of and LampPools read it: every fourth
 * slot carries a lamp, and its pool of light is found by the same rule. Of fills the slots between
 * by district and street kind through Plant and Furnish.
 */
namespace Vardelo.Content;

/// <summary>Furnishes the terraces that line the streets, each district in its own way.</summary>
internal static class Terraces
{
    private const float Spacing = 9;
    private const int SlotsPerLamp = 4;
    public const float FromKerb = CityGround.PavementWidth + 1.2f;

    /// <summary>What reaches the middle of open ground from all the lamps round it.</summary>
    private static readonly Color Spill = CityColors.Lamplight.Shaded(0.5f);

    /// <summary>The light that the lamps throw on the ground at night.</summary>
    public static IEnumerable<LightPool> LightPools() =>
        [
            .. LampPools(),
            .. CityLayout.Plazas.Select(plaza => new LightPool(plaza.Center, plaza.Size.X * 0.6f, Spill)),
            .. CityLayout.Junctions.Values.Select(junction => new LightPool(junction, 32, Spill)),
        ];

    /// <summary>
    /// Must choose the same slots and the same lamp type as Of, or light falls where no lamp
    /// stands. Slots face away from the road, so a negative step moves the pool out towards it,
    /// further for the tall lamps.
    /// </summary>
    private static IEnumerable<LightPool> LampPools() =>
        from block in Block.All
        from slot in Slots(block).Where((_, i) => i % SlotsPerLamp == 0)
        let isLow = HasLanterns(block, slot.Point)
        select new LightPool(slot.Ahead(isLow ? -3 : -7).Point, isLow ? 15 : 18, CityColors.Lamplight);

    public static IEnumerable<Piece> Of(Block block)
    {
        // In each group of four, slot 0 is a lamp, slot 2 a plant, and slots 1 and 3 are
        // furniture. A block within a roundabout keeps only its lamps.
        foreach (var (i, slot) in Slots(block).Index())
        {
            var district = block.StreetStyleAt(slot.Point);
            if (i % SlotsPerLamp == 0)
                yield return Piece.At(
                    slot,
                    HasLanterns(block, slot.Point) ? chunk => chunk.Lantern() : chunk => chunk.StreetLamp()
                );
            else if (block.Roundabout is null && !HidesLandmark(slot))
                yield return Piece.At(
                    slot,
                    i % SlotsPerLamp == 2
                        ? chunk => Plant(chunk, district)
                        : chunk => Furnish(chunk, district, CityPlan.RoadNear(slot.Point).Kind)
                );
        }
    }

    /// <summary>Places along the terrace, with their backs to the road.</summary>
    private static IEnumerable<Place> Slots(Block block)
    {
        var line = block.Kerb.Aside(-FromKerb);
        // Rounds the count up to a multiple of four, so that the pattern closes evenly round the
        // block. A line of 100 gives 12 slots, 8.33 apart; the distance never exceeds Spacing.
        int count = SlotsPerLamp * (int)MathF.Ceiling(line.Length / Spacing / SlotsPerLamp);
        // The last slot stops one step before the end of the line, which on a closed kerb is where
        // slot 0 stands.
        return Enumerable
            .Range(0, count)
            .Select(i => line.At(line.Length * i / count).Turned(-90).Raised(Block.TerraceHeight));
    }

    /// <summary>
    /// Low lanterns suit roundabouts, alleys and park drives; the road is looked up only when the
    /// block is no roundabout.
    /// </summary>
    private static bool HasLanterns(Block block, Vector2 point) =>
        block.Roundabout is not null
        || CityPlan.RoadNear(point).Kind is var kind && (kind == StreetKind.Alley || kind == StreetKind.ParkDrive);

    private static bool HidesLandmark(Place slot) =>
        CityLayout.Landmarks.Any(landmark => Vector2.Distance(landmark.Point, slot.Point) < landmark.Width / 2);

    public static void Plant(Chunk chunk, District district)
    {
        // These districts get a tree in every planting slot, the others in about 40 percent of
        // them.
        if (district is District.Downtown or District.Gardens or District.Park)
            chunk.Tree(default, TreeKind.Plane);
        else if (chunk.Luck.Chance(0.4f))
            chunk.Tree(default, district == District.Bazaar ? TreeKind.Orange : TreeKind.Cypress);
    }

    public static void Furnish(Chunk chunk, District district, StreetKind kind)
    {
        bool isMainRoad = kind.Width >= StreetKind.Avenue.Width;
        // One draw from 0 to 99 decides, and the first matching arm wins, so the order matters. A
        // draw of 2 is a bus stop on a main road but an alms box elsewhere. The empty Works arm
        // must stay above the general ones, or factories would get benches and planters.
        Action? draw = (chunk.Luck.Range(0, 100), district) switch
        {
            (< 4, _) when isMainRoad => chunk.BusStop,
            (< 8, _) => chunk.AlmsBox,
            (< 13, District.Works) => chunk.Gathering,
            (_, District.Works) => null,
            (< 11, _) when isMainRoad => chunk.Kiosk,
            (< 17, _) => chunk.Bench,
            (< 27, _) => chunk.Planter,
            (< 38, _) or (< 62, District.Bazaar) or (< 48, District.Downtown) => chunk.Gathering,
            (< 76, District.Gardens or District.Downtown) => () => chunk.Tree(default, TreeKind.Plane),
            (< 75, District.Park) => () => chunk.Tree(default, TreeKind.Cypress),
            _ => null,
        };
        // A null choice leaves the slot empty.
        draw?.Invoke();
    }
}
