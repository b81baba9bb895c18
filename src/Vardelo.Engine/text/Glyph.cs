namespace Vardelo.Engine;

/// <summary>One shape of a font, and how far it moves the pen at font size 1.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
