/*
 * Carries a chunk along the track each frame and, once it arrives, puts it away and asks the
 * manager for the next, which keeps the track going. ScrZuChunkSimpleManager.Spawn sets
 * chunkManager and then calls BornFromWave, which hands over the kill point; without either the
 * chunk stands still. DeathTypeData holds that point and decides when it has been reached.
 */
namespace ZuEngine.ZuChunkSimple;

/// <summary>A piece of track, which moves straight to its kill point and there makes way for the next.</summary>
public sealed class ScrZuChunkSimpleController : ScrObjSpawnedFromChunkSimpleManager
{
    public DeathTypeDataStruct DeathTypeData = new();

    public SceneObject tr => Object;

    public override void BornFromWave(ScrZuChunkSimpleResourceManager.SpawnPointDataStruct spawnPoint)
    {
        // The kill point comes first, since AddMove needs it. The chunk then takes a step at once,
        // without waiting for its own OnFrame.
        DeathTypeData.SetKillPoint(spawnPoint.killPoint);
        AddMove();
    }

    public void AddMove()
    {
        if (DeathTypeData.KillPoint is { } end && chunkManager.IsAlive())
            tr.Position = tr.Position.MovedToward(end.Position, chunkManager.SettingManager.GameSpeedNow * Clock.Delta);
    }

    public void KillChecking()
    {
        if (!DeathTypeData.CheckPoint())
            return;

        // Putting away comes before NextWave, because the pool hands out only copies that are off:
        // in a pool of one, the next chunk has to be this very copy.
        if (Object.Get<ScrObjectPoolMember>() is { } member)
            member.Despawn();
        else
            Object.On = false;
        chunkManager?.NextWave();
    }

    /// <summary>Fills the spawners under the chunk, for laying it out.</summary>
    [ExposeMethodInEditor(name = "Spawn")]
    public void SpawnInEditor()
    {
        foreach (var spawner in FindHelper.FindChilds<ScrObjSpawner>(Object) ?? [])
            spawner.SpawnInEditor();
    }

    [ExposeMethodInEditor(name = "Despawn")]
    public void DespawnInEditor()
    {
        foreach (var member in FindHelper.FindChilds<ScrObjectPoolMember>(Object) ?? [])
            member.DespawnInEditor();
    }

    protected override void OnCreate() => DeathTypeData.Init(this);

    protected override void OnFrame()
    {
        // Moving first lets an arrival be dealt with in the frame in which it happens.
        AddMove();
        KillChecking();
    }

    /// <summary>Where a chunk ends.</summary>
    public sealed class DeathTypeDataStruct
    {
        public SceneObject? killPoint;
        public SceneObject? tr;
        public ScrZuChunkSimpleController? ObjSpawnedFromWaveController;

        /// <summary>Only <see cref="Point"/> is in use.</summary>
        public enum Type
        {
            Point,
            Time,
            Trigger,
        }

        /// <summary>
        /// A destroyed point counts as none: AddMove then does nothing, and CheckPoint compares a
        /// position with null, which is false, so the chunk does not end.
        /// </summary>
        public SceneObject? KillPoint => killPoint.IsAlive() ? killPoint : null;

        public void Init(ScrZuChunkSimpleController owner) => (ObjSpawnedFromWaveController, tr) = (owner, owner.tr);

        public void SetKillPoint(SceneObject? point) => killPoint = point;

        public void SetKillPoint(SceneObject mover, SceneObject? point) => (tr, killPoint) = (mover, point);

        public void SetTransform(SceneObject mover) => tr = mover;

        public bool CheckPoint() => tr is not null && CheckPoint(tr);

        /// <summary>The last step lands exactly on the point, so nothing less counts.</summary>
        public bool CheckPoint(SceneObject mover) => mover.Position == KillPoint?.Position;
    }
}
