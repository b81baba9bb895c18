/*
 * Turns text, records and result codes into response bodies, with each code put in the shape that
 * its request expects.
 */
using System.Text;
using System.Text.Json;

namespace Vardelo.Service;

/// <summary>What the service answers, as the body of a successful HTTP response.</summary>
public sealed record Reply(string ContentType, byte[] Body)
{
    internal static Reply Text(string text) => new("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    internal static Reply Json<T>(T record) => new("application/json", JsonSerializer.SerializeToUtf8Bytes(record));

    /// <summary>
    /// "D" writes the number, so WrongPassword goes out as "-3".
    /// </summary>
    internal static Reply Code(Outcome outcome) => Text(outcome.ToString("D"));

    internal static Reply Login(Outcome outcome) => Json(new { Score = (int)outcome });

    /// <summary>
    /// The code travels as the rank of a nameless row.
    /// </summary>
    internal static Reply NoTable(Outcome outcome) => Json(new Table([new Row("", 0, (int)outcome)], []));
}
