namespace Vardelo.Content;

/// <summary>The map of the whole city over the paused game, and the view and pins that the radar shares with it.</summary>
internal static class FullMap
{
    private static SceneObject? Target => UIHUDController.Instance?.ArrowManager.target;

    public static Page Build(out MapView view)
    {
        var page = Page.Create("Map", Depth.Cutscene);
        page.Scrim(0.85f);
        var frame = page.Card().Inset(48).PopsIn(fromScale: 0.94f);
        var window = frame.Put("Mask", new ClipMask { Radius = 20 }).Inset(10);
        window.Plate(CityMap.Land);
        var map = view = CityView(window);
        window.Put("Drag", new MapGestures(map, leastHeight: 260, greatestHeight: 1200));
        PinRiders(window, map, size: 68, rim: float.PositiveInfinity);

        frame.Group().Inset(36).Heading("map.title", "map").Caption.Outlined();
        frame.Glass(float.MaxValue).At(Anchor.Bottom, 0, 44).Sized(660, 64).Note("map.help").Inset(24, 0);
        frame.Button("common.close", Tone.Primary).At(Anchor.BottomEnd, 40, 44).Wide(300).WithBadge("M").Does(Close);

        var shortcuts = frame.Column(20, 1).At(Anchor.BottomStart, 40, 44).Sized(340, 240);
        shortcuts.Button("map.target", icon: "target", size: 38).Wide(340).Does(() => ShowTarget(map));
        shortcuts.Button("map.me", icon: "motorbike", size: 38).Wide(340).Does(map.Recenter);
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
        player.Object.Add(new MapPin(view, () => view.Target) { ShowsHeading = true });
    }

    private static void Close() => UIHUDController.Required.GPSOff();

    private static void ShowTarget(MapView map)
    {
        if (Target.IsAlive())
            map.LookAt(Target.Position.OnMap());
    }
}
