/*
 * Builds the two prizes that are won by shooting: a coin under a balloon and a motorbike in a
 * crate. Both get their target from Shootable, which joins a collider and a rules component under
 * the prize tag. The coin is run by a PrizeManager, which is given the prize and the effects for
 * winning and losing it. The bike has no manager; its crate is simply in the way until it is shot
 * to pieces.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>What there is to win besides medals.</summary>
internal static class RangePrizes
{
    /// <summary>
    /// Used for the coin and for its effects, so that they burst where it hangs.
    /// </summary>
    private const float CoinHeight = 3.25f;
    private const float CoinScale = 0.5f;

    private static readonly Vector3 CrateSize = new(2, 1.25f, 0.9f);
    private static readonly Lazy<Mesh> BalloonMesh = new(() => MeshBuilder.Make(DrawBalloon, smooth: true));
    /// <summary>
    /// The crate's foot is set half its height below the origin, because Wooden centres the
    /// collider there.
    /// </summary>
    private static readonly Lazy<Mesh> CrateMesh = new(() =>
        MeshBuilder.Make(mesh => mesh.Crate(Vector3.Up * -CrateSize.Y / 2, CrateSize, Theme.Amber))
    );

    /// <summary>A coin that hangs from a balloon, between the ground's targets and the gallery's.</summary>
    public static SceneObject Coins(int value)
    {
        var holder = new SceneObject("Prizes");
        var prize = holder.Child("Coin prize");
        var body = prize.Attach(Shootable(new(1, 1.9f, 0.3f), new PrizeObjectController()));
        // Raises the box to span -0.5 to 1.4, so that a hit on the coin or on the balloon, whose
        // top is at 1.41, counts.
        body.Require<BoxCollider>().Center = Vector3.Up * 0.45f;
        body.Child("Balloon").Add(new MeshView(BalloonMesh.Value, new Material()));
        var coin = body.Attach(RoadProps.Coin());
        coin.LocalScale = new Vector3(CoinScale);
        // Puts the middle of the coin, not its mesh's origin, on the body's origin. The offset is
        // scaled too, as it is measured in the body's units.
        coin.LocalPosition = -coin.Require<MeshView>().Mesh.Bounds.Center * CoinScale;
        prize.Add(new Animator()).Add(new Clip("Float", 4, Float));

        return holder.With(
            new PrizeManager
            {
                coinBaseValue = value,
                PrizeObject = prize,
                fXsuccess = Effect(
                    "Won",
                    RangeEffects.Sparks(Theme.Amber, 60),
                    RangeEffects.Flash(Theme.Amber, 2.4f, 0.35f)
                ),
                fXfail = Effect("Lost", RangeEffects.Puff(Color.White.WithAlpha(0.7f), 0.6f)),
                minPositions = new(-6, 13.4f),
                maxPositions = new(6, 14),
            }
        );

        // The clip moves the body and leaves the prize object's own position alone. The body grows
        // from a tenth to full size in 0.2 s and bobs between 3.15 and 3.35 every 2.4 s, while the
        // coin swings 35 degrees to either side.
        void Float(float time)
        {
            body.LocalPosition = Vector3.Up * (CoinHeight + 0.1f * Maths.Sin(time * 150));
            body.LocalScale = new Vector3(0.1f + 0.9f * Maths.Smooth(time * 5));
            coin.LocalAngles = new Vector3(0, 35 * Maths.Sin(time * 200), 0);
        }

        // Effects hang on the holder beside the prize, so they can show when the prize itself is
        // switched off.
        SceneObject Effect(string name, params ReadOnlySpan<Component> bursts)
        {
            var effect = holder.Attach(new SceneObject(name) { On = false });
            effect.Child("Burst", Vector3.Up * CoinHeight).With(bursts);
            return effect;
        }
    }

    /// <summary>A golden crate to shoot open, and in it a motorbike for whoever then hits it.</summary>
    public static SceneObject CratedBike(string bike, Vector3 foot)
    {
        var holder = new SceneObject("Bike prize") { LocalPosition = foot };
        // Holds crate, bike and light together, as this is the root handed to the rules for
        // removal.
        var offer = holder.Child("Offer");
        offer.Attach(RangeObstacles.Wooden(CrateMesh.Value, CrateSize, life: 6)).LocalPosition =
            Vector3.Up * CrateSize.Y / 2;

        var prize = offer.Child("Bike");
        var model = prize.Attach(Bikes.Build($"{bike}_1"));
        (model.LocalAngles, model.LocalScale) = (new Vector3(0, 90, 0), new Vector3(0.88f));
        prize
            .Child("Spotlight", new(0, 1.6f, -1.4f))
            .Add(
                new Light
                {
                    Color = CityColors.Lamplight,
                    Range = 3.6f,
                    Intensity = 1.6f,
                }
            );
        var rules = new PrizeMotorObjectController
        {
            MotorcycleName = bike,
            TextForMotor = Texts.Get("range.wonBike"),
            RootObjectDestroy = offer,
        };
        // This box lies wholly inside the crate's, 0.1 to 1.1 high against 0 to 1.25 and 0.4 deep
        // against 0.9, so shots meet the crate first for as long as it stands.
        prize.Attach(Shootable(new(1.8f, 1, 0.4f), rules)).LocalPosition = Vector3.Up * 0.6f;
        return holder;
    }

    private static SceneObject Shootable(Vector3 size, Component rules) =>
        new SceneObject("Body") { Layer = Layers.RangeTargets, Tag = PlayerController.PrizeTag }.With(
            new BoxCollider { Size = size },
            rules
        );

    private static void DrawBalloon(MeshBuilder mesh)
    {
        mesh.Paint(Color.White).Rod(new(0, 0.35f, 0), new(0, 0.65f, 0), 0.012f);
        mesh.Paint(Theme.Blue, new Finish(Gloss: 0.7f, Glow: 0.25f));
        // Points are radius and height, from the bottom up: pinched to 0.02 at the knot, widest at
        // 0.34, and closed at radius 0 on top.
        mesh.Lathe([
            new(0.05f, 0.58f),
            new(0.02f, 0.64f),
            new(0.2f, 0.78f),
            new(0.34f, 1.02f),
            new(0.32f, 1.22f),
            new(0.2f, 1.36f),
            new(0, 1.41f),
        ]);
    }
}
