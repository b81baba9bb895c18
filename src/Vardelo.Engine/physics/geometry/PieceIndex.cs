using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vardelo.Engine;

/// <summary>Finds the pieces that may lie in a box.</summary>
internal sealed class PieceIndex
{
    private const float SpareRoom = 3;

    // The tree's own pairing is switched off: only queries are asked of it.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];

    public void Add(Piece piece)
    {
        piece.Room = piece.Shape.Bounds;
        tree.AddProxy(piece, active: false);
    }

    public void Remove(Piece piece) => tree.RemoveProxy(piece);

    public void Refile(Piece piece)
    {
        var bounds = piece.Shape.Bounds;
        if (piece.Room.Contains(bounds.Min) && piece.Room.Contains(bounds.Max))
            return;

        piece.Room = bounds.Grown(SpareRoom);
        tree.Update(piece);
    }

    /// <summary>Replaces the contents of <paramref name="pieces"/> with those on the given layers near a box.</summary>
    public void Find(Bounds box, LayerMask layers, List<Piece> pieces)
    {
        found.Clear();
        pieces.Clear();
        tree.Query(found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in found)
        {
            var piece = (Piece)proxy;
            if (layers.Has(piece.Collider.Object.Layer))
                pieces.Add(piece);
        }
    }
}
