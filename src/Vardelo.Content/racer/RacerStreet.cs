/*
 * Draws the meshes for every kind of street length once and assembles scene objects from them on
 * demand. Each pair of sight and variant has one index, which Draw takes apart again and also uses
 * as its random seed, so a length looks the same each time it is drawn. Draw paves the road,
 * furnishes and builds up both sides, and last puts in whatever spans the street. Build only wraps
 * the stored meshes in views, so all copies of a length share them.
 */
namespace Vardelo.Content;

/// <summary>Lengths of a straight one-way street, built as the city is, that join end to end in any order.</summary>
public static class RacerStreet
{
    /// <summary>A whole number of repeats of the asphalt's grain and of the lane dashes.</summary>
    public const float Length = 3 * CityGrain.AsphaltLength;

    private const float LaneWidth = 3.3f;
    private const float HalfWidth = 7.4f;
    /// <summary>
    /// Dashes and street furniture both use this spacing. A sixth of the length leaves no odd gap
    /// where two lengths meet.
    /// </summary>
    private const float Pitch = Length / 6;
    private const int Variants = 4;

    /// <summary>
    /// Each index is drawn into a chunk of its own, which lets the work run in parallel. AsOrdered
    /// keeps the results at their index, and Build depends on that to find them.
    /// </summary>
    private static readonly Lazy<(CityLayer Layer, Mesh Mesh)[][]> Meshes = new(() =>
        [.. Enumerable.Range(0, Enum.GetValues<Sight>().Length * Variants).AsParallel().AsOrdered().Select(Draw)]
    );

    /// <summary>What there is to see along a length.</summary>
    internal enum Sight
    {
        Gardens,
        Bazaar,
        Downtown,
        Gateway,
        Mosque,
        Footbridge,
    }

    /// <summary>The middles of the lanes, from left to right.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [.. Enumerable.Range(0, 4).Select(i => (i - 1.5f) * LaneWidth)];

    /// <summary>
    /// Forces all the meshes to be drawn now, so that the first Build does not have to wait for
    /// them.
    /// </summary>
    internal static void Prepare() => _ = Meshes.Value;

    /// <summary>One length, about its middle. Any number serves as the <paramref name="variant"/>.</summary>
    internal static SceneObject Build(Sight sight, int variant)
    {
        var street = new SceneObject("Street");
        // Four variants stand together for each sight. Downtown is 2, so its variant 5 is found at
        // 2 * 4 + 5 % 4 = 9, and Draw gets Downtown back from 9 / 4.
        foreach (var (layer, mesh) in Meshes.Value[(int)sight * Variants + variant % Variants])
        {
            // What moves has a shadow only near the camera, and a building's would be seen to appear.
            var view = new MeshView(mesh, CityScenery.MaterialOf(layer))
            {
                VisibleWithin = CityScenery.SightOf(layer),
                CastsShadow = layer is CityLayer.Props or CityLayer.Detail,
            };
            street.Child(layer.ToString()).Add(view);
        }

        return street;
    }

    /// <summary>The mountains and the tower, which never come nearer.</summary>
    internal static SceneObject Skyline()
    {
        var skyline = new SceneObject("Skyline");
        var material = new Material { Name = "Skyline", IsBackdrop = true };
        skyline.Add(new MeshView(CityScenery.MountainMesh.Value, material) { CastsShadow = false });
        skyline
            .Child("Tower", new Vector3(26, 0, 640))
            .Add(new MeshView(CityScenery.TowerMesh.Value, material) { CastsShadow = false });
        return skyline;
    }

    /// <summary>
    /// Gateways and mosques stand among bazaar houses, and footbridges among downtown ones, so
    /// those sights borrow a district.
    /// </summary>
    private static (CityLayer, Mesh)[] Draw(int index)
    {
        var sight = (Sight)(index / Variants);
        var district = sight switch
        {
            Sight.Gardens => District.Gardens,
            Sight.Downtown or Sight.Footbridge => District.Downtown,
            _ => District.Bazaar,
        };
        var chunk = new Chunk();
        // Must come before anything is drawn, as the houses take their chances from this
        // generator.
        chunk.Luck.Reseed(index);
        Pave(chunk);
        for (int side = 0; side < 2; side++)
        {
            // All that follows is written for the left side; the half turn puts the second pass on
            // the right. Both placements end with the loop's body, so Span draws unturned.
            using var turned = chunk.At(default, yaw: 180 * side);
            Pavements.Along(chunk, LineAt(-HalfWidth, -Length / 2, Length), district);
            Furnish(chunk, district);
            // Turned so that x runs along the street, with 0 in the middle of the length, which is
            // how BuildRow counts its bays.
            using var front = chunk.At(new Vector3(-HalfWidth - Block.Setback, Block.TerraceHeight, 0), yaw: -90);
            // Only one side gets the mosque, on alternate sides from variant to variant: index 16
            // has it on side 0 and 17 on side 1. The other side gets an ordinary row.
            if (sight == Sight.Mosque && side == index % 2)
                Mosque.Draw(chunk, Length);
            else
                BuildRow(chunk, district);
        }

        Span(chunk, sight);
        return [.. chunk.Take(Enum.GetValues<CityLayer>())];
    }

