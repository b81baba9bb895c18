/*
 * Parses a JSON file of test values into a RemoteConfigs, with every value turned into text. Read
 * falls back to an empty RemoteConfigs and logs a warning when the file is bad, while Parse lets
 * the JsonException through to its caller.
 */
using System.Text.Json;

namespace Vardelo.Desktop;

/// <summary>Reads the remote values from the data folder. A file that is missing or unreadable gives none.</summary>
public static class RemoteConfigFile
{
    public const string Name = "remote-config.json";

    /// <summary>
    /// Strict refuses unknown and repeated properties, so one misspelt name makes Read ignore the
    /// whole file. Comments and trailing commas are still allowed.
    /// </summary>
    private static readonly JsonSerializerOptions Syntax = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static RemoteConfigs Read(string folder, ILogger log)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new RemoteConfigs();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Path} is ignored: {Reason}", path, fault.Message);
            return new RemoteConfigs();
        }
    }

    public static RemoteConfigs Parse(string json)
    {
        var written = JsonSerializer.Deserialize<Written>(json, Syntax) ?? new Written();
        return new RemoteConfigs
        {
            TestId = written.TestId,
            VariantId = written.VariantId,
            Values = written.Values.ToDictionary(entry => entry.Key, entry => AsText(entry.Value)),
        };
    }

    /// <summary>
    /// A string loses its quotes and null becomes empty text. Other values keep their JSON
    /// spelling: true stays "true", where ToString would give "True".
    /// </summary>
    private static string AsText(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.ToString() : value.GetRawText();

    private sealed class Written
    {
        public string TestId { get; init; } = "";
        public string VariantId { get; init; } = "";
        public Dictionary<string, JsonElement> Values { get; init; } = [];
    }
}
