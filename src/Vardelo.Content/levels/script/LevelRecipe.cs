namespace Vardelo.Content;

/// <summary>A level: its name in the tables, its look, where its picture is taken, and the script that builds it.</summary>
public sealed record LevelRecipe(string Name, Look Look, Place PictureFrom, Action<LevelScript> Script)
{
    public bool Snows { get; init; }

    public bool IsGunLevel => Name.StartsWith("Gun_", StringComparison.Ordinal);

    public void Register(Catalog catalog)
    {
        string folder = IsGunLevel
            ? MissionsGunManager.AddressFolderInResource
            : MissionsMainManager.AddressFolderInResource;
        catalog.AddTemplate(folder + Name, Build);
        catalog.Add<Picture>($"Levels/Imgs/{Name}", Photograph);
    }

    private SceneObject Build()
    {
        // The level's first frame is slow anyway: what the last level left behind can go in it, unseen.
        Scenes.CallThisFrameSlow();
        var level = new LevelScript(Name, Look, Snows);
        Script(level);
        return level.Finish();
    }

    /// <summary>The officer at the level's own spot, behind its first fugitive if it has one.</summary>
    private Snapshot Photograph()
    {
        var level = new LevelScript(Name, Look, Snows);
        Script(level);

        // Neighbouring tiles lean opposite ways.
        int side = Name[^1] % 2 == 0 ? 1 : -1;
        var scene = new Tableau(PictureFrom, Look).Rider(
            "Honda750_0",
            "Officer",
            -0.6f * side,
            5.2f,
            16 * side,
            8 * side
        );
        if (level.FirstFugitive is { } fugitive)
            scene.Rider(
                $"Enemy_{fugitive.Bike}",
                fugitive.Rider,
                1.1f * side,
                8,
                30 * side,
                14 * side,
                fugitive.Pillion
            );
        return scene.From(new(0, 1.45f, 0), new(0, 2.6f, 30), 960, 640, lens: 48);
    }
}
