/*
 * Makes gun models by name, each drawn in code as a side view in centimetres. Build asks the cache
 * for the mesh and muzzle point; on a miss, Draw runs the design of that name on a new Gunsmith,
 * adds the trigger, and scales the result to life size. Build then wraps the mesh in a scene
 * object with a Muzzle child, and OnDisplay sets such an object, centred and enlarged, under a
 * stand. The design methods only issue drawing calls and return nothing: their output is the
 * smith's mesh and its Muzzle.
 */
using System.Collections.Concurrent;
using static Vardelo.Content.Gunsmith;

namespace Vardelo.Content;

/// <summary>The eight guns of the shop.</summary>
public static class Guns
{
    private const float Centimetre = 0.01f;

    /// <summary>
    /// The method's name is also the key that callers pass and the name of the scene object and
    /// material, so renaming a method renames all of these. A name that is not listed here throws
    /// in Draw, and nothing is cached for it.
    /// </summary>
    private static readonly Dictionary<string, Action<Gunsmith>> Designs = new()
    {
        [nameof(Pistol)] = Pistol,
        [nameof(Revolver)] = Revolver,
        [nameof(MachinePistol)] = MachinePistol,
        [nameof(Smg)] = Smg,
        [nameof(Shotgun)] = Shotgun,
        [nameof(Carbine)] = Carbine,
        [nameof(Rifle)] = Rifle,
        [nameof(Marksman)] = Marksman,
    };

    /// <summary>
    /// Two threads that ask for a new name at once may both run Draw, but one result is kept and
    /// both get it. That is harmless because each Draw has its own Gunsmith and MeshBuilder.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (Mesh Mesh, Vector3 Muzzle)> Made = new();

    public static IEnumerable<string> Names => Designs.Keys;

    /// <summary>At life size, with the grip at the origin.</summary>
    public static SceneObject Build(string name)
    {
        var (mesh, muzzle) = Made.GetOrAdd(name, Draw);
        // Guns of one name share the cached mesh, so a change to it would show in all of them; the
        // Material is new for each gun.
        var gun = new SceneObject(name).With(new MeshView(mesh, new Material { Name = name }));
        gun.Child("Muzzle", muzzle);
        return gun;
    }

    /// <summary>Centred, and enlarged so that a pistol fills the stand nearly as well as a rifle.</summary>
    public static SceneObject OnDisplay(string name)
    {
        var stand = new SceneObject(name);
        var gun = stand.Attach(Build(name));
        var bounds = gun.Require<MeshView>().Mesh.Bounds;
        // Lerp picks the length to show, and dividing by the real length turns it into a scale. A
        // gun 0.2 long is shown at 0.72, a scale of 3.6; one 0.9 long at 1.14, a scale of about
        // 1.27. The bounds' centre is scaled too, since the position applies after the scale, and
        // so lands on the stand's origin.
        float scale = Maths.Lerp(0.6f, 1.2f, bounds.Size.Z) / bounds.Size.Z;
        (gun.LocalScale, gun.LocalPosition) = (new Vector3(scale), -bounds.Center * scale);
        return stand;
    }

    private static (Mesh, Vector3) Draw(string name)
    {
        var smith = new Gunsmith(new MeshBuilder());
        // The scale holds only inside this block, so whatever is drawn in centimetres, the trigger
        // included, has to be drawn before it closes.
        using (smith.Mesh.Scaled(new Vector3(Centimetre)))
        {
            Designs[name](smith);
            smith.Trigger();
        }

        // Muzzle is a plain (forward, up) pair that the mesh's scale never touched, so it is
        // turned into (side, up, forward) and scaled by hand. The pistol's (16.8, 6.8) becomes (0,
        // 0.068, 0.168).
        return (smith.Mesh.Build(), new Vector3(0, smith.Muzzle.Y, smith.Muzzle.X) * Centimetre);
    }

