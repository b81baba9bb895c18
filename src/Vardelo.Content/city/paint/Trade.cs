namespace Vardelo.Content;

/// <summary>A kind of shop: what its window shows, and the signs that may hang above it.</summary>
internal sealed record Trade(Motif Window, IReadOnlyList<Motif> Signs);
