namespace Plinkora.Runtime;

/// <summary>Where in its own box a sprite or label has its node: (0, 0) is the lower left, (1, 1) the upper right.</summary>
public static class Pivots
{
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 Top => new(0.5f, 1);

    public static Rect Box(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));
}
