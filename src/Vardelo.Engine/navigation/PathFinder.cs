/*
 * Turns a start spot and a destination into a list of corners to drive to. Find settles for a
 * straight line when the goal is in sight. Otherwise Search records in visits the edge by which it
 * entered each triangle, CollectGates follows those edges back from the last triangle, PullTaut
 * turns the gates into corners, and SwingWide moves the corners outward. The buffers are reused
 * from call to call, so an instance can serve only one Find at a time.
 */
using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

/// <summary>Searches a mesh's triangles with A*, then pulls the way through them taut.</summary>
internal sealed class PathFinder(NavigationMesh mesh)
{
    /// <summary>How wide of a corner the way swings where there is room.</summary>
    private const float CornerClearance = 2;

    /// <summary>
    /// Indexed by triangle. Offer trusts an entry only if its Search equals the current number, so
    /// nothing is cleared between searches.
    /// </summary>
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<(Vector2 Right, Vector2 Left)> gates = [];
    private int search;

    /// <summary>Replaces the contents of <paramref name="path"/> with the corners after the start; there is at least one.</summary>
    public void Find(MeshSpot start, Vector2 destination, List<Vector2> path)
    {
        path.Clear();
        var goal = mesh.Locate(destination);
        if (mesh.Sees(start, goal.Point))
        {
            path.Add(goal.Point);
            return;
        }

        int last = Search(start, goal);
        // If the goal is out of reach, the way ends where the nearest triangle was entered.
        CollectGates(start, last, last == goal.Triangle ? goal.Point : visits[last].Entry);
        PullTaut(start.Point, path);
        SwingWide(start.Point, path);
    }

    /// <summary>Returns the goal's triangle, or the nearest one to it that can be reached.</summary>
    private int Search(MeshSpot start, MeshSpot goal)
    {
        search++;
        frontier.Clear();
        visits[start.Triangle] = new Visit(search, start.Point, 0, 0, false);
        frontier.Enqueue(start.Triangle, 0);
        int nearest = start.Triangle;
        while (frontier.TryDequeue(out int triangle, out _))
        {
            if (triangle == goal.Triangle)
                return triangle;
            // Offer queues a triangle again on finding a cheaper way in, so its dearer entries
            // surface after it is settled.
            if (visits[triangle].IsSettled)
                continue;

            visits[triangle].IsSettled = true;
            if (
                Vector2.Distance(visits[triangle].Entry, goal.Point)
                < Vector2.Distance(visits[nearest].Entry, goal.Point)
            )
                nearest = triangle;
            for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
                Offer(edge, visits[triangle], goal.Point);
        }

        return nearest;
    }

    private void Offer(int edge, Visit from, Vector2 goal)
    {
        int next = mesh.TriangleAcross(edge);
        if (next == NavigationMesh.NoTriangle)
            return;

        var (a, b) = mesh.Edge(edge);
        // Entries keep off the edge's ends: on one from x = 0 to x = 10 they lie between 1 and 9.
        var entry = NearestOnSegment(from.Entry, a.LerpTo(b, 0.1f), a.LerpTo(b, 0.9f));
        float cost = from.Cost + Vector2.Distance(from.Entry, entry);
        if (visits[next].Search == search && (visits[next].IsSettled || visits[next].Cost <= cost))
            return;

        visits[next] = new Visit(search, entry, cost, edge, false);
        frontier.Enqueue(next, cost + Vector2.Distance(entry, goal));
    }

    private void CollectGates(MeshSpot start, int last, Vector2 end)
    {
        gates.Clear();
        gates.Add((end, end));
        // Edges are numbered three to a triangle, so edge 17 was crossed out of triangle 5. This
        // runs from goal to start, hence the reversal.
        for (int triangle = last; triangle != start.Triangle; triangle = visits[triangle].ByEdge / 3)
            gates.Add(mesh.Edge(visits[triangle].ByEdge));
        gates.Reverse();
    }

    /// <summary>The funnel: narrows the view through gate after gate, and turns a corner when one side crosses the other.</summary>
    private void PullTaut(Vector2 apex, List<Vector2> path)
    {
        var (right, left) = (apex, apex);
        int rightGate = 0;
        int leftGate = 0;
        for (int i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            bool roundsLeft = Cross(left - apex, gate.Right - apex) > 0;
            // On a turn, i goes back to the gate that set the corner, because later gates were
            // judged from the old apex.
            if (roundsLeft || Cross(right - apex, gate.Left - apex) < 0)
            {
                (apex, i) = roundsLeft ? (left, leftGate) : (right, rightGate);
                (right, left) = (apex, apex);
                path.Add(apex);
                continue;
            }

            // After a turn both sides equal the apex and the products are 0, so these inclusive
            // tests accept the next gate whole.
            if (Cross(right - apex, gate.Right - apex) >= 0)
                (right, rightGate) = (gate.Right, i);
            if (Cross(left - apex, gate.Left - apex) <= 0)
                (left, leftGate) = (gate.Left, i);
        }

        path.Add(gates[^1].Left);
    }

    private void SwingWide(Vector2 previous, List<Vector2> path)
    {
        for (int i = 0; i < path.Count - 1; i++)
        {
            var corner = path[i];
            // Points to the outside of the bend: a corner at (0, 0) between (-1, -1) and (1, -1)
            // gives (0, 1).
            var outward = ((corner - previous).Normalized() + (corner - path[i + 1]).Normalized()).Normalized();
            var edge = mesh.Locate(corner + outward * 0.05f);

            // In a narrow place, the middle is as clear as it gets.
            path[i] = edge.Point.LerpTo(mesh.Walk(edge, corner + outward * 2 * CornerClearance, out _).Point, 0.5f);
            // Keeps the unshifted corner, as the next one is still unshifted too.
            previous = corner;
        }
    }

    private record struct Visit(int Search, Vector2 Entry, float Cost, int ByEdge, bool IsSettled);
}
