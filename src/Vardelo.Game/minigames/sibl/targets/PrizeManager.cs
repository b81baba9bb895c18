using static Vardelo.Core.MiniGames.Sibl.InRange;

namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Now and then shows a coin prize for a few seconds. With each level it is worth more and leaves sooner.</summary>
public sealed class PrizeManager : SiblBehaviourSingleton<PrizeManager>
{
    private const float ShortestStay = 1.6f;
    private const float StayLostPerLevel = 0.2f;

    public int coinBaseValue = 10;
    public float coinAppearTime = 4;

    /// <summary>The most prizes that one level shows.</summary>
    public int happenIneveryLVL = 3;
    public required SceneObject PrizeObject;
    public SceneObject? fXsuccess;
    public SceneObject? fXfail;

    /// <summary>The corners, on the map, between which the prize appears.</summary>
    public Vector2 minPositions,
        maxPositions;

    private int happenCounter;
    private float RandomTime = 20;
    private int currentLevel;
    private float happenTimer;
    private bool FlagGameStarted;
    private Routine? timeout;

    public void StartPrizeLevel()
    {
        (happenCounter, happenTimer, FlagGameStarted) = (0, 0, true);
        PrizeObject.On = false;
        RandomTime = DrawDelay();
        currentLevel = Rules.lvlCounter;
        coinBaseValue += currentLevel / 2;

        // Counted in tenths, so that rounding never takes one step too many.
        if (coinAppearTime > ShortestStay)
            coinAppearTime = MathF.Round(coinAppearTime - StayLostPerLevel, 1);
    }

    public void EndPrizeLevel()
    {
        FlagGameStarted = false;
        timeout?.Stop();
        PrizeObject.On = false;
    }

    public void SuccessPrize(SceneObject ShootedObject)
    {
        timeout?.Stop();
        Collect(ShootedObject);
        Rules.prizeMoney += coinBaseValue;
        Shooter.ShowText(" + " + coinBaseValue.ToText(), Color.Yellow);
    }

    /// <summary>A coin in the air meanwhile keeps its own time and goes when that is up.</summary>
    public void SuccessPrizeMotor(SceneObject ShootedObject) => Collect(ShootedObject);

    protected override void OnEnable()
    {
        Detach(PrizeObject);
        Detach(fXfail);
        Detach(fXsuccess);
        PrizeObject.On = false;
    }

    protected override void OnFrame()
    {
        happenTimer += Clock.Delta;
        if (!FlagGameStarted || happenTimer <= RandomTime || happenCounter >= happenIneveryLVL)
            return;

        float x = Dice.Range(minPositions.X, maxPositions.X);
        PrizeObject.Position = new Vector3(x, 0, Dice.Range(minPositions.Y, maxPositions.Y));
        PrizeObject.On = true;
        timeout = RunAfter(Wait.Seconds(coinAppearTime), LosePrize);
        happenTimer = 0;
        happenCounter++;
        RandomTime = DrawDelay();
    }

    /// <summary>20 to 59 seconds in the first level, falling to 10 to 19.</summary>
    private int DrawDelay() =>
        Dice.Range(Math.Clamp(20 - currentLevel, 10, 30), Math.Clamp(60 - 2 * currentLevel, 20, 60));

    private void LosePrize()
    {
        ShowAt(fXfail, PrizeObject);
        PrizeObject.On = false;
        Shooter.ShowText("   ! ", Color.Red);
    }

    private void Collect(SceneObject prize)
    {
        Sound(AudioManager.State.FireCorrect);
        ShowAt(fXsuccess, prize);
        prize.On = false;
    }

    private static void ShowAt(SceneObject? effect, SceneObject prize)
    {
        if (effect is null)
            return;

        effect.Place(prize.Position, Quaternion.Identity);
        Replay(effect);
    }
}
