/*
 * Builds a two-shot chase film in which a thief and then the officer ride the same generated
 * street while a camera runs ahead of them. Build makes one root for the street, the letterbox and
 * the player, then turns each Shot into a switched-off set with its own camera and sound, and
 * hands these to the player as plans. The end of each shot asks the player for its next plan. The
 * street mesh is made once, on first use, and shared by later builds.
 */
namespace Vardelo.Content;

/// <summary>What a new player sees first, while the city is still being made: a thief at dusk, and who is after him.</summary>
public static class Intro
{
    private const float ShotSeconds = 1.9f;
    private const float Speed = 17;
    /// <summary>
    /// 1.9 seconds at 17 metres a second is 32.3 metres, the z a rider has reached when the shot
    /// ends. The camera ends are given relative to it, so a new time or speed moves both together.
    /// </summary>
    private const float Travel = ShotSeconds * Speed;
    private const float Kerb = 7;

    private static readonly Lazy<Mesh> Street = new(() => MeshBuilder.Make(DrawStreet));

    public static SceneObject Build()
    {
        var root = new SceneObject("Intro");
        root.Part("Street", Street.Value, new Material());
        var subtitle = FilmFrames.Letterbox(root);
        var player = root.Add(new ScrCinematicController());
        // Camera and rider both move evenly over the same time, so only the gap between them
        // changes: the thief closes from 4.4 metres behind the camera to 0.6, the officer from 6.5
        // to 3.5.
        Shot[] shots =
        [
            new Shot(default, ShotSeconds, "intro.thieves")
                .Camera(new(2.6f, 0.6f, 4.4f), new(3.2f, 0.7f, Travel + 0.6f))
                .Watching(new(0, 1, 0), then: new(0, 1, Travel + 0.8f))
                .Rider(Fugitive.Thief, 0, 0, speed: Speed)
                .Hearing(Sfx.Nitro),
            new Shot(default, ShotSeconds, "intro.you")
                .Camera(new(-1.9f, 0.45f, 6.5f), new(-1.3f, 0.7f, Travel + 3.5f))
                .Watching(new(0, 1.05f, 0), then: new(0, 1.1f, Travel))
                .Officer(0, 0, speed: Speed)
                .Hearing(Sfx.Yelp),
        ];
        // Plan uses both subtitle and player, so they must exist before this runs.
        player.ComicMotionData = Array.ConvertAll(shots, Plan);
        return root;

        ScrCinematicController.PlanDataStruct Plan(Shot shot)
        {
            // The caption is looked up when the shot starts rather than here, since both sets are
            // built up front and share one subtitle.
            var (set, camera) = shot.Build(() => subtitle.Text = Texts.Get(shot.Caption), player.NextPlanComic);
            // The fog closes at 190 metres. The cameras look back down the street from z = 4.4 or
            // beyond, so its end near z = -200 stays hidden.
            camera.Atmosphere = Looks.Twilight() with { FogStart = 10, FogEnd = 190 };
            var sound = set.Add(new SoundSource { Clip = shot.Sound, Volume = 0.6f });
            return new()
            {
                root = root.Attach(set),
                cam = camera,
                audios = [sound],
            };
        }
    }

    private static void DrawStreet(MeshBuilder mesh)
    {
        const int Start = -200;
        const int End = 130;
        const int Frontage = 11;
        // The seed is fixed, and one generator serves both sides, the second carrying on where the
        // first stopped. Adding or dropping a draw changes the houses after it.
        var dice = new SeededRandom(7);
        var middle = new Vector3(0, 0, (Start + End) / 2f);
        mesh.Paint(Stuff.Of(0x55565C, 0.2f)).Box(middle - Vector3.Up * 0.5f, new(2 * Kerb, 1, End - Start));
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Stuff.Of(0xB59A80)).Box(middle + Vector3.Right * (Kerb + 2), new(4, 0.3f, End - Start));
            // 330 metres in steps of 11 make 30 lots a side. Each house is centred on its lot's z
            // and is 11 wide, so neighbours meet without a gap.
            for (int z = Start; z < End; z += Frontage)
            {
                using var lot = mesh.At(new Vector3(0, 0, z));
                mesh.Paint(Stuff.White).Box(new(2.2f, 0, 0), new(0.16f, 0.02f, 4));
                DrawLamp(mesh);
                DrawHouse(mesh, Frontage, dice);
            }
        }
    }

    private static void DrawLamp(MeshBuilder mesh)
    {
        mesh.Paint(Stuff.Iron)
            .Tube([new(Kerb + 0.6f, 0, 0), new(Kerb + 0.6f, 5, 0), new(Kerb, 5.8f, 0), new(Kerb - 1.2f, 6, 0)], 0.07f);
        mesh.Paint(Stuff.Lamp(0xFFE2A6, 1, 1)).Ellipsoid(new(Kerb - 1.4f, 5.92f, 0), new(0.42f, 0.13f, 0.2f), 8, 4);
    }

    private static void DrawHouse(MeshBuilder mesh, float width, SeededRandom dice)
    {
        // The pavement covers x = 7 to 11, so the house front stands exactly at its outer edge.
        const float Wall = Kerb + 4;
        const float Storey = 3.1f;
        int storeys = dice.Range(2, 5);
        // Two storeys give 2 * 3.1 + 0.8 = 7 metres. The top windows then end at 6, which leaves
        // room for the coloured band above them.
        float height = storeys * Storey + 0.8f;
        var brick = Stuff.Of(dice.Pick<uint>([0xD2A778, 0xC48F62, 0xE0C9A2, 0xB9825E]));
        mesh.Paint(brick).Box(new(Wall + 5, height / 2, 0), new(10, height, width));
        mesh.Paint(Stuff.Of(0x2FA7A5)).Box(new(Wall, height - 0.3f, 0), new(0.4f, 0.35f, width));
        mesh.Paint(Stuff.Of(dice.Pick<uint>([0xB8402A, 0x1F7A5A, 0x2A5FA8])));
        mesh.Extrude(
            [
                new(-width / 2 + 0.6f, 2.7f),
                new(-width / 2 + 0.6f, 3),
                new(width / 2 - 0.6f, 3),
                new(width / 2 - 0.6f, 2.7f),
            ],
            1.6f,
            x: Wall - 0.6f
        );
        for (int storey = 0; storey < storeys; storey++)
        {
            foreach (float z in (float[])[-3.3f, 0, 3.3f])
            {
                // The ground floor is lit without a draw, because the test stops at its first
                // half. A two-storey house so takes three of these draws, not six.
                bool isLit = storey == 0 || dice.Chance(0.55f);
                mesh.Paint(isLit ? Stuff.Lamp(0xFFC46B, 0.55f, 0.3f) : Stuff.Visor);
                using var window = mesh.At(
                    new Vector3(Wall, storey * Storey + (storey == 0 ? 0.3f : 0.9f), z),
                    yaw: 180
                );
                float half = storey == 0 ? 1.1f : 0.6f;
                mesh.Extrude(
                    [
                        new(-half, 0),
                        new(-half, 1.3f),
                        new(-half * 0.6f, 1.7f),
                        new(0, 2),
                        new(half * 0.6f, 1.7f),
                        new(half, 1.3f),
                        new(half, 0),
                    ],
                    0.1f
                );
            }
        }
    }
}
