using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>Draws gathered for one pass, carried out in order of their keys, lowest first.</summary>
internal sealed class SurfaceQueue
{
    private readonly List<SurfaceDraw> draws = [];
    private readonly List<long> order = [];

    /// <summary>The draws gathered since the queue was last emptied.</summary>
    public int Count => draws.Count;

    public void Add(in SurfaceDraw draw, float key)
    {
        // The index in the low half keeps equal keys in the order they came, so that nothing flickers.
        order.Add((long)(key * 64) << 32 | (uint)draws.Count);
        draws.Add(draw);
    }

    /// <param name="inPassing">Whether the programs that these draws are the first to need go again at once.</param>
    public void DrawAndEmpty(SurfacePainter painter, bool inPassing = false)
    {
        order.Sort();
        var all = CollectionsMarshal.AsSpan(draws);
        foreach (long entry in order)
        {
            if (inPassing)
                painter.DrawInPassing(all[(int)entry]);
            else
                painter.Draw(all[(int)entry]);
        }

        draws.Clear();
        order.Clear();
    }
}
