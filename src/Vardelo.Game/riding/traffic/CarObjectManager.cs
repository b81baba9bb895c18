namespace Vardelo;

/// <summary>The pool of the city's cars, which are its children. None is made or destroyed in play: they are shown and hidden.</summary>
public sealed class CarObjectManager : Component
{
    /// <summary>Cars appear only within this many degrees of where the bike is heading.</summary>
    private const float ViewCone = 45;
    private const float SirenReach = 50;

    /// <summary>No car appears this close to the bike or to another of its kind.</summary>
    private const float SpawnClearance = 12;

    private static readonly InstanceSlot<CarObjectManager> instance = new();

    /// <summary>The chance of a spawn, in percent.</summary>
    public float DensityChance = 50;
    public SceneObject? parentDynamic;
    public Stack<SceneObject> carsDynamic = [];
    public List<SceneObject> carsSpawnedDynamic = [];
    public SceneObject? parentStatic;
    public Stack<SceneObject> carsStatic = [];
    public List<SceneObject> carsSpawnedStatic = [];

    /// <summary>Every moving car, shown or not.</summary>
    public GeneralCarController[] trafficCars = [];
    public bool allowSpawn = true;

    public static CarObjectManager? Instance => instance.Value;

    public SceneObject? SpawnType(CarType type, SceneObject point) => Spawn(type, point.Position, point.Rotation);

    public SceneObject? SpawnType(CarType type, Vector3 position, Vector3 euler) =>
        Spawn(type, position, Quaternion.FromAngles(euler));

    public void DespawnType(CarType type, SceneObject? car)
    {
        if (car is null)
            return;

        Shown(type).Remove(car);
        if (!car.IsAlive())
            return;

        car.On = false;
        if (!Free(type).Contains(car))
            Free(type).Push(car);
    }

    /// <summary>Empties a stack into a new one, in an order that depends on the whole second of game time.</summary>
    public Stack<SceneObject> GetRandomize(Stack<SceneObject> stack)
    {
        List<SceneObject> left = [.. stack];
        stack.Clear();
        Dice.Reseed((int)Clock.Time);
        Stack<SceneObject> shuffled = new(left.Count);
        while (left.Count > 0)
        {
            int drawn = Dice.Range(0, left.Count);
            shuffled.Push(left[drawn]);
            left.RemoveAt(drawn);
        }

        return shuffled;
    }

    public void ChangeSpawnState(bool allowed)
    {
        allowSpawn = allowed;
        if (!allowed)
            DespawnAll();
    }

    public void DespawnAll()
    {
        DespawnDynamics();
        DespawnStatic();
    }

    public void DespawnDynamics() => DespawnEvery(CarType.Dynamic);

    public void DespawnStatic() => DespawnEvery(CarType.Static);

    public void SetDensityChance(int percent) => DensityChance = percent;

    protected override void OnCreate()
    {
        instance.Value = this;
        var cars = Object
            .Children.Select(child => child.Get<GeneralCarController>())
            .OfType<GeneralCarController>()
            .ToList();
        foreach (var car in cars)
        {
            car.Init();
            Free(car.Kind).Push(car.Object);
        }

        trafficCars = [.. cars.Where(car => car.allowMove)];
    }

    /// <summary>One car a frame learns whether the siren is near.</summary>
    protected override void OnFrame()
    {
        if (trafficCars.Length == 0 || PlayerManager.Instance?.vehicle is not { } bike)
            return;

        var car = trafficCars[Clock.Frame % trafficCars.Length];
        car.SirenState = bike.SirenData.active && Vector3.Distance(car.tr.Position, bike.Object.Position) < SirenReach;
    }

    private ref Stack<SceneObject> Free(CarType type) => ref type == CarType.Dynamic ? ref carsDynamic : ref carsStatic;

    private List<SceneObject> Shown(CarType type) => type == CarType.Dynamic ? carsSpawnedDynamic : carsSpawnedStatic;

    private SceneObject? Spawn(CarType type, Vector3 position, Quaternion rotation)
    {
        // The main menu clears the streets, and a bike that comes back into the city behind it must not refill them.
        if (!allowSpawn || UIMainMenuController.IsShown || !IsAheadOfBike(position) || Free(type).Count == 0)
            return null;
        if (Dice.Range(0, 100) >= DensityChance || IsTaken(type, position))
            return null;

        Free(type) = GetRandomize(Free(type));
        var car = Free(type).Pop();
        if (!car.IsAlive())
            return null;

        car.Place(position, rotation);
        Shown(type).Add(car);
        car.On = true;
        return car;
    }

    private static bool IsAheadOfBike(Vector3 position) =>
        MotorVisualSettingController.Instance?.Object is { } bike
        && bike.Forward.AngleTo(position - bike.Position) <= ViewCone;

    // A node fires again while its last car is still on it, and two cars on one spot, or one on the bike or the
    // fugitive, would meet as a crash that nobody caused.
    private bool IsTaken(CarType type, Vector3 position)
    {
        foreach (var car in Shown(type))
        {
            if (Vector3.Distance(car.Position, position) < SpawnClearance)
                return true;
        }

        if (InPlay.Fugitive is { } rider && Vector3.Distance(rider.Object.Position, position) < SpawnClearance)
            return true;
        return Vector3.Distance(MotorVisualSettingController.Required.Object.Position, position) < SpawnClearance;
    }

    private void DespawnEvery(CarType type)
    {
        while (Shown(type) is [var car, ..])
            DespawnType(type, car);
    }
}
