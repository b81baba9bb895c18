namespace Vardelo.Core.MiniGames.Sibl.UI;

internal static class BulletIcons
{
    /// <summary>A row of icons, one for each round of a clip, each named by its number.</summary>
    public static SceneObject[] LayOut(Template icon, SceneObject parent, int count, Vector3 spacing)
    {
        var icons = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            icons[i] = icon.Spawn(parent);
            (icons[i].Name, icons[i].LocalPosition, icons[i].LocalScale) = (i.ToText(), spacing * i, Vector3.One);
        }

        return icons;
    }
}
