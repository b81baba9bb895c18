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
        var level = new LevelScript(Name, Look, Snows);
        Script(level);
        return level.Finish();
    }

    private Snapshot Photograph() =>
        new(Name, 640, 400)
        {
            Viewpoint = Viewpoint.Looking(PictureFrom.Raised(5).Position, PictureFrom.Ahead(60).Raised(9).Position, 48),
            Atmosphere = LevelLooks.AirOf(Look),
            Background = null,
        };
}
