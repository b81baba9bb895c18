/*
 * Builds the bikes, guns and figures that the store's tables name, and checks their parts and how
 * riders hold themselves over simulated time. The pose tests seat an officer with Ride, steer the
 * animator by its flags and triggers, let frames pass and then read where the limbs are. Whether
 * the bike is moved between frames matters: RideOn moves it, while running the host alone leaves
 * it standing.
 */
namespace Vardelo.Content.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly HeadlessHost host = new(new WorldSetup { Catalog = ModelsAndStore() });

    /// <summary>
    /// xUnit reads this before it creates an instance, so the names must be available without this
    /// class's host.
    /// </summary>
    public static TheoryData<string> BikeNames => [.. Bikes.GarageNames];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverySkinInTheGarageHasItsPaintAndThePartsThatTheRulesLookFor()
    {
        string[] parts =
        [
            BikeParts.Body,
            BikeParts.Front,
            BikeParts.WheelFront,
            BikeParts.WheelBack,
            BikeParts.BrakeLight,
            BikeParts.Siren,
            BikeParts.RiderSeat,
            BikeParts.PassengerSeat,
            BikeParts.GroundCam,
            BikeParts.Exhaust1,
        ];
        foreach (var motor in DataBaseManager.Instance.Player.Motors)
        {
            Assert.NotNull(motor.logoIcon);
            foreach (var skin in motor.motorCustomType)
            {
                var bike = skin.GetTemplate!.Build();
                Assert.All(parts, part => Assert.NotNull(bike.Find(part)));
                Assert.NotNull(bike.Get<Animator>());
                // The paint is looked for in the vertex colours; one body vertex in the skin's
                // packed colour is enough.
                Assert.Contains(
                    MeshOf(bike, BikeParts.Body).Vertices.ToArray(),
                    vertex => vertex.Color == skin.customColor.Pack()
                );
            }
        }
    }

    [Fact]
    public void EveryGunAndCharacterInTheTablesHasItsModel()
    {
        var store = DataBaseManager.Instance;
        Assert.All(
            store.Player.Guns,
            gun => Assert.True(gun is { GetTemplate: not null, GetTemplateShop: not null, Sprite: not null }, gun.name)
        );
        Assert.All(store.Player.Characters, officer => Assert.NotNull(officer.modelTemplate?.Build().Get<Figure>()));
        Assert.All(store.Enemy.Characters, rider => Assert.NotNull(rider.modelTemplate?.Build().Get<Figure>()));
    }

    [Theory]
    [MemberData(nameof(BikeNames))]
    public void TheRiderKeepsHoldOfTheBarsHoweverHeRides(string name)
    {
        var bike = Ride($"{name}_0");
        var bars = bike.Find(BikeParts.Front)!;
        var barPoints = MeshOf(bike, BikeParts.Front).Vertices.ToArray();
        foreach (string way in (string[])["Accelerate", "Brake", "TurnLeft", "TurnRight", "Nitro", "StopIdle"])
        {
            // One bike serves all six ways of riding, so the animator is reset before each to keep
            // them apart.
            bike.Require<Animator>().Reset();
            bike.Require<Animator>().SetBool(way, true);
            RideOn(bike, seconds: 1);
            foreach (string side in (string[])["Left", "Right"])
            {
                // The fist is taken as the point 0.33 along the forearm. Moving it into the bars'
                // own space, where their vertices are given, makes the comparison hold however far
                // the bars are turned.
                var fist = bars.PointToLocal(bike.Find($"{side}Forearm")!.PointToWorld(Vector3.Forward * 0.33f));
                // This measures to the nearest vertex, not to the surface, so the bars need
                // vertices close to where the hands grip.
                Assert.True(
                    barPoints.Min(point => Vector3.Distance(point.Position, fist)) < 0.075f,
                    $"{side} hand lets go at {way}"
                );
            }
        }
    }

    [Fact]
    public void TheRiderPutsAFootDownWhileTheBikeStandsAndKeepsItUpThroughAPause()
    {
        var bike = Ride("Taktaz_0");
        var foot = bike.Find("LeftFoot")!;
        RideOn(bike, seconds: 1);
        // With time stopped the bike no longer moves, but that must not count as standing: the
        // foot stays at riding height.
        Clock.Scale = 0;
        host.Run(1);
        Assert.InRange(foot.Position.Y, 0.3f, 0.5f);

        // Time runs again and nobody moves the bike, so now the foot has to come down.
        Clock.Scale = 1;
        host.Run(1);
        Assert.InRange(foot.Position.Y, 0.05f, 0.15f);
    }

    [Theory]
    [InlineData("Dead")]
    [InlineData("DeadShooting")]
    public void AFallenRiderLiesOnTheRoadWhateverHappensNext(string fall)
    {
        var bike = Ride("Honda750_0");
        bike.Require<Animator>().Fire(fall);
        host.Run(0.5);
        // A hit half a second into the fall must not bring the rider back up.
        bike.Require<Animator>().Fire("Damage");
        host.Run(3);
        Assert.All(
            (string[])["Head", "Trunk", "LeftFoot", "RightForearm"],
            part => Assert.InRange(bike.Find(part)!.Position.Y, 0, 0.35f)
        );
    }

    [Fact]
    public void APassengerWhoGetsOffStandsOnTheGroundBesideTheBike()
    {
        var bike = Bikes.Ridden("Taktaz_0", "Officer", "Witness").Wake();
        var passenger = bike.Find("Witness")!;
        passenger.LocalAngles = new Vector3(90, 0, 0);
        host.Step();
        // While seated the passenger is centred over the bike, which gives the last check its
        // meaning: a foot beyond 0.6 has really moved aside.
        Assert.InRange(passenger.Find("Trunk")!.Position.X, -0.15f, 0.15f);

        // Getting off is no more than losing the parent and being set upright; the figure has to
        // find its standing pose by itself.
        passenger.SetParent(null);
        passenger.Angles = default;
        host.Run(1);
        var foot = passenger.Find("LeftFoot")!.Position;
        Assert.InRange(foot.Y, 0.05f, 0.15f);
        Assert.True(foot.X > 0.6f);
    }

    private static Catalog ModelsAndStore()
    {
        var catalog = new Catalog();
        ModelCatalog.Register(catalog);
        StoreTemplate.Register(catalog);
        return catalog;
    }

    private static Mesh MeshOf(SceneObject model, string part) => model.Find(part)!.Require<MeshView>().Mesh;

    /// <summary>Seats the officer as the rules do, rolled a quarter turn.</summary>
    private static SceneObject Ride(string model)
    {
        var bike = Bikes.Build(model).Wake();
        Figures.Build("Officer").Wake(bike.Find(BikeParts.RiderSeat)).LocalAngles = new Vector3(0, 0, 90);
        return bike;
    }

    /// <summary>
    /// Moves the bike 0.3 forward before each step. A part of a frame counts as a whole one, so 2.5
    /// frames would run as 3.
    /// </summary>
    private void RideOn(SceneObject bike, float seconds)
    {
        for (int frame = 0; frame < seconds / HeadlessHost.FrameSeconds; frame++)
        {
            bike.MoveLocally(Vector3.Forward * 0.3f);
            host.Step();
        }
    }
}
