/*
 * Reads JSON tables so that mistakes in them surface as errors with a place. Read parses the text,
 * wraps the root in an entry, runs the caller's function on it and then checks that every field
 * was used. Entries are made on demand by the indexer and by Items, and each remembers its
 * children, which serves both as a cache and as the record for that final check. Converters must
 * finish their work inside the function given to Read, since the JSON document is disposed right
 * after.
 */
using System.Globalization;
using System.Text.Json;

namespace Vardelo.Content;

/// <summary>
/// A value in a JSON table, read strictly. A field that is missing, of the wrong kind or never asked for is an
/// <see cref="InvalidDataException"/> that names the file and the entry.
/// </summary>
public sealed class TableEntry
{
    /// <summary>
    /// Belongs to the document that Read disposes, so an entry kept beyond the read can no longer
    /// fetch its value.
    /// </summary>
    private readonly JsonElement json;
    private readonly string file;
    /// <summary>
    /// Empty for the root and otherwise the way down to this value, such as [A].skins[Red].price,
    /// for use in messages.
    /// </summary>
    private readonly string path;
    /// <summary>
    /// Holds the fields that were asked for and found; what is absent here at the end of the read
    /// counts as unknown.
    /// </summary>
    private readonly Dictionary<string, TableEntry> fieldsRead = [];
    /// <summary>
    /// Null until Items is first used.
    /// </summary>
    private TableEntry[]? itemsRead;

    private TableEntry(JsonElement json, string file, string path) =>
        (this.json, this.file, this.path) = (json, file, path);

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws its own error on anything but a number.
    /// It returns false for 1.5 and for 3000000000, which is beyond an int.
    /// </summary>
    public int Int =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value)
            ? value
            : throw Error("must be a whole number");

    public float Float => json.ValueKind == JsonValueKind.Number ? json.GetSingle() : throw Error("must be a number");

    public bool Bool =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? json.GetBoolean()
            : throw Error("must be true or false");

    public string String =>
        json.ValueKind == JsonValueKind.String && json.GetString() is { Length: > 0 } text
            ? text
            : throw Error("must be a text that is not empty");

    /// <summary>
    /// The length test matters: without it #FFF would parse as 0x000FFF, a blue, and not be
    /// refused.
    /// </summary>
    public Color Color =>
        String is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb)
            ? Color.Hex(rgb)
            : throw Error("must be a colour like #1F8A4C");

    /// <summary>An "en" and "fa" pair, in the game's language and in logical order.</summary>
    public string Wording
    {
        get
        {
            // Both languages are read whichever the game uses, so a missing translation fails in
            // either setting and neither field is left over as unknown.
            var (english, persian) = (this["en"].String, this["fa"].String);
            if (!PersianShaper.HasPersian(persian))
                throw this["fa"].Error("is not translated");
            return BuildSettings.Current.Language == LanguageManager.LanguageEnum.Persian ? persian : english;
        }
    }

    /// <summary>The <see cref="Wording"/>, ready to draw.</summary>
    public string Text => PersianShaper.Shape(Wording);

    /// <summary>
    /// The list is kept because the final check needs the very entries whose fields were read;
    /// fresh ones would look unread. An object with a name is labelled by it, as in [Red], and
    /// other items by position, as in [2].
    /// </summary>
    public IReadOnlyList<TableEntry> Items =>
        itemsRead ??=
            json.ValueKind == JsonValueKind.Array
                ?
                [
                    .. json.EnumerateArray()
                        .Select((item, i) => new TableEntry(item, file, $"{path}[{NameOf(item) ?? i.ToText()}]")),
                ]
                : throw Error("must be a list");

    public TableEntry this[string field]
    {
        get
        {
            // Returning the same entry keeps its record of fields read when a converter asks
            // twice.
            if (fieldsRead.TryGetValue(field, out var known))
                return known;
            // TryGetProperty throws on a value that is not an object, hence the test before it. A
            // field set to null passes here and is refused by the typed property that reads it.
            if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(field, out var value))
                throw Error($"lacks the field \"{field}\"");
            return fieldsRead[field] = new TableEntry(value, file, path == "" ? field : $"{path}.{field}");
        }
    }

    /// <summary>Reads one of the files in the tables folder.</summary>
    public static T Read<T>(string file, Func<TableEntry, T> read)
    {
        using var stream =
            typeof(TableEntry).Assembly.GetManifestResourceStream("tables/" + file)
            ?? throw new FileNotFoundException($"There is no table {file}.");
        using var reader = new StreamReader(stream);
        return Read(file, reader.ReadToEnd(), read);
    }

    /// <summary>
    /// Does the work for the overload above, and takes the text directly so that a table need not
    /// be an embedded resource.
    /// </summary>
    public static T Read<T>(string file, string text, Func<TableEntry, T> read)
    {
        try
        {
            // A repeated field is refused during parsing; otherwise one of the two values would be
            // lost unnoticed.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            var table = new TableEntry(document.RootElement, file, "");
            var result = read(table);
            // Has to follow the caller's function, which marks the fields as read, and come before
            // the document is disposed.
            table.RefuseUnreadFields();
            return result;
        }
        catch (JsonException exception)
        {
            // Gives syntax errors the same exception type as the other table errors, with the
            // file's name in front.
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Runs the function on all items at once. A lazy sequence would run after the document was
    /// disposed.
    /// </summary>
    public T[] List<T>(Func<TableEntry, T> read) => [.. Items.Select(read)];

    /// <summary>
    /// GetNames and GetValues list an enum in the same order, so a name's index also finds its
    /// value.
    /// </summary>
    public T Choice<T>()
        where T : struct, Enum => Enum.GetValues<T>()[IndexIn(Enum.GetNames<T>())];

    /// <summary>The place of this text among the names that it may be.</summary>
    public int IndexIn(string[] names) =>
        Array.IndexOf(names, String) is >= 0 and int index
            ? index
            : throw Error($"is \"{String}\", which is none of {string.Join(", ", names)}");

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, which lets it stand in
    /// expressions. A message reads like "bikes.json: [A].listPrice must be a whole number."
    /// </summary>
    public InvalidDataException Error(string problem) => new($"{file}: {(path == "" ? "the table" : path)} {problem}.");

    /// <summary>
    /// Looks at the raw JSON and not through the indexer, so labelling an item does not count as
    /// reading its name.
    /// </summary>
    private static string? NameOf(JsonElement item) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty("name", out var name) ? name.ToString() : null;

    private void RefuseUnreadFields()
    {
        if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var field in json.EnumerateObject())
            {
                if (!fieldsRead.ContainsKey(field.Name))
                    throw Error($"has the unknown field \"{field.Name}\"");
            }
        }

        // Only children that were read need a visit, as an unread field of an object has already
        // thrown above.
        foreach (var entry in fieldsRead.Values.Concat(itemsRead ?? []))
            entry.RefuseUnreadFields();
    }
}
