/*
 * Keeps the palette that the models are painted from, as surfaces made once and shared. Plain
 * stuff comes from Of, which sets colour and gloss, and things that shine come from Lamp, which
 * sets a glow for day and another for night. Both set Tinted to 0, so a new entry should go
 * through one of them.
 */
namespace Vardelo.Content;

/// <summary>What vehicles, people and guns are made of. None of it takes a material's tint.</summary>
internal static class Stuff
{
    public static Surface Rubber { get; } = Of(0x28292F, 0.08f);
    public static Surface Plastic { get; } = Of(0x32353D, 0.25f);
    public static Surface Void { get; } = Of(0x191A20);
    public static Surface Leather { get; } = Of(0x2A282C, 0.3f);
    public static Surface Iron { get; } = Of(0x4A4F59, 0.45f);
    public static Surface Alloy { get; } = Of(0x8B929D, 0.55f);
    public static Surface Chrome { get; } = Of(0xB4BCC8, 1);
    public static Surface Brass { get; } = Of(0xDDAE45, 0.8f);
    public static Surface Mirror { get; } = Of(0x9CC3DE, 1);
    public static Surface Visor { get; } = Of(0x18222F, 1);
    public static Surface White { get; } = Of(0xF2F2EE, 0.3f);
    public static Surface PlateBlue { get; } = Of(0x2350B5);
    public static Surface PoliceGreen { get; } = Of(0x14804A, 0.6f);
    /// <summary>
    /// Each lamp glows more by night than by day: this one goes from 0.12 to 0.4, the headlamp from
    /// 0.4 to 1.
    /// </summary>
    public static Surface Reflective { get; } = Lamp(0xDDF046, 0.12f, 0.4f);
    public static Surface Headlamp { get; } = Lamp(0xFFEDB8, 0.4f, 1);
    public static Surface TailLamp { get; } = Lamp(0xB81414, 0.2f, 0.8f);
    public static Surface Amber { get; } = Lamp(0xF59A1E, 0.25f, 0.4f);
    public static Surface RedLens { get; } = Lamp(0xC4202A, 0.15f, 0.2f);
    public static Surface BlueLens { get; } = Lamp(0x1F54D6, 0.15f, 0.2f);

    /// <summary>
    /// Leaving the gloss out gives a matt surface.
    /// </summary>
    public static Surface Of(uint rgb, float gloss = 0) => new(Color.Hex(rgb), new Finish(gloss, Tinted: 0));

    public static Surface Enamel(uint rgb) => Of(rgb, 0.7f);

    /// <summary>Matt, because glossy things shine at night as windows do, not in their own colour.</summary>
    public static Surface Lamp(uint rgb, float glow, float nightGlow) =>
        new(Color.Hex(rgb), new Finish(Gloss: 0, glow, nightGlow, Tinted: 0));
}
