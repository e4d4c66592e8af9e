namespace Plinkora.Runtime;

/// <summary>An axis-aligned box in world units, its edges included.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>The box that a circle covers on its way between two points.</summary>
    public static Bounds Around(Vector2 from, Vector2 to, float radius) =>
        new(Vector2.MinNative(from, to) - new Vector2(radius), Vector2.MaxNative(from, to) + new Vector2(radius));

    public bool Touches(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
