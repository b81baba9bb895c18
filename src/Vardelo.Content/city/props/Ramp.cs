/*
 * Assembles a jump ramp from a mesh to look at, a plainer wedge to ride on and a row of triggers
 * over the lip. Both meshes are built on first use and then shared by the ramps. Locally the foot
 * is the origin, z runs up the slope to Length and x runs across the deck; colliders, triggers and
 * paint all rely on that frame. Build places the root first and hangs the triggers and the landing
 * dust beneath it, so they follow its position and heading.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>A steel jump ramp with glowing chevrons.</summary>
public static class Ramp
{
    public const float Height = 2.2f;

    /// <summary>A bike leaves the lip level, and one trigger lightens it only briefly: a row of them draws the arc.</summary>
    private const int Lifts = 3;
    /// <summary>
    /// With the first trigger 1 m before the lip, the three stand at Length - 1, Length + 4.5 and
    /// Length + 10.
    /// </summary>
    private const float LiftSpacing = 5.5f;

    private const float Length = CitySpots.RampLength;
    private const float Width = CitySpots.RampWidth;

    /// <summary>
    /// A right-angled triangle drawn out across the width. It serves as the collider and as the
    /// body of the visible model, so a change here alters both the ride and the look.
    /// </summary>
    private static readonly Lazy<Mesh> Wedge = new(() =>
        MeshBuilder.Make(mesh => mesh.Extrude([new(0, 0), new(Length, Height), new(Length, 0)], Width))
    );
    private static readonly Lazy<Mesh> Model = new(() => MeshBuilder.Make(Draw));

    /// <summary>A ramp with its foot at a place, rising along the heading. A showpiece's jump is seen in slow motion.</summary>
    public static SceneObject Build(Place foot, bool isShowpiece = false)
    {
        var ramp = new SceneObject("Ramp") { Layer = Layers.Ground };
        ramp.Place(foot.Position, foot.Rotation);
        ramp.Add(new MeshView(Model.Value, new Material()) { VisibleWithin = 260 });
        // The collider is the bare wedge, so the raised edges, struts and warning panels of the
        // model are only seen, never hit.
        ramp.Add(new MeshCollider(Wedge.Value));

        // One emitter is handed to all the triggers in the row, so it must exist before the loop.
        var dust = ramp.Attach(LandingDust());
        for (int i = 0; i < Lifts; i++)
        {
            // Only the first trigger has the jump sound, so that one leap is not heard three
            // times, and only a showpiece's last one changes the camera.
            ramp.Attach(Lift(Length - 1 + i * LiftSpacing))
                .Add(
                    new JumpingBike
                    {
                        SFX = i == 0 ? SoundBank.Clip(Sfx.Jump) : null,
                        hitVFX = dust,
                        ChangeCamera = isShowpiece && i == Lifts - 1,
                        ChangeCameraIndex = CameraManager.PassengerView,
                        InitShadowPosition = new(0, 0.03f, 0),
                    }
                );
        }
        return ramp;
    }

    /// <summary>Narrower than the deck and above it, so that brushing the ramp's side or back is no jump.</summary>
    private static SceneObject Lift(float z) =>
        new SceneObject("Lift") { Layer = Layers.Triggers, LocalPosition = new(0, Height + 1.8f, z) }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(Width - 0.6f, 3, 1),
                Meets = LayerMask.Of(Layers.Player),
            },
            new SoundSource()
        );

    /// <summary>
    /// Starts switched off. Burst equals MaxParticles, so a single burst uses the whole allowance.
    /// </summary>
    private static SceneObject LandingDust() =>
        new SceneObject("Landing dust") { On = false }.With(
            new ParticleEmitter
            {
                Burst = 18,
                Loops = false,
                MaxParticles = 18,
                Spread = 85,
                Speed = (3, 7),
                Size = (0.6f, 1.1f),
                Growth = 2.5f,
                Drag = 3,
                Color = Sand.WithAlpha(0.5f),
            }
        );

    private static void Draw(MeshBuilder mesh)
    {
        var paint = new Surface(Saffron, new Finish(Glow: 0.15f, NightGlow: 0.7f));
        mesh.Append(Wedge.Value, Color.Hex(0x24344E));
        foreach (int _ in mesh.BothSides())
        {
            // A band along the deck's edge that ends 0.2 m above the lip.
            mesh.Paint(paint)
                .Extrude(
                    [
                        new(-0.2f, 0),
                        new(Length + 0.05f, Height + 0.2f),
                        new(Length + 0.05f, Height - 0.2f),
                        new(0.9f, 0),
                    ],
                    0.25f,
                    x: Width / 2
                );
            // Half a chevron: its inner end lies 1.1 m further up than its outer end, so the point
            // shows the way to the lip. Stopping at Length - 2 keeps the furthest corner, z + 1.9,
            // on the deck.
            for (float z = 0.6f; z < Length - 2; z += 1.7f)
                mesh.Paint(paint)
                    .Quad(OnDeck(0, z + 1.1f), OnDeck(0, z + 1.9f), OnDeck(1.6f, z + 0.8f), OnDeck(1.6f, z));
            // Uprights every 2 m from the lip down, each with a brace to the deck 2 m nearer the
            // foot. Because z stays above 3, no brace ends beyond the foot.
            for (float z = Length; z > 3; z -= 2)
                mesh.Paint(Steel)
                    .Rod(new(Width / 2, 0, z), OnDeck(Width / 2, z), 0.09f)
                    .Rod(new(Width / 2, 0, z), OnDeck(Width / 2, z - 2), 0.07f);
        }

        // Whoever comes the wrong way sees a warning.
        for (int i = 0; i < 7; i++)
            mesh.Paint(i % 2 == 0 ? Madder : Ivory, paint.Finish)
                .Panel(new(Width * (i - 3) / 7, Height - 0.7f, Length + 0.03f), Vector3.Forward, Width / 7, 1);
    }

    /// <summary>
    /// Height of the slope at z, lifted 2 cm so that paint does not flicker against the wedge.
    /// Halfway up, that is 1.1 + 0.02 = 1.12.
    /// </summary>
    private static Vector3 OnDeck(float x, float z) => new(x, z / Length * Height + 0.02f, z);
}
