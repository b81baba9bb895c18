namespace Vardelo.Service;

/// <summary>One board's standings, best first, so that a rank is a binary search. Of equals, the earlier leads.</summary>
internal sealed class Ranking : IComparer<Ranking.Standing>
{
    private readonly Board board;
    private readonly List<Standing> order;
    private readonly Dictionary<string, Standing> byName;

    public Ranking(Board board, List<Standing> standings)
    {
        (this.board, order) = (board, standings);
        order.Sort(this);
        byName = order.ToDictionary(standing => standing.Name);
    }

    public int Count => order.Count;

    /// <summary>-1 for a player who is not on the board.</summary>
    public int RankOf(string name) =>
        byName.TryGetValue(name, out var standing) ? order.BinarySearch(standing, this) : -1;

    public bool IsNewBest(string name, int score) =>
        board.Ranks(score) && (!byName.TryGetValue(name, out var best) || CompareScores(score, best.Score) < 0);

    public void Put(Standing standing)
    {
        Remove(standing.Name);
        order.Insert(~order.BinarySearch(standing, this), standing);
        byName[standing.Name] = standing;
    }

    public void Remove(string name)
    {
        if (byName.Remove(name, out var standing))
            order.RemoveAt(order.BinarySearch(standing, this));
    }

    public IEnumerable<Row> Rows(int first, int count) =>
        order.Skip(first).Take(count).Select((standing, i) => new Row(standing.Name, standing.Score, first + i));

    public int Compare(Standing a, Standing b) =>
        a.Score == b.Score ? a.Serial.CompareTo(b.Serial) : CompareScores(a.Score, b.Score);

    private int CompareScores(int a, int b) => board.IsTimed ? a.CompareTo(b) : b.CompareTo(a);

    /// <summary>A player's best. Serials grow with each score that is kept.</summary>
    public readonly record struct Standing(string Name, int Score, long Serial);
}
