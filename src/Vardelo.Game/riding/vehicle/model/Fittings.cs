namespace Vardelo.Core.Vehicle;

public static class Fittings
{
    /// <summary>Moves an object under another and gives it a place there, by default the parent's own.</summary>
    public static void HangUnder(
        this SceneObject fitting,
        SceneObject? parent,
        Vector3 position = default,
        Vector3 angles = default
    )
    {
        (fitting.LocalPosition, fitting.LocalAngles) = (position, angles);
        fitting.SetParent(parent, keepWorldPlacement: false);
    }

    public static void PutOnLayer(this SceneObject model, int layer)
    {
        foreach (var part in model.Subtree())
            part.Layer = layer;
    }
}
