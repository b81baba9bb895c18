/*
 * Makes the workshop's building out of static meshes and painted pictures, which AddTo hangs on a
 * room with new materials. Walls, yard and light box are unlit and show their pictures as painted,
 * while the floor and fittings take the scene's light. Sizes come from Wall, so the hole in the
 * north wall, the roller door in it and the sunlight below it all follow Wall.Doorway. The drawing
 * methods run from static field initialisers, so what they read has to be ready by then.
 */
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The building itself: floor, walls, roof, lamps, and the half-open roller door with the day outside.</summary>
internal static class RoomShell
{
    /// <summary>
    /// Height of the door's lower edge, below the doorway's own 2.85. The slats start here and the
    /// sheets of sunlight end here, so the two stay joined.
    /// </summary>
    private const float DoorOpenTo = 1.95f;
    private const float YardDepth = 7;

    /// <summary>
    /// DrawGlare reads this colour, and static fields are initialised from top to bottom, so it
    /// stays above Glare.
    /// </summary>
    private static readonly Color Daylight = Color.Hex(0xFFE6B0);
    private static readonly Picture Yard = new("Garage yard", 1024, 320, PaintYard);
    private static readonly (Mesh Mesh, Picture Picture)[] Walls =
    [
        (MeshBuilder.Make(DrawNorthWall), WallPaint.Of(Wall.North, 1.9f, Hangings.North)),
        (Whole(Wall.East), WallPaint.Of(Wall.East, 1.2f, Hangings.East)),
        (Whole(Wall.South), WallPaint.Of(Wall.South, 1.2f, Hangings.South)),
        (Whole(Wall.West), WallPaint.Of(Wall.West, 1.2f, Hangings.West)),
    ];
    private static readonly Picture LightBoxFace = new("Garage light box", 560, 300, Hangings.LightBox);
    /// <summary>
    /// It stands 0.04 off the wall, since two surfaces in one plane would flicker.
    /// </summary>
    private static readonly Mesh LightBox = MeshBuilder.Make(mesh =>
        mesh.Panel(Wall.North.At(GarageRoom.GunBench.X, 0.04f).WithY(1.38f), -Vector3.Forward, 2.7f, 1.5f)
    );
    private static readonly Mesh Floor = MeshBuilder.Make(DrawFloor);
    private static readonly Mesh Outside = MeshBuilder.Make(DrawYard);
    private static readonly Mesh Fittings = MeshBuilder.Make(DrawFittings, smooth: true);
    private static readonly Mesh Glare = MeshBuilder.Make(DrawGlare);

    public static IEnumerable<Picture> Pictures =>
        [.. Walls.Select(wall => wall.Picture), FloorPaint.Floor, Yard, LightBoxFace];

    public static void AddTo(SceneObject room)
    {
        foreach (var (mesh, picture) in Walls)
            Add(picture.Name, mesh, new Material { Picture = picture, Lit = false });
        Add("Floor", Floor, new Material { Picture = FloorPaint.Floor });
        Add("Yard", Outside, new Material { Picture = Yard, Lit = false });
        Add("Light box", LightBox, new Material { Picture = LightBoxFace, Lit = false });
        Add("Fittings", Fittings, new Material());
        // The sheets of sunlight are single triangles, which would vanish from one side if their
        // backs were not drawn.
        room.Glow("Glare", Glare).Require<MeshView>().Material.TwoSided = true;

        // The key light stands for the lamps, and so has to shine through the roof.
        void Add(string name, Mesh mesh, Material material) =>
            room.Child(name).Add(new MeshView(mesh, material) { CastsShadow = false });
    }

    private static Mesh Whole(Wall wall) => MeshBuilder.Make(mesh => wall.Draw(mesh, wall.From, wall.To));

    /// <summary>
    /// Leaves the doorway open by drawing three pieces: x from -6.5 to -5.2, the strip above the
    /// door from 2.85 up to 3.9, and x from -1.9 to 12.5. Wall.Draw takes each piece's share of the
    /// one picture, so the painting runs on unbroken across them.
    /// </summary>
    private static void DrawNorthWall(MeshBuilder mesh)
    {
        var (wall, door) = (Wall.North, Wall.Doorway);
        wall.Draw(mesh, wall.From, door.Min.X);
        wall.Draw(mesh, door.Min.X, door.Max.X, bottom: door.Height);
        wall.Draw(mesh, door.Max.X, wall.To);
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        var (min, max) = (Wall.Min, Wall.Max);
        mesh.Quad(
            min.InWorld(),
            new Vector3(min.X, 0, max.Y),
            max.InWorld(),
            new Vector3(max.X, 0, min.Y),
            Vector2.Zero,
            Vector2.One
        );
    }

