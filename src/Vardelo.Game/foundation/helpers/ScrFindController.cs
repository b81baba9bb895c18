/*
 * Forwards each lookup unchanged to FindHelper and keeps no state, so a change to the search there
 * reaches these callers too.
 */
namespace Vardelo;

/// <inheritdoc cref="FindHelper"/>
public static class ScrFindController
{
    public static SceneObject? FindChild(SceneObject parent, string name) => FindHelper.FindChild(parent, name);

    public static T? FindChild<T>(SceneObject parent)
        where T : class => FindHelper.FindChild<T>(parent);

    public static List<T>? FindChilds<T>(SceneObject parent)
        where T : class => FindHelper.FindChilds<T>(parent);
}
