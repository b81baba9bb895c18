namespace Vardelo.Engine;

// Space is x right, y up, z forward. World placement is worked out when asked for and kept until something moves.
public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool moved = true;

    /// <summary>Raised by the first change of place after the world placement was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent; they read 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent turns its child.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        private set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale);
    }

    /// <summary>Pitch, yaw and roll in degrees, in the world; they read 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return ref localToWorld;
        }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void PlaceAt(SceneObject other) => Place(other.Position, other.Rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(pitch, yaw, roll));

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns the object's forward axis to a point. A point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position);
    }

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 PointToLocal(Vector3 worldPoint) => Unscale(DirectionToLocal(worldPoint - Position), Scale);

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Turn(worldDirection);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void MarkMoved()
    {
        if (moved)
            return;

        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!moved)
            return;

        moved = false;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;

        localToWorld *= Parent.LocalToWorld;
        worldRotation = Parent.Rotation * worldRotation;
    }
}
