/*
 * Builds the solid and visible pieces that close off or mark a track, all as scene objects around
 * the origin that the caller then places. Walls and chicanes line up shared block meshes and add
 * arrow boards that show the way on, while the gantries combine a frame, a banner picture and a
 * chequered strip. Road width drives most sizes, and the drawing methods fill a mesh builder that
 * the building methods turn into parts. The finish gantry alone carries a trigger, through which
 * the caller's action is raised.
 */
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The walls and gantries of a track. Each is built at the origin, across a road that runs along z.</summary>
internal static class TrackFurniture
{
    private const float BannerHeight = 2.6f;
    private const float BannerFoot = 6;
    private const float BoardSpacing = 5;

    /// <summary>Higher than any jump, so that no ramp leads over a wall or the finish line.</summary>
    private const float Reach = 14;

    /// <summary>
    /// Built on first use and then shared by walls, chicanes and spikes, so its mesh must not be
    /// altered for one of them.
    /// </summary>
    private static readonly Lazy<Mesh> ArrowBoard = new(() => MeshBuilder.Make(DrawArrowBoard));
    private static readonly Picture StartBanner = Banner("START", "شروع", Theme.Green.Shaded(0.75f));
    private static readonly Picture FinishBanner = Banner("FINISH", "پایان", Theme.Red.Shaded(0.85f));

    /// <summary>
    /// The width is cut down to whole blocks, but the collider below keeps the full width, so a
    /// remainder too narrow for a block is still solid.
    /// </summary>
    public static SceneObject Wall(Track.Closure closure)
    {
        var mesh = new MeshBuilder();
        int blocks = (int)(closure.Width / Obstacles.BlockLength);
        for (int i = 0; i < blocks; i++)
        {
            // Centres the row on the origin: three blocks sit at -1, 0 and 1 block lengths, four
            // at -1.5, -0.5, 0.5 and 1.5.
            var spot = Vector3.Right * (i - (blocks - 1) / 2f) * Obstacles.BlockLength;
            using (mesh.At(spot, yaw: 90))
                mesh.Append(Obstacles.Block.Value);
            // A closure without a direction gets no arrows. Otherwise every second block carries a
            // board, starting with the second, so a wall of one block has none.
            if (closure.PointsRight is not { } right || i % 2 == 0)
                continue;

            using (mesh.At(spot, yaw: right ? 0 : 180))
                mesh.Append(ArrowBoard.Value);
        }

        // The box is centred at half its height, so it reaches from the ground at 0 up to 14.
        return new SceneObject("Wall").With(
            new MeshView(mesh.Build(), new Material()) { VisibleWithin = 260 },
            new BoxCollider { Center = Vector3.Up * Reach / 2, Size = new Vector3(closure.Width, Reach, 0.8f) }
        );
    }

    /// <summary>A wall from house to house, with arrows that point to its gap.</summary>
    public static SceneObject Chicane(float roadWidth, float gapAt)
    {
        var chicane = Obstacles.Roadblock(roadWidth + 2 * CityGround.PavementWidth, gapAt);
        // Boards run from the gap across the middle to the far edge of the road. With a road 16
        // wide, a gap 6 wide and its centre at 3, the distances are 5 and 10, which puts boards at
        // -2 and -7; the next, 15, is past the limit of 11.
        for (
            float beside = Obstacles.GapWidth / 2 + 2;
            beside < roadWidth / 2 + MathF.Abs(gapAt);
            beside += BoardSpacing
        )
            chicane.Attach(Board(pointsRight: gapAt > 0)).LocalPosition =
                Vector3.Right * (gapAt - MathF.Sign(gapAt) * beside);
        return chicane;
    }

    /// <summary>The strip alone lies too low to be seen in time, so a board stands behind it.</summary>
    public static SceneObject Spikes(bool passOnTheRight)
    {
        var spikes = Obstacles.Spikes();
        // The board's posts begin 1 above its own origin, so lowering it by 1 puts their feet on
        // the ground.
        spikes.Attach(Board(passOnTheRight)).LocalPosition = new Vector3(0, -1, 1);
        return spikes;
    }

    public static SceneObject StartGantry(float roadWidth) => Gantry("Start", roadWidth, StartBanner);

