namespace Vardelo;

/// <summary>Leaves the splash after a while, whatever else is going on.</summary>
public sealed class SplashAutoLoad : Component
{
    public required SceneLoaderController nextScene;
    public int Delay = 4;

    public void StopSplashTimer() => StopRoutines();

    protected override void OnStart() =>
        RunAfter(
            Wait.RealSeconds(Delay),
            () =>
            {
                if (Scenes.CurrentIndex == 0)
                    nextScene.OpenScene(SceneLoaderController.MainSceneName);
            }
        );
}
