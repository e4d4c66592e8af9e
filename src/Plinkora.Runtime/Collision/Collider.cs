namespace Plinkora.Runtime;

/// <summary>
/// A convex outline that <see cref="Collisions"/> finds while it is on. It follows its node, which gives it its tag and layer.
/// </summary>
public sealed class Collider(params Vector2[] outline) : Component
{
    private ConvexPolygon polygon = new(outline.Length);
    private bool placed;

    /// <summary>The corners in the node's space, in either winding. Set a new array to change them.</summary>
    public Vector2[] Outline
    {
        get;
        set
        {
            if (value.Length != field.Length)
                polygon = new ConvexPolygon(value.Length);
            field = value;
            Invalidate();
        }
    } = outline;

    /// <summary>A sensor stops nothing, so a cast that starts on it reports it whichever way it goes.</summary>
    public bool IsSensor { get; init; }

    public Bounds Bounds => Polygon.Bounds;

    internal ConvexPolygon Polygon
    {
        get
        {
            if (!placed)
                Place();
            return polygon;
        }
    }

    /// <summary>The box under which the grid holds this collider, if it does.</summary>
    internal Bounds? Filed { get; set; }

    internal bool AwaitsFiling { get; set; }
    internal long LastSearch { get; set; }

    /// <summary>The outline of a rectangle, in screen units.</summary>
    public static Vector2[] Box(float width, float height, Vector2 centre = default)
    {
        var (min, max) = Rect.Around(centre, new Vector2(width, height));
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    protected override void OnSwitchedOn() => Invalidate();

    protected override void OnSwitchedOff()
    {
        placed = false;
        World.Collisions.Refile(this);
    }

    protected override void OnMoved() => Invalidate();

    private void Invalidate()
    {
        placed = false;
        if (IsOn)
            World.Collisions.Refile(this);
    }

    private void Place()
    {
        var toScreen = Node.ToScreen;
        Span<Vector2> corners = stackalloc Vector2[Outline.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Outline[i], toScreen);
        polygon.Place(corners);

        // Only a collider that is on hears of its node's moves.
        placed = IsOn;
    }
}
