/*
 * Draws the bike's round stand and moves it by the orbit camera's current view. While the camera
 * is in the close-up state, OnFrame itself lifts and turns the table; on the first frame after
 * that, it hands the table to the points manager, which brings it back. The two must not move the
 * table at once, so the return is halted while the table turns.
 */
namespace Vardelo.Content;

/// <summary>The bike's stand. In the close views it rises and turns; after them the room's points put it back.</summary>
internal sealed class Turntable(CameraGarageController camera, PointsManager points) : Component
{
    public const float DeckHeight = 0.1f;

    private const float Radius = 1.3f;
    /// <summary>
    /// The rim's skirt reaches this far below the table's origin, so no gap opens under the raised
    /// stand.
    /// </summary>
    private const float Lift = 0.1f;
    private const float LiftPerSecond = 3;
    private const float DegreesPerSecond = 10;
    private const int Sides = 48;

    private static readonly Mesh Deck = MeshBuilder.Make(DrawDeck);
    private static readonly Mesh Rim = MeshBuilder.Make(DrawRim, smooth: true);

    private bool isTurning;

    public static void AddModel(SceneObject table)
    {
        table.Part("Deck", Deck, new Material { Picture = FloorPaint.Deck });
        table.Part("Rim", Rim, new Material());
    }

    protected override void OnFrame()
    {
        // The last frame's state is kept so that the reset is asked for once, on leaving the
        // close-up, and not on every frame.
        bool wasTurning = isTurning;
        isTurning = camera.IndexNow == CameraGarageController.CloseUpState;
        if (isTurning)
        {
            float delta = TimeManager.deltaTimeUnscaleTime;
            // Stops a return that may still be under way, which would pull against the lift and
            // the turn.
            points.PointsData[0].moving = false;
            Object.LocalPosition = Object.LocalPosition.LerpTo(Vector3.Up * Lift, LiftPerSecond * delta);
            Object.Rotate(0, DegreesPerSecond * Theme.Forward * -delta, 0);
        }
        else if (wasTurning)
        {
            points.ResetPoint(0, now: false);
        }
    }

    /// <summary>
    /// The deck reaches 0.01 past the rim's top ring, which closes the seam. Directions from -1 to
    /// 1 become picture coordinates from 0 to 1: side 12 of 48 points along (1, 0) and takes (1,
    /// 0.5).
    /// </summary>
    private static void DrawDeck(MeshBuilder mesh) =>
        mesh.Convex([
            .. Enumerable
                .Range(0, Sides)
                .Select(side => new Vector2(Maths.Sin(360f * side / Sides), Maths.Cos(360f * side / Sides)))
                .Select(way => new Corner(
                    (way * (Radius + 0.01f)).InWorld(DeckHeight),
                    Uv: way / 2 + new Vector2(0.5f)
                )),
        ]);

    /// <summary>
    /// The profile runs from the skirt up to the deck as pairs of radius and height. The glowing
    /// strip is picked by band number, so a point added below it would shift the glow.
    /// </summary>
    private static void DrawRim(MeshBuilder mesh) =>
        mesh.Paint(Workshop.Frame)
            .Lathe(
                Vector3.Zero,
                Vector3.Up,
                [
                    new(Radius - 0.04f, -Lift),
                    new(Radius - 0.04f, 0),
                    new(Radius + 0.03f, 0.01f),
                    new(Radius + 0.03f, 0.04f),
                    new(Radius + 0.03f, 0.065f),
                    new(Radius, DeckHeight),
                ],
                Sides,
                caps: false,
                paint: (band, _) => band == 3 ? Stuff.Lamp(0x3DF59A, 0.8f, 0) : null
            );
}
