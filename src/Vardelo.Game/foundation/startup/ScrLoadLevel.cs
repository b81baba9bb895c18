namespace Vardelo;

/// <summary>Switches to a scene on request; with <see cref="Async"/>, it has that scene loaded beforehand.</summary>
public sealed class ScrLoadLevel : Component
{
    public string levelToLoad = "";
    public bool Async;

    private SceneLoad? preload;

    public void LoadLevel()
    {
        if (Async)
            preload?.IsHeld = false;
        else if (levelToLoad.Length > 0)
            Scenes.Load(levelToLoad);
    }

    protected override void OnStart()
    {
        if (!Async || levelToLoad.Length == 0)
            return;

        preload = Scenes.BeginLoad(levelToLoad);
        preload?.IsHeld = true;
    }
}
