namespace Vardelo.Content;

/// <summary>The three tones in which a coin, medal or badge is struck.</summary>
internal sealed record Metal(Color Light, Color Mid, Color Dark)
{
    public static Metal Gold { get; } = new(Color.Hex(0xFFF0A8), Color.Hex(0xFFC02E), Color.Hex(0xB86A08));
    public static Metal Silver { get; } = new(Color.Hex(0xFFFFFF), Color.Hex(0xC5D0DE), Color.Hex(0x66758F));
    public static Metal Bronze { get; } = new(Color.Hex(0xFFCFA3), Color.Hex(0xD9844A), Color.Hex(0x7E3F1C));
    public static Metal Dull { get; } = new(Color.Hex(0x46587E), Color.Hex(0x2F3F63), Color.Hex(0x18233F));
}
