namespace Vardelo.Engine;

/// <summary>The shape that the mouse pointer should have.</summary>
public enum PointerCursor
{
    Arrow,
    Hand,
    Text,
}
