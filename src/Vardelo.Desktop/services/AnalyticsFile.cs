/*
 * Turns each analytics call into one JSON line and appends it to a file in the data folder.
 * Initialize and Send both go through Append, which adds the time, the kind and the custom
 * dimensions set at that moment, so a dimension marks only the lines that follow it. Append hands
 * the bytes to Write, which makes room first when the file would grow past its limit.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vardelo.Desktop;

/// <summary>
/// Keeps analytics events in the data folder, one JSON object a line, and sends nothing anywhere. When the file
/// reaches its limit, the older half is dropped.
/// </summary>
public sealed class AnalyticsFile(string folder, TimeProvider calendar, ILogger log, int limitBytes = 512 * 1024)
    : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private readonly string path = Path.Combine(folder, FileName);
    private readonly SortedDictionary<int, string> dimensions = [];
    private bool hasWarned;

    public void Initialize() => Append("session", []);

    public void SetCustomDimension(int slot, string? value)
    {
        if (value is null)
            dimensions.Remove(slot);
        else
            dimensions[slot] = value;
    }

    public void Send(AnalyticsEvent analyticsEvent)
    {
        switch (analyticsEvent)
        {
            // JSON has no NaN or infinity, so a value that is not finite becomes null here, and
            // Append then leaves the field out.
            case DesignEvent design:
                Append(
                    "design",
                    [
                        ("name", design.Name),
                        ("value", design.Value is { } value && float.IsFinite(value) ? value : null),
                    ]
                );
                break;
            case ProgressionEvent step:
                Append(
                    "progression",
                    [
                        ("status", step.Status.ToString()),
                        ("chapter", step.Chapter),
                        ("level", step.Level),
                        ("score", step.Score),
                    ]
                );
                break;
            case ResourceEvent booking:
                Append(
                    "resource",
                    [
                        ("flow", booking.Flow.ToString()),
                        ("currency", booking.Currency),
                        ("amount", booking.Amount),
                        ("item", booking.ItemType),
                        ("id", booking.ItemId),
                    ]
                );
                break;
        }
    }

    private void Append(string kind, (string Name, JsonNode? Value)[] fields)
    {
        var line = new JsonObject { ["time"] = calendar.GetUtcNow(), ["kind"] = kind };
        foreach (var (name, value) in fields.Where(field => field.Value is not null))
            line[name] = value;
        // Slots come out in ascending order, and slot 2 is written as "dimension02".
        foreach (var (slot, value) in dimensions)
            line[$"dimension0{slot}"] = value;

        try
        {
            Write(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The flag is never reset, so a disk that stays full gives one warning and not one for
            // each event.
            if (!hasWarned)
                log.LogWarning(exception, "Analytics events cannot be written, and are dropped.");
            hasWarned = true;
        }
    }

    private void Write(byte[] line)
    {
        // The new line counts too: with a limit of 1000, a file of 950 bytes and a line of 60 are
        // trimmed first, while a line of 50 still fits.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > limitBytes)
            DropOlderHalf();
        File.AppendAllBytes(path, line);
    }

    private void DropOlderHalf()
    {
        byte[] all = File.ReadAllBytes(path);
        // The cut can fall inside a line, so the rest of that line goes as well, up to and
        // including its line break. Without a line break IndexOf gives -1, the slice starts at 0
        // and the whole tail stays.
        var newer = all.AsSpan(Math.Max(0, all.Length - limitBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
