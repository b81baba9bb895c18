using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>The one place where a game is put together, for the window, the playtest tool and the scenarios alike.</summary>
public sealed record GameSetup
{
    private const string PackageId = "ir.vardelo.game";

    public BuildSettings Settings { get; init; } = SettingsFile.Read();
    public ISaveFile Save { get; init; } = new MemorySaveFile();

    /// <summary>Where services keep their files. Null for a game that leaves nothing on the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to start in; null for the splash.</summary>
    public string? Scene { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;
    public string DeviceId { get; init; } = "scripted-device";
    public int MemoryMegabytes { get; init; } = new DeviceInfo().MemoryMegabytes;
    public int Seed { get; init; }

    /// <summary>Services that take the place of the game's own of the same type, or come on top of them.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    private static string Version =>
        typeof(GameSetup).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public WorldSetup ToWorldSetup()
    {
        var catalog = GameCatalog.Create();
        var scenes = catalog.SceneList.Select(scene => scene.Name).ToList();
        if (Scene is not null && !scenes.Contains(Scene))
            throw new StartUpException($"There is no scene \"{Scene}\". There are: {string.Join(", ", scenes)}.");

        return new WorldSetup
        {
            Catalog = catalog,
            Prefs = new KeyValueStore(Save),
            Log = Log,
            Seed = Seed,
            Device = new DeviceInfo
            {
                Version = Version,
                PackageId = PackageId,
                UniqueId = DeviceId,
                MemoryMegabytes = MemoryMegabytes,
            },
            Services = [.. Services, .. OwnServices()],
        };
    }

    /// <summary>Starts the game in the world that was just made from <see cref="ToWorldSetup"/>.</summary>
    public void Launch()
    {
        RideKeys.Install();
        if (Save is SqliteSaveFile file)
            SaveNotices.Install(file);
        Scenes.Open(Scene is null ? 0 : Scenes.IndexOf(Scene));
    }

    private IEnumerable<object> OwnServices()
    {
        yield return Settings;
        if (DataFolder is not null)
            yield return new AnalyticsFile(DataFolder, TimeProvider.System, Log);
    }
}
