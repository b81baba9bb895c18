namespace Vardelo.Service;

/// <summary>A board, by the number that the game sends.</summary>
internal readonly record struct Board(int Number)
{
    public const int Count = 9;

    public static Board Experience => new(0);
    public static Board FirstRange => new(1);

    /// <summary>The six tracks' boards hold times, of which the lowest is the best.</summary>
    public bool IsTimed => Number is >= 2 and <= 7;

    public static Board? Numbered(int number) => number is >= 0 and < Count ? new Board(number) : null;

    /// <summary>The game sends -1 for a board that was never played, and no lap takes no time.</summary>
    public bool Ranks(int score) => score >= (IsTimed ? 1 : 0);
}
