/*
 * Label halves the value into a share of spare width, so order matters.
 */
namespace Vardelo.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
