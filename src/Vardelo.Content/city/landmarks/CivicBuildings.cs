/*
 * Builds the landmark buildings along the streets out of walls, arches, ledges and signs. Draw
 * picks a method by the landmark's kind and hands it the chunk and the front's width, or goes to
 * Mosque for a kind without a method here. The police station and the hospital both start from
 * PublicOffice and add to it. Positions run x along the front, y up and z into the lot, so a
 * negative z stands out toward the road. Where a method shifts the chunk with At, later positions
 * count from the new origin until that scope is disposed.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>The landmarks on the street fronts, each drawn about the middle of its front with the road toward -z.</summary>
internal static class CivicBuildings
{
    public static void Draw(Chunk chunk, Landmark landmark)
    {
        // The last arm takes each kind not named above it, so a new kind is drawn as a mosque
        // until it gets an arm of its own.
        Action<Chunk, float> draw = landmark.Kind switch
        {
            LandmarkKind.PoliceStation => PoliceStation,
            LandmarkKind.FuelStation => FuelStation,
            LandmarkKind.ClockTower => ClockTower,
            LandmarkKind.Cinema => Cinema,
            LandmarkKind.Museum => Museum,
            LandmarkKind.Hospital => Hospital,
            LandmarkKind.Silos => Silos,
            LandmarkKind.Cistern => Cistern,
            _ => Mosque.Draw,
        };
        draw(chunk, landmark.Width);
    }

    private static void PoliceStation(Chunk chunk, float width)
    {
        PublicOffice(chunk, width, Emerald.Shaded(0.8f), Motifs.Police);
        foreach (int side in (int[])[-1, 1])
        {
            // The canopy from PublicOffice has its top at 4.4 + 0.6 = 5, so the red and blue lamps
            // rest on it and must move if it does.
            chunk
                .Props.Paint(side < 0 ? Color.Hex(0xF03030) : Color.Hex(0x3070FF), new Finish(Glow: 0.8f))
                .Stand(new(side * 1.1f, 5, -2), new(2, 0.6f, 0.7f));
            // The shift of 1.5 moves both groups the same way: poles stand at 10.5, 15.5 and 20.5
            // on one side and at -13.5, -18.5 and -23.5 on the other.
            for (int i = 0; i < 3; i++)
                chunk.Flagpole(new(side * (12 + i * 5) - 1.5f, 0, -0.5f), 10);
        }
        // The foot at 17 is the roof height of the entrance block in PublicOffice.
        chunk.Solid.Paint(Madder).Cone(new(4, 17, 6), new(4, 34, 6), 0.5f, 0.08f, 4);
    }

    private static void Hospital(Chunk chunk, float width)
    {
        PublicOffice(chunk, width, Washes[5], Motifs.Hospital);
        // The front building runs from z = 3 to 3 + 18 = 21, so the seven floors begin right at
        // its back.
        using (chunk.At(Vector3.Forward * 21))
            OfficeBlock.Draw(chunk, Lot.Detached(0, 0, width - 6, 14), floors: 7);
    }

    /// <summary>One great brick arch between colonnades.</summary>
    private static void Museum(Chunk chunk, float width)
    {
        const float Recess = 3;
        var brick = new Surface(Bricks[4], new Finish(NightGlow: 0.2f));
        chunk.Shell(Face.Rectangle(0, Recess, width, 18), 0, 12, Masonry.Brick, brick);
        // From here z = 0 is the recessed wall and -Recess the street line, until the method ends.
        using var front = chunk.At(Vector3.Forward * Recess);
        chunk.Solid.Archway(0, new(16, 19), new(11, 14), Recess, brick);
        // Centred on the wall, the box has half its depth inside the hall and half reaching out as
        // far as the arch. The face left out is the one toward the road, where it would close the
        // opening.
        chunk.Solid.Paint(brick).Stand(default, new(16, 19, 2 * Recess), BoxFaces.Standing & ~BoxFaces.Back);
        chunk.Tile(Motifs.Lattice, 0, 4.4f, 11, 10, new(2.7f));
        chunk.Show(Motifs.Lobby, 0, 0, 11, 4.4f, Lit);
        chunk.Signboard(Motifs.Museum, 0, 15, 12, 3, Recess + 0.2f);
        chunk.Solid.Paint(Stone, Floodlit).Ledge(0, 18.6f, 16.8f, 0.7f, Recess + 0.4f);
        // Bays gives each x from the middle of the face, so only the face's length matters here.
        // The filter drops the bays behind the portal, which reaches 16 / 2 = 8 to either side.
        foreach (var (x, bay) in new Face(default, new(width, 0)).Bays(4).Where(bay => MathF.Abs(bay.X) > 8))
        {
            chunk.ShowArched(Motifs.StainedGlass, x, 2.5f, 2.2f, 6, Lit);
            chunk
                .Solid.Paint(Stone, Floodlit)
                .Ledge(x, 10.4f, bay, 1.6f, 2)
                .Rod(new(x + MathF.Sign(x) * 1.5f, 0, -1.4f), new(x + MathF.Sign(x) * 1.5f, 10.4f, -1.4f), 0.45f, 8);
        }
    }

    /// <summary>Three white floors with coloured bands, about a taller entrance that carries the sign.</summary>
    private static void PublicOffice(Chunk chunk, float width, Color livery, Motif sign)
    {
        const float Height = 12.5f;
        var lot = Lot.Detached(0, 3, width, 18);
        chunk.Shell(lot.Outline, 0, Height, Masonry.Ashlar, Ivory);
        chunk.On(
            lot.Fronts,
            face =>
            {
                for (int floor = 0; floor < 3; floor++)
                {
                    foreach (var (x, _) in face.Bays(4))
                        chunk.Window(x, 1.2f + floor * 3.7f, 2.2f, 2);
                    // Bands start at 3.7, 7.6 and 11.5, above the window tops at 3.2, 6.9 and
                    // 10.6. The last is thicker and ends at 12.7, which covers the wall's top edge
                    // at 12.5.
                    chunk
                        .Solid.Paint(livery)
                        .Ledge(0, 3.7f + floor * 3.9f, face.Width + 0.4f, floor == 2 ? 1.2f : 0.5f, 0.3f);
                }
            }
        );

        // Stands 2 ahead of the office front and rises 4.5 above its roof, which leaves room for
        // the sign from 12.4 to 16.
        chunk.Shell(Face.Rectangle(0, 1, 16, 8), 0, 17, Masonry.Ashlar, livery);
        using var entrance = chunk.At(Vector3.Forward);
        chunk.Show(Motifs.Lobby, 0, 0, 8, 4, Lit);
        chunk.Show(Motifs.LitGlazing, 0, 6, 11, 5, Lit);
        chunk.Signboard(sign, 0, 12.4f, 14.4f, 3.6f);
        chunk.Solid.Paint(Ivory).Ledge(0, 4.4f, 14, 0.6f, 3.6f);
        foreach (float x in (float[])[-6.2f, 6.2f])
            chunk.Props.Paint(Ivory).Rod(new(x, 0, -3), new(x, 4.4f, -3), 0.35f, 8);
    }

    private static void FuelStation(Chunk chunk, float width)
    {
        const float Canopy = 6.2f;
        chunk.Shell(Face.Rectangle(0, 15, width, 7), 0, 5.4f, Masonry.Ashlar, Ivory);
        chunk.On([new Face(new(-width / 2, 15), new(width / 2, 15))], face => chunk.ShopRow(face, Madder));
        chunk.Solid.Paint(Madder, Floodlit).Stand(new(0, Canopy, 5), new(width - 12, 1.5f, 13));
        // A lit slab hung just under the canopy and 0.2 smaller on each side, so that its edge
        // stays back from the red one. It asks for all faces because it is seen from below.
        chunk.Solid.Paint(Ivory, Lit).Stand(new(0, Canopy - 0.3f, 5), new(width - 12.4f, 0.3f, 12.6f), BoxFaces.All);
        // The canopy's front is at 5 - 6.5 = -1.5, so 1.55 sets the sign 0.05 ahead of it.
        chunk.Show(Motifs.Fuel, 0, Canopy, 10, 2.5f, Lit, 1.55f);
        // These places are fixed while the canopy is width - 12 wide, so the outer columns, which
        // reach 12.3, need a front of at least 36.6 to stay under it.
        foreach (float x in (float[])[-12, -4, 4, 12])
        {
            chunk.Props.Paint(Ivory, Floodlit).Stand(new(x, 0, 5), new(0.6f, Canopy, 0.6f), BoxFaces.Walls);
            chunk.Props.Paint(Saffron).Stand(new(x, 0, 4), new(1.8f, 0.25f, 6));
            chunk.Props.Paint(Madder, Floodlit).Stand(new(x, 0.25f, 2.6f), new(1.2f, 2.1f, 0.8f));
            // The pump's front is at 2.6 - 0.4 = 2.2; the screen lies 0.03 before it so that the
            // two surfaces do not coincide.
            chunk.Detail.Paint(Bulb).Panel(new(x, 1.8f, 2.17f), -Vector3.Forward, 0.9f, 0.6f);
        }
    }

    private static void ClockTower(Chunk chunk, float width)
    {
        chunk.Shell(Face.Rectangle(0, 3, width, 11), 0, 7, Masonry.Brick, Clays[0]);
        var shaft = Face.Rectangle(0, -0.5f, 8, 8);
        chunk.Shell(shaft, 0, 32, Masonry.Brick, new Surface(Bricks[1], new Finish(NightGlow: 0.2f)));
        chunk.On(
            Face.Around(shaft),
            face =>
            {
                chunk.ShowArched(Motifs.Door, 0, 0, 3.2f, 4.6f);
                chunk.ShowArched(Motifs.Tiles, 0, 8.5f, 3.6f, 5.5f, Floodlit);
                chunk.ShowArched(Motifs.StainedGlass, 0, 17, 3, 5, Lit);
                chunk.Show(Motifs.Clock, 0, 25, 6, 6, Lit);
                // The ledges separate the tiles (8.5 to 14), the window (17 to 22) and the clock
                // (25 to 31), and the last one caps the shaft at 32.
                foreach (float y in (float[])[7, 15.2f, 23.6f, 31.6f])
                    chunk.Solid.Paint(Stone).Ledge(0, y, face.Width + 0.9f, 0.6f, 0.45f);
            }
        );
        // The shaft runs from z = -0.5 to 7.5, so 3.5 is its middle.
        Monuments.Kiosk(chunk, new(0, 32, 3.5f), 2.9f, 4.5f);
    }

    private static void Cinema(Chunk chunk, float width)
    {
        chunk.Shell(Face.Rectangle(0, 0, width, 16), 0, 18, Masonry.Ashlar, Washes[2]);
        foreach (var (x, bay) in new Face(default, new(width, 0)).Bays(6.5f))
            chunk.Show(Motifs.Lobby, x, 0, bay - 1, 3.8f, Lit);
        chunk.Solid.Paint(Madder).Ledge(0, 4.3f, width - 2, 1.4f, 3.2f);
        // The bulb strips run along the lower and upper edges of the canopy, 0.1 proud of it at
        // the front and the ends.
        chunk.Solid.Paint(Bulb).Ledge(0, 4.1f, width - 1.8f, 0.25f, 3.3f).Ledge(0, 5.7f, width - 1.8f, 0.25f, 3.3f);
        // The second ledge is an upright fin, 3 wide, that rises to 6 + 17 = 23, well over the
        // roof at 18. The sign hangs 1.3 out to clear its depth of 1.
        chunk.Solid.Paint(Ivory).Ledge(0, 17.5f, width + 0.5f, 0.8f, 0.6f).Ledge(0, 6, 3, 17, 1);
        chunk.Signboard(Motifs.Cinema, 0, 13, 17, 4.2f, 1.3f);
        // Posters are 13 wide, so their inner edges at width / 4 - 6.1 clear the fin's 1.5 only on
        // a front wider than 30.4.
        chunk.Signboard(Motifs.Posters[1], -width / 4 - 0.4f, 7, 13, 4.9f);
        chunk.Signboard(Motifs.Posters[3], width / 4 + 0.4f, 7, 13, 4.9f);
    }

    private static void Silos(Chunk chunk, float width)
    {
        const float Height = 32;
        chunk.Shell(Face.Rectangle(0, 0, width, 3), 0, 3, Masonry.Ashlar, Concrete);
        // Tanks are set from the left end, 11.5 apart with radius 5.9, so neighbours overlap by
        // 0.3. The last ends 47.4 from that end, so a front under about 60 would push it into the
        // head house.
        for (int i = 0; i < 4; i++)
            Works.Tank(chunk, new(-width / 2 + 7 + i * 11.5f, 0, 9), 5.9f, Height);
        // The gallery runs over the tanks from -width / 2 + 4 to width / 2 - 12, which is 0.5
        // inside the head house, so no gap shows.
        chunk.Shell(Face.Rectangle(-4, 7, width - 16, 4), Height + 1, Height + 4.5f, Masonry.Ribbed, Claddings[0]);
        var head = Face.Rectangle(width / 2 - 6.5f, 2, 12, 13);
        chunk.Shell(head, 0, Height + 12, Masonry.Ashlar, Concrete.Shaded(1.1f));
        chunk.On(
            Face.Around(head),
            face =>
            {
                FlatStyle.DrawBackWindows(chunk, face, 0, 11);
                chunk.Show(Motifs.Firms[3], 0, Height + 8, 11, 2.8f, Lit);
            }
        );
    }

    /// <summary>The stepped dome of a water store, among its wind catchers.</summary>
    private static void Cistern(Chunk chunk, float width)
    {
        var clay = Clays[2];
        chunk.Shell(Face.Rectangle(0, 0, width, 24), 0, 4.5f, Masonry.Brick, clay);
        chunk.Solid.Archway(0, new(8, 8), new(5, 6.6f), 1.4f, clay, Glaze);
        chunk.Solid.Paint(clay).Stand(new(0, 0, 0), new(8, 8, 2.8f), BoxFaces.Standing & ~BoxFaces.Back);
        chunk.Show(Motifs.Lattice, 0, 3.8f, 5, 3);
        chunk.Show(Motifs.Door, 0, 0, 5, 3.8f);
        foreach (var (x, _) in new Face(default, new(width, 0)).Bays(3.7f).Where(bay => MathF.Abs(bay.X) > 5))
            chunk.ShowArched(Motifs.Tiles, x, 0.8f, 2.2f, 3, Floodlit);
        // Each pair of points makes a sloping course 1.2 high and an upright 0.3 high: (10.5,
        // 4.5), (9.82, 5.7), (9.82, 6), (9.09, 7.2). The whole-number divisions i / 2 and (i + 1)
        // / 2 cause the pairing, so they must stay integer. At i = 15 the radius is 0, which
        // closes the top at 16.2 without a cap.
        Vector2[] steps =
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i => new Vector2(10.5f * MathF.Sqrt(1 - (i + 1) / 2 / 8f), 4.5f + i / 2 * 1.5f + i % 2 * 1.2f)),
        ];
        chunk
            .Solid.Paint(clay)
            .Lathe(
                new(0, 0, 12),
                Vector3.Up,
                steps,
                16,
                caps: false,
                (ring, _) => clay.Shaded(ring % 2 == 0 ? 1 : 0.85f)
            );
        // One wind catcher at each corner of the roof, whose height is 4.5.
        foreach (var corner in Face.Rectangle(0, 2, width - 5, 20))
            chunk.WindCatcher(corner.InWorld(4.5f), 11, clay);
    }
}
