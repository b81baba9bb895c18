/*
 * Builds one target and moves it while its clip plays. The target holds a hinge, and the hinge
 * holds two siblings: a body with the colliders and a board with the picture. Switching the target
 * on takes a station from the shared list and switching it off gives it back. The clip feeds Pose,
 * which tilts the hinge and, once the body has been switched off, spins the board away.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>The moving parts of a target: it takes a free station, snaps upright, and spins away when it is hit.</summary>
internal sealed class PopUpTarget : Component
{
    /// <summary>From rising to lying flat again, at the first level's pace.</summary>
    public const float Seconds = 3.2f;

    private const float BoardWidth = 1.76f;
    /// <summary>
    /// Follows the proportions of the CutOut canvas, so the picture is not stretched.
    /// </summary>
    private const float BoardHeight = BoardWidth * CutOut.Height / CutOut.Width;
    private const float FallSeconds = 0.5f;

    /// <summary>
    /// Pairs of seconds and degrees, where 90 is flat and 0 upright. The board swings past upright
    /// to -9, back to 4, and stands from 0.42 to 2.95. The last keys follow Seconds, which must
    /// stay above 0.67 to keep them in order.
    /// </summary>
    private static readonly Curve Tilt = Curve.Smooth(
        (0, 90),
        (0.17f, -9),
        (0.29f, 4),
        (0.42f, 0),
        (Seconds - 0.25f, 0),
        (Seconds, 90)
    );
    private static readonly Lazy<Mesh> BoardMesh = new(() => MeshBuilder.Make(DrawBoard));

    private readonly List<Vector3> freeStations;
    private readonly SceneObject hinge = new("Hinge");
    private readonly SceneObject body = new("Body") { Layer = Layers.RangeTargets };
    private readonly SceneObject board;
    /// <summary>
    /// The time of the last pose in which the body was still on.
    /// </summary>
    private float struckAt;

    private PopUpTarget(Picture person, List<Vector3> freeStations)
    {
        this.freeStations = freeStations;
        hinge.Attach(body);
        // Attached to the hinge and not to the body, so that the board stays visible when the body
        // is switched off.
        board = hinge.Attach(Board(person));
    }

    public static SceneObject Build(
        Picture person,
        GameManager.Type type,
        ObjectPoolSelector hit,
        List<Vector3> freeStations
    )
    {
        var parts = new PopUpTarget(person, freeStations);
        parts.body.Tag = type == GameManager.Type.Enemy ? PlayerController.EnemyTag : "";
        parts.body.LocalPosition = Vector3.Up * BoardHeight * 0.4f;
        // A wide box for the trunk and a narrow one for the head, so a shot beside the head
        // misses. They span -0.75 to 0.55 and 0.45 to 1.15, an overlap of 0.1 that leaves no gap
        // at the neck.
        parts.body.With(
            new BoxCollider { Center = new(0, -0.1f, 0), Size = new(1.5f, 1.3f, 0.05f) },
            new BoxCollider { Center = new(0, 0.8f, 0), Size = new(0.9f, 0.7f, 0.05f) },
            new SiblEventController()
        );

        // Starts switched off, so no station is taken while the range is being built.
        var target = new SceneObject(person.Name) { On = false };
        target.Attach(parts.hinge);
        return target.With(
            parts,
            new Animator { PlaysOnEnable = false }.Add(new Clip("PopUp", Seconds, parts.Pose)),
            new SiblController { type = type, FX = [hit] }
        );
    }

    /// <summary>A painted board that stands on its origin and faces the firing line.</summary>
    public static SceneObject Board(Picture person) =>
        new SceneObject("Board").With(
            new MeshView(
                BoardMesh.Value,
                new Material
                {
                    Picture = person,
                    Blend = Blend.Cutout,
                    Lit = false,
                    Fogged = false,
                    TwoSided = true,
                }
            )
        );

    protected override void OnEnable()
    {
        // Needs at least one free station. The position is read back to find the list's entry, so
        // it must equal that entry.
        Object.LocalPosition = Dice.Pick(freeStations);
        freeStations.Remove(Object.LocalPosition);
    }

    /// <summary>
    /// The target must not be moved while it is on, or a place that is no station would enter the
    /// list.
    /// </summary>
    protected override void OnDisable() => freeStations.Add(Object.LocalPosition);

    private static void DrawBoard(MeshBuilder mesh)
    {
        // The painted face, and behind it the plywood's edge.
        foreach (
            var (color, offset) in new[]
            {
                (Color.White, Vector3.Zero),
                (Color.Hex(0x5A4630), new Vector3(0.025f, 0.02f, 0.06f)),
            }
        )
            mesh.Paint(color).Panel(Vector3.Up * BoardHeight / 2 + offset, -Vector3.Forward, BoardWidth, BoardHeight);
    }

    private void Pose(float time)
    {
        hinge.LocalAngles = new Vector3(Tilt.At(time), 0, 0);
        // While the body is on, this keeps the fall at zero. Afterwards 0.25 s gives a fall of
        // 0.5: a spin of 270 degrees but a tilt of only 11.25, so the board whirls first and
        // topples late. At 0.5 s it vanishes, until a pose finds the body on again.
        if (body.On)
            struckAt = Clock.Time;

        float fallen = Maths.Clamp01((Clock.Time - struckAt) / FallSeconds);
        float spin = 360 * (1 - (1 - fallen) * (1 - fallen));
        board.LocalRotation = Quaternion.FromAngles(90 * fallen * fallen * fallen, 0, 0) * Quaternion.FromYaw(spin);
        board.On = fallen < 1;
    }
}
