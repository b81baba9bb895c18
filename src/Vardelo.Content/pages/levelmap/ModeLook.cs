/*
 * Keeps one table of the text id, icon and colour that stand for each mode, which the menu pages
 * read through Of. The poster is not in the table but is found by the path that ModePosters
 * registers.
 */
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Content;

/// <summary>How the menus present a mode.</summary>
internal sealed record ModeLook(GameTypeEnum Mode, string TextId, string Icon, Color Color)
{
    private static readonly ModeLook[] All =
    [
        new(GameTypeEnum.MissionsMain, "mode.missions", "police-badge", Theme.Green),
        new(GameTypeEnum.MissionsGun, "mode.gun", "pistol", Theme.Red),
        new(GameTypeEnum.FreeRide, "mode.freeRide", "motorbike", Theme.Blue),
        new(GameTypeEnum.PistTimeTrial, "mode.timeTrial", "flag-checkered", Color.Hex(0xF59E14)),
        new(GameTypeEnum.Sibl, "mode.range", "bullseye", Color.Hex(0x9B6BF2)),
    ];

    /// <summary>
    /// Looked up at each read, and may be null.
    /// </summary>
    public Picture? Poster => Assets.Find<Picture>(ModePosters.PathOf(Mode));

    /// <summary>
    /// A mode missing from the table gets the first entry, the missions' look, so callers never
    /// receive null.
    /// </summary>
    public static ModeLook Of(GameTypeEnum mode) => Array.Find(All, look => look.Mode == mode) ?? All[0];
}
