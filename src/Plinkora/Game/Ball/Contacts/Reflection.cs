namespace Plinkora.Gameplay;

/// <summary>The direction in which a ball leaves a surface. The aim line and the flight share it.</summary>
public static class Reflection
{
    /// <summary>A direction that rises or falls less than this is steepened, or the ball would take ages to come down.</summary>
    private const float Shallow = 0.035f;

    public static Vector2 Off(Vector2 normal, Vector2 direction) =>
        Vector2.Normalize(CheckEdgeControl(normal, Vector2.Reflect(direction, normal), direction));

    /// <summary>The edge guard: a reflection off a slope turns to the side of the normal, and none runs too flat.</summary>
    private static Vector2 CheckEdgeControl(Vector2 normal, Vector2 newDirection, Vector2 direction)
    {
        var isSlope = normal.X != 0 && normal.Y != 0;
        if (isSlope && Vector2.Cross(direction, newDirection) * Vector2.Cross(direction, normal) < 0)
            newDirection = -Vector2.Reflect(newDirection, direction);
        if (MathF.Abs(newDirection.Y) < Shallow)
            newDirection.Y *= 1.5f;
        return newDirection;
    }
}
