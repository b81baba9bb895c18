/*
 * Builds the things a rider must steer round or avoid: a roadblock with one gap, a spike strip and
 * a parked car. Roadblock and Parked pair a solid collider with a navigation obstacle of matching
 * length, while Spikes uses a trigger that lets the rider in and sets kill. The block and strip
 * meshes are made once and shared, and their sizes come from the same constants as the colliders,
 * so shape and collision change together.
 */
namespace Vardelo.Content;

/// <summary>What a level puts in the rider's way. Each is built at the origin, across a road that runs along z.</summary>
public static class Obstacles
{
    public const float GapWidth = 8;
    public const float SpikesWidth = 6;

    public const float BlockLength = 2.5f;

    internal static readonly Lazy<Mesh> Block = new(() => MeshBuilder.Make(DrawBlock));
    private static readonly Lazy<Mesh> SpikeStrip = new(() => MeshBuilder.Make(DrawSpikes));

    /// <summary>Striped concrete blocks from kerb to kerb, with one gap whose middle lies <paramref name="gapAt"/> to the right.</summary>
    public static SceneObject Roadblock(float roadWidth, float gapAt)
    {
        var roadblock = new SceneObject("Roadblock");
        var material = new Material();
        foreach (int side in (int[])[-1, 1])
        {
            // Starts half a gap plus half a block from the gap's middle, so the inner faces lie
            // exactly GapWidth apart, then works outward. The test is on a block's middle: with a
            // road 16 wide and the gap at 0, blocks stand at 5.25 and 7.75, and the second reaches
            // 1 metre past the edge. A gap near one edge can leave that side with no blocks.
            for (
                float x = gapAt + side * (GapWidth + BlockLength) / 2;
                MathF.Abs(x) < roadWidth / 2;
                x += side * BlockLength
            )
            {
                var block = roadblock.Part("Block", Block.Value, material, Vector3.Right * x);
                // Mesh, collider and obstacle all run along the block's own z; this turns the
                // three together to lie across the road.
                block.LocalRotation = Quaternion.FromYaw(90);
                block.With(
                    new BoxCollider { Center = Vector3.Up * 0.6f, Size = new Vector3(0.7f, 1.2f, BlockLength) },
                    new NavigationObstacle { Radius = 0.4f, Length = BlockLength }
                );
            }
        }

        return roadblock;
    }

    /// <summary>A strip that throws the rider who crosses it.</summary>
    public static SceneObject Spikes() =>
        new SceneObject("Spikes") { Layer = Layers.Triggers }.With(
            new MeshView(SpikeStrip.Value, new Material()),
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.2f,
                Size = new Vector3(SpikesWidth - 1, 0.4f, 0.6f),
            },
            new TriggerController { kill = true }
        );

    /// <summary>A car that stands still and is as solid as it looks.</summary>
    public static SceneObject Parked(CarKind kind)
    {
        var car = Cars.Build(kind, 0);
        // Size is measured about the middle, so the box is raised by half its height to stand on
        // the ground.
        return car.Object.With(
            new BoxCollider { Center = Vector3.Up * car.Size.Y / 2, Size = car.Size },
            new NavigationObstacle { Radius = car.Size.X / 2, Length = car.Size.Z }
        );
    }

    private static void DrawBlock(MeshBuilder mesh)
    {
        const int Stripes = 4;
        // Four stripes of 0.6 make 2.4 metres, 0.1 less than the block's spacing, which leaves a
        // thin joint between neighbours.
        const float Stripe = (BlockLength - 0.1f) / Stripes;
        // Extrude runs along x, so the turn lays the stripes along z, as the collider in Roadblock
        // expects.
        using (mesh.At(default, yaw: 90))
        {
            for (int i = 0; i < Stripes; i++)
            {
                mesh.Paint(i % 2 == 0 ? Stuff.Lamp(0xD8352A, 0.05f, 0.25f) : Stuff.Lamp(0xF2F2EE, 0.05f, 0.25f));
                mesh.Extrude(
                    [
                        new(-0.38f, 0),
                        new(-0.38f, 0.18f),
                        new(-0.15f, 0.45f),
                        new(-0.11f, 1.05f),
                        new(0.11f, 1.05f),
                        new(0.15f, 0.45f),
                        new(0.38f, 0.18f),
                        new(0.38f, 0),
                    ],
                    Stripe,
                    x: (i - (Stripes - 1) / 2f) * Stripe
                );
            }
        }

        mesh.Paint(Stuff.Lamp(0xFFA51E, 0.7f, 1)).Sphere(new(0, 1.17f, 0), 0.13f, 8, 5);
    }

    private static void DrawSpikes(MeshBuilder mesh)
    {
        const float Pitch = 0.4f;
        // 6 / 0.4 gives 15 pieces with middles from -2.8 to 2.8, so both ends are yellow. The
        // trigger is 1 metre narrower, so the outer half metre at each end does not set it off.
        for (int i = 0; i < SpikesWidth / Pitch; i++)
        {
            float x = (i + 0.5f) * Pitch - SpikesWidth / 2;
            mesh.Paint(i % 2 == 0 ? Stuff.Lamp(0xF2C21E, 0.3f, 0.6f) : Stuff.Plastic)
                .Box(new(x, 0.06f, 0), new(Pitch, 0.12f, 0.7f));
            mesh.Paint(Stuff.Chrome).Cone(new(x, 0.12f, 0), new(x, 0.5f, 0), 0.09f, 0, 5);
        }

        foreach (int _ in mesh.BothSides())
        {
            using var cone = mesh.At(new Vector3(SpikesWidth / 2 + 0.3f, 0, 0));
            mesh.Paint(Stuff.Lamp(0xFF6A1E, 0.3f, 0.7f))
                .Lathe([new(0.34f, 0), new(0.34f, 0.05f), new(0.24f, 0.05f), new(0.04f, 0.95f)], 10);
            // The band lies about 7 millimetres outside the cone's slope, whose radius at 0.42 is
            // 0.158, so that it isn't buried in the orange.
            mesh.Paint(Stuff.White).Lathe([new(0.165f, 0.42f), new(0.125f, 0.6f)], 10, caps: false);
        }
    }
}
