/*
 * Spawns one template, starts the wanted animator state and lays a ground disc if needed, all in
 * the constructor. Aim is then called before each shot to place the one camera and give it its
 * light, so a stage serves many shots. Aim reads App.ScreenSize for the framing, which must be set
 * by then.
 */
using System.Globalization;

namespace Vardelo.Playtest;

/// <summary>A template by itself in the running world, with a camera and, unless it is scenery, ground to stand on.</summary>
internal sealed class LookStage
{
    private const float GroundSize = 2000;

    private readonly SceneObject subject;
    private readonly Camera camera;

    public LookStage(Template template, string? animatorState)
    {
        subject = template.Spawn();
        camera = new SceneObject("Camera").Wake().Add(new Camera { Order = int.MaxValue });
        foreach (var animator in subject.GetAllBelow<Animator>())
        {
            if (animatorState is not null && animator.States.Any(clip => clip.Name == animatorState))
                animator.Play(animatorState);
        }

        var meshes = MeshView.AllIn(subject);
        // One scenery mesh is enough to leave the ground out, and the early return also keeps Min
        // below from meeting an empty list.
        if (meshes.Count == 0 || meshes.Any(view => view.IsScenery))
            return;

        // The floor lies just under the lowest point or under height 0, whichever is lower: a
        // lowest point of -0.5 gives -0.502, and one of 0.3 gives -0.002. The small gap keeps a
        // flat underside from sharing the ground's plane.
        var floor = Vector3.Up * (MathF.Min(0, meshes.Min(view => view.WorldBounds.Min.Y)) - 0.002f);
        var ground = MeshBuilder.Make(mesh => mesh.Disc(floor, Vector3.Up, GroundSize));
        new SceneObject("Ground")
            .Wake()
            .Add(new MeshView(ground, new() { Color = Color.Hex(0x8B8883) }) { CastsShadow = false });
    }

    public void Aim(string numbers, Atmosphere air)
    {
        // The invariant culture keeps the point as decimal mark on every machine, as the comma
        // already parts the numbers.
        float[] view = [.. numbers.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var viewpoint = view switch
        {
            [var yaw, var pitch] => Viewpoint.Framing(
                MeshView.AllIn(subject),
                Quaternion.FromAngles(pitch, yaw + 180, 0).Turn(Vector3.Forward),
                fieldOfView: 28,
                App.ScreenSize.X / App.ScreenSize.Y
            ),
            { Length: 6 or 7 } => Viewpoint.Looking(
                new Vector3(view),
                new Vector3(view.AsSpan(3)),
                view is [_, _, _, _, _, _, var lens] ? lens : 60
            ),
            _ => throw new FormatException("A view is two, six or seven numbers."),
        };
        camera.Object.Place(viewpoint.Position, viewpoint.Rotation);
        (camera.FieldOfView, camera.Near, camera.Far) = (viewpoint.FieldOfView, viewpoint.Near, viewpoint.Far);
        // Must follow the assignment above, whose near and far it overrides. A high eye gets no
        // fog and sees at least as far as the ground's size.
        if (viewpoint.Position.Y > 60)
            (air.FogOn, camera.Near, camera.Far) = (false, 5, MathF.Max(camera.Far, GroundSize));

        air.BakedLight = Air.BakedLight ?? Assets.PathsOf<LightMap>().Select(Assets.Find<LightMap>).FirstOrDefault();
        camera.Atmosphere = air;
    }
}
