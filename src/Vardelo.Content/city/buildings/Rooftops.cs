/*
 * Puts tanks, billboards, wind catchers and domes on top of buildings, as extension methods on
 * Chunk. Each method but Billboard opens a space of its own and leaves it on return; Billboard
 * draws in whatever space the caller has entered. The domes are profiles turned on a lathe at unit
 * size and scaled by their radius, so one profile serves any size.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>What stands on the roofs and makes the skyline.</summary>
internal static class Rooftops
{
    /// <summary>
    /// Points are radius and height as shares of the dome's radius. The dome swells to 1.03 at 0.42
    /// and closes at 1.48.
    /// </summary>
    private static readonly Vector2[] Onion =
    [
        new(0.9f, 0),
        new(1, 0.2f),
        new(1.03f, 0.42f),
        new(0.96f, 0.66f),
        new(0.78f, 0.9f),
        new(0.5f, 1.12f),
        new(0.2f, 1.3f),
        new(0, 1.48f),
    ];

    extension(Chunk chunk)
    {
        /// <summary>A stair head, a water tank and a cooler, near enough to the front to show from the street.</summary>
        public void RoofClutter(Face front, float height, Color walls)
        {
            using var space = chunk.At(front.Place.Raised(height));
            // The stair head takes one side and the tank the other, each a quarter of the width
            // from the middle: at 4 and -4 on a front 16 wide.
            float side = (chunk.Luck.Chance(0.5f) ? 1 : -1) * front.Width / 4;
            chunk.Props.Paint(walls.Shaded(0.92f)).Stand(new(side, 0, 5), new(3.6f, 2.8f, 4));
            chunk
                .Props.Paint(chunk.Luck.Pick<Color>([Steel, Ivory, Color.Hex(0x3F7FC0)]))
                .Lathe(new(-side, 0, 2), Vector3.Up, [new(0.85f, 0), new(0.85f, 1.9f), new(0, 2.3f)], 7, caps: false);
            chunk.Cooler(new(-side * 0.3f, 0.1f, 1));
            // The mast rises from 2.8, the top of the stair head, so it must share that box's
            // side.
            if (chunk.Luck.Chance(0.4f))
                chunk
                    .Detail.Paint(Iron)
                    .Rod(new(side, 2.8f, 4), new(side, 6.5f, 4), 0.06f, 3)
                    .Rod(new(side - 0.9f, 5.8f, 4), new(side + 0.9f, 5.8f, 4), 0.05f, 3);
        }

        /// <summary>A poster on two legs, facing -z.</summary>
        public void Billboard(float width, float legs)
        {
            float height = width * 0.375f;
            chunk.Solid.Paint(Iron).Stand(new(0, legs, 0.2f), new(width + 0.3f, height, 0.4f), BoxFaces.All);
            // The legs carry no paint of their own and take the iron set for the board just
            // before.
            foreach (float x in (float[])[-width / 3, width / 3])
                chunk.Solid.Rod(new(x, 0, 0.3f), new(x, legs, 0.3f), 0.25f);
            // The board's face lies at z = 0, and the poster hangs 0.05 + 0.06 = 0.11 before it.
            chunk.Show(chunk.Luck.Pick(Motifs.Posters), 0, legs, width, height, Walling.Lit, 0.05f);
        }

        /// <summary>The slotted tower that leads the breeze down into a house.</summary>
        public void WindCatcher(Vector3 foot, float height, Color clay)
        {
            const float Side = 2.8f;
            using var space = chunk.At(foot);
            chunk.Solid.Paint(clay).Stand(default, new(Side, height, Side), BoxFaces.Walls);
            chunk
                .Solid.Paint(clay.Shaded(1.08f))
                .Stand(new(0, height, 0), new(Side + 0.5f, 0.4f, Side + 0.5f), BoxFaces.All);
            for (int turn = 0; turn < 360; turn += 90)
            {
                // Disposed at the end of each pass, so every turn is measured from the tower's own
                // heading and does not add to the last.
                using var side = chunk.Props.At(default, turn);
                // The slots lie 0.04 outside the wall, which keeps them from flickering against
                // it, and end 0.4 below its top.
                for (int slot = -1; slot <= 1; slot++)
                    chunk
                        .Props.Paint(clay.Shaded(0.3f))
                        .Panel(new(slot * 0.8f, height - 1.9f, -Side / 2 - 0.04f), -Vector3.Forward, 0.45f, 3);
            }
        }

        /// <summary>The low dome over a bay of the bazaar.</summary>
        public void Cupola(Vector3 foot, float radius, Surface surface)
        {
            using var space = chunk.Solid.At(foot, Quaternion.Identity, new Vector3(radius));
            chunk
                .Solid.Paint(surface)
                .Lathe([new(1, 0), new(0.9f, 0.4f), new(0.58f, 0.74f), new(0, 0.98f)], 8, caps: false);
        }

        /// <summary>A glazed, swelling dome with a pattern of lozenges and a gilded finial.</summary>
        public void Dome(Vector3 foot, float radius, Surface glaze)
        {
            var pattern = glaze with { Color = glaze.Color.LerpTo(Ivory, 0.35f) };
            using var space = chunk.Solid.At(foot, Quaternion.Identity, new Vector3(radius));
            // Smooth is a setting of the shared Solid builder, so it is switched off again below,
            // before the finial and whatever is drawn next.
            chunk.Solid.Smooth = true;
            // The lowest ring is a lapis band. Above it the sides alternate, which closes evenly
            // round the dome because both 24 and 8 are even.
            chunk
                .Solid.Paint(glaze)
                .Lathe(
                    default,
                    Vector3.Up,
                    Onion,
                    radius > 4 ? 24 : 8,
                    caps: false,
                    (ring, side) =>
                        ring == 0 ? glaze with { Color = Lapis }
                        : side % 2 == 0 ? pattern
                        : glaze
                );
            chunk.Solid.Smooth = false;
            // The finial starts at 1.4, inside the dome's tip at 1.48, so no gap shows. With a
            // radius of 5 it ends 9.5 above the foot.
            chunk
                .Solid.Paint(Gold)
                .Lathe([new(0.03f, 1.4f), new(0.08f, 1.55f), new(0.02f, 1.64f), new(0, 1.9f)], 5, caps: false);
        }
    }
}
