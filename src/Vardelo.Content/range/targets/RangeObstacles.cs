/*
 * Builds the range's obstacles in wood and steel. Both start from Solid, which gives them a mesh,
 * a box collider and the tag and layer of an obstacle, and then get an ObstacleController that
 * differs in life and effects. Trolley and HangingLoad pass their steel to Travelling, which
 * swings it sideways below a fixed holder. The meshes are drawn on first use and then shared.
 */
using Vardelo.Core.MiniGames.Sibl;
using static Vardelo.Content.RangeProps;

namespace Vardelo.Content;

/// <summary>What gets between the shooter and the targets. Wood can be shot to pieces; steel cannot.</summary>
internal static class RangeObstacles
{
    /// <summary>
    /// The sizes serve the collider as well as the drawing, so the two stay in step. Wheels, chains
    /// and posts lie outside them and stop no shot.
    /// </summary>
    private static readonly Vector3 ShieldSize = new(1.3f, 2.6f, 0.1f);
    private static readonly Vector3 GirderSize = new(2.2f, 1.1f, 0.5f);
    private static readonly Vector3 HoardingSize = new(1.9f, 1.2f, 0.1f);
    private static readonly Lazy<Mesh> ShieldMesh = new(() => MeshBuilder.Make(DrawShield));
    private static readonly Lazy<Mesh> LoadMesh = new(() => MeshBuilder.Make(DrawLoad));
    private static readonly Lazy<Mesh> HoardingMesh = new(() => MeshBuilder.Make(DrawHoarding));

    /// <summary>Planks nailed up before a station, which leave only the target's head to shoot at.</summary>
    public static SceneObject Hoarding(Vector3 station)
    {
        // The hoarding's lower edge comes to 0.62 - 0.6 = 0.02 above the station, and it stands
        // 0.5 nearer to the shooter than the target does.
        var holder = new SceneObject("Hoarding") { LocalPosition = station + new Vector3(0, 0.62f, -0.5f) };
        holder.Attach(Wooden(HoardingMesh.Value, HoardingSize, life: 3));
        return holder;
    }

    /// <summary>A steel shield on wheels that runs to and fro across the range.</summary>
    public static SceneObject Trolley(float depth, float secondsPerRun) =>
        Travelling("Trolley", Steel(ShieldMesh.Value, ShieldSize), new(0, 1.8f, depth), secondsPerRun);

    /// <summary>A steel plate on a crane's chains.</summary>
    public static SceneObject HangingLoad(float depth, float height, float secondsPerRun) =>
        Travelling(
            "Hanging load",
            Steel(LoadMesh.Value, GirderSize),
            new(0, height + GirderSize.Y / 2, depth),
            secondsPerRun
        );

    /// <summary>A wooden obstacle around its origin, which is gone after some hits.</summary>
    public static SceneObject Wooden(Mesh mesh, Vector3 size, int life)
    {
        // Made first, because the effects hang on it as children.
        var wood = Solid(mesh, size);
        return wood.With(
            new ObstacleController
            {
                Life = life,
                FX = wood.Child("Chips").With(RangeEffects.Splinters(10)),
                DestroyFX = wood.Child("Wreck")
                    .With(RangeEffects.Splinters(40, scale: 2), RangeEffects.Puff(Pine.WithAlpha(0.6f), 0.9f)),
                DeleteByDestory = true,
            }
        );
    }

    private static SceneObject Steel(Mesh mesh, Vector3 size)
    {
        // A life of int.MaxValue is beyond what any round can shoot away, so there is no wreck
        // effect, only sparks.
        var steel = Solid(mesh, size);
        return steel.With(
            new ObstacleController
            {
                Life = int.MaxValue,
                FX = steel.Child("Sparks").With(RangeEffects.Sparks(Theme.Amber, 18)),
            }
        );
    }

    /// <summary>
    /// The collider is centred on the origin, so a mesh passed in has to be centred there too.
    /// </summary>
    private static SceneObject Solid(Mesh mesh, Vector3 size) =>
        new SceneObject("Obstacle") { Layer = Layers.RangeTargets, Tag = PlayerController.ObstacleTag }.With(
            new MeshView(mesh, new Material()),
            new BoxCollider { Size = size }
        );

