namespace Vardelo.Content;

/// <summary>A bike's colours, and whether it carries police lamps and lettering.</summary>
internal sealed record Livery(uint PaintColor, uint AccentColor, bool IsPolice = true)
{
    public Surface Paint => Stuff.Enamel(PaintColor);
    public Surface Accent => Stuff.Enamel(AccentColor);
}
