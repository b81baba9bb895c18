namespace Vardelo;

/// <summary>The values by which a released game is tuned, and the A/B test it is in. The host offers them as a service.</summary>
public sealed class RemoteConfigs
{
    public bool IsReady { get; set; } = true;
    public Dictionary<string, string> Values { get; init; } = [];

    /// <summary>Empty outside a test.</summary>
    public string TestId { get; init; } = "";
    public string VariantId { get; init; } = "";

    public string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public override string ToString() => string.Join(' ', Values);
}