    public static SceneObject FinishGantry(float roadWidth, Action onCrossed)
    {
        var gantry = Gantry("Finish", roadWidth, FinishBanner);
        // Five units wider than the road on either side, so that a rider who crosses beside the
        // road still meets it.
        var line = new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * Reach / 2,
            Size = new(roadWidth + 10, Reach, 1),
        };
        // The nested braces add to the event data and list that the controller already has; they
        // do not replace them.
        var trigger = new TriggerController { EventData = { callEvent = true, events = { onCrossed } } };
        gantry.Attach(new SceneObject("Line") { Layer = Layers.Triggers }.With(line, trigger));
        return gantry;
    }

    /// <summary>
    /// The board is drawn with arrows toward +x on both faces, so a half turn makes it point to -x
    /// and still read from either side.
    /// </summary>
    private static SceneObject Board(bool pointsRight) =>
        new SceneObject("Board") { LocalRotation = Quaternion.FromYaw(pointsRight ? 0 : 180) }.With(
            new MeshView(ArrowBoard.Value, new Material())
        );

    private static SceneObject Gantry(string name, float roadWidth, Picture banner)
    {
        // Half the gantry's width: the pillars stand just beyond the pavements, not on the road.
        float span = roadWidth / 2 + CityGround.PavementWidth + 0.6f;
        var gantry = new SceneObject(name);
        // Three parts, because each needs its own material: a plain one, an unlit picture and a
        // decal.
        gantry.Part("Frame", MeshBuilder.Make(mesh => DrawFrame(mesh, span)), new Material());
        gantry.Part("Banner", MeshBuilder.Make(DrawBanner), new Material { Picture = banner, Lit = false });
        gantry.Part("Chequer", MeshBuilder.Make(mesh => DrawChequer(mesh, roadWidth)), new Material { IsDecal = true });
        return gantry;
    }

    /// <summary>
    /// Draws the half at positive x; the loop over both sides repeats it for the other, which is
    /// why beams start at x 0.
    /// </summary>
    private static void DrawFrame(MeshBuilder mesh, float span)
    {
        const float Top = BannerFoot + BannerHeight;
        foreach (int _ in mesh.BothSides())
        {
            // Six equal bands, each about 1.43 high, reach the full 8.6 and alternate green and
            // white from the ground up.
            for (int band = 0; band < 6; band++)
            {
                mesh.Paint(band % 2 == 0 ? Theme.Green.Shaded(0.75f) : Color.White)
                    .Cylinder(new(span, band * Top / 6, 0), new(span, (band + 1) * Top / 6, 0), 0.45f, 8);
            }

            mesh.Paint(Stuff.Lamp(0xFFA51E, 0.7f, 1)).Sphere(new(span, Top + 0.35f, 0), 0.45f, 8, 5);
            mesh.Paint(Stuff.Chrome);
            foreach (float y in (float[])[BannerFoot + 0.3f, Top - 0.3f])
                mesh.Cylinder(new(0, y, 0), new(span, y, 0), 0.14f, 6);
            // Zigzag braces in bays 2 wide, as many as fit whole: a span of 10.6 takes five,
            // ending at 10.
            for (float x = 0; x + 2 <= span; x += 2)
                mesh.Tube(
                    [new(x, BannerFoot + 0.3f, 0), new(x + 1, Top - 0.3f, 0), new(x + 2, BannerFoot + 0.3f, 0)],
                    0.08f
                );
        }
    }

    private static void DrawBanner(MeshBuilder mesh)
    {
        // The banner is 15.6 by 2.6, the same six to one as its 768 by 128 picture. Change one and
        // the lettering stretches unless the other follows.
        const float Half = BannerHeight * 3;
        const float Top = BannerFoot + BannerHeight;
        // Two quads back to back, each with its own picture coordinates, so that the words are not
        // mirrored from behind.
        foreach (int yaw in (int[])[0, 180])
        {
            using var side = mesh.At(default, yaw);
            mesh.Paint(Color.White)
                .Quad(
                    new Vector3(-Half, BannerFoot, -0.2f),
                    new(-Half, Top, -0.2f),
                    new(Half, Top, -0.2f),
                    new(Half, BannerFoot, -0.2f),
                    Vector2.Zero,
                    Vector2.One
                );
        }
    }

    private static void DrawChequer(MeshBuilder mesh, float roadWidth)
    {
        // Squares of one unit, centred on the road: a width of 8 puts column centres from -3.5 to
        // 3.5. They lie 0.03 up, clear of the road surface.
        for (int column = 0; column < roadWidth; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                mesh.Paint((column + row) % 2 == 0 ? Color.White : Theme.Ink)
                    .Panel(new(column + 0.5f - roadWidth / 2, 0.03f, row - 1), Vector3.Up, 1, 1);
            }
        }
    }

    /// <summary>A board on two posts, with two arrows toward +x on either face.</summary>
    private static void DrawArrowBoard(MeshBuilder mesh)
    {
        const float Middle = 2.3f;
        foreach (int _ in mesh.BothSides())
            mesh.Paint(Stuff.Chrome).Cylinder(new(1.4f, 1, 0), new(1.4f, Middle, 0), 0.06f, 5);
        mesh.Paint(Theme.Navy).Box(new(0, Middle, 0), new(3.8f, 1.7f, 0.14f));

        mesh.Paint(Stuff.Lamp(0xFFC62E, 0.55f, 1));
        // A chevron with its tip at +0.7 and a notch at its centre, so the outline is concave and
        // the corner order matters.
        Vector2[] arrow = [new(-0.7f, 0.7f), new(0, 0.7f), new(0.7f, 0), new(0, -0.7f), new(-0.7f, -0.7f), new(0, 0)];
        foreach (float x in (float[])[-0.8f, 0.8f])
        {
            // The arrows lie at 0.09, just outside the board's half thickness of 0.07, so that
            // they do not sink into it.
            foreach (int face in (int[])[-1, 1])
                mesh.Polygon(
                    [.. arrow.Select(corner => new Vector3(x + corner.X, Middle + corner.Y, face * 0.09f))],
                    Vector3.Forward * face
                );
        }
    }

    private static Picture Banner(string english, string persian, Color color) =>
        new(
            english,
            768,
            128,
            canvas =>
            {
                canvas.Fill(Box(0, 0, 768, 128), color, color.Shaded(0.7f));
                for (int square = 0; square < 24; square++)
                {
                    // Squares are numbered down each column of four. Columns 0 to 2 start at the
                    // left edge and 3 to 5 end at the right: square 13 is column 3, row 1, at x
                    // 672, y 32.
                    var (column, row) = Math.DivRem(square, 4);
                    float x = column < 3 ? column * 32 : 768 - (6 - column) * 32;
                    canvas.Fill(Box(x, row * 32, 32, 32), (column + row) % 2 == 0 ? Color.White : Theme.Ink);
                }

                canvas.Fill(Lettering(english, Fonts.Black, 258, 64, 76), Color.White);
                canvas.Fill(Lettering(PersianShaper.Shape(persian), Fonts.Black, 536, 62, 84), Color.White);
            }
        );
}
