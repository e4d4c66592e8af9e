namespace Plinkora.Runtime;

/// <summary>A collider's outline placed in the world, and the exact geometry of circles and lines against it.</summary>
public sealed class ConvexPolygon(int cornerCount)
{
    // Counter-clockwise; face i runs from corner i to the next one.
    private readonly Vector2[] corners = new Vector2[cornerCount];
    private readonly Vector2[] normals = new Vector2[cornerCount];

    public Bounds Bounds { get; private set; }

    /// <summary>Takes the corners in screen units, in either winding.</summary>
    public void Place(Span<Vector2> outline)
    {
        if (Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1]) < 0)
            outline.Reverse();

        Vector2 min = outline[0], max = outline[0];
        for (var i = 0; i < corners.Length; i++)
        {
            // Screen units are whole numbers on a grid, so equal faces get equal normals wherever they stand.
            var edge = outline[Next(i)] - outline[i];
            normals[i] = new Vector2(edge.Y, -edge.X) / edge.Length();
            corners[i] = outline[i] / Units.ScreenPerWorld;
            min = Vector2.Min(min, outline[i]);
            max = Vector2.Max(max, outline[i]);
        }
        Bounds = new(min / Units.ScreenPerWorld, max / Units.ScreenPerWorld);
    }

    /// <summary>The distance from the outline to a point, negative inside, and the direction that separates them.</summary>
    public float Separation(Vector2 point, out Vector2 normal)
    {
        var face = 0;
        var separation = float.NegativeInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var height = HeightOver(i, point);
            if (height > separation)
                (face, separation) = (i, height);
        }

        normal = normals[face];
        if (separation <= 0 || CornerBeside(face, point) is not { } corner)
            return separation;

        var distance = Vector2.Distance(point, corner);
        normal = (point - corner) / distance;
        return distance;
    }

    /// <summary>How far a circle that starts clear of the polygon travels until it touches; infinite for a miss.</summary>
    public float Sweep(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            normal = normals[i];
            var approach = -Vector2.Dot(normal, direction);
            var gap = HeightOver(i, origin) - radius;
            if (approach > 0 && gap >= 0 && CornerBeside(i, origin + direction * (gap / approach)) is null)
                return gap / approach;
        }

        normal = default;
        var nearest = float.PositiveInfinity;
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner - origin, direction);
            var aside = Vector2.Cross(direction, corner - origin);
            if (along <= 0 || MathF.Abs(aside) >= radius)
                continue;

            var distance = MathF.Max(0, along - MathF.Sqrt(radius * radius - aside * aside));
            if (distance < nearest)
                (nearest, normal) = (distance, Vector2.Normalize(origin + direction * distance - corner));
        }
        return nearest;
    }

    /// <summary>How far a ray runs until it is inside (Cyrus-Beck clipping): 0 if it starts there, infinite for a miss.</summary>
    public float Enter(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        normal = -direction;
        float entry = 0, exit = float.PositiveInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var approach = -Vector2.Dot(normals[i], direction);
            var height = HeightOver(i, origin);
            if (approach == 0 && height > 0)
                return float.PositiveInfinity;
            if (approach < 0)
                exit = MathF.Min(exit, height / approach);
            else if (approach > 0 && height / approach > entry)
                (entry, normal) = (height / approach, normals[i]);
        }
        return entry <= exit ? entry : float.PositiveInfinity;
    }

    // The overlap test and the sweep share this expression, so a circle that exactly touches is never missed by both.
    private float HeightOver(int face, Vector2 point) => Vector2.Dot(normals[face], point - corners[face]);

    /// <summary>The end of a face that a point lies beyond, or none if it lies over the face itself.</summary>
    private Vector2? CornerBeside(int face, Vector2 point)
    {
        Vector2 start = corners[face], end = corners[Next(face)];
        if (Vector2.Cross(normals[face], point - start) < 0)
            return start;
        return Vector2.Cross(normals[face], point - end) > 0 ? end : null;
    }

    private int Next(int corner) => corner + 1 == corners.Length ? 0 : corner + 1;
}
