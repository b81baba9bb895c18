namespace Vardelo.Core.Vehicle;

/// <summary>Putting parts and people on a bike's model, and taking them off.</summary>
public static class Fittings
{
    // Riders are built to sit; someone who walks up and climbs on is built to stand, and is turned differently.
    public static readonly Vector3 SeatedAngles = new(0, 0, 90);
    public static readonly Vector3 BoardingAngles = new(90, 0, 0);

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

    /// <summary>Takes a figure off its seat and stands it upright, facing the way it did.</summary>
    public static void StandInWorld(this SceneObject figure)
    {
        figure.SetParent(null);
        figure.Rotation = Quaternion.FromYaw(figure.Angles.Y);
    }

    public static void PutOnLayer(this SceneObject model, int layer)
    {
        foreach (var part in model.Subtree())
            part.Layer = layer;
    }
}
