/*
 * Colliders are filed by bounding box into a fixed square of cells, so a query tests just those in
 * the cells its box covers. Moves and switches only queue a collider; the next search empties the
 * queue before it reads any cell. Filing and searching share one mapping from box to cells, so
 * boxes that touch always share a cell.
 */
namespace Plinkora.Runtime;

/// <summary>A uniform grid that finds the colliders near a box. Its outermost cells hold everything beyond them.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 24;
    private const float CellsPerUnit = 8;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> changed = [];
    private readonly List<Collider> found = [];
    private long search;

    /// <summary>Notes that a collider has moved or been switched. The next search files it anew.</summary>
    public void Refile(Collider collider)
    {
        if (!collider.AwaitsFiling)
            changed.Add(collider);
        collider.AwaitsFiling = true;
    }

    /// <summary>Every collider on the layers whose box touches this one, once each. The next search reuses the list.</summary>
    public List<Collider> Near(in Bounds bounds, int layers)
    {
        if (changed.Count > 0)
            FileChanges();
        found.Clear();
        // Raised before any stamping, so the first search is 1 and differs from a new collider's
        // 0.
        search++;
        var (left, bottom, right, top) = Cover(bounds);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (cells[y * Side + x] is not { } cell)
                    continue;
                foreach (var collider in cell)
                {
                    if (collider.LastSearch == search)
                        continue;
                    collider.LastSearch = search;
                    // Sharing a cell is not enough: cells are coarse, and the edge ones reach
                    // outward without limit.
                    if (collider.Bounds.Touches(bounds) && (layers >> collider.Node.Layer & 1) != 0)
                        found.Add(collider);
                }
            }
        }
        return found;
    }

    private void FileChanges()
    {
        foreach (var collider in changed)
        {
            // Removal goes by the box used at filing, since the current one may cover other cells
            // and leave stale entries behind.
            if (collider.Filed is { } before)
                ForCells(before, collider, static (cell, leaving) => cell.Remove(leaving));
            collider.Filed = collider.IsOn ? collider.Bounds : null;
            if (collider.Filed is { } now)
                ForCells(now, collider, static (cell, entering) => cell.Add(entering));
            collider.AwaitsFiling = false;
        }
        changed.Clear();
    }

    private void ForCells(in Bounds bounds, Collider collider, Action<List<Collider>, Collider> change)
    {
        var (left, bottom, right, top) = Cover(bounds);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                change(cells[y * Side + x] ??= [], collider);
        }
    }

    private static (int Left, int Bottom, int Right, int Top) Cover(in Bounds bounds) =>
        (Cell(bounds.Min.X), Cell(bounds.Min.Y), Cell(bounds.Max.X), Cell(bounds.Max.Y));

    /// <summary>
    /// World 0 falls in cell 12 and 0.3 in 14 (0.3 * 8 + 12 = 14.4); from 1.5 upwards everything
    /// lands in 23.
    /// </summary>
    private static int Cell(float coordinate) => Math.Clamp((int)(coordinate * CellsPerUnit + Side / 2), 0, Side - 1);
}
