namespace Vardelo.Content;

/// <summary>The faces of a box, so that hidden ones can be left out. Front is toward +z.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}
