namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Puts up the obstacles that belong to the level.</summary>
public sealed class ObstacleManager : SiblBehaviourSingleton<ObstacleManager>
{
    public Obstacles[] obstacles = [];

    public void ObstacleEnable()
    {
        int level = InRange.Rules.lvlCounter + 1;
        TakeAllDown();
        foreach (var (_, obstacle, levels) in obstacles)
        {
            if (levels.X <= level && level <= levels.Y)
                obstacle.On = true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeAllDown();
    }

    private void TakeAllDown()
    {
        foreach (var entry in obstacles)
            entry.Obstacle.On = false;
    }

    /// <param name="LevelRange">The first and the last level in which it stands, counted from 1.</param>
    public sealed record Obstacles(string name, SceneObject Obstacle, Vector2 LevelRange);
}
