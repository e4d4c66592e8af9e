namespace Plinkora.Gameplay;

/// <summary>The outward normals of a brick's faces.</summary>
public static class Normals
{
    private const float Diagonal = 0.7071068f;

    public static readonly Vector2 normal_right = new(1, 0);
    public static readonly Vector2 normal_up = new(0, 1);
    public static readonly Vector2 normal_left = new(-1, 0);
    public static readonly Vector2 normal_bottom = new(0, -1);
    public static readonly Vector2 normal_tri_leftdown = new(-Diagonal, -Diagonal);
    public static readonly Vector2 normal_tri_leftup = new(-Diagonal, Diagonal);
    public static readonly Vector2 normal_tri_rightdown = new(Diagonal, -Diagonal);
    public static readonly Vector2 normal_tri_rightup = new(Diagonal, Diagonal);

    /// <summary>Equality that forgives rounding.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>The normal of a triangle's slanted face, by shape code; zero for a square.</summary>
    public static Vector2 Slant(int shape) => shape switch
    {
        1 => normal_tri_rightup,
        2 => normal_tri_rightdown,
        3 => normal_tri_leftdown,
        4 => normal_tri_leftup,
        _ => Vector2.Zero,
    };
}