    private static SceneObject Travelling(string name, SceneObject load, Vector3 middle, float secondsPerRun)
    {
        // Half the depth, so from z 0 the sweep looks equally wide at any distance: at depth 10 it
        // runs from -5 to 5.
        float reach = middle.Z * 0.5f;
        var holder = new SceneObject(name) { LocalPosition = middle };
        holder.Attach(load);
        // The cosine takes degrees. The load starts at the right end, is at the left after half a
        // run and back at its end, so the loop has no jump. The seconds must be above zero, as
        // they divide the time.
        var run = new Clip(
            "Run",
            secondsPerRun,
            time => load.LocalPosition = Vector3.Right * reach * Maths.Cos(360 * time / secondsPerRun)
        )
        {
            Loops = true,
        };
        return holder.With(new Animator().Add(run));
    }

    private static void DrawPlate(MeshBuilder mesh, Vector3 size)
    {
        mesh.Paint(Color.Hex(0x6F8194), new Finish(Gloss: 0.2f)).BevelledBox(default, size, 0.04f);
        // Lies 0.01 before the plate's front, so that bands and rivets don't flicker against it.
        float face = -size.Z / 2 - 0.01f;
        // The y is a band's lower edge: with a height of 0.24, both bands keep 0.06 from the
        // plate's rim.
        foreach (float y in (float[])[-size.Y / 2 + 0.06f, size.Y / 2 - 0.3f])
            mesh.HazardBand(new(0, y, face), size.X - 0.1f, 0.24f);
        mesh.Paint(Soot.Shaded(1.8f));
        foreach (int _ in mesh.BothSides())
        {
            // Starts and stops clear of the bands. The shield gets eight rivets a side, from -0.88
            // to 0.94, and the girder two.
            for (float y = -size.Y / 2 + 0.42f; y < size.Y / 2 - 0.35f; y += 0.26f)
                mesh.Disc(new(size.X / 2 - 0.12f, y, face), -Vector3.Forward, 0.035f, 6);
        }
    }

    /// <summary>
    /// The wheels reach down to -1.58 - 0.22 = -1.8, which is why Trolley sets its middle at a
    /// height of 1.8. Change both together.
    /// </summary>
    private static void DrawShield(MeshBuilder mesh)
    {
        DrawPlate(mesh, ShieldSize);
        mesh.Paint(CityColors.Iron).Box(new(0, -1.42f, 0), new(1.6f, 0.16f, 0.5f));
        foreach (int _ in mesh.BothSides())
            mesh.Paint(Soot)
                .Cylinder(new(0.55f, -1.58f, -0.3f), new(0.55f, -1.58f, 0.3f), 0.22f, 12)
                .Box(new(0.4f, -1.3f, 0), new(0.1f, 0.2f, 0.1f));
    }

    private static void DrawLoad(MeshBuilder mesh)
    {
        DrawPlate(mesh, GirderSize);
        // The slanting chains end at y 0.5, just inside the plate, whose top is at 0.55.
        Vector3 hook = new(0, 1.25f, 0);
        mesh.Paint(Soot)
            .Rod(hook, hook.WithY(12), 0.025f)
            .Rod(hook, new(-0.9f, 0.5f, 0), 0.02f)
            .Rod(hook, new(0.9f, 0.5f, 0), 0.02f);
        mesh.Paint(Hazard).BevelledBox(hook + Vector3.Up * 0.1f, new(0.22f, 0.32f, 0.14f), 0.05f);
    }

    /// <summary>
    /// The posts begin at z 0.03, where the planks' backs end, so they touch without overlapping.
    /// </summary>
    private static void DrawHoarding(MeshBuilder mesh)
    {
        foreach (int _ in mesh.BothSides())
            mesh.Paint(Pine.Shaded(0.6f)).Box(new(0.72f, -0.2f, 0.07f), new(0.13f, 1.7f, 0.08f));
        for (int plank = 0; plank < 4; plank++)
        {
            // Gives a fixed, uneven look without chance: the four planks shift by -0.04 and 0.04
            // in turn and roll by -2, 0, 2 and -2 degrees. The space ends with each pass, so the
            // tilts don't add up.
            using var space = mesh.At(
                new(plank % 2 * 0.08f - 0.04f, (plank - 1.5f) * 0.3f, 0),
                roll: plank % 3 * 2 - 2
            );
            mesh.Paint(Pine.Shaded(1.1f - plank * 7 % 3 * 0.1f))
                .BevelledBox(default, new(HoardingSize.X, 0.25f, 0.06f), 0.015f);
            // Drawn in the plank's space, so the nails tilt with it; x 0.72 is that of the posts
            // behind.
            foreach (int _ in mesh.BothSides())
                mesh.Paint(Soot).Disc(new(0.72f, 0, -0.035f), -Vector3.Forward, 0.025f, 5);
        }
    }
}
