namespace ZuEngine.ZuChunkSimple;

/// <summary>How fast the chunks move, and whether each is chained to the one before.</summary>
public sealed class ScrZuChunkSimpleSettingManager : Component
{
    public float gameSpeedBase = 15;

    /// <summary>The change of speed in a second.</summary>
    public float gameSpeedAdd = 0.7f;

    /// <summary>The chunks' own clock: 0 stops them all.</summary>
    public float timeScale = 1;
    public float gameSpeedNow;

    /// <summary>The lowest speed, at which a game starts, and the highest.</summary>
    public Vector2 gameSpeedLimit = new(10, 50);
    public GameSpeedState gameSpeedState;
    public float multiplySpeedNow = 1;

    /// <summary>Put each new chunk at <see cref="relativeSpawnVector"/> from the one before, not at its born point.</summary>
    public bool relativeSpawn;
    public Vector3 relativeSpawnVector;
    public SceneObject? lastRelativeSpawn;
    public SceneObject? relativespawnNow;
    public GameSpeedDownDataClass GameSpeedDownData = new();
    public BoostDataClass BoostData = new();

    public enum GameSpeedState
    {
        Plus,
        NoChanging,
        Mines,
    }

    /// <summary>The speed at which the chunks really move.</summary>
    public float GameSpeedNow => gameSpeedNow * BoostData.value * timeScale;

    public void Init()
    {
        gameSpeedNow = gameSpeedBase = gameSpeedLimit.X;
        timeScale = 1;
        lastRelativeSpawn = relativespawnNow = null;
    }

    public void GameSpeedProccess()
    {
        if (GameSpeedDownData.active)
            SlowDown();
        else if (gameSpeedState != GameSpeedState.NoChanging)
            ChangeSpeed(gameSpeedState == GameSpeedState.Plus ? gameSpeedAdd : -gameSpeedAdd);
        BoostData.Proccess();
    }

    public void SetGameSpeedState(GameSpeedState newState) => gameSpeedState = newState;

    /// <summary>Switches only out of <paramref name="stateNow"/>.</summary>
    public void SetGameSpeedState(GameSpeedState stateNow, GameSpeedState newState)
    {
        if (gameSpeedState == stateNow)
            gameSpeedState = newState;
    }

    public void GameSpeedResetToBase() => gameSpeedNow = gameSpeedBase;

    public void TimeScaleChange() => timeScale = timeScale == 0 ? 1 : 0;

    public void RelitiveSpawnSet(SceneObject t)
    {
        if (!relativeSpawn)
            return;

        if (lastRelativeSpawn.IsAlive())
            t.Position = lastRelativeSpawn.Position + relativeSpawnVector;
        lastRelativeSpawn = relativespawnNow = t;
    }

    private void ChangeSpeed(float perSecond) =>
        gameSpeedNow = Maths.Clamp(gameSpeedNow + perSecond * Clock.Delta, gameSpeedLimit.X, gameSpeedLimit.Y);

    private void SlowDown()
    {
        if (gameSpeedNow > 0)
        {
            gameSpeedNow -= GameSpeedDownData.rate * Clock.Delta;
            return;
        }

        GameSpeedDownData.events.Invoke();
        GameSpeedDownData.active = false;
    }

    /// <summary>The phase in which the track runs down to a halt.</summary>
    public sealed class GameSpeedDownDataClass
    {
        public bool active;
        public float rate = 0.1f;

        /// <summary>Fired when the track has stopped.</summary>
        public EventList events = [];

        public void SetEvent(Action action) => SetEvents([action]);

        public void SetEvents(Action[] actions)
        {
            events.Clear();
            foreach (var action in actions)
                events.Add(action);
        }
    }

    /// <summary>A factor on the speed that swells toward <see cref="multiply"/> for a while, then sinks back to 1.</summary>
    public sealed class BoostDataClass
    {
        public float time = 3;
        public float timeStart;
        public float rate = 0.1f;
        public float multiply = 2;

        public float value { get; private set; } = 1;
        public bool state { get; private set; }

        public void Apply() => (state, value, timeStart) = (true, 1, Clock.Time);

        public void Off() => state = false;

        public void Proccess()
        {
            if (Clock.Time > timeStart + time)
                Off();
            value = Maths.MoveToward(value, state ? multiply : 1, rate * Clock.Delta);
        }
    }
}
