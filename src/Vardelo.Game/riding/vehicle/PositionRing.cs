namespace Vardelo.Core.Vehicle;

/// <summary>A ring of places that a bike has lately been, to revive it at after a crash.</summary>
public abstract class PositionRing
{
    /// <summary>Both the seconds between two places and the number of places.</summary>
    public float saveTime = 5;
    public float lastSaveTime;

    /// <summary>The slot to be written next.</summary>
    public int indexNow;
    public PointDataStruct[] points = [];

    public PointDataStruct GetOlderPoint
    {
        get
        {
            var point = points[Math.Abs(indexNow - points.Length + 1)];
            bool neverWritten = point.pos.LengthSquared() < 1e-10f;
            return neverWritten ? points[0] : point;
        }
    }

    public void Init(SceneObject tr)
    {
        points = new PointDataStruct[Math.Max(1, (int)saveTime)];
        Save(0, tr);
    }

    public void Proccess(SceneObject tr)
    {
        if (Clock.Time > lastSaveTime + saveTime)
            Save(indexNow, tr);
    }

    public void Set(SceneObject tr) => (tr.Position, tr.Angles) = GetOlderPoint;

    public void ShiftIndex() => indexNow = (indexNow + 1) % points.Length;

    private void Save(int slot, SceneObject tr)
    {
        lastSaveTime = Clock.Time;
        points[slot] = new PointDataStruct(tr.Position, tr.Angles);
        ShiftIndex();
    }

    public readonly record struct PointDataStruct(Vector3 pos, Vector3 euler);
}
