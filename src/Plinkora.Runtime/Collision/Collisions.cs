namespace Plinkora.Runtime;

/// <summary>
/// Exact queries against a world's colliders, in world units. Each gives all its hits, nearest first, and makes no garbage.
/// <c>layers</c> has a bit for each <see cref="Node.Layer"/> to look at.
/// </summary>
public sealed class Collisions
{
    public const int AllLayers = ~0;

    // Widens the search, so that rounding never hides a collider that is only just touched.
    private const float SearchMargin = 1e-5f;

    private readonly ColliderGrid grid = new();
    private readonly Stack<List<CastHit>> spareLists = new();

    /// <summary>
    /// Sweeps a circle along a unit direction. A solid that it overlaps at the start is a hit only if the circle moves
    /// inward: at distance 0, with the direction that separates the two as the normal.
    /// </summary>
    public CastHits CircleCast(Vector2 origin, float radius, Vector2 direction, float length, int layers = AllLayers)
    {
        var hits = Borrow();
        foreach (var collider in grid.Near(Bounds.Around(origin, origin + direction * length, radius + SearchMargin), layers))
        {
            var polygon = collider.Polygon;
            var separation = polygon.Separation(origin, out var normal);
            if (separation <= radius)
            {
                if (collider.IsSensor || Vector2.Dot(direction, normal) < 0)
                    Insert(hits, new CastHit(collider, origin, origin - normal * separation, normal, 0, 0));
            }
            else if (polygon.Sweep(origin, radius, direction, out normal) is var distance && distance <= length)
            {
                var centroid = origin + direction * distance;
                var fraction = distance == 0 ? 0 : distance / length;
                Insert(hits, new CastHit(collider, centroid, centroid - normal * radius, normal, distance, fraction));
            }
        }
        return new CastHits(hits, spareLists);
    }

    /// <summary>What a line between two different points crosses. A collider that it starts in is a hit at distance 0.</summary>
    public CastHits LineCast(Vector2 from, Vector2 to, int layers = AllLayers)
    {
        var hits = Borrow();
        var length = Vector2.Distance(from, to);
        var direction = (to - from) / length;
        foreach (var collider in grid.Near(Bounds.Around(from, to, SearchMargin), layers))
        {
            var distance = collider.Polygon.Enter(from, direction, out var normal);
            var point = from + direction * distance;
            if (distance <= length)
                Insert(hits, new CastHit(collider, point, point, normal, distance, distance / length));
        }
        return new CastHits(hits, spareLists);
    }

    /// <summary>What a circle at rest touches. A hit's distance is from the centre to the outline, negative inside it.</summary>
    public CastHits OverlapCircle(Vector2 centre, float radius, int layers = AllLayers)
    {
        var hits = Borrow();
        foreach (var collider in grid.Near(Bounds.Around(centre, centre, radius + SearchMargin), layers))
        {
            var separation = collider.Polygon.Separation(centre, out var normal);
            if (separation <= radius)
                Insert(hits, new CastHit(collider, centre, centre - normal * separation, normal, separation, 0));
        }
        return new CastHits(hits, spareLists);
    }

    internal void Refile(Collider collider) => grid.Refile(collider);

    private List<CastHit> Borrow() => spareLists.TryPop(out var list) ? list : [];

    private static void Insert(List<CastHit> hits, in CastHit hit)
    {
        var index = hits.Count;
        while (index > 0 && Precedes(hit, hits[index - 1]))
            index--;
        hits.Insert(index, hit);
    }

    // In a tie no solid hides a sensor. The rest goes by place, so a long and a short cast order the same contacts alike.
    private static bool Precedes(in CastHit a, in CastHit b)
    {
        if (a.Distance != b.Distance)
            return a.Distance < b.Distance;
        if (a.Collider.IsSensor != b.Collider.IsSensor)
            return a.Collider.IsSensor;
        Vector2 first = a.Collider.Bounds.Min, second = b.Collider.Bounds.Min;
        return first.Y != second.Y ? first.Y < second.Y : first.X < second.X;
    }
}
