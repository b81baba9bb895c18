using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Vardelo.Content;
using Vardelo.Service;

namespace Vardelo.Desktop;

/// <summary>The one place where a game is put together, for the window, the playtest tool and the scenarios alike.</summary>
public sealed record GameSetup
{
    private const string PackageId = "ir.vardelo.game";

    /// <summary>Passwords that never reach a disk need no slow hash.</summary>
    private const int HashRoundsInMemory = 1;

    public BuildSettings Settings { get; init; } = SettingsFile.Read();
    public ISaveFile Save { get; init; } = new MemorySaveFile();

    /// <summary>The accounts and boards of the service inside the game.</summary>
    public ServiceDatabase ServiceData { get; init; } = new();
    public ICredentialStore Credentials { get; init; } = new MemoryCredentialStore();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Where services keep their files. Null for a game that leaves nothing on the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to start in; null for the splash.</summary>
    public string? Scene { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;
    public string DeviceId { get; init; } = "scripted-device";
    public int MemoryMegabytes { get; init; } = new DeviceInfo().MemoryMegabytes;
    public int Seed { get; init; }

    /// <summary>For a game in a window, whose frames go on while the next scene is made.</summary>
    public bool LoadsInBackground { get; init; }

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
            LoadsInBackground = LoadsInBackground,
            Calendar = Calendar,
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
        AimKeys.Install();
        if (Save is SqliteSaveFile file)
            SaveNotices.Install(file);
        Scenes.Open(Scene is null ? 0 : Scenes.IndexOf(Scene));
    }

    private IEnumerable<object> OwnServices()
    {
        yield return Settings;
        yield return Credentials;
        yield return new HouseAdClient();
        yield return new ServiceTransport(OwnWebService(), inBackground: ServiceData.Folder is not null);
        yield return DataFolder is null ? new RemoteConfigs() : RemoteConfigFile.Read(DataFolder, Log);
        if (DataFolder is not null)
            yield return new AnalyticsFile(DataFolder, Calendar, Log);
    }

    private GameService OwnWebService()
    {
        var welcome = Texts.All["news.welcome"];
        var settings = new ServiceSettings
        {
            PassPhrase = Settings.PassPhrase,
            Message = Settings.Language == LanguageManager.LanguageEnum.Persian ? welcome.Fa : welcome.En,
            HashRounds = ServiceData.Folder is null ? HashRoundsInMemory : ServiceSettings.RecommendedHashRounds,
        };
        return new GameService(ServiceData, settings, Calendar, Log);
    }
}
