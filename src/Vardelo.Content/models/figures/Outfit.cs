namespace Vardelo.Content;

internal enum Headgear
{
    Hair,
    OpenHelmet,
    FullHelmet,
    Balaclava,
    Cap,
    PeakedCap,
    Hat,
    Headscarf,
}

/// <summary>What is worn over the top, which is most of what a pursuer sees.</summary>
internal enum Gear
{
    None,
    PoliceVest,
    Backpack,
    Sack,
    RacingHump,
    Waistcoat,
    LongCoat,
}

internal enum Whiskers
{
    None,
    Moustache,
    Beard,
}

/// <summary>How a person looks.</summary>
internal sealed record Outfit(uint Top, uint Trousers, Headgear Headgear, uint HeadgearColor)
{
    public Gear Gear { get; init; }
    public uint GearColor { get; init; }

    /// <summary>Stripes, cuffs and hat bands.</summary>
    public uint Trim { get; init; } = 0xF2F2EE;

    public uint Skin { get; init; } = 0xD9A078;
    public uint Hair { get; init; } = 0x2B211D;
    public uint Shoes { get; init; } = 0x24232A;
    public uint? Gloves { get; init; }
    public Whiskers Whiskers { get; init; }
    public bool Sunglasses { get; init; }
    public bool Scowls { get; init; } = true;
    public bool TallBoots { get; init; }

    /// <summary>Thickens the trunk and the limbs.</summary>
    public float Girth { get; init; } = 1;
}