    private static void Pistol(Gunsmith gun)
    {
        gun.Grip(Polymer);
        // At 3.7 wide these panels stand 0.25 out from each side of the 3.2 wide grip.
        gun.Slab(Walnut, 3.7f, new(-1.4f, 2.2f), new(1.8f, 2.2f), new(0.1f, -5), new(-3.7f, -4.8f));
        gun.Slab(Polymer, 2.9f, new(-4.4f, 4), new(-3.6f, 5.2f), new(14.5f, 5.2f), new(14, 3.4f), new(-2, 3.2f));
        gun.Block(Stuff.Alloy, 3.1f, -3.4f, 16, 5, 8.2f);
        gun.Cuts(3.1f, -2, 0.8f, 5, 6.6f, new(0.25f, 1.9f));
        gun.Cuts(3.1f, 6, 0, 1, 7.2f, new(3.4f, 0.9f));
        gun.Slab(Steel, 0.9f, new(-3.2f, 5.6f), new(-4.8f, 7.4f), new(-4.2f, 8), new(-3, 7));
        gun.Barrel(Steel, 0.9f, 15, 16.8f, 6.8f);
        gun.Sights(-2.6f, 15.2f, 8.2f);
    }

    private static void Revolver(Gunsmith gun)
    {
        // The walnut slab takes the place of Grip here, so it must reach round the origin, where
        // the hand holds the gun.
        gun.Slab(
            Walnut,
            3.4f,
            new(-1.6f, 4.4f),
            new(2.2f, 3),
            new(0.8f, 0),
            new(0.2f, -6),
            new(-5, -6),
            new(-4.8f, -1),
            new(-3.6f, 2.4f)
        );
        gun.Slab(
            Stuff.Chrome,
            2.2f,
            new(-2.2f, 3.6f),
            new(-0.4f, 7),
            new(1.4f, 9),
            new(9.5f, 9),
            new(9.5f, 4),
            new(8, 2.8f),
            new(1, 2.4f)
        );
        gun.Rod(Steel, 2.5f, 2.4f, 7.6f, 6);
        for (int chamber = 0; chamber < 6; chamber++)
        {
            // Six bores, 60 degrees apart, on a ring of radius 2.05 about the drum's axis at
            // height 6; the first is at the top. They end at 7.7, which is 0.1 in front of the
            // drum, so that their dark ends show.
            var around = new Vector3(Maths.Sin(60 * chamber), Maths.Cos(60 * chamber), 0);
            gun.Mesh.Paint(Stuff.Void)
                .Cylinder(new Vector3(0, 6, 4.4f) + around * 2.05f, new Vector3(0, 6, 7.7f) + around * 2.05f, 0.55f, 5);
        }

        gun.Barrel(Stuff.Chrome, 1.2f, 9, 24, 7.4f);
        gun.Block(Stuff.Chrome, 1.6f, 9, 22, 4.6f, 6.8f);
        gun.Slab(Stuff.Brass, 0.9f, new(-0.8f, 6), new(-3.4f, 8.4f), new(-2.6f, 9), new(0.6f, 7.6f));
        gun.Sights(1.6f, 23.5f, 8.8f);
    }

    private static void MachinePistol(Gunsmith gun)
    {
        gun.Grip(Polymer);
        // This magazine continues the grip instead of hanging from the receiver, so it is a plain
        // slab: narrower than the grip, and begun at -5, inside the grip's lower end.
        gun.Slab(Steel, 2.3f, new(-3.8f, -5), new(0, -5), new(-1.4f, -14), new(-5.2f, -13.6f));
        gun.Block(Olive, 4.2f, -8, 16, 3.6f, 9.4f);
        gun.Cuts(4.2f, 8, 1.6f, 4, 7, new(0.7f, 2.2f));
        gun.Cuts(4.2f, 0, 0, 1, 7.4f, new(6, 0.8f));
        gun.Slab(Polymer, 2.6f, new(11, 4), new(14.4f, 4), new(14.4f, -3), new(12, -3));
        gun.Barrel(Steel, 1.1f, 16, 22, 6.8f);
        gun.Rod(Polymer, 1.6f, 16, 17.6f, 6.8f);
        gun.Sights(-7, 15, 9.4f);
    }

