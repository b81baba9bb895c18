namespace Vardelo.Service;

/// <summary>Each player's best on each board. The database holds them; a board is ranked in memory from its first use on.</summary>
internal sealed class Boards(ServiceDatabase database)
{
    private const int MostRows = 100;

    private readonly Dictionary<Board, Ranking> rankings = [];
    private readonly Lock gate = new();

    public void RankAll()
    {
        lock (gate)
        {
            for (int number = 0; number < Board.Count; number++)
                RankingOf(new Board(number));
        }
    }

    public void Post(Board board, string name, int score)
    {
        lock (gate)
        {
            var ranking = RankingOf(board);
            if (!ranking.IsNewBest(name, score))
                return;

            var serial = database.Query(
                "REPLACE INTO scores (board, name, score) VALUES ($1, $2, $3) RETURNING serial",
                row => row.GetInt64(0),
                [board.Number, name, score]
            );
            ranking.Put(new(name, score, serial.Single()));
        }
    }

    /// <summary>Takes a banned player off every board.</summary>
    public void Withdraw(string name)
    {
        lock (gate)
        {
            foreach (var ranking in rankings.Values)
                ranking.Remove(name);
        }
    }

    /// <summary>Both lists have the length asked for, if the board has. The player has up to the asked number of rows above.</summary>
    public Table TableFor(Board board, Request request)
    {
        int length = Math.Clamp(request.LentghTop, 0, MostRows);
        int around = Math.Max(1, length - 1);
        lock (gate)
        {
            var ranking = RankingOf(board);
            int rank = ranking.RankOf(request.UserName);
            int above = Math.Clamp(request.LimitPlayerRanks, 0, around - 1);
            int first = Math.Max(0, Math.Min(rank - above, ranking.Count - around));
            return new Table(
                [new Row(request.UserName, 0, rank), .. ranking.Rows(first, around)],
                [.. ranking.Rows(Math.Max(0, request.StartTop), length)]
            );
        }
    }

    private Ranking RankingOf(Board board)
    {
        if (rankings.TryGetValue(board, out var known))
            return known;

        var standings = database.Query(
            "SELECT name, score, serial FROM scores JOIN players USING (name) WHERE board = $1 AND NOT banned",
            row => new Ranking.Standing(row.GetString(0), row.GetInt32(1), row.GetInt64(2)),
            board.Number
        );
        return rankings[board] = new Ranking(board, standings);
    }
}
