namespace Vardelo.Playtest;

/// <summary>What a player can read and press on the running game's screen.</summary>
public static class Screen
{
    /// <summary>The controls that the pointer can reach now.</summary>
    public static IEnumerable<SceneObject> Controls() => Usable().Where(IsReachable);

    /// <summary>
    /// The control of that name that the pointer can reach now, or null. "Garage/Buy" means a "Buy" anywhere under a
    /// "Garage".
    /// </summary>
    public static SceneObject? Reachable(string name) =>
        Usable().FirstOrDefault(control => Matches(control, name.Split('/')) && IsReachable(control));

    /// <summary>The texts of the labels that are switched on.</summary>
    public static List<string> Texts() => [.. World.Current.Running<Label>().Select(label => label.Text)];

    private static IEnumerable<SceneObject> Usable() =>
        World
            .Current.Running<Control>()
            .Where(control => control.Interactable)
            .Select(control => control.Object)
            .Distinct();

    private static bool IsReachable(SceneObject control) => Canvases.PointToClick(control) is not null;

    private static bool Matches(SceneObject control, string[] names)
    {
        int unmatched = names.Length;
        for (var node = control; node is not null && unmatched > 0; node = node.Parent)
        {
            if (node.Name == names[unmatched - 1])
                unmatched--;
        }

        return control.Name == names[^1] && unmatched == 0;
    }
}