    private static void Smg(Gunsmith gun)
    {
        gun.Grip(Polymer);
        gun.Block(Polymer, 3.8f, -6, 14, 3.4f, 7);
        gun.Rod(Steel, 2.2f, -7, 28, 8);
        gun.Slab(Polymer, 5, new(15, 3.2f), new(15, 8), new(28, 8), new(28, 5), new(22, 3.2f));
        gun.Cuts(5, 18, 2.4f, 4, 6.2f, new(1.2f, 0.9f));
        gun.Magazine(Steel, 9, 3.4f, 19, 4.5f);
        gun.Barrel(Polymer, 1.9f, 28, 43, 7.6f);
        // With radius 2 on a barrel of 1.9, the band stands just clear of the surface it circles.
        gun.Rod(Stuff.Brass, 2, 29, 30, 7.6f);
        gun.Rod(Stuff.Alloy, 0.6f, -24, -6, 8.6f);
        gun.Rod(Stuff.Alloy, 0.6f, -24, -6, 5.6f);
        gun.Slab(Polymer, 3.4f, new(-23, 10), new(-23.5f, -1), new(-26, -1.5f), new(-25.4f, 4), new(-26, 10));
        gun.Sights(-4, 27, 10.3f);
    }

    private static void Shotgun(Gunsmith gun)
    {
        gun.Slab(
            Walnut,
            3.8f,
            new(2, 7.6f),
            new(2, 3),
            new(-3, -0.5f),
            new(-7, 0.6f),
            new(-28, -6),
            new(-28, 5.4f),
            new(-10, 6),
            new(-6, 4.6f)
        );
        gun.Block(Polymer, 4.1f, -30, -27.8f, -6.3f, 5.7f);
        gun.Slab(Steel, 3.9f, new(1, 3), new(1, 7.6f), new(5, 9.2f), new(20, 9.2f), new(20, 3));
        gun.Cuts(3.9f, 14, 0, 1, 7.2f, new(6.5f, 1.8f));
        gun.Barrel(Steel, 1.4f, 20, 62, 7.8f);
        // A Rod, not a second Barrel, because Barrel would move the muzzle down to this tube.
        gun.Rod(Polymer, 1.3f, 20, 56, 4.8f);
        gun.Block(Walnut, 5, 27, 45, 2.2f, 7);
        gun.Cuts(5, 30, 2, 7, 4.6f, new(0.4f, 2.8f));
        gun.Sights(6, 61, 9.2f);
        // The shells are given for one side only, at x = 2.4, and the loop over BothSides repeats
        // them for the other.
        foreach (int _ in gun.Mesh.BothSides())
        {
            // Gives four shells, at -22, -19.6, -17.2 and -14.8. The spacing of 2.4 leaves 0.4
            // between shells of radius 1, and they sit partly sunk in the stock, whose side is at
            // 1.9.
            for (float z = -22; z < -13; z += 2.4f)
                gun.Mesh.Paint(Stuff.Enamel(0xC8372D))
                    .Cylinder(new(2.4f, -1, z), new(2.4f, 3.6f, z), 1, 6)
                    .Paint(Stuff.Brass)
                    .Cylinder(new(2.4f, 3.6f, z), new(2.4f, 4.8f, z), 1.05f, 6);
        }
    }

    private static void Carbine(Gunsmith gun)
    {
        gun.Grip(Sand);
        gun.Slab(
            Polymer,
            3.6f,
            new(-4, 4),
            new(-4, 10.4f),
            new(17, 10.4f),
            new(17, 4),
            new(15.4f, 0.5f),
            new(8, 0.5f),
            new(8, 3.6f)
        );
        gun.Magazine(Sand, 8.6f, 6, 17, 2.6f);
        gun.Block(Sand, 4.6f, 17, 38, 5, 10.4f);
        gun.Cuts(4.6f, 20.5f, 3.6f, 5, 7.7f, new(2.3f, 1));
        gun.Block(Polymer, 2.6f, 28, 31, -2, 5.4f);
        gun.Cuts(3.6f, 9, 0, 1, 8, new(7, 1.4f));
        gun.Rod(Steel, 0.9f, 38, 47, 7.8f);
        // Only the wide tip is drawn with Barrel, so the muzzle lies at its front, 51, and not at
        // the end of the thin rod.
        gun.Barrel(Polymer, 1.3f, 46, 51, 7.8f);
        gun.Rod(Steel, 1.5f, -16, -4, 8);
        gun.Slab(Sand, 3.8f, new(-11, 10), new(-11, 5.6f), new(-17, 4.6f), new(-23, -2), new(-26, -2), new(-26, 10));
        gun.Scope(1, 13, 14, 2.3f);
    }

