namespace Vardelo.Core.MiniGames.TrafficRacer;

/// <summary>Says what a crash and a coin mean in the traffic racer.</summary>
public sealed class GameManager : BehaviourSingleton<GameManager>
{
    protected override void OnStart()
    {
        var player = PlayerTrafficRacerController.Instance;
        player?.DeadAction = ResetGame;
        player?.CoinAction = GetCoin;
    }

    private static void ResetGame() => Scenes.Load(Scenes.CurrentIndex);

    private static void GetCoin() => Log.LogInformation("Coin");
}
