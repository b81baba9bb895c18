namespace Vardelo;

/// <summary>The boot scene's loader: it plays a new player's intro, shows the loading screen and changes scenes.</summary>
public sealed class SceneLoaderController : BehaviourSinglton<SceneLoaderController>
{
    public const string MainSceneName = "Main";

    private const float SplashSeconds = 4;

    public required Slider slider;

    /// <summary>The loading screen.</summary>
    public required SceneObject root;
    public float sliderSpeed = 0.3f;
    public string ChangeSceneDialog = PersianShaper.Shape("صحنه عوض شود؟");

    /// <summary>Its text is a format that is given the app's version. Without it, the loader opens nothing by itself.</summary>
    public Label? version;
    public Template? introCinematic;

    /// <summary>The boot scene's canvas, hidden while the intro plays.</summary>
    public Canvas? introMenu;

    private SceneLoad? async;
    private string changeSceneAfterDialogName = "";

    /// <summary>Loads in the background. The new scene comes in as soon as it is ready, whatever the bar shows.</summary>
    public void OpenScene(string name) => BeginLoad(Scenes.BeginLoad(name), waitsForBar: false);

    /// <summary>Loads in the background. The new scene waits for the bar to fill.</summary>
    public void OpenScene(int index) => BeginLoad(Scenes.BeginLoad(index), waitsForBar: true);

    public void OpenSceneWithoutAsync(string name) => OpenSceneWithoutAsync(Scenes.IndexOf(name));

    public void OpenSceneWithoutAsync(int index) =>
        ShowLoadingScreen(whenFull: () =>
        {
            Scenes.Load(index);
            return Wait.NextFrame;
        });

    public void SkipScene() => OpenScene(Scenes.CurrentIndex + 1);

    public void SkipSceneWithoutAsync() => OpenSceneWithoutAsync(Scenes.CurrentIndex + 1);

    public void OpenSceneWithDialog(string name)
    {
        changeSceneAfterDialogName = name;
        UIPopUpController.Show(ChangeSceneDialog, () => OpenScene(changeSceneAfterDialogName), null);
    }

    protected override void OnStart() => Run(Boot());

    private IEnumerable<Wait> Boot()
    {
        App.KeepsScreenAwake = true;
        // Counted before anything starts that is shown only on some of the app's starts.
        ScrObjectAllowShowController.AddCounterOpenApp();
        bool newUser = DataBaseManager.Instance.newUser;

        // Before the splash is first drawn, which puts its digits into the player's script.
        version?.Text = version.Text.Fill(App.Device.Version);
        if (newUser && introCinematic is not null)
        {
            var intro = introCinematic.Spawn();
            introMenu?.Enabled = false;

            // In the frame in which the film ends, so that no empty frame comes between it and the splash.
            intro.Get<ScrCinematicController>()?.PreInitSystem(() => introMenu?.Enabled = true);
            intro.On = true;
            yield return Wait.Until(() => !intro.IsAlive());
            introMenu?.Enabled = true;
        }

        if (version is null)
            yield break;

        if (!newUser)
            yield return Wait.RealSeconds(SplashSeconds);
        if (CheckVersionPopUpController.instance is not { isNewUpdateExist: true } && async is null)
            OpenScene(MainSceneName);
    }

    private void BeginLoad(SceneLoad? load, bool waitsForBar)
    {
        if (load is null || load == async)
            return;

        async = load;
        load.IsHeld = waitsForBar;
        ShowLoadingScreen(whenFull: () =>
        {
            load.IsHeld = false;
            return Wait.Until(() => load.IsDone);
        });
    }

    private void ShowLoadingScreen(Func<Wait> whenFull)
    {
        TimeManager.ResumeGame();
        root.On = true;
        slider.Value = 0;
        Run(FillBar(whenFull));
    }

    private IEnumerable<Wait> FillBar(Func<Wait> whenFull)
    {
        while (slider.Value < 1)
        {
            yield return Wait.EndOfFrame;
            slider.Value = Maths.MoveToward(slider.Value, 1, sliderSpeed * TimeManager.deltaTimeUnscaleTime);
        }

        yield return whenFull();
        root.On = false;
    }
}
