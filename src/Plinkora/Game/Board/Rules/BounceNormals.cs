using static Plinkora.Gameplay.Normals;

namespace Plinkora.Gameplay;

/// <summary>
/// Chooses the normal of a contact from where it lies on a brick's bounds and where the ball is heading,
/// so that a corner is answered by a face that the ball can have met.
/// </summary>
public static class BounceNormals
{
    /// <summary>The result is not normalised: a square's corner gives (±1, ±1), and its inside zero.</summary>
    public static Vector2 Choose(int shape, Vector2 min, Vector2 max, Vector2 hitpoint, Vector2 hitnormal, Vector2 direction)
    {
        var region = (X: Side(hitpoint.X, min.X, max.X), Y: -Side(-hitpoint.Y, -max.Y, -min.Y));
        var heading = Heading(direction);
        var slant = Slant(shape);
        if (slant == Vector2.Zero)
            return AtCorner(region, heading) ?? new Vector2(region.X, region.Y);
        if (Same(hitnormal, slant))
            return slant;

        var corrected = CorrectTriangle(shape, hitnormal, direction);
        if (corrected != Vector2.Zero)
            return corrected;
        return AroundTriangle(Heading(slant), region, heading) ?? StraightFace(shape, min, max, hitpoint) ?? slant;
    }

    /// <summary>Replaces a triangle's normal that the ball's direction rules out; zero when it needs no correction.</summary>
    public static Vector2 CorrectTriangle(int shape, Vector2 hitnormal, Vector2 direction)
    {
        var slant = Slant(shape);
        var (x, y) = Heading(slant);
        var heading = Heading(direction);
        if (slant == Vector2.Zero)
            return Vector2.Zero;

        // A ball that travels out through a straight face came in through the slanted one.
        if (Same(hitnormal, new Vector2(-x, 0)) || Same(hitnormal, new Vector2(0, -y)))
            return heading == (-x, -y) ? slant : Vector2.Zero;
        if (!Same(hitnormal, slant))
            return Vector2.Zero;

        return (shape, heading) switch
        {
            (1, (1, -1)) or (2 or 4, (1, 1)) => normal_tri_leftdown,
            (1, (-1, 1)) or (2 or 4, (-1, -1)) => normal_tri_rightup,
            (3, (1, -1)) => normal_tri_leftup,
            (3, (-1, 1)) => normal_tri_rightdown,
            _ => Vector2.Zero,
        };
    }

    private static (int X, int Y) Heading(Vector2 direction) => (Math.Sign(direction.X), Math.Sign(direction.Y));

    private static int Side(float value, float low, float high)
    {
        var rounded = (float)Math.Round(value, 4);
        return rounded <= low ? -1 : rounded >= high ? 1 : 0;
    }

    /// <summary>At a corner, a ball that heads into only one of the two faces has met that one.</summary>
    private static Vector2? AtCorner((int X, int Y) region, (int X, int Y) heading)
    {
        if (region.X == 0 || region.Y == 0)
            return null;
        if (heading == (region.X, -region.Y))
            return new Vector2(0, region.Y);
        return heading == (-region.X, region.Y) ? new Vector2(region.X, 0) : null;
    }

    /// <summary>Covers a triangle's three corners and the two sides of its bounds that only a tip touches.</summary>
    private static Vector2? AroundTriangle((int X, int Y) open, (int X, int Y) region, (int X, int Y) heading)
    {
        if (region == (0, open.Y))
            return heading.X != 0 && heading.Y == -open.Y ? new Vector2(0, open.Y) : null;
        if (region != (open.X, 0))
            return region == open ? null : AtCorner(region, heading);

        return (open.X, heading) switch
        {
            (1, (-1, not 0)) => normal_right,
            (-1, (1, -1)) => normal_up,
            (-1, (1, 1)) => normal_left,
            _ => null,
        };
    }

    private static Vector2? StraightFace(int shape, Vector2 min, Vector2 max, Vector2 point)
    {
        var x = shape <= 2 ? (point.X <= min.X ? -1 : 0) : (point.X >= max.X ? 1 : 0);
        var y = shape != 2 && point.Y <= min.Y ? -1 : shape is 2 or 3 && point.Y >= max.Y ? 1 : 0;
        return x == 0 && y == 0 ? null : new Vector2(x, y);
    }
}
