namespace Vardelo.Content;

/// <summary>One line on the radio: who says it, and the key of its text.</summary>
public sealed record Line(BisimTalker Talker, string Key)
{
    private const float LeastSeconds = 1.4f;
    private const float LettersPerSecond = 17;

    public static Line Station(string key) => new(BisimTalker.PoilceStation, key);

    public static Line Commander(string key) => new(BisimTalker.PoliceCommander, key);

    public static Line Partner(string key) => new(BisimTalker.PoliceOfficer, key);

    public static Line You(string key) => new(BisimTalker.Player, key);

    /// <summary>A chatter in which each line stays up long enough to be read while riding.</summary>
    public static BisimManager.BisimReceiveStruct Chatter(IEnumerable<Line> lines, Func<string, string> text) =>
        new() { priority = true, datas = [.. lines.Select(line => line.Spoken(text(line.Key)))] };

    private BisimManager.BisimReceiveStruct.data Spoken(string text) =>
        new()
        {
            text = text,
            newFontFarsi = Texts.IsPersian,
            duration = LeastSeconds + text.Length / LettersPerSecond,
            talker = Talker,
        };
}
