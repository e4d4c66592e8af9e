using System.Runtime.InteropServices;

namespace Plinkora.Runtime;

/// <summary>The active children of a node from back to front, sorted again only after a change.</summary>
internal sealed class DrawOrder(List<Node> children)
{
    private readonly List<Node> sorted = [];
    private bool stale = true;

    public ReadOnlySpan<Node> Nodes
    {
        get
        {
            if (stale)
                Sort();
            return CollectionsMarshal.AsSpan(sorted);
        }
    }

    public void Invalidate() => stale = true;

    // Insertion sort: stable, free of garbage, and linear on children that are in order already.
    private void Sort()
    {
        stale = false;
        sorted.Clear();
        foreach (var child in children)
        {
            if (!child.Active)
                continue;
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].Z < child.Z)
                index--;
            sorted.Insert(index, child);
        }
    }
}
