using Vardelo.Core.MiniGames.TrafficRacer;

namespace Vardelo.Content;

/// <summary>
/// The cars and coins on one length of street. They drive on at a share of the street's speed, all alike, so the gaps
/// between them stay as they were laid out, also from one length to the next.
/// </summary>
internal sealed class RacerTraffic : Component
{
    private const float SpeedShare = 0.3f;
    private const float CoinHeight = 1.05f;
    private const float CoinScale = 0.7f;
    private const float WheelDegreesPerMetre = 170;

    private static readonly CarKind[] Small = [CarKind.Saloon, CarKind.Taxi, CarKind.Hatchback, CarKind.Pickup];
    private static readonly CarKind[] Large = [CarKind.Van, CarKind.Bus, CarKind.Lorry];

    private readonly List<SceneObject> wheels = [];
    private readonly List<SceneObject> coins = [];

    /// <param name="rows">The nearest row first, with a letter for each lane: c a car, L a large one, o a coin.</param>
    /// <param name="luck">Picks the cars and their paints.</param>
    public static SceneObject Build(string[] rows, SeededRandom luck)
    {
        var traffic = new SceneObject("Traffic").Add(new RacerTraffic());
        float spacing = RacerStreet.Length * (1 - SpeedShare) / rows.Length;
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (lane, letter) in letters.Index())
            {
                var place = new Vector3(RacerStreet.Lanes[lane], 0, (row - rows.Length / 2) * spacing);
                if (letter == 'o')
                    traffic.AddCoin(place);
                else if (letter != '.')
                    traffic.AddCar(Cars.Build(luck.Pick(letter == 'c' ? Small : Large), luck.Range(0, 100)), place);
            }
        }

        return traffic.Object;
    }

    protected override void OnAnimate()
    {
        float driven = -SpeedShare * Object.Parent!.Position.Z;
        Object.LocalPosition = Vector3.Forward * driven;
        foreach (var wheel in wheels)
            wheel.LocalAngles = new Vector3(driven * WheelDegreesPerMetre, 0, 0);
        foreach (var coin in coins)
            coin.LocalRotation = Quaternion.FromYaw(Clock.Time * 200 + coin.Position.Z * 4);
    }

    private static SceneObject Sparkle() =>
        new SceneObject("Sparkle").With(
            new ParticleEmitter
            {
                Burst = 14,
                Loops = false,
                MaxParticles = 14,
                Spread = 80,
                Speed = (3, 6),
                Life = (0.2f, 0.4f),
                Size = (0.12f, 0.26f),
                Color = Color.Hex(0xFFD24A),
                Glows = true,
            }
        );

    private void AddCar(CarModel car, Vector3 place)
    {
        (car.Object.LocalPosition, car.Object.Tag) = (place, PlayerTrafficRacerController.EnemyTag);
        Object
            .Attach(car.Object)
            .Add(
                new BoxCollider
                {
                    Size = car.Size,
                    Center = Vector3.Up * car.Size.Y / 2,
                    IsTrigger = true,
                }
            );
        wheels.AddRange(car.Wheels);
    }

    private void AddCoin(Vector3 place)
    {
        var coin = Object.Child("Coin", place.WithY(CoinHeight));
        coin.Tag = PlayerTrafficRacerController.CoinTag;
        var model = coin.Attach(RoadProps.Coin());
        (model.LocalPosition, model.LocalScale) = (-Vector3.Up * 1.3f * CoinScale, new Vector3(CoinScale));
        coins.Add(model);
        coin.With(
            new SphereCollider { Radius = 1, IsTrigger = true },
            new CoinController { SFX = RacerSounds.Effect(Sfx.Coin), VFX = new Template(Sparkle) }
        );
    }
}