    private static void Rifle(Gunsmith gun)
    {
        gun.Grip(Walnut);
        gun.Slab(Steel, 3.8f, new(-5, 3.4f), new(-5, 8), new(-2, 10.2f), new(21, 10.2f), new(21, 3.4f));
        gun.Cuts(3.8f, 11, 0, 1, 8.2f, new(9, 1));
        gun.Magazine(Stuff.Of(0x9A4A26, 0.4f), 9.4f, 6, 22, 8);
        gun.Slab(Walnut, 4.6f, new(21, 3), new(21, 10.8f), new(36, 10.8f), new(37, 5), new(25, 4));
        gun.Cuts(4.6f, 28.6f, 0, 1, 7.8f, new(14.5f, 0.4f));
        gun.Rod(Steel, 0.9f, 36, 46, 9.6f);
        gun.Block(Steel, 1.8f, 45, 47.4f, 6, 10.4f);
        gun.Barrel(Steel, 1, 36, 61, 6.8f);
        // This gun calls neither Sights nor Scope: the post, whose foot is sunk in the barrel, and
        // the block at 45 are drawn by hand.
        gun.Slab(Steel, 1.2f, new(54, 7), new(56, 12), new(57.4f, 12), new(57.4f, 7));
        gun.Slab(
            Walnut,
            3.8f,
            new(-5, 8),
            new(-5, 3.6f),
            new(-29, -4.6f),
            new(-29, 6.4f),
            new(-14, 7.2f),
            new(-11, 6.4f)
        );
        gun.Block(Polymer, 4, -30.2f, -28.8f, -4.8f, 6.6f);
    }

    private static void Marksman(Gunsmith gun)
    {
        gun.Grip(Olive);
        gun.Slab(
            Olive,
            4.4f,
            new(-6, 3.4f),
            new(-6, 7.6f),
            new(42, 7.6f),
            new(42, 4.6f),
            new(20, 2.4f),
            new(8, 2.4f),
            new(8, 3.4f)
        );
        gun.Cuts(4.4f, 25, 4, 4, 5.8f, new(2.6f, 0.9f));
        gun.Slab(
            Olive,
            3.8f,
            new(-5, 7.6f),
            new(-5, 3.6f),
            new(-13, 2.6f),
            new(-20, -4.6f),
            new(-30, -4.6f),
            new(-30, 7.6f)
        );
        gun.Block(Polymer, 4.2f, -25, -12, 7.2f, 10);
        gun.Block(Polymer, 4.2f, -32, -29.8f, -5, 8);
        gun.Magazine(Polymer, 10, 7, 7.5f, 0.4f);
        gun.Rod(Steel, 1.9f, -4, 20, 8.2f);
        gun.Rod(Stuff.Alloy, 1.1f, 20, 70, 8.2f);
        gun.Barrel(Polymer, 1.7f, 69, 76, 8.2f);
        gun.Scope(-5, 24, 14, 3);
        // Drawn outside BothSides, so the handle and its knob are on one side only.
        gun.Mesh.Paint(Stuff.Chrome)
            .Cylinder(new(0, 8.4f, -1), new(4.6f, 6, -2), 0.4f, 5)
            .Sphere(new(4.6f, 6, -2), 1, 6, 4);
        foreach (int _ in gun.Mesh.BothSides())
            gun.Mesh.Paint(Polymer).Cylinder(new(1, 5, 39), new(5, -9, 45), 0.6f, 5);
    }
}
