/*
 * Puts one mistake at a time into a sound one-entry table, reads it with TableEntry.Read and
 * checks that the exception names the file, the entry and the fault. The rows share one set of
 * accessors and compare the start of the message, so more detail may follow it.
 */
namespace Vardelo.Content.Tests;

public class TableEntryTests
{
    private const string Sound =
        """[{ "name": "Docks", "coins": 5, "bike": "Taktaz", "title": { "en": "Docks", "fa": "اسکله" } }]""";

    /// <summary>
    /// Replace changes each occurrence of its first argument, so a row must pick a piece that
    /// occurs once; the word Docks alone would hit both the name and the title.
    /// </summary>
    [Theory]
    [InlineData("5,", "5, \"cions\": 6,", "[Docks] has the unknown field \"cions\"")]
    [InlineData("\"en\"", "\"de\": \"Kai\", \"en\"", "[Docks].title has the unknown field \"de\"")]
    [InlineData("\"coins\": 5,", "", "[Docks] lacks the field \"coins\"")]
    [InlineData("5,", "5.5,", "[Docks].coins must be a whole number")]
    [InlineData("Taktaz", "Tiktaz", "[Docks].bike is \"Tiktaz\", which is none of Taktaz")]
    [InlineData("اسکله", "Docks", "[Docks].title.fa is not translated")]
    [InlineData("\"en\": \"Docks\",", "", "[Docks].title lacks the field \"en\"")]
    [InlineData("5,", "5, \"coins\": 6,", "Duplicate property 'coins'")]
    public void A_mistake_names_the_file_and_the_entry(string sound, string mistaken, string complaint)
    {
        using var host = new HeadlessHost();
        var error = Assert.Throws<InvalidDataException>(() =>
            TableEntry.Read(
                "levels.json",
                Sound.Replace(sound, mistaken),
                table =>
                    table.List(level =>
                        (
                            level["name"].String,
                            level["coins"].Int,
                            level["bike"].IndexIn(["Taktaz"]),
                            level["title"].Text
                        )
                    )
            )
        );
        Assert.StartsWith($"levels.json: {complaint}", error.Message);
    }
}
