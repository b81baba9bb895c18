namespace Vardelo.Engine;

/// <summary>A collider's motion between two physics steps.</summary>
internal struct ColliderTrack
{
    /// <summary>Enabled, moved or reshaped since the last step.</summary>
    public bool HasChanged;

    public Vector3 LastCenter;

    /// <summary>The way it came; zero after a teleport.</summary>
    public Vector3 Travel;
}
