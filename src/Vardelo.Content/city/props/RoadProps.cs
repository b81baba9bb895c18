/*
 * Draws the coin, barrier and cone once each, on first use, and hands out a fresh SceneObject
 * around the shared mesh at each call. The public methods go through Model, which adds the view
 * and nothing else, so a caller such as CityCoins.Pickup supplies colliders and behaviour itself.
 * Editing a shared mesh would change all the objects that show it.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>The models of small things on the road, without colliders or rules. Each stands on its origin.</summary>
public static class RoadProps
{
    public const float BarrierWidth = 4;
    public const float BarrierHeight = 1.3f;

    /// <summary>
    /// Sets a glow for night only, unlike the coin and the barrier's lamps, which use Glow.
    /// </summary>
    private static readonly Finish Reflective = new(NightGlow: 0.5f);
    private static readonly Lazy<Mesh> CoinMesh = new(() => MeshBuilder.Make(DrawCoin));
    private static readonly Lazy<Mesh> BarrierMesh = new(() => MeshBuilder.Make(DrawBarrier));
    private static readonly Lazy<Mesh> ConeMesh = new(() => MeshBuilder.Make(DrawCone));

    /// <summary>Hovers at the height of a rider's chest.</summary>
    public static SceneObject Coin() => Model("Coin", CoinMesh.Value);

    /// <summary>Stands across the z axis.</summary>
    public static SceneObject Barrier() => Model("Barrier", BarrierMesh.Value);

    public static SceneObject Cone() => Model("Cone", ConeMesh.Value);

    private static SceneObject Model(string name, Mesh mesh)
    {
        var model = new SceneObject(name);
        model.Add(new MeshView(mesh, new Material()) { VisibleWithin = 160 });
        return model;
    }

    private static void DrawCoin(MeshBuilder mesh)
    {
        var gold = new Surface(Color.Hex(0xFFC233), new Finish(Gloss: 0.6f, Glow: 0.35f));
        // Sixteen points round a circle, with each odd one drawn in from 0.48 to about 0.3, give a
        // star of eight points.
        Vector2[] star = [.. Outlines.Ellipse(0.48f, 0.48f, 16).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.62f))];
        // Stays in force until the method returns, so the disc and both stars are raised alike.
        // With a rim radius of 0.76 the coin clears the ground by 0.54.
        using var raised = mesh.At(Vector3.Up * 1.3f);
        // The profile pairs a radius with an offset along z. Its rim is 0.12 thick to either side
        // and its faces are sunk to 0.06. Bands 0 and 6 are those two faces and get the darker
        // gold; null keeps the paint already set. It starts and ends at radius 0, so it needs no
        // caps.
        mesh.Paint(gold)
            .Lathe(
                default,
                Vector3.Forward,
                [
                    new(0, -0.06f),
                    new(0.6f, -0.06f),
                    new(0.64f, -0.12f),
                    new(0.76f, -0.1f),
                    new(0.76f, 0.1f),
                    new(0.64f, 0.12f),
                    new(0.6f, 0.06f),
                    new(0, 0.06f),
                ],
                14,
                caps: false,
                (ring, _) => ring is 0 or 6 ? gold with { Color = Color.Hex(0xD98A16) } : null
            );
        // At 0.08 the star stands 0.02 proud of the sunken face yet stays below the rim.
        foreach (var side in (Vector3[])[Vector3.Forward, -Vector3.Forward])
            mesh.Polygon(Outlines.Ring(side * 0.08f, Quaternion.Identity, star), side);
    }

    private static void DrawBarrier(MeshBuilder mesh)
    {
        const int Stripes = 8;
        // One loop draws two boards: i / Stripes is 0 for the upper and 1 for the lower, whose
        // undersides lie at 0.94 and 0.39.
        for (int i = 0; i < 2 * Stripes; i++)
        {
            // Middle of the stripe: -1.75 for the first and 1.75 for the last, so stripes 0.5 wide
            // fill the 4 m exactly.
            float x = BarrierWidth * ((i % Stripes + 0.5f) / Stripes - 0.5f);
            // Adding the row number swaps the colours on the lower board: stripe 0 is red, while
            // stripe 8, right beneath it, gives 9 and is ivory.
            mesh.Paint((i + i / Stripes) % 2 == 0 ? Color.Hex(0xD8382E) : Ivory, Reflective)
                .Stand(
                    new(x, BarrierHeight - 0.36f - i / Stripes * 0.55f, 0),
                    new(BarrierWidth / Stripes, 0.36f, 0.14f),
                    BoxFaces.All
                );
        }
        foreach (int _ in mesh.BothSides())
        {
            // Two legs part from this point, 0.3 m in from the end, and a lamp sits on top of it.
            var top = new Vector3(BarrierWidth / 2 - 0.3f, BarrierHeight, 0);
            mesh.Paint(Iron).Rod(top, new(top.X, 0, 0.5f), 0.07f).Rod(top, new(top.X, 0, -0.5f), 0.07f);
            mesh.Paint(Color.Hex(0xFFA820), new Finish(Glow: 0.9f)).Sphere(top + Vector3.Up * 0.14f, 0.16f, 6, 4);
        }
    }

    private static void DrawCone(MeshBuilder mesh)
    {
        mesh.Paint(Iron).Stand(default, new(0.62f, 0.06f, 0.62f));
        // Begins at 0.06, on top of the foot plate. Band 1, from 0.42 to 0.64, is the pale stripe,
        // and the last point closes the tip.
        mesh.Paint(Color.Hex(0xF2681F), Reflective)
            .Lathe(
                default,
                Vector3.Up,
                [new(0.25f, 0.06f), new(0.17f, 0.42f), new(0.12f, 0.64f), new(0.05f, 0.95f), new(0, 0.95f)],
                8,
                caps: false,
                (ring, _) => ring == 1 ? new Surface(Ivory, Reflective) : null
            );
    }
}