    private static void DrawYard(MeshBuilder mesh)
    {
        var (left, right, near, far) = (-22f, 4f, Wall.Max.Y, Wall.Max.Y + YardDepth);
        // The ground takes a thin strip of the picture, from 0.97 to 0.99 of its height. That is
        // about rows 310 to 317 of 320, inside the plain band that PaintYard lays from row 302
        // down.
        mesh.Quad(
            new Vector3(left, 0, near),
            new(left, 0, far),
            new(right, 0, far),
            new(right, 0, near),
            new Vector2(0, 0.97f),
            new Vector2(1, 0.99f)
        );
        // The upright backdrop ends at 0.95, row 304, just inside the same band, so its foot
        // matches the ground's colour.
        mesh.Quad(
            new Vector3(left, 0, far),
            new(left, 6, far),
            new(right, 6, far),
            new(right, 0, far),
            Vector2.Zero,
            new Vector2(1, 0.95f)
        );
    }

    /// <summary>
    /// Paints from back to front, each layer hiding the feet of the one behind. The fixed seed
    /// gives the same skyline and trees every time, but adding or removing a roll changes all that
    /// come after it.
    /// </summary>
    private static void PaintYard(SkiaSharp.SKCanvas canvas)
    {
        var dice = new SeededRandom(5);
        canvas.Fill(Box(0, 0, 1024, 320), Color.Hex(0x9CCBF2), Color.Hex(0xD6EAF6), Color.Hex(0xFFF6DE));
        // The skyline's 24 points reach x = 1058, past the right edge, and the last two points
        // close the shape along the bottom.
        canvas.Fill(
            Polygon(
                Enumerable
                    .Range(0, 24)
                    .Select(i => (i * 46f, dice.Range(165f, 205)))
                    .Append((1060, 320))
                    .Append((0, 320))
            ),
            Color.Hex(0xB9C6E0),
            Color.Hex(0xE6E6E6)
        );
        canvas.Fill(
            Svg("M520 240 C508 205 540 195 550 176 C560 195 592 205 580 240Z"),
            Color.Hex(0x6FD3CF),
            Color.Hex(0x49B5B8)
        );
        for (float x = 20; x < 1024; x += dice.Range(70f, 130))
        {
            for (int tuft = 0; tuft < 5; tuft++)
                canvas.Fill(
                    Disc(x + dice.Range(-18f, 18), dice.Range(205f, 240), dice.Range(12f, 20)),
                    Color.Hex(0xB5D98A),
                    Color.Hex(0x7DB56E)
                );
        }

        canvas.Fill(Box(0, 238, 1024, 66), Color.Hex(0xFBE9C2), Color.Hex(0xF0D5A2));
        canvas.Patch(0, 236, 1024, 5, Color.Hex(0x5CBF8E));
        // These run down to row 322, off the canvas. The band painted next covers them from row
        // 302, so their rounded tops show and their lower corners don't.
        for (float x = 0; x < 1024; x += 52)
            canvas.Fill(Box(x + 10, 252, 32, 70, 16), Color.Hex(0xE2C08A));
        canvas.Patch(0, 302, 1024, 18, Color.Hex(0xF1E7D2));
    }

    private static void DrawFittings(MeshBuilder mesh)
    {
        var (middle, size) = ((Wall.Min + Wall.Max) / 2, Wall.Max - Wall.Min);
        // The slab is 0.1 thick and centred 0.05 above the walls, so its underside meets their
        // tops exactly.
        mesh.Paint(Stuff.Of(0x3A4152)).Box(middle.InWorld(Wall.Height + 0.05f), size.InWorld(0.1f));
        for (float x = Wall.Min.X + 1; x < Wall.Max.X; x += 2.5f)
            mesh.Paint(Stuff.Of(0x59647C)).Box(new(x, Wall.Height - 0.13f, middle.Y), new(0.16f, 0.26f, size.Y));

        foreach (var wall in Wall.All)
        {
            mesh.Paint(Stuff.Of(0xB5443A, 0.2f))
                .Cylinder(wall.At(wall.From, 0.1f).WithY(3.5f), wall.At(wall.To, 0.1f).WithY(3.5f), 0.04f);
            foreach (float lamp in wall.Lamps)
                wall.Stand(mesh, lamp, StripLight, Wall.LampDistance);
        }

        Wall.North.Stand(mesh, Wall.Doorway.Center.X, RollerDoor);
    }

