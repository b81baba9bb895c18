using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardelo.Content;

/// <summary>Every text that the player reads, by id. The files beside this one hold them as they are typed.</summary>
public static class Texts
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private static readonly Lazy<Dictionary<string, Entry>> Entries = new(ReadAll);

    public static IReadOnlyDictionary<string, Entry> All => Entries.Value;

    public static bool IsPersian => BuildSettings.Current.Language == LanguageManager.LanguageEnum.Persian;

    /// <summary>A text in the player's language, ready for a label. Its placeholders can still be filled with numbers.</summary>
    public static string Get(string id) => IsPersian ? Find(id).ShapedFa : Find(id).En;

    /// <summary>A text with its placeholders filled by numbers or by other texts from <see cref="Get(string)"/>.</summary>
    public static string Get(string id, params ReadOnlySpan<object?> values) => Get(id).Fill(values);

    /// <summary>A text in the player's language as it was typed, for rules that shape it themselves.</summary>
    public static string Unshaped(string id) => IsPersian ? Find(id).Fa : Find(id).En;

    /// <summary>Reads one file. An unknown field, a missing language or a repeated id is an error that names it.</summary>
    public static Dictionary<string, Entry> Read(string name, Stream file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(file, Strict) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}, at {error.Path}: {error.Message}", error);
        }
    }

    private static Entry Find(string id) =>
        All.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No text has the id \"{id}\".");

    private static Dictionary<string, Entry> ReadAll()
    {
        Dictionary<string, Entry> all = [];
        var assembly = typeof(Texts).Assembly;
        foreach (
            string name in assembly
                .GetManifestResourceNames()
                .Where(name => name.StartsWith("texts/", StringComparison.Ordinal))
        )
        {
            using var file = assembly.GetManifestResourceStream(name)!;
            foreach (var (id, entry) in Read(name, file))
            {
                if (!all.TryAdd(id, entry))
                    throw new InvalidDataException($"{name}: another file already has the id \"{id}\".");
            }
        }

        return all;
    }

    /// <summary>One text in both languages. A Persian one marked as shaped is in display order already.</summary>
    public sealed record Entry(string Fa, string En, bool Shaped = false)
    {
        [JsonIgnore]
        public string ShapedFa => field ??= Shaped ? Fa : PersianShaper.Shape(Fa);
    }
}
