namespace Plinkora.Runtime;

/// <summary>An axis-aligned rectangle with y pointing up: <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new(left, bottom), new(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The overlap, which has no size where there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The box around this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var across = Vector2.TransformNormal(new Vector2(Size.X, 0), transform);
        var up = Vector2.TransformNormal(new Vector2(0, Size.Y), transform);
        return Around(Vector2.Transform(Centre, transform), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
