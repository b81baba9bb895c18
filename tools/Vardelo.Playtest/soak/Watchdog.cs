using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>What must hold whatever the player does. It remembers across restarts, and throws when something doesn't.</summary>
internal sealed class Watchdog
{
    /// <summary>Longer than any film, countdown or network time-out.</summary>
    private const double LongestWait = 45;

    /// <summary>Room for every page and the largest level, over what the main scene starts with.</summary>
    private const int MostExtraObjects = 9000;

    private const int ChecksBetweenCounts = 20;

    private readonly Dictionary<string, int> owned = [];
    private double? stuckSince;
    private int checks;
    private int objectsAtStart;

    public int Goods => owned.Values.Count(level => level > 0);
    public int MostObjects { get; private set; }

    public void Check(double now)
    {
        Require(DataBaseManager.Instance.CurrencyData.money >= 0, "The balance is negative.");
        CheckGoods();
        CheckWayOn(now);
        if (PlayerManager.Instance is { vehicle: { IsRunning: true } bike })
        {
            var at = bike.tr.Position;
            bool inCity = Vector2.Clamp(at.OnMap(), CityMap.Min, CityMap.Max) == at.OnMap();
            Require(inCity && at.Y is > -2 and < 30, $"The bike has left the world: {at}.");
        }

        // Without it the level goes on behind the HUD with nothing to see.
        if (PlayerCameraController.Instance is { } rig)
            Require(!rig.cam.IsDestroyed, "The player's camera is gone while the level goes on.");

        if (Scenes.CurrentName == MainScene.Name && checks++ % ChecksBetweenCounts == 0)
            CountObjects();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>How much of a thing an entry says is owned, or null for an entry that is no purchase.</summary>
    private static int? Ownership(string key, StoredValue value)
    {
        if (key.Contains("Bought_", StringComparison.Ordinal))
            return value.Text == bool.TrueString ? 1 : 0;
        return key.Contains("Upgrade", StringComparison.Ordinal) ? value.Integer + 1 : null;
    }

    private void CheckGoods()
    {
        foreach (var (key, before) in owned)
            Require(Ownership(key, Prefs.Entries.GetValueOrDefault(key)) >= before, $"A purchase was lost: {key}.");

        foreach (var (key, value) in Prefs.Entries)
        {
            if (Ownership(key, value) is { } level)
                owned[key] = level;
        }
    }

    private void CheckWayOn(double now)
    {
        bool rides = Clock.Delta > 0 && PlayerManager.Instance is { vehicle.IsRunning: true };
        bool hasWayOn = rides || Screen.Controls().Any(control => !IsRidingControl(control));
        stuckSince = hasWayOn ? null : stuckSince ?? now;
        if (now - stuckSince > LongestWait)
        {
            var shown = World.Current.Running<Page>().Select(page => page.Root.Name);
            throw new InvalidOperationException(
                $"There is no way on. Last page {UIManager.LastPage}, time scale {Clock.Scale}, up: {string.Join(' ', shown)}."
            );
        }

        static bool IsRidingControl(SceneObject control) =>
            UIHUDController.Instance is { } hud && control.IsWithin(hud.animator.Object) && control != hud.pausRtooBtn;
    }

    private void CountObjects()
    {
        int count = Scenes.Roots.Sum(root => root.Subtree().Count);
        objectsAtStart = objectsAtStart == 0 ? count : objectsAtStart;
        MostObjects = Math.Max(MostObjects, count);
        Require(count - objectsAtStart < MostExtraObjects, $"Objects pile up: {count}, from {objectsAtStart}.");
    }
}
