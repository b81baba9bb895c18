namespace Vardelo.Service;

/// <param name="PlayerDetail">An entry with the player's rank, -1 for none, or an error code; then the rows around the player.</param>
/// <param name="TopUsersDetail">The leading rows.</param>
internal sealed record Table(Row[] PlayerDetail, Row[] TopUsersDetail);

/// <summary>A line of a table. Ranks count from 0.</summary>
internal sealed record Row(string UserName, int Score, int Rank);
