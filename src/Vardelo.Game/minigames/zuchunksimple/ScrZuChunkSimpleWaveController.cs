using static ZuEngine.ZuChunkSimple.ScrZuChunkSimpleManager;

namespace ZuEngine.ZuChunkSimple;

/// <summary>One wave: rounds of chunk orders, each of which may close with special chunks or a gap.</summary>
public sealed class ScrZuChunkSimpleWaveController : Component
{
    /// <summary>Chances run from 0, which still wins one draw in eleven, to this, which always wins.</summary>
    public const int Certain = 10;

    public float factorSpeed = 1;

    /// <summary>Draw the orders instead of playing them in turn.</summary>
    public bool random;

    /// <summary>Chunks in a random round.</summary>
    public int counter;

    /// <summary>Chunks left in this round.</summary>
    public int counterValue;

    /// <summary>Start another round instead of ending the wave.</summary>
    public bool endless;

    /// <summary>The order that was played last.</summary>
    public int waveNow;
    public WaveDataStruct[] waves = [];

    public bool existSpecialWave;
    public int percentExistSpecialWave;

    /// <summary>A special draw plays one special order at random, instead of all of them in turn.</summary>
    public bool percentExistSpecialWaveOnce;
    public WaveDataStruct[] specialWaves = [];
    public int specialWaveIndex;
    public bool specialWaveNow;

    public bool existGap;
    public int percentExistGap;
    public WaveDataStruct[] gaps = [];
    public EventList gapEvenets = [];
    public int gapIndex;
    public bool gapNow;

    public EventList startEvents = [];
    public EventList endEvents = [];
    public ScrZuChunkSimpleManager? chunkManager;

    /// <summary>A forced advance has been asked for.</summary>
    public bool nextWave;

    private bool HasSpecials => existSpecialWave && specialWaves.Length > 0;
    private bool HasGaps => existGap && gaps.Length > 0;

    public void Init(ScrZuChunkSimpleManager manager) => SetWaveManager(manager);

    public void SetWaveManager(ScrZuChunkSimpleManager manager) => chunkManager = manager;

    /// <summary>Cuts the round short at the next chunk.</summary>
    public void NextWave() => nextWave = true;

    public WaveDataStruct GetNow() =>
        specialWaveNow ? OrderAt(specialWaves, specialWaveIndex) : OrderAt(waves, waveNow);

    /// <summary>Whether the wave has more to play.</summary>
    public bool CheckChangeWave() => specialWaveNow ? endless : counterValue != 0;

    public void StartWave()
    {
        startEvents.Invoke();
        Reset();
        PlayAnotherOrder();
    }

    /// <summary>Restarts the round.</summary>
    public void Reset()
    {
        gapNow = specialWaveNow = nextWave = false;
        specialWaveIndex = 0;
        counterValue = random ? counter : waves.Length - 1;
        if (!random)
            waveNow = -1;
    }

    /// <summary>Spawns the wave's next chunk; false when the wave is over.</summary>
    public bool Check_ApplyNextWave()
    {
        if (waves.Length == 0)
            return false;
        if (nextWave && PlayedOwedExtra())
            return true;
        if ((nextWave || gapNow || specialWaveNow) && !StartedAnotherRound())
            return false;

        if (counterValue == 0 && chunkManager?.commandType != CommandType.Slave)
        {
            if (PlayedDrawnExtra())
                return true;
            if (!StartedAnotherRound())
                return false;
        }

        counterValue--;
        PlayAnotherOrder();
        return true;
    }

    private static WaveDataStruct OrderAt(WaveDataStruct[] orders, int index) =>
        orders.Length == 0 ? default : orders[Math.Max(index, 0) % orders.Length];

    private static bool Wins(int chance) => Dice.Range(0, Certain + 1) <= chance;

    /// <summary>A round that is cut short still plays its special chunks, and then its gap.</summary>
    private bool PlayedOwedExtra()
    {
        if (HasSpecials && !specialWaveNow)
            ApplySpecialWave();
        else if (HasGaps && !gapNow)
            ApplyGapWave();
        else
            return false;
        return true;
    }

    private bool PlayedDrawnExtra()
    {
        if (HasSpecials && Wins(percentExistSpecialWave))
            ApplySpecialWave();
        else if (HasGaps && Wins(percentExistGap))
            ApplyGapWave();
        else
            return false;
        return true;
    }

    private bool StartedAnotherRound()
    {
        if (endless)
            Reset();
        return endless;
    }

    private void PlayAnotherOrder()
    {
        if (waves.Length == 0)
            return;

        waveNow = random ? DrawAnotherOrder() : (waveNow + 1) % waves.Length;
        Play(waves[waveNow]);
    }

    private int DrawAnotherOrder()
    {
        int drawn;
        do drawn = Dice.Range(0, waves.Length);
        while (drawn == waveNow && waves.Length > 1);
        return drawn;
    }

    private void ApplySpecialWave()
    {
        if (percentExistSpecialWaveOnce)
        {
            specialWaveNow = true;
            specialWaveIndex = Dice.Range(0, specialWaves.Length);
            Play(specialWaves[specialWaveIndex]);
            return;
        }

        Play(OrderAt(specialWaves, specialWaveIndex));
        specialWaveIndex = (specialWaveIndex + 1) % specialWaves.Length;
        specialWaveNow = specialWaveIndex == 0;
    }

    private void ApplyGapWave()
    {
        gapNow = true;
        gapIndex = Dice.Range(0, gaps.Length);
        Play(gaps[gapIndex]);
        gapEvenets.Invoke();
    }

    private void Play(WaveDataStruct order) => chunkManager?.Spawn(order.Spawn, order.Object);
}
