/*
 * Builds a fixed stock of copies for each kind of chunk, and looks up chunks and spawn points by
 * name. ScrZuChunkSimpleManager calls Init once before the first wave; for each order it then asks
 * GetSpawnPoint and GetObject, and calls Spawn on the record found. A copy's On flag is what marks
 * it as in use: Spawn turns it on, and turning it off gives the copy back.
 */
namespace ZuEngine.ZuChunkSimple;

/// <summary>The pools of chunks, by category, and the points between which chunks travel.</summary>
public sealed class ScrZuChunkSimpleResourceManager : Component
{
    public ObjectsDataStruct[] Objects = [];
    public SpawnPointDataStruct[] SpawnPoints = [];

    public string[] ObjectsName => [.. Objects.Select(category => category.name)];
    public string[] SpawnsName => [.. SpawnPoints.Select(point => point.name)];

    public void Init()
    {
        foreach (var record in Objects.SelectMany(category => category.Objects))
            record.Fill(Object);
    }

    /// <summary>
    /// The selector takes the names from its own chunkManager, but they are looked up here, so both
    /// must know the same names.
    /// </summary>
    public ObjectDataStruct GetObject(ScrChunkSimpleObjectSelector selector) =>
        GetObject(selector.TypeCategory, selector.Type);

    /// <summary>An unknown name gives an empty record, which spawns nothing.</summary>
    public ObjectDataStruct GetObject(string categoryName, string typeName)
    {
        foreach (var category in Objects)
        {
            foreach (var record in category.Objects)
            {
                // The first match wins, so a later record with the same category and name is not
                // found.
                if (category.name == categoryName && record.name == typeName)
                    return record;
            }
        }

        Log.LogWarning("Null");
        return new ObjectDataStruct();
    }

    public SpawnPointDataStruct GetSpawnPoint(ScrZuChunkSimpleSpawnPointSelector selector) =>
        GetSpawnPoint(selector.Type);

    /// <summary>An unknown name gives an empty point, at which nothing spawns.</summary>
    public SpawnPointDataStruct GetSpawnPoint(string name)
    {
        foreach (var point in SpawnPoints)
        {
            if (point.name == name)
                return point;
        }

        return new SpawnPointDataStruct("", null, null);
    }

    public readonly record struct SpawnPointDataStruct(string name, SceneObject? bornPoint, SceneObject? killPoint);

    /// <summary>A category of chunks.</summary>
    public sealed class ObjectsDataStruct
    {
        public string name = "";
        public ObjectDataStruct[] Objects = [];

        public string[] ObjectsName => [.. Objects.Select(record => record.name)];
    }

    /// <summary>The pool of one kind of chunk. A spawn gives null when every copy is in use.</summary>
    public sealed class ObjectDataStruct
    {
        public string name = "";
        public Template? obj;
        public int count;
        public SceneObject[] objs = [];

        public SceneObject? Spawn()
        {
            // With three copies of which the first two are on, this gives the third; with all
            // three on, null. Destroyed copies are passed over and not replaced.
            var copy = Array.Find(objs, static copy => copy.IsAlive() && !copy.On);
            copy?.On = true;
            return copy;
        }

        public SceneObject? Spawn(Vector3 pos)
        {
            // The copy is already on before it is placed, and it keeps the rotation of its last
            // use unless an overload sets one.
            var copy = Spawn();
            copy?.Position = pos;
            return copy;
        }

        public SceneObject? Spawn(Vector3 pos, Vector3 eulerAngles) => Spawn(pos, Quaternion.FromAngles(eulerAngles));

        public SceneObject? Spawn(Vector3 pos, Quaternion rotation)
        {
            var copy = Spawn(pos);
            copy?.Rotation = rotation;
            return copy;
        }

        public SceneObject? SpawnLocalPosition(Vector3 pos)
        {
            var copy = Spawn();
            copy?.LocalPosition = pos;
            return copy;
        }

        public SceneObject? SpawnLocal(Vector3 pos, Vector3 eulerAngles) =>
            SpawnLocal(pos, Quaternion.FromAngles(eulerAngles));

        public SceneObject? SpawnLocal(Vector3 pos, Quaternion rotation)
        {
            var copy = SpawnLocalPosition(pos);
            copy?.LocalRotation = rotation;
            return copy;
        }

        internal void Fill(SceneObject holder)
        {
            // The spread builds the copies at once, so the loop below meets the same ones that
            // objs keeps. With a template, a count of 0 gives an empty pool and a negative one
            // makes Enumerable.Range throw. A second call would replace objs but leave the earlier
            // copies under the holder.
            objs = obj is null ? [] : [.. Enumerable.Range(0, count).Select(_ => obj.Build())];
            foreach (var copy in objs)
            {
                copy.On = false;
                holder.Attach(copy);
            }
        }
    }
}
