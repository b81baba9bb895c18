namespace Vardelo;

/// <summary>On the large volume round the bike: parks cars at the roadside points that the volume reaches.</summary>
public sealed class PlayerObjectSpawner : Component, ITriggerListener
{
    /// <summary>Nearer than this, a car would be seen to appear.</summary>
    private const float NearestSpawn = 100;
    private const float TowardKerb = 0.5f;

    private static readonly InstanceSlot<PlayerObjectSpawner> instance = new();

    public ObjectSpawnDataStruct CarStaticSpawnData = new();

    public static PlayerObjectSpawner? Instance => instance.Value;

    public void OnTriggerEnter(Collider other)
    {
        var point = other.Object;
        if (other.Tag != CarStaticSpawnData.tag || Vector3.Distance(point.Position, Object.Position) <= NearestSpawn)
            return;

        var position = point.Position + TowardKerb * point.Right;
        if (CarObjectManager.Instance?.SpawnType(CarType.Static, position, point.Angles) is { } car)
            CarStaticSpawnData.Record(point, car);
    }

    /// <summary>Hides and forgets the cars parked at a point.</summary>
    public void CarStaticDespawn(SceneObject point)
    {
        foreach (var record in CarStaticSpawnData.spawned.Where(record => record.point == point))
            CarObjectManager.Instance?.DespawnType(CarType.Static, record.spawned);
        CarStaticSpawnData.spawned.RemoveAll(record => record.point == point);
    }

    protected override void OnEnable() => instance.Value = this;

    protected override void OnDisable() => instance.Value = null;

    public sealed class ObjectSpawnDataStruct
    {
        public string name = "";
        public Vector2 telorancePos = new(0.5f, 0.5f);
        public float teloranceRotY = 15;

        /// <summary>The tag of the points at which cars park.</summary>
        public string? tag;

        internal readonly List<ObjectSpawnedDataStruct> spawned = [];

        /// <summary>A car stands at one point only, so this replaces the record of where it stood before.</summary>
        internal void Record(SceneObject point, SceneObject car)
        {
            spawned.RemoveAll(record => record.spawned == car);
            spawned.Add(new ObjectSpawnedDataStruct(point, car));
        }
    }

    public readonly record struct ObjectSpawnedDataStruct(SceneObject point, SceneObject spawned);
}
