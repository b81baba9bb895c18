/*
 * Furnishes the workshop in two ways. Fixed furniture is drawn into three static meshes, one for
 * the north wall, one for the other walls and one for the open floor, each shaded darker near the
 * ground by Seat. Figures, vehicles, cones and the guns on the wall are separate models that AddTo
 * places through Put. Positions come mainly from Wall.At and Wall.Stand, so they follow the walls
 * if those move.
 */
namespace Vardelo.Content;

/// <summary>Where everything stands. Whatever is tall keeps to the walls, clear of the camera's orbits.</summary>
internal static class RoomContents
{
    private const float GunRacksApart = 4.04f;
    private const float IndoorConeScale = 0.6f;

    /// <summary>
    /// The meshes are static and shared by every room built, while AddTo gives each part a Material
    /// of its own.
    /// </summary>
    private static readonly Mesh[] Furniture =
    [
        .. new[] { AlongNorth, AlongOtherWalls, OnTheFloor }.Select(draw =>
            MeshBuilder.Make(mesh => Seat(mesh, draw), smooth: true)
        ),
    ];

    public static void AddTo(SceneObject room)
    {
        foreach (var mesh in Furniture)
            room.Part("Furniture", mesh, new Material());

        Put(room, Figures.Build("Sergeant"), Wall.North.At(4.1f, 1.1f), yaw: 215);
        // A negative distance from the wall puts the car outside, at z = 9.2 in the yard, to be
        // seen through the doorway.
        Put(room, Cars.Build(CarKind.Police).Object, Wall.North.At(-6.4f, -4.2f), yaw: 115);
        Put(room, Bikes.Build("Honda750_1"), Wall.West.At(-1.2f, 1.1f), yaw: 55);
        Put(room, Bikes.Build("Taktaz_0"), Wall.West.At(-2.7f, 1.1f), yaw: 55);
        Put(room, RoadProps.Cone(), Wall.North.At(-1.6f, 0.7f)).LocalScale *= IndoorConeScale;
        Put(room, RoadProps.Cone(), Wall.South.At(2.2f, 0.5f)).LocalScale *= IndoorConeScale;
        foreach (var (i, gun) in Guns.Names.Skip(2).Index())
        {
            var shown = Put(
                room,
                Guns.Build(gun),
                Wall.North.At(GarageRoom.GunBench.X + (i % 2 - 0.5f) * GunRacksApart - 0.14f, 0.06f),
                yaw: 90
            );
            // Put leaves the gun at floor height, so the rack's height is added here. Guns
            // alternate between two columns, and the whole-number i / 2 drops a row after each
            // pair: guns 0 and 1 hang at 2.14, at x = 6.54 and 10.58, and gun 2 at 1.68 under gun
            // 0.
            shown.LocalPosition += Vector3.Up * (2.14f - i / 2 * 0.46f);
        }
    }

    /// <summary>
    /// The yaw is relative to the room and not to the wall that gave the position.
    /// </summary>
    private static SceneObject Put(SceneObject room, SceneObject model, Vector3 position, float yaw = 0)
    {
        (model.LocalPosition, model.LocalRotation) = (position, Quaternion.FromYaw(yaw));
        return room.Attach(model);
    }

    /// <summary>Draws furniture darker toward the floor, where less light gets.</summary>
    private static void Seat(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        draw(mesh);
        // Shading comes after drawing because it works on points already in the mesh. The factor
        // is 0.62 at the floor, 0.81 at a height of 0.4 and 1 at 0.8.
        mesh.Shade(0, point => Maths.Lerp(0.62f, 1, point.Y / 0.8f));
    }

    /// <summary>
    /// Distances along this wall equal x in the room. The stretch from -5.2 to -1.9 is the doorway
    /// and has to stay free.
    /// </summary>
    private static void AlongNorth(MeshBuilder mesh)
    {
        var wall = Wall.North;
        wall.Stand(mesh, -5.9f, drum => Workshop.Drum(drum, 0x2A6FDB));
        wall.Stand(mesh, -1.55f, Workshop.Extinguisher);
        wall.Stand(mesh, 0.1f, Workshop.Bench);
        wall.Stand(mesh, 2.03f, Workshop.ToolChest);
        wall.Stand(mesh, 3.2f, Comforts.TeaTable);
        wall.Stand(mesh, 6.6f, Comforts.Plant);
        wall.Stand(mesh, 5.05f, Comforts.Lockers);
        wall.Stand(mesh, GarageRoom.GunBench.X, Armoury.Cabinet);
        wall.Stand(mesh, 11.2f, Armoury.Crates);
    }

    /// <summary>
    /// Distances run to the right as one faces the wall, so signs differ: -8.6 on the south wall is
    /// x = 8.6, -2.4 on the east wall is z = 2.4, and on the west wall the distance equals z.
    /// </summary>
    private static void AlongOtherWalls(MeshBuilder mesh)
    {
        Wall.East.Stand(mesh, -2.4f, Armoury.Crates);
        Wall.East.Stand(mesh, 1, Comforts.Lockers);
        Wall.East.Stand(mesh, 3.8f, Workshop.Shelves);
        Wall.South.Stand(mesh, -8.6f, Workshop.Bench);
        Wall.South.Stand(mesh, -6.4f, Workshop.ToolChest);
        Wall.South.Stand(mesh, -4, Workshop.Shelves);
        Wall.South.Stand(mesh, -1.7f, Comforts.Plant);
        Wall.South.Stand(mesh, 0, Comforts.Seat);
        Wall.South.Stand(mesh, 4, Comforts.Lockers);
        Wall.South.Stand(mesh, 5.7f, drum => Workshop.Drum(drum, 0xC5352F));
        Wall.West.Stand(mesh, -4.2f, Workshop.Shelves);
        Wall.West.Stand(mesh, 0.5f, Workshop.Compressor);
        Wall.West.Stand(mesh, 2.4f, Workshop.TyreRack);
        Wall.West.Stand(mesh, 4, tyres => Workshop.TyreStack(tyres, 6));
    }

    private static void OnTheFloor(MeshBuilder mesh)
    {
        using (mesh.At(GarageRoom.GunBench))
            Armoury.Bench(mesh);
        using (mesh.At(new(-3.1f, 0, 2.2f)))
            Workshop.TyreStack(mesh, 4);
        using (mesh.At(new(4.6f, 0, 1.9f)))
            Workshop.Drum(mesh, 0x1F8A4C);
        using (mesh.At(new(3.9f, 0, 1.6f)))
            Workshop.TyreStack(mesh, 2);
    }
}
