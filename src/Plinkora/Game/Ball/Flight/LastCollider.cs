namespace Plinkora.Gameplay;

/// <summary>What a ball bounced off last, and where that stood in the world.</summary>
/// <param name="Shape">Its shape code; a wall counts as a square.</param>
public readonly record struct LastCollider(Node? Node, Vector2 Position, int Shape)
{
    private const float Tolerance = 0.001f;

    /// <summary>Whether this is the same thing in the same place.</summary>
    public bool CheckLastCollider(in Contact touched) => touched.info.Node == Node && touched.pos == Position;

    /// <summary>The seam check: whether a touched brick is a neighbour that meets this one with two full faces.</summary>
    public bool CheckDistance(in Contact touched)
    {
        var offset = touched.pos - Position;
        if (Node is null || MathF.Abs(offset.Length() / BoardGrid.Pitch - 1) >= Tolerance)
            return false;

        for (var side = Side.Top; side <= Side.Left; side++)
        {
            if (Vector2.Dot(offset, side.Normal) > 0 && side.IsStraightOn(Shape) && side.Opposite.IsStraightOn(touched.Shape))
                return true;
        }
        return false;
    }
}
