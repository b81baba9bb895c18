namespace Vardelo.Content;

internal static class Placing
{
    /// <summary>Gives an object a place within its parent, and returns it.</summary>
    public static SceneObject At(this SceneObject placed, Place place)
    {
        (placed.LocalPosition, placed.LocalRotation) = (place.Position, place.Rotation);
        return placed;
    }
}
