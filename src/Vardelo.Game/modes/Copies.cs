namespace Vardelo;

/// <summary>How modes bring templates into the scene and take them out again.</summary>
internal static class Copies
{
    /// <summary>A copy in the scene, switched on even if the template is not.</summary>
    public static SceneObject SpawnOn(this Template template, SceneObject? parent = null)
    {
        var copy = template.Spawn(parent);
        copy.On = true;
        return copy;
    }

    /// <summary>
    /// Destroys a copy, switching it off at once so that it has tidied up before its successor starts. A mode's copy
    /// is a level or its dressing, and the frame it goes in builds whatever comes next, so that frame is called slow:
    /// what the copy held can be freed in it, unseen, rather than beside the menu and its pictures.
    /// </summary>
    public static void Dismiss(this SceneObject? copy)
    {
        if (!copy.IsAlive())
            return;

        copy.On = false;
        copy.Destroy();
        Scenes.CallThisFrameSlow();
    }
}
