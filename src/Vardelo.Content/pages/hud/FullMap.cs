/*
 * Builds the page of the city map, and supplies the view and pins that HudPage.Radar puts on its
 * own small map. Build hands out the view for the HUD's rules, and the gestures, pins and buttons
 * here work on that same view. The target is looked up through the HUD at each reading, so a
 * change of target needs no call to this class.
 */
namespace Vardelo.Content;

/// <summary>The map of the whole city over the paused game, and the view and pins that the radar shares with it.</summary>
internal static class FullMap
{
    /// <summary>
    /// Null while there is no HUD, so users must allow for that.
    /// </summary>
    private static SceneObject? Target => UIHUDController.Instance?.ArrowManager.target;

    /// <summary>The strip beside the map that holds its title and controls, so that none of them hides a street.</summary>
    private const float SideWidth = 480;
    private const float SideMargin = 36;

    public static Page Build(out MapView view)
    {
        var page = Page.Create("Map", Depth.Cutscene);
        page.Scrim(0.85f);
        var frame = page.Card().Inset(48).PopsIn(fromScale: 0.94f);
        var window = frame.Put("Mask", new ClipMask { Radius = 20 }).Inset(SideWidth, 10, 10, 10);
        window.Plate(CityMap.Land);
        var map = view = CityView(window);
        window.Put("Drag", new MapGestures(map, leastHeight: 260, greatestHeight: 1200));
        // The radar passes a rim of 142, just inside its round edge; this map passes infinity and
        // so sets no bound.
        PinRiders(window, map, size: 68, rim: float.PositiveInfinity);

        // 480 less a margin of 36 on either side leaves 408.
        float controls = SideWidth - 2 * SideMargin;
        var side = frame.Group("Side").AlongStart(controls, SideMargin, SideMargin);
        side.Heading("map.title", "map").Wide(controls);
        var shortcuts = side.Column(20).At(Anchor.TopStart, 0, 140).Sized(controls, 204);
        shortcuts.Button("map.target", icon: "target", size: 38).Does(() => ShowTarget(map));
        shortcuts.Button("map.me", icon: "motorbike", size: 38).Does(map.Recenter);

        var help = side.Glass(28).At(Anchor.Bottom, 0, 140).Sized(controls, 124).Note("map.help").Inset(24, 8);
        (help.Wraps, help.LineSpacing, help.VerticalAlign) = (true, 1.3f, 0.5f);
        side.Button("common.close", Tone.Primary).At(Anchor.Bottom).Sized(controls, 104).WithBadge("M").Does(Close);
        return page;
    }

    public static MapView CityView(Component frame) =>
        frame.Put("View", new MapView { Picture = CityMap.Picture, Ground = Rect.Between(CityMap.Min, CityMap.Max) });

    /// <summary>Marks the target, and over it the player.</summary>
    public static void PinRiders(Component frame, MapView view, float size, float rim)
    {
        var target = frame.Group("TargetPin").Sized(size * 0.8f);
        target.Glow(Theme.Red).Sized(size * 2.4f).Pulses(0.25f);
        target.Plate(Theme.Red, float.MaxValue).Ring(Color.White, float.MaxValue, 4);
        target.Object.Add(new MapPin(view, () => Target) { Rim = rim });

        var player = frame.Picture(HudArt.Arrow).Named("PlayerPin").Tinted(Theme.Green.Shaded(1.3f)).Sized(size);
        // The view's own Target is the player, while Target of this class is the goal of the ride.
        // Swapping them would swap the pins.
        player.Object.Add(new MapPin(view, () => view.Target) { ShowsHeading = true });
    }

    private static void Close() => UIHUDController.Required.GPSOff();

    private static void ShowTarget(MapView map)
    {
        // Without a living target the view stays where it is.
        if (Target.IsAlive())
            map.LookAt(Target.Position.OnMap());
    }
}
