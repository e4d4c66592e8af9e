using Point = System.Numerics.Complex;

namespace Plinkora.Runtime.Tests;

/// <summary>A reference that shares nothing with the casts: distances to segments in double precision, and a search.</summary>
internal sealed class SlowGeometry(IEnumerable<Vector2> outline)
{
    private readonly Point[] corners = [.. outline.Select(corner => new Point(corner.X, corner.Y))];

    /// <summary>From the outline to a point on a path, negative inside.</summary>
    public double Distance(Vector2 origin, Vector2 direction = default, double along = 0)
    {
        var point = new Point(origin.X + direction.X * along, origin.Y + direction.Y * along);
        var (nearest, inside) = (double.MaxValue, false);
        for (var i = 0; i < corners.Length; i++)
        {
            Point a = corners[i] - point, b = corners[(i + 1) % corners.Length] - point;
            nearest = Math.Min(nearest, (a + (b - a) * Math.Clamp((-a / (b - a)).Real, 0, 1)).Magnitude);
            if (a.Imaginary > 0 != b.Imaginary > 0 && a.Real + (b - a).Real * a.Imaginary / (a - b).Imaginary > 0)
                inside = !inside;
        }
        return inside ? -nearest : nearest;
    }

    /// <summary>Where a path comes closest. The distance to a convex shape is convex, so a ternary search finds it.</summary>
    public double Closest(Vector2 origin, Vector2 direction, double length)
    {
        double low = 0, high = length;
        while (high - low > 1e-7)
        {
            double a = low + (high - low) / 3, b = high - (high - low) / 3;
            (low, high) = Distance(origin, direction, a) < Distance(origin, direction, b) ? (low, b) : (a, high);
        }
        return low;
    }
}
