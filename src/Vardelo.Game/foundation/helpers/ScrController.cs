namespace Vardelo;

/// <summary>The helpers under the names that the riders use.</summary>
public static class ScrController
{
    public static SceneObject? FindChild(SceneObject parent, string name) => FindHelper.FindChild(parent, name);

    public static Vector2 ConvertV3toV2(Vector3 vector) => vector.AsVector2();

    public static Vector2 ConvertV3toV2_Z(Vector3 vector) => vector.OnMap();

    public static T[] MergeTwoArray<T>(T[] a, T[] b) => [.. a, .. b];
}