    private static Route LineAt(float x, float from, float length) => new([new(x, from), new(x, from + length)]);

    /// <summary>
    /// The vectors here are seen from above, with y running along the street. The ground behind the
    /// houses lies 0.05 below the terraces, which keeps the two surfaces from coinciding.
    /// </summary>
    private static void Pave(Chunk chunk)
    {
        var half = new Vector2(HalfWidth, Length / 2);
        var yards = half + new Vector2(Block.Setback + 3 * Block.LotDepth, 0);
        Cover(RoadSurface.Asphalt, -half, half, 0);
        foreach (int _ in chunk.Road.BothSides())
            Cover(
                CityColors.Sand.Shaded(0.8f),
                new(HalfWidth + Block.Setback, -half.Y),
                yards,
                Block.TerraceHeight - 0.05f
            );

        // The four lanes reach 6.6 metres from the middle, so the yellow line at 6.7 runs just
        // outside them.
        foreach (int _ in chunk.Marks.BothSides())
            Mark(RoadSurface.Yellow, LineAt(2 * LaneWidth + 0.1f, -Length / 2, Length));
        // Leaving out the first lane gives the three lines between lanes, at -3.3, 0 and 3.3. The
        // dashes start at the very edge of the length, so the rhythm carries on into the next one.
        foreach (float lane in Lanes.Skip(1))
        {
            for (float z = -Length / 2; z < Length / 2; z += Pitch)
                Mark(RoadSurface.White, LineAt(lane - LaneWidth / 2, z, 3.6f));
        }

        void Cover(Color color, Vector2 min, Vector2 max, float height) =>
            RoadSurface.Cover(chunk.Road.Paint(color), MapShapes.Rectangle(min, max), CityGrain.AsphaltLength, height);

        void Mark(Color color, Route line) => RoadSurface.Stripe(chunk.Marks.Paint(color), line, 0.2f);
    }

    private static void Furnish(Chunk chunk, District district)
    {
        // Slots repeat in threes: a light, a plant, then terrace furniture. Lights are thus half a
        // length apart, and the spacing holds across a join because slot 0 of the next length
        // takes the place of slot 6.
        for (int slot = 0; slot * Pitch < Length; slot++)
        {
            var foot = new Vector3(
                -HalfWidth - Terraces.FromKerb,
                Block.TerraceHeight,
                (slot + 0.3f) * Pitch - Length / 2
            );
            using var space = chunk.At(foot, yaw: -90);
            if (slot % 3 == 0 && district == District.Bazaar)
                chunk.Lantern();
            else if (slot % 3 == 0)
                chunk.StreetLamp();
            else if (slot % 3 == 1)
                Terraces.Plant(chunk, district);
            else
                Terraces.Furnish(chunk, district, StreetKind.Avenue);
        }
    }

    /// <summary>
    /// Fills one side with houses, bay by bay. Every draw from luck shifts the ones after it, so
    /// adding or moving one changes the rest of the length.
    /// </summary>
    private static void BuildRow(Chunk chunk, District district)
    {
        var luck = chunk.Luck;
        foreach (var (x, width) in new Face(new(-Length / 2, 0), new(Length / 2, 0)).Bays(18))
        {
            var outline = Face.Rectangle(x, 0, width, Block.LotDepth);
            // Only the first edge of the outline is given as a front, which is the one towards the
            // street.
            var lot = new Lot([Face.Around(outline).First()], outline);
            if (district == District.Bazaar)
                BazaarRow.Draw(chunk, lot);
            else if (district == District.Gardens && luck.Chance(0.55f))
                GardenHouse.Draw(chunk, lot);
            else if (district == District.Downtown && luck.Chance(0.3f))
                OfficeBlock.Draw(chunk, lot, luck.Range(4, 8));
            else
                ShopHouse.Draw(chunk, lot, district == District.Downtown ? luck.Range(3, 6) : luck.Range(1, 4));
        }
    }

    /// <summary>
    /// Gardens, downtown and the mosque have nothing overhead and fall through all the cases.
    /// </summary>
    private static void Span(Chunk chunk, Sight sight)
    {
        const float Reach = HalfWidth + Overhead.Footing;
        if (sight == Sight.Gateway)
            Overhead.Gateway(chunk, Reach);
        else if (sight == Sight.Footbridge)
            Overhead.Footbridge(chunk, Reach);
        else if (sight == Sight.Bazaar)
            Overhead.Bunting(chunk, HalfWidth + Block.Setback + 0.5f);
    }
}
