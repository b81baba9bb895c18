/*
 * Draws the gun corner's furniture from simple shapes and pieces borrowed from Workshop. Bench is
 * centred on its origin, because it stands free under the gun, while Cabinet, Crates and Crate
 * have their backs near z = 0 and reach toward -z, as Wall.Stand expects. Crate is shared by the
 * stacks and, shrunk, by the bench top.
 */
namespace Vardelo.Content;

/// <summary>The furniture of the corner in which guns are shown.</summary>
internal static class Armoury
{
    private const float BenchHeight = 0.86f;

    private static readonly Surface Olive = Stuff.Of(0x5F6E3C, 0.15f);

    /// <summary>The free-standing bench over which the gun on show hangs, around the origin.</summary>
    public static void Bench(MeshBuilder mesh)
    {
        // Half the table's depth of 0.8, which centres it on the origin. The shift ends with this
        // block, so the things on top are placed from the middle.
        using (mesh.At(new(0, 0, 0.4f)))
        {
            Workshop.Table(mesh, new(1.7f, BenchHeight, 0.8f), Workshop.Timber.Shaded(0.8f));
            using (mesh.At(new(0, 0.2f, -0.04f)))
                Workshop.Drawers(mesh, new(1.44f, 0.58f, 0.7f), Stuff.Of(0x46506A, 0.3f), 3);
        }

        using var top = mesh.At(new(0, BenchHeight, 0));
        mesh.Paint(Stuff.Of(0x1F5C45)).Box(default, new(1.5f, 0.012f, 0.66f));
        mesh.Paint(Workshop.Frame).Lathe([new(0.27f, 0), new(0.27f, 0.03f), new(0.24f, 0.05f)], 28);
        // The glowing ring starts at 0.052, just above the stand's top at 0.05, so that it isn't
        // buried.
        mesh.Paint(Stuff.Lamp(0xFFC85A, 1, 0)).Lathe([new(0.215f, 0.052f), new(0.19f, 0.054f)], 28, caps: false);
        for (int i = 0; i < 6; i++)
        {
            // Six brass pieces stand 0.04 apart from x = 0.42 to 0.62, in two staggered rows at z
            // = -0.2 and -0.15.
            var foot = new Vector3(0.42f + i * 0.04f, 0, -0.2f + i % 2 * 0.05f);
            mesh.Paint(Stuff.Brass)
                .Lathe(foot, Vector3.Up, [new(0.011f, 0), new(0.011f, 0.05f), new(0.007f, 0.06f), new(0, 0.085f)], 8);
        }

        using (mesh.At(new(-0.56f, 0, 0.16f), Quaternion.FromYaw(-18), new Vector3(0.34f)))
            Crate(mesh);
    }

    public static void Crates(MeshBuilder mesh)
    {
        // The third crate's height of 0.42 is that of a crate, so it rests on the two below.
        foreach (
            var (at, yaw) in new[]
            {
                (new Vector3(-0.42f, 0, -0.05f), 0),
                (new(0.44f, 0, -0.08f), 4),
                (new(0, 0.42f, -0.06f), -6),
            }
        )
        {
            using (mesh.At(at, yaw))
                Crate(mesh);
        }
    }

    public static void Cabinet(MeshBuilder mesh)
    {
        // Units 0.9 wide at steps of 0.9 meet without gaps. Their tops come to 0.04 + 0.5 = 0.54,
        // which is where the timber board's underside lies.
        foreach (float x in new[] { -0.9f, 0, 0.9f })
        {
            using (mesh.At(new(x, 0.04f, 0)))
                Workshop.Drawers(mesh, new(0.9f, 0.5f, 0.5f), Olive, 2);
        }

        mesh.Paint(Workshop.Timber).Box(new(0, 0.565f, -0.28f), new(2.8f, 0.05f, 0.56f));
    }

    private static void Crate(MeshBuilder mesh)
    {
        mesh.Paint(Olive).BevelledBox(new(0, 0.21f, -0.25f), new(0.8f, 0.42f, 0.48f), 0.02f);
        mesh.Paint(Olive.Shaded(0.7f)).Box(new(0, 0.34f, -0.25f), new(0.82f, 0.025f, 0.5f));
        mesh.Paint(Stuff.Of(0xE9C84A)).Box(new(0, 0.18f, -0.49f), new(0.34f, 0.06f, 0.01f));
        foreach (int _ in mesh.Paint(Stuff.Alloy).BothSides())
            mesh.Box(new(0.28f, 0.32f, -0.5f), new(0.05f, 0.1f, 0.02f));
    }
}
