namespace Vardelo.Engine;

/// <summary>How a surface answers light, stored in its vertices so that one mesh can mix paint, glass and lamps.</summary>
/// <param name="Gloss">0 is matt; 1 has sharp highlights and mirrors the sky.</param>
/// <param name="Glow">How much it shines by itself in its own colour, day and night.</param>
/// <param name="NightGlow">How much it shines once the town's lights are on: a window's lamplight.</param>
/// <param name="Tinted">How much the material's colour tints it: 1 for a car's body, 0 for its tyres.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0, float Tinted = 1)
{
    public static Finish Matt => new(Gloss: 0);

    public uint Pack() => new Color(Gloss, Glow, NightGlow, Tinted).Pack();
}
