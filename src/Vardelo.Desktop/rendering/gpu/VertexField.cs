namespace Vardelo.Desktop;

/// <summary>A field of a vertex; the number, where one is given, is its size in four-byte words.</summary>
internal enum VertexField
{
    /// <summary>Left out of the vertex: shaders read zero.</summary>
    Absent = 0,

    /// <summary>Four bytes, each read as 0 to 1.</summary>
    Packed = 1,
    Vector2 = 2,
    Vector3 = 3,
    Vector4 = 4,

    /// <summary>Three times ten bits in one word, each read as -1 to 1.</summary>
    Direction,
}
