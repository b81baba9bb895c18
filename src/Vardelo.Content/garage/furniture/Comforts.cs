/*
 * Adds an assortment of pieces to a MeshBuilder out of boxes, ellipsoids, tubes and lathed
 * profiles, whose points pair a radius with a distance along the axis. A paint stays in force for
 * the shapes that follow it, so the order of calls decides the colours. At moves the origin until
 * its scope is disposed, which lets TeaTable set Samovar on its top. The tables themselves come
 * from Workshop.Table.
 */
namespace Vardelo.Content;

/// <summary>What the officers keep for themselves. Each piece stands with its back at z = 0 and faces -z.</summary>
internal static class Comforts
{
    private const float TableHeight = 0.85f;

    public static void TeaTable(MeshBuilder mesh)
    {
        Workshop.Table(mesh, new(1.3f, TableHeight, 0.65f), Workshop.Timber.Shaded(0.8f));
        // The cloth spans heights 0.605 to 0.855, so it lies 5 mm above the wood and hangs 2 cm in
        // front of it; flush faces would coincide with the table's.
        mesh.Paint(Stuff.Of(0xB02A36)).Box(new(0, TableHeight - 0.12f, -0.33f), new(0.95f, 0.25f, 0.68f));
        mesh.Paint(Stuff.Of(0xF2C14E)).Box(new(0, TableHeight - 0.21f, -0.33f), new(0.96f, 0.03f, 0.69f));
        using (mesh.At(new(-0.2f, TableHeight, -0.33f)))
            Samovar(mesh);

        var tray = new Vector3(0.3f, TableHeight + 0.02f, -0.42f);
        mesh.Paint(Stuff.Chrome).Cylinder(tray.WithY(TableHeight), tray, 0.2f, 14);
        for (int glass = 0; glass < 4; glass++)
        {
            // The glasses stand a quarter turn apart, 0.12 from the tray's middle. With a rim of
            // 0.034 they reach 0.154, inside the tray's radius of 0.2.
            var foot = tray + Quaternion.FromYaw(glass * 90 + 20).Turn(Vector3.Forward) * 0.12f;
            mesh.Paint(Stuff.Lamp(0xB5481A, 0.25f, 0))
                .Lathe(foot, Vector3.Up, [new(0.03f, 0), new(0.022f, 0.05f), new(0.034f, 0.1f)], 8);
        }
    }

    public static void Lockers(MeshBuilder mesh)
    {
        var paint = Stuff.Of(0x4F7F6C, 0.25f);
        mesh.Paint(paint.Shaded(0.5f)).Box(new(0, 0.98f, -0.24f), new(1.72f, 1.96f, 0.48f));
        for (int door = 0; door < 4; door++)
        {
            // Centres the four doors on x = 0, at -0.63, -0.21, 0.21 and 0.63. A door is 0.39 wide
            // on a step of 0.42, which leaves a dark gap of 3 cm.
            float x = (door - 1.5f) * 0.42f;
            mesh.Paint(paint.Shaded(1 + door % 2 * 0.08f)).Box(new(x, 1.02f, -0.49f), new(0.39f, 1.8f, 0.02f));
            mesh.Paint(Stuff.White).Box(new(x, 1.48f, -0.5f), new(0.14f, 0.07f, 0.012f));
            mesh.Paint(Stuff.Chrome).Box(new(x + 0.13f, 1.05f, -0.51f), new(0.025f, 0.14f, 0.03f));
            foreach (float y in new[] { 0.28f, 0.34f, 0.4f, 1.66f, 1.72f, 1.78f })
                mesh.Paint(paint.Shaded(0.4f)).Box(new(x, y, -0.5f), new(0.24f, 0.02f, 0.012f));
        }

        foreach (float x in new[] { -0.55f, -0.15f, 0.5f })
        {
            // The half-height of 0.15 puts the underside at 1.93, sunk 3 cm into the locker top at
            // 1.96, so the curved shape doesn't seem to float.
            mesh.Paint(Stuff.White).Ellipsoid(new(x, 2.08f, -0.28f), new(0.14f, 0.15f, 0.16f));
            mesh.Paint(Stuff.Visor).Ellipsoid(new(x, 2.08f, -0.35f), new(0.115f, 0.06f, 0.11f));
        }
    }

    public static void Seat(MeshBuilder mesh) => Workshop.Table(mesh, new(2.2f, 0.46f, 0.42f), Workshop.Timber);

    public static void Plant(MeshBuilder mesh)
    {
        using var pot = mesh.At(new(0, 0, -0.3f));
        mesh.Paint(Stuff.Of(0x2FA7A5, 0.6f))
            .Lathe([new(0.13f, 0), new(0.22f, 0.25f), new(0.18f, 0.42f), new(0.21f, 0.46f)]);
        for (int leaf = 0; leaf < 11; leaf++)
        {
            // Turning by 137 degrees a leaf keeps all eleven at least 16 degrees apart. Later
            // leaves lean further, from 6 up to 36 degrees, and are shorter.
            using (mesh.At(new(0, 0.42f, 0), yaw: leaf * 137, pitch: 6 + leaf * 3))
                mesh.Paint(Stuff.Of(0x3F9A4A).Shaded(0.8f + leaf % 3 * 0.15f))
                    .Ellipsoid(new(0, 0.42f, 0), new(0.06f, 0.5f - leaf * 0.012f, 0.015f), 6, 4);
        }
    }

    private static void Samovar(MeshBuilder mesh)
    {
        // csharpier-ignore
        mesh.Paint(Color.Hex(0xE8B445), new Finish(Gloss: 0.6f, Glow: 0.12f)).Lathe([new(0.13f, 0), new(0.13f, 0.03f), new(0.06f, 0.07f), new(0.06f, 0.13f), new(0.14f, 0.19f), new(0.19f, 0.32f), new(0.19f, 0.46f), new(0.2f, 0.48f), new(0.09f, 0.54f), new(0.07f, 0.58f), new(0.09f, 0.62f)], 16);
        // No paint is set here, so the tap and the handles below keep the body's gold. Their ends
        // start inside the body, which hides the joins.
        mesh.Tube([new(0, 0.24f, -0.15f), new(0, 0.24f, -0.26f), new(0, 0.18f, -0.28f)], 0.016f);
        foreach (int _ in mesh.BothSides())
            mesh.Tube([new(0.18f, 0.44f, 0), new(0.27f, 0.46f, 0), new(0.27f, 0.36f, 0), new(0.18f, 0.33f, 0)], 0.013f);

        // The teapot keeps warm on top.
        mesh.Paint(Stuff.White)
            .Ellipsoid(new(0, 0.69f, 0), new(0.105f, 0.08f, 0.105f))
            .Sphere(new(0, 0.78f, 0), 0.02f);
        // The spout and the handle take the teapot's white, so they must come before the red
        // paint.
        mesh.Tube([new(0.08f, 0.67f, 0), new(0.15f, 0.7f, 0), new(0.18f, 0.76f, 0)], 0.016f);
        mesh.Tube([new(-0.08f, 0.73f, 0), new(-0.16f, 0.73f, 0), new(-0.15f, 0.66f, 0), new(-0.08f, 0.65f, 0)], 0.01f);
        mesh.Paint(Stuff.Of(0xB02A36)).Ellipsoid(new(0, 0.69f, -0.085f), new(0.045f, 0.04f, 0.025f));
    }
}