    /// <summary>
    /// Drawn around the lamp's own origin; Wall.Stand puts it in place. The two wires span the 0.75
    /// between lamp height and the roof.
    /// </summary>
    private static void StripLight(MeshBuilder mesh)
    {
        using var hung = mesh.At(new(0, Wall.LampHeight, 0));
        mesh.Paint(Workshop.Frame).BevelledBox(new(0, 0.05f, 0), new(1.5f, 0.06f, 0.2f), 0.015f);
        foreach (int _ in mesh.BothSides())
            mesh.Cylinder(new(0.6f, 0, 0), new(0.6f, Wall.Height - Wall.LampHeight, 0), 0.008f, 4);
        mesh.Paint(Stuff.Lamp(0xFFF8E6, 1, 1)).Cylinder(new(-0.7f, -0.01f, 0), new(0.7f, -0.01f, 0), 0.035f);
    }

    private static void RollerDoor(MeshBuilder mesh)
    {
        const float Slat = 0.1f;
        var (width, height) = (Wall.Doorway.Width, Wall.Doorway.Height);
        for (float y = DoorOpenTo; y < height; y += Slat)
            mesh.Paint(Stuff.Of(0x93A0B4, 0.3f)).BevelledBox(new(0, y + Slat / 2, 0), new(width, Slat, 0.07f), 0.022f);
        // The housing begins at 2.83, just below the doorway's top, and covers the end of the last
        // slat.
        mesh.Paint(Workshop.Frame).BevelledBox(new(0, height + 0.16f, -0.16f), new(width + 0.3f, 0.36f, 0.34f), 0.06f);
        mesh.Paint(Stuff.Of(0xE9B427)).Box(new(0, DoorOpenTo, 0), new(width, 0.07f, 0.1f));
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Workshop.Frame).Box(new(width / 2 + 0.04f, height / 2, 0), new(0.16f, height, 0.22f));
            // The yellow blocks are 0.01 wider and deeper than the post, so that they stand out
            // from it instead of sharing its faces.
            for (float y = 0.1f; y < 1.3f; y += 0.3f)
                mesh.Paint(Stuff.Of(0xE9B427)).Box(new(width / 2 + 0.04f, y + 0.075f, 0), new(0.17f, 0.15f, 0.23f));
        }
    }

    /// <summary>The lamps' halos, and the sun falling in under the door.</summary>
    private static void DrawGlare(MeshBuilder mesh)
    {
        foreach (var wall in Wall.All)
        {
            // The extra 0.12 brings the halo clear of the lamp's frame, which reaches 0.1 forward
            // from its middle.
            foreach (float lamp in wall.Lamps)
                wall.Stand(mesh, lamp, Halo, Wall.LampDistance + 0.12f);
        }

        // How far the sunlight slants into the room and to the right. The patch lies 0.01 above
        // the floor to avoid flicker, and fades from 0.55 at the door to 0.1 at its far edge.
        var reach = new Vector3(1.3f, 0, -3.4f);
        var (left, right) = (
            Wall.North.At(Wall.Doorway.Min.X).WithY(0.01f),
            Wall.North.At(Wall.Doorway.Max.X).WithY(0.01f)
        );
        mesh.Quad(Lit(left + reach, 0.1f), Lit(left, 0.55f), Lit(right, 0.55f), Lit(right + reach, 0.1f));
        // Stands three upright sheets of light at 0.2, 0.6 and 1 of the door's width. Each joins
        // the threshold, the door's lower edge above it and the far end of the patch on the floor.
        for (float share = 0.2f; share <= 1; share += 0.4f)
        {
            var foot = left.LerpTo(right, share);
            mesh.Triangle(Lit(foot, 0.02f), Lit(foot.WithY(DoorOpenTo), 0.16f), Lit(foot + reach, 0.02f));
        }

        static Corner Lit(Vector3 point, float strength) => new(point, Daylight.WithAlpha(strength));

        static void Halo(MeshBuilder mesh) =>
            mesh.Halo(
                new(0, Wall.LampHeight - 0.03f, 0),
                -Vector3.Forward,
                new(1.25f, 0.36f),
                Daylight.WithAlpha(0.5f)
            );
    }
}
