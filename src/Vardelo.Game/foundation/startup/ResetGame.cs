namespace Vardelo;

public sealed class ResetGame : Component
{
    /// <summary>Loads the current scene again.</summary>
    public void ResettheGame() => Scenes.Load(Scenes.CurrentIndex);
}
