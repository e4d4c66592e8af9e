namespace Plinkora.Runtime;

/// <summary>Geometry of movement. Angles are in degrees, counterclockwise from straight up.</summary>
public static class Motion
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(-sin, cos);
    }

    /// <summary>The angle of a direction, from 0 to 360.</summary>
    public static float Angle(Vector2 direction)
    {
        var degrees = float.Atan2Pi(-direction.X, direction.Y) * 180;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>A straight step that never overshoots.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>One exact step of a critically damped spring that closes most of the gap in about the smoothing time.</summary>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return from;
        var omega = 2 / smoothTime;
        var gap = from - to;
        var drive = (velocity + omega * gap) * delta;
        var decay = MathF.Exp(-omega * delta);
        velocity = (velocity - omega * drive) * decay;
        return to + (gap + drive) * decay;
    }

    /// <summary>Scales, then rotates, then moves. Quarter turns are exact.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
