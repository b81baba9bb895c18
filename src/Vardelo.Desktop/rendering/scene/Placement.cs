namespace Vardelo.Desktop;

/// <summary>An object's place as the shaders take it: the rows that give a point's x, y and z in the world.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Identity => new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    public static Placement Of(SceneObject item)
    {
        var rows = Matrix4x4.Transpose(item.LocalToWorld);
        return new Placement(rows.X, rows.Y, rows.Z);
    }
}
