using Vardelo.Content;

namespace Vardelo.Game.Tests;

/// <summary>One run of the game with nothing in it but the store. Hand its save to the next run to restart.</summary>
public sealed class StoreRun : IAnalyticsClient, IDisposable
{
    public StoreRun(MemorySaveFile? save = null, DateTime? date = null, int memoryMegabytes = 4096)
    {
        var catalog = new Catalog();
        StoreTemplate.Register(catalog);
        Save = save ?? new MemorySaveFile();
        Host = new HeadlessHost(
            new WorldSetup
            {
                Catalog = catalog,
                Prefs = new KeyValueStore(Save),
                Calendar = new ManualCalendar(date ?? HeadlessHost.DefaultDate),
                Device = new DeviceInfo { MemoryMegabytes = memoryMegabytes },
                Services = [this],
            }
        );
        new SceneObject("Time").With(new TimeManager()).Wake();
        Store = DataBaseManager.Instance;
    }

    public HeadlessHost Host { get; }
    public MemorySaveFile Save { get; }
    public DataBaseManager Store { get; }
    public DataBaseManager.CurrencyDataStruct Currency => Store.CurrencyData;
    public List<AnalyticsEvent> Events { get; } = [];
    public Dictionary<int, string?> Dimensions { get; } = [];
    public IEnumerable<string> EventNames => Events.OfType<DesignEvent>().Select(design => design.Name);

    /// <summary>A returning player's save that holds these values.</summary>
    public static MemorySaveFile SaveWith(params (string Key, object Value)[] values)
    {
        var entries = new Dictionary<string, StoredValue> { ["CoinValue"] = new(Integer: 700) };
        foreach (var (key, value) in values)
            entries[key] = new StoredValue(value as string, value as int?, value as float?);
        return new MemorySaveFile(entries);
    }

    /// <summary>Ends the run without a quit, and returns what had reached the save by the end of this frame.</summary>
    public MemorySaveFile Kill()
    {
        Host.Step();
        Host.World.Abandon();
        return Save;
    }

    public MemorySaveFile Quit()
    {
        Dispose();
        return Save;
    }

    public void Dispose() => Host.Dispose();

    void IAnalyticsClient.Initialize() { }

    void IAnalyticsClient.Send(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);

    void IAnalyticsClient.SetCustomDimension(int slot, string? value) => Dimensions[slot] = value;
}
