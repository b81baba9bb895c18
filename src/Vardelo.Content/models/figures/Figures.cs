/*
 * Maps names to outfits and builds a scene object for a given name. Build takes the meshes from a
 * cache shared by figures of the same name, gives the new root a Figure of its own, and adds the
 * animator that Gestures makes for it. The data steers more than looks: police gear decides where
 * the gun comes from, and the name Gunman changes how the animator is set up.
 */
using System.Collections.Concurrent;

namespace Vardelo.Content;

/// <summary>The cast. Fugitives wear warm, loud colours that no part of the street has.</summary>
public static class Figures
{
    /// <summary>
    /// Used both as a key of Outfits and in the comparison in Build, so the two cannot drift apart.
    /// </summary>
    private const string Gunman = "Gunman";

    /// <summary>
    /// Must stay above Outfits: static initialisers run in textual order, and the entries copied
    /// from this one would otherwise find it unset. Whatever a copy does not name stays the same,
    /// including the gear by which Build tells the police apart.
    /// </summary>
    private static readonly Outfit Uniform = new(0xE9EFE6, 0x1F2C45, Headgear.OpenHelmet, 0xF5F5F0)
    {
        Gear = Gear.PoliceVest,
        GearColor = 0x14704A,
        Trim = 0x14804A,
        Gloves = 0x26252B,
        TallBoots = true,
        Sunglasses = true,
        Whiskers = Whiskers.Moustache,
    };

    /// <summary>
    /// Values that would not show are left out or zero. Headgear.Hair draws no headgear, so its
    /// colour of 0 is never seen, and a long coat is painted from Top and Trim, so those entries
    /// set no GearColor. A full helmet skips the face, so whiskers or sunglasses would have no
    /// effect under it.
    /// </summary>
    private static readonly Dictionary<string, Outfit> Outfits = new()
    {
        ["Officer"] = Uniform,
        ["Sergeant"] = Uniform with
        {
            Top = 0x9DBB9A,
            GearColor = 0x1F2C45,
            Skin = 0xC48A62,
            Sunglasses = false,
            Whiskers = Whiskers.Beard,
            Girth = 1.12f,
        },
        ["Commander"] = Uniform with
        {
            Top = 0x1E4A38,
            Trousers = 0x1A3A2E,
            GearColor = 0x16382B,
            Headgear = Headgear.PeakedCap,
            HeadgearColor = 0x1E4A38,
            Trim = 0xC9A045,
            Hair = 0xB9B7B2,
            Sunglasses = false,
        },
        ["Thief"] = new(0xE03A2C, 0x33507E, Headgear.Balaclava, 0x202128)
        {
            Gear = Gear.Sack,
            GearColor = 0xD8B578,
            Trim = 0x3A2A22,
            Shoes = 0xEDEDE8,
        },
        ["Smuggler"] = new(0xF07F1E, 0x4D4A38, Headgear.Cap, 0xB5281F)
        {
            Gear = Gear.Backpack,
            GearColor = 0x5B3A26,
            Trim = 0xF2D04A,
            Whiskers = Whiskers.Beard,
            Shoes = 0x5B3A26,
            Skin = 0xC48A62,
        },
        ["Racer"] = new(0xF7CF1E, 0x202128, Headgear.FullHelmet, 0xE0287A)
        {
            Gear = Gear.RacingHump,
            GearColor = 0x202128,
            Trim = 0xF7CF1E,
            Gloves = 0xE0287A,
            Shoes = 0xF7CF1E,
            TallBoots = true,
        },
        ["Boss"] = new(0x8A2BB0, 0x2A2233, Headgear.Hat, 0xF0E6D0)
        {
            Gear = Gear.LongCoat,
            Trim = 0xC8372D,
            Whiskers = Whiskers.Moustache,
            Sunglasses = true,
            Gloves = 0x26252B,
            Girth = 1.12f,
        },
        ["Ghost"] = new(0xF4F6FA, 0xDDE2EA, Headgear.FullHelmet, 0xF4F6FA)
        {
            Gear = Gear.RacingHump,
            GearColor = 0x1FC8E8,
            Trim = 0x1FC8E8,
            Gloves = 0x1FC8E8,
            Shoes = 0xF4F6FA,
            TallBoots = true,
        },
        ["Collector"] = new(0x9A1F3A, 0xE8DDC4, Headgear.Hat, 0x3A2A22)
        {
            Gear = Gear.Sack,
            GearColor = 0xF2B632,
            Trim = 0xF2B632,
            Hair = 0xC9C6C0,
            Whiskers = Whiskers.Beard,
            Gloves = 0xF4F0E6,
            Girth = 1.25f,
        },
        ["Quack"] = new(0xB6E02E, 0x2A2233, Headgear.Hair, 0)
        {
            Gear = Gear.LongCoat,
            Trim = 0xC8372D,
            Hair = 0xB5481F,
            Sunglasses = true,
            Gloves = 0xE0287A,
            Girth = 0.92f,
        },
        ["Shadow"] = new(0x1B1B22, 0x1B1B22, Headgear.Hat, 0xD8281F)
        {
            Gear = Gear.LongCoat,
            Trim = 0xF03A2C,
            Whiskers = Whiskers.Beard,
            Sunglasses = true,
            Gloves = 0xD8281F,
            TallBoots = true,
        },
        ["Scorpion"] = new(0xF0621E, 0x202128, Headgear.Balaclava, 0xF7CF1E)
        {
            Gear = Gear.Waistcoat,
            GearColor = 0x202128,
            Trim = 0xF7CF1E,
            Gloves = 0x202128,
            TallBoots = true,
            Girth = 1.15f,
        },
        ["CaravanMaster"] = new(0xC98A3A, 0x4D4A38, Headgear.OpenHelmet, 0x6A707A)
        {
            Gear = Gear.Backpack,
            GearColor = 0x6A707A,
            Trim = 0xB5281F,
            Hair = 0xD8D5CE,
            Whiskers = Whiskers.Beard,
            Skin = 0xB87C55,
            TallBoots = true,
            Girth = 1.35f,
        },
        ["Heavy"] = new(0xD8402A, 0x2E3340, Headgear.Cap, 0x202128)
        {
            Gear = Gear.Waistcoat,
            GearColor = 0x26242A,
            Trim = 0xF2B632,
            Whiskers = Whiskers.Beard,
            Sunglasses = true,
            TallBoots = true,
            Girth = 1.42f,
        },
        [Gunman] = new(0xF2B632, 0x30333B, Headgear.Balaclava, 0xB5281F)
        {
            Gear = Gear.Waistcoat,
            GearColor = 0x2B2E35,
            Trim = 0xB5281F,
            Gloves = 0x26252B,
            TallBoots = true,
        },
        ["Witness"] = new(0x2C9C9A, 0x2E3340, Headgear.Headscarf, 0xE8B04A)
        {
            Gear = Gear.LongCoat,
            Trim = 0xB5482F,
            Skin = 0xE6B48F,
            Shoes = 0x6B3F2A,
            Girth = 0.88f,
            Scowls = false,
        },
        ["Doctor"] = new(0xF0F2F2, 0x4A5568, Headgear.Hair, 0)
        {
            Gear = Gear.LongCoat,
            Trim = 0x3A9BC8,
            Hair = 0x9A9894,
            Scowls = false,
            Whiskers = Whiskers.Moustache,
        },
        ["Citizen"] = new(0x6F9FD0, 0x6B5D4A, Headgear.Hair, 0) { Scowls = false, Shoes = 0x5B3A26 },
    };

