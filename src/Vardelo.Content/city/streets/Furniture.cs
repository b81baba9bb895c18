/*
 * Draws street furniture into a chunk's two meshes: lamps, shelters, kiosks and flagpoles go into
 * Props, benches, planters, alms boxes, wares and freight into Detail. Most pieces are drawn about
 * the chunk's current origin, so the caller moves the chunk first; Wares, Freight and Flagpole
 * take a foot instead. Variety comes from chunk.Luck, one shared sequence, so adding, removing or
 * reordering a draw changes whatever is drawn after it.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>What stands on the terraces, drawn about its own foot with the road toward -z.</summary>
internal static class Furniture
{
    extension(Chunk chunk)
    {
        /// <summary>A tall lamp that reaches out over the road.</summary>
        public void StreetLamp()
        {
            // The post rises straight to 8.2 m, then bends toward -z and ends 4 m out over the
            // road.
            chunk
                .Props.Paint(Steel.Shaded(0.7f))
                .Tube(
                    [default, new(0, 8.2f, 0), new(0, 9.6f, -1.2f), new(0, 10, -4)],
                    [0.17f, 0.11f, 0.08f],
                    4,
                    caps: false
                );
            // The housing runs from z = -3.75 to -5.25 and so swallows the last 0.25 m of the arm.
            chunk.Props.Box(new(0, 10, -4.5f), new(0.6f, 0.18f, 1.5f), BoxFaces.All & ~BoxFaces.Top);
            // The bulb's top, at 9.92, is tucked just inside the housing, whose underside is at
            // 9.91, so it can do without that face.
            chunk.Props.Paint(Bulb).Box(new(0, 9.82f, -4.6f), new(0.48f, 0.2f, 1.1f), BoxFaces.All & ~BoxFaces.Top);
        }

        /// <summary>An iron lantern for lanes and parks.</summary>
        public void Lantern() =>
            chunk
                .Props.Paint(Iron)
                .Lathe(
                    default,
                    Vector3.Up,
                    [new(0.22f, 0), new(0.09f, 1), new(0.08f, 4.2f), new(0.26f, 4.3f), new(0.42f, 5.1f), new(0, 5.55f)],
                    4,
                    caps: false,
                    (ring, _) => ring == 3 ? Bulb : null
                );

        public void Bench()
        {
            // The backrest is on the +z side, so whoever sits here faces the road.
            chunk
                .Detail.Paint(Wood.Shaded(1.3f))
                .Stand(new(0, 0.42f, 0), new(2.2f, 0.1f, 0.6f))
                .Stand(new(0, 0.62f, 0.3f), new(2.2f, 0.4f, 0.08f));
            // The iron ends are 0.62 high, which is where the backrest begins; change the two
            // together.
            foreach (int _ in chunk.Detail.BothSides())
                chunk.Detail.Paint(Iron).Stand(new(0.9f, 0, 0.05f), new(0.1f, 0.62f, 0.55f), BoxFaces.Walls);
        }

        public void Planter()
        {
            chunk.Detail.Paint(Stone).Stand(default, new(3.2f, 0.45f, 1));
            // Picked once and used for the middle clump only; the outer two are plain leaves.
            var blossom = chunk.Luck.Pick(Blossoms);
            // Centred at 0.7 with a radius of 0.5, the clumps sink below the trough's rim at 0.45,
            // which hides their undersides. Each takes its own shape from Luck.
            for (int i = -1; i <= 1; i++)
                chunk.Detail.Clump(new(i, 0.7f, 0), new(0.62f, 0.5f, 0.5f), i == 0 ? blossom : Leaves[1], chunk.Luck);
        }

        /// <summary>The blue and yellow alms box of every street corner.</summary>
        public void AlmsBox()
        {
            // The post ends at 1 m, inside the box, which starts at 0.85; the lowest band of the
            // box is yellow like the post.
            chunk.Detail.Paint(Saffron).Rod(default, new(0, 1, 0), 0.07f);
            chunk
                .Detail.Paint(Color.Hex(0x2A78C8))
                .Lathe(
                    default,
                    Vector3.Up,
                    [new(0.1f, 0.85f), new(0.32f, 1.05f), new(0.32f, 1.5f), new(0, 1.65f)],
                    6,
                    caps: false,
                    (ring, _) => ring == 0 ? (Surface)Saffron : null
                );
        }

        public void BusStop()
        {
            chunk.Props.Paint(Turquoise.Shaded(0.8f)).Stand(new(0, 2.7f, 0.3f), new(6.4f, 0.22f, 2.2f), BoxFaces.All);
            // The back wall reaches up to the roof's underside at 2.7. The poster's last argument,
            // -1.1, goes with this wall's z, so move them together.
            chunk.Props.Paint(Iron).Stand(new(0, 0, 1.15f), new(6, 2.7f, 0.12f), BoxFaces.Walls);
            chunk.Show(chunk.Luck.Pick(Motifs.Posters), 0, 0.5f, 5.6f, 2.1f, Walling.Lit, -1.1f);
            // Drawn about the same origin as the shelter, which puts it under the roof and in
            // front of the poster.
            chunk.Bench();
        }

        public void Kiosk()
        {
            // The front wall lies at z = 0.6 - 1 = -0.4, matching the 0.4 given to Show for the
            // window below. Moving or deepening the walls means changing both.
            chunk.Props.Paint(Saffron).Stand(new(0, 0, 0.6f), new(3.2f, 2.7f, 2), BoxFaces.Walls);
            chunk.Props.Paint(Emerald).Stand(new(0, 2.7f, 0.4f), new(3.8f, 0.25f, 2.9f), BoxFaces.All);
            chunk.Show(Motifs.Shops[2].Window, 0, 0.7f, 2.8f, 1.8f, Walling.Lit, 0.4f);
        }

        /// <summary>A stall's overflow: jars, sacks of spice or a crate of fruit.</summary>
        public void Wares(Vector3 foot)
        {
            // The foot must lie at y = 0, for the fruit on a crate has its height set outright
            // rather than added to the foot's.
            var (mesh, luck) = (chunk.Detail, chunk.Luck);
            // Drawn once, so both pieces are of a kind. Values above 2 match no branch and leave
            // the spot empty, which keeps some stalls bare.
            int kind = luck.Range(0, 5);
            foreach (var at in (Vector3[])[foot, foot + new Vector3(0.95f, 0, 0.15f)])
            {
                // Scales heights only; the widths stay fixed, so neighbours 0.95 apart do not grow
                // into each other.
                float size = luck.Range(0.8f, 1.25f);
                if (kind == 0)
                    mesh.Paint(luck.Pick<Color>([Turquoise, Lapis, Bricks[4]]))
                        .Lathe(
                            at,
                            Vector3.Up,
                            [new(0.2f, 0), new(0.45f, 0.65f * size), new(0.16f, 1.1f * size), new(0.24f, 1.25f * size)],
                            5,
                            caps: false
                        );
                else if (kind == 1)
                    mesh.Paint(luck.Pick(Cloths))
                        .Lathe(
                            at,
                            Vector3.Up,
                            [new(0.4f, 0), new(0.46f, 0.6f * size), new(0, size)],
                            5,
                            caps: false,
                            (ring, _) => ring == 0 ? (Surface)Stone.Shaded(0.85f) : null
                        );
                else if (kind == 2)
                    mesh.Paint(Wood.Shaded(1.4f))
                        .Stand(at, new(0.85f, 0.6f * size, 0.7f), BoxFaces.Walls)
                        .Paint(luck.Pick(Cloths))
                        .Cone(at.WithY(0.6f * size), at.WithY(0.6f * size + 0.3f), 0.55f, 0, 4, caps: false);
            }
        }

        /// <summary>Drums or crates left by a warehouse wall.</summary>
        public void Freight(Vector3 foot)
        {
            // Decided once for the whole row, so drums and crates never mix within it.
            bool areDrums = chunk.Luck.Chance(0.5f);
            for (int i = 0; i < 3; i++)
            {
                // The three stand at x = -1, 0.15 and 1.3, the middle one 0.4 nearer the road. The
                // step of 1.15 leaves a gap of 0.1 between crates 1.05 wide.
                var at = foot + new Vector3(i * 1.15f - 1, 0, i % 2 * -0.4f);
                // Colour, or shade and height, is drawn anew for each piece. CityColors.Freight
                // needs its full name, because Freight alone means this method.
                if (areDrums)
                    chunk
                        .Detail.Paint(chunk.Luck.Pick(CityColors.Freight))
                        .Lathe(at, Vector3.Up, [new(0.45f, 0), new(0.45f, 1.2f), new(0, 1.2f)], 6, caps: false);
                else
                    chunk
                        .Detail.Paint(Wood.Shaded(chunk.Luck.Range(1.3f, 1.7f)))
                        .Stand(at, new(1.05f, chunk.Luck.Range(0.8f, 2), 1.05f));
            }
        }

        /// <summary>A tall pole with the national colours, flying toward +x.</summary>
        public void Flagpole(Vector3 foot, float height)
        {
            chunk.Props.Paint(Ivory).Rod(foot, foot + Vector3.Up * height, 0.1f);
            // The flag is shown once for each side, so that it can be seen from both.
            foreach (float yaw in (float[])[0, 180])
            {
                // Turning about the flag's own middle, 1.6 m from the pole, lays both pictures
                // over the same spot. The using ends with each pass, so the second turn is not
                // added to the first.
                using (chunk.At(foot + new Vector3(1.6f, height - 2, 0), yaw))
                    chunk.Show(Motifs.Flag, 0, 0, 3.1f, 1.9f, Walling.Floodlit, -0.05f);
            }
        }
    }
}
