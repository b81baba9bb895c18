namespace Vardelo;

/// <summary>Depth-first searches below an object, active or not. The object itself is never a match.</summary>
public static class FindHelper
{
    public static SceneObject? FindChild(SceneObject parent, string name) => parent.Find(name);

    public static T? FindChild<T>(SceneObject parent)
        where T : class => FindChilds<T>(parent)?.FirstOrDefault();

    /// <summary>Null, not an empty list, for an object without children.</summary>
    public static List<T>? FindChilds<T>(SceneObject parent)
        where T : class =>
        parent.Children.Count == 0
            ? null
            : [.. parent.Children.SelectMany(child => child.GetAllBelow<T>(includeInactive: true))];
}
