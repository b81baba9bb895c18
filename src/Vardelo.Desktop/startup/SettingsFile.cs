/*
 * Builds the BuildSettings from up to two JSON files, the later one winning. Read keeps one merged
 * object and passes it to ReadOver for each file that exists; ReadOver parses the file, merges it
 * in and deserializes the whole object again. Bad content ends in a StartUpException that names
 * the file. With neither file, the defaults of BuildSettings stand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vardelo.Desktop;

/// <summary>Reads the settings.json beside the program, and over it the one in the data folder.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// A repeated property is an error here, so that neither of its two values wins unnoticed.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Meaning = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static BuildSettings Read(string? dataFolder = null)
    {
        JsonObject merged = [];
        var settings = new BuildSettings();
        foreach (string? folder in (string?[])[AppContext.BaseDirectory, dataFolder])
        {
            if (folder is not null && File.Exists(Path.Combine(folder, Name)))
                settings = ReadOver(merged, Path.Combine(folder, Name));
        }

        return settings;
    }

    private static BuildSettings ReadOver(JsonObject merged, string path)
    {
        var written = ReadObject(path);
        Merge(written, merged);
        BuildSettings settings;
        try
        {
            // Deserializing after each file, not once at the end, lets the error name the file
            // that brought the bad value in.
            settings = merged.Deserialize<BuildSettings>(Meaning)!;
        }
        catch (JsonException fault)
        {
            // The path comes as "$.probeSites" and is told as "probeSites".
            throw new StartUpException(
                $"{path}: \"{fault.Path?.TrimStart('$', '.')}\" is not a setting, or cannot have that value."
            );
        }

        // The reader checks that a list is there, not what it holds.
        if (settings.ProbeSites.Any(site => site is null))
            throw new StartUpException($"{path}: \"probeSites\" can hold only addresses.");
        return settings;
    }

    private static JsonObject ReadObject(string path)
    {
        try
        {
            // An array, a bare value or a lone null parses well but is no JsonObject, so it is
            // refused too.
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject
                ?? throw new StartUpException($"{path}: the settings must stand between {{ and }}.");
        }
        catch (JsonException fault)
        {
            string where = fault.LineNumber is { } line ? $"line {line + 1} is not valid JSON." : fault.Message;
            throw new StartUpException($"{path}: {where}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"{path}: {fault.Message}");
        }
    }

    /// <summary>
    /// Groups merge name by name: {"a":{"x":1,"y":2}} overlaid with {"a":{"y":3}} gives
    /// {"a":{"x":1,"y":3}}. Lists, plain values and null replace what was there.
    /// </summary>
    private static void Merge(JsonObject from, JsonObject into)
    {
        foreach (var (name, value) in from)
        {
            // A JsonNode can have only one parent, so a value is cloned before it goes into the
            // other object.
            if (value is JsonObject group && into[name] is JsonObject existing)
                Merge(group, existing);
            else
                into[name] = value?.DeepClone();
        }
    }
}
