namespace Vardelo.Content;

/// <summary>The colours and measures that all pages share. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>Every page has at least this height and the canvas's width, whatever the window's shape.</summary>
    public const float PageHeight = 1152;

    /// <summary>The strip at the top that the header bar takes.</summary>
    public const float HeaderHeight = 150;

    /// <summary>The room between a page's contents and the edge of the screen.</summary>
    public const float Margin = 56;

    public const float Gap = 24;
    public const float Radius = 28;
    public const float ButtonHeight = 108;

    public const int SmallText = 30;
    public const int BodyText = 38;
    public const int LargeText = 48;
    public const int TitleText = 68;

    public static Color Ink => Color.Hex(0x060C1C);
    public static Color Navy => Color.Hex(0x0F1D3D);
    public static Color NavyLight => Color.Hex(0x1D3463);
    public static Color Steel => Color.Hex(0x34528C);
    public static Color Green => Color.Hex(0x1FBF6B);
    public static Color Amber => Color.Hex(0xFFBE2E);
    public static Color Red => Color.Hex(0xF0484A);
    public static Color Blue => Color.Hex(0x3D9BFF);
    public static Color Text => Color.Hex(0xF4F8FF);
    public static Color Muted => Color.Hex(0xA3B6DA);

    /// <summary>1 where the language reads to the right, -1 where it reads to the left.</summary>
    public static int Forward => Texts.IsPersian ? -1 : 1;

    /// <summary>The lean of buttons and banners, in the direction of reading.</summary>
    public static float Slant => 0.16f * Forward;

    public static TextAlign Start => Texts.IsPersian ? TextAlign.Right : TextAlign.Left;
    public static TextAlign End => Texts.IsPersian ? TextAlign.Left : TextAlign.Right;

    /// <summary>The names of the icons that point onward and back in the direction of reading.</summary>
    public static string NextIcon => Texts.IsPersian ? "chevron-left" : "chevron-right";

    /// <inheritdoc cref="NextIcon"/>
    public static string BackIcon => Texts.IsPersian ? "chevron-right" : "chevron-left";
}
