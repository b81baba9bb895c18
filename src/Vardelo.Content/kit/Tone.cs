namespace Vardelo.Content;

/// <summary>The colours of a button, which say what kind of step it is.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Text)
{
    /// <summary>The one step that a page leads to.</summary>
    public static Tone Primary { get; } =
        new(Color.Hex(0x2FD67D), Color.Hex(0x0F9850), Color.Hex(0x075A30), Color.White);

    public static Tone Secondary { get; } =
        new(Color.Hex(0x37599B), Color.Hex(0x213A70), Color.Hex(0x0D1A3A), Theme.Text);

    /// <summary>A step that costs or earns coins.</summary>
    public static Tone Gold { get; } =
        new(Color.Hex(0xFFD75A), Color.Hex(0xF59E14), Color.Hex(0x955206), Color.Hex(0x3A2000));

    public static Tone Danger { get; } =
        new(Color.Hex(0xFF6B62), Color.Hex(0xCF2D38), Color.Hex(0x77141F), Color.White);

    /// <summary>Lets the scene show through, for controls that lie over play.</summary>
    public static Tone Glass { get; } =
        new(Theme.Navy.WithAlpha(0.62f), Theme.Ink.WithAlpha(0.7f), Color.Clear, Theme.Text);
}
