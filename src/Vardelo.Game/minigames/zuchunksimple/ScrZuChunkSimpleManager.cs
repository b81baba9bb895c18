namespace ZuEngine.ZuChunkSimple;

/// <summary>Conducts an endless track: each chunk that reaches its kill point is answered with the current wave's next.</summary>
public sealed class ScrZuChunkSimpleManager : BehaviourSingletonEnable<ScrZuChunkSimpleManager>
{
    public const string WavesRootName = "Waves";

    /// <summary>Run the speed model each frame.</summary>
    public bool proccess = true;
    public required ScrZuChunkSimpleResourceManager ResourceManager;
    public required ScrZuChunkSimpleSettingManager SettingManager;
    public CommandType commandType;
    public ScrZuChunkSimpleManager[] waveSlaves = [];
    public bool randomWaves;

    /// <summary>Played once, in order.</summary>
    public ScrZuChunkSimpleWaveController[] waves = [];

    /// <summary>Spawned at every reset, before the first wave: the track that is already there.</summary>
    public WaveDataStruct[]? wavesObjectStarter = [];
    public int indexWaveNow;

    /// <summary>The pools have been built.</summary>
    public bool init;

    private bool isLastWaveOver;

    /// <summary>Only a master ends a round by its count, and so only a master draws special and gap chunks.</summary>
    public enum CommandType
    {
        Master,
        Slave,
    }

    public bool BoostState => SettingManager.BoostData.state;

    /// <summary>Always nothing: the manager does not hand its waves out.</summary>
    public ScrZuChunkSimpleWaveController? GetWaveNow => null;

    private bool HasAnotherWave => indexWaveNow < waves.Length - 1;

    public bool CompareWaveNow(ScrZuChunkSimpleWaveController? wave) => wave == GetWaveNow;

    /// <summary>Whether the current wave has played its last chunk, with another wave to follow.</summary>
    public bool LastWave() => HasAnotherWave && !waves[indexWaveNow].CheckChangeWave();

    public void Init()
    {
        if (init)
            return;

        init = true;
        ResourceManager.Init();
        foreach (var wave in waves)
            wave.Init(this);
    }

    /// <summary>Points the selectors of every wave's orders at this manager.</summary>
    public void InitValues()
    {
        foreach (var order in waves.SelectMany(wave => wave.waves.Concat(wave.specialWaves).Concat(wave.gaps)))
            order.Object.chunkManager = order.Spawn.chunkManager = this;
    }

    public void Reset()
    {
        if (wavesObjectStarter is null)
            return;

        foreach (var wave in waves)
            wave.Reset();
        foreach (var order in wavesObjectStarter)
            Spawn(order.Spawn, order.Object);
    }

    /// <summary>Clears the track and starts over, on the same pools.</summary>
    public void ResetGame()
    {
        SettingManager.Init();
        foreach (var spawned in Scenes.FindAll<ScrObjSpawnedFromChunkSimpleManager>())
            spawned.Object.On = false;
        StartFromFirstWave();
    }

    public void Spawn(ScrZuChunkSimpleSpawnPointSelector spawnPointType, ScrChunkSimpleObjectSelector objType)
    {
        var point = ResourceManager.GetSpawnPoint(spawnPointType);
        var record = ResourceManager.GetObject(objType);
        if (!point.bornPoint.IsAlive())
            return;
        if (record.Spawn(point.bornPoint.Position)?.Get<ScrObjSpawnedFromChunkSimpleManager>() is not { } spawned)
            return;

        SettingManager.RelitiveSpawnSet(spawned.Object);
        spawned.chunkManager = this;
        spawned.BornFromWave(point);
    }

    /// <summary>A chunk has arrived: orders the next.</summary>
    public void NextWave()
    {
        if (isLastWaveOver || indexWaveNow >= waves.Length || waves[indexWaveNow].Check_ApplyNextWave())
            return;

        isLastWaveOver = !HasAnotherWave;
        waves[indexWaveNow].endEvents.Invoke();
        NextWaveForce();
    }

    /// <summary>Moves on to the next wave, if there is one, without ending this one.</summary>
    public void NextWaveForce()
    {
        if (HasAnotherWave)
            StartWave(indexWaveNow + 1);
    }

    public void StartProccess() => proccess = true;

    public void ApplyBoost() => SettingManager.BoostData.Apply();

    public void ApplyGameDownSpeed()
    {
        SettingManager.GameSpeedDownData.active = true;
        SettingManager.BoostData.Off();
    }

    public void SetEventOnGameDownSpeedEnd(Action action) => SettingManager.GameSpeedDownData.SetEvent(action);

    public void SetEventsOnGameDownSpeedEnd(Action[] actions) => SettingManager.GameSpeedDownData.SetEvents(actions);

    protected override void OnEnable()
    {
        base.OnEnable();
        Clock.Scale = 1;
        SettingManager.Init();
        RunAfter(
            Wait.EndOfFrame,
            () =>
            {
                Init();
                StartFromFirstWave();
            }
        );
    }

    protected override void OnFrame()
    {
        if (!proccess)
            return;

        SettingManager.GameSpeedProccess();
        if (BuildSettings.DeveloperKeyWentDown(Key.B))
            ApplyBoost();
        if (BuildSettings.DeveloperKeyWentDown(Key.D))
            ApplyGameDownSpeed();
    }

    private void StartFromFirstWave()
    {
        isLastWaveOver = false;
        Reset();
        if (waves.Length > 0)
            StartWave(0);
    }

    private void StartWave(int index)
    {
        indexWaveNow = index;
        waves[index].StartWave();

        // A wave without orders sends no chunk whose arrival could end it.
        if (waves[index].waves.Length == 0)
            NextWave();
    }

    /// <summary>An order for one chunk: what to spawn, and where.</summary>
    public readonly record struct WaveDataStruct(
        string name,
        ScrChunkSimpleObjectSelector Object,
        ScrZuChunkSimpleSpawnPointSelector Spawn
    );
}