    /// <summary>
    /// Filled on first use and never emptied. If two threads ask first for the same name, each may
    /// build a set, but GetOrAdd hands both of them the one that was stored. Since figures share
    /// these meshes, changing one changes it for every figure of that name.
    /// </summary>
    private static readonly ConcurrentDictionary<string, FigureMeshes> Meshes = new();

    public static IEnumerable<string> Names => Outfits.Keys;

    /// <summary>
    /// The name must be a key of Outfits in its exact case; any other string ends in a
    /// KeyNotFoundException. Each call makes a new root and new components, with only the meshes
    /// shared.
    /// </summary>
    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        var meshes = Meshes.GetOrAdd(name, static name => new FigureMeshes(Outfits[name]));
        // Decided by gear, not by name, so Officer, Sergeant and Commander all count. Giving one
        // of them other gear would also change which gun it draws.
        bool isPolice = Outfits[name].Gear == Gear.PoliceVest;
        // The holster is a function so that the gun is looked up when it is drawn, not when the
        // figure is built. Figure asks only while no gun is showing, so a player who changes guns
        // sees the new one at the next draw.
        var figure = new Figure(root, meshes)
        {
            Holster = isPolice ? ChosenGun : () => Assets.Find<Template>("Guns/MachinePistol"),
        };
        return root.With(figure, Gestures.Animator(figure, coversTheRear: name == Gunman));
    }

    /// <summary>
    /// On null, Figure keeps the gun it last held, or shows none if it has not had one yet.
    /// </summary>
    private static Template? ChosenGun() => DataBaseManager.Instance.Player.GetGunNow().GetTemplate;
}
