/*
 * Checks the analytics log, which is written to disk as one JSON object per line. One test fills
 * it past a small size limit; the other makes a write fail and then lets the next succeed. Each
 * instance works in its own temporary folder, which Dispose deletes.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, AnalyticsFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_stays_within_its_limit_and_holds_the_newest_events_as_whole_lines()
    {
        var client = new AnalyticsFile(
            folder,
            new ManualCalendar(HeadlessHost.DefaultDate),
            NullLogger.Instance,
            limitBytes: 2000
        );
        client.SetCustomDimension(1, "Level_3");
        for (int amount = 1; amount <= 100; amount++)
        {
            // The line break inside the text must be escaped, or reading by lines would cut one
            // event in two.
            client.Send(new ResourceEvent(ResourceFlow.Sink, "Coin", amount, "Gun", "two\nlines"));
            // The lower bound of 1 means that making room may never leave the file empty.
            Assert.InRange(new FileInfo(FilePath).Length, 1, 2000);
        }

        var lines = File.ReadAllLines(FilePath).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.True(lines.Count > 3);
        // The amounts must be the last ones sent, without gaps: if 5 lines remain, they are 96 to
        // 100.
        Assert.Equal(Enumerable.Range(101 - lines.Count, lines.Count), lines.Select(line => (int)line["amount"]!));
        Assert.Equal("Level_3", (string?)lines[0]["dimension01"]);
    }

    [Fact]
    public void Events_that_cannot_be_written_are_dropped_and_later_ones_are_kept()
    {
        var client = new AnalyticsFile(folder, new ManualCalendar(HeadlessHost.DefaultDate), NullLogger.Instance);
        // A folder under the file's own name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath);
        client.Send(new DesignEvent("Lost"));
        obstacle.Delete();
        // JSON has no number for NaN, yet the event must still be written as a line that parses.
        client.Send(new DesignEvent("Kept", float.NaN));

        Assert.Equal("Kept", (string?)JsonNode.Parse(File.ReadAllText(FilePath))!["name"]);
    }
}
