namespace Plinkora.Gameplay;

/// <summary>Two bricks in neighbouring cells: their shapes, and on which side of the first the second lies.</summary>
public readonly record struct PairCode(int Shape1, Side Side, int Shape2)
{
    // A squared distance between that of neighbours and that of diagonal neighbours.
    private const float m_blockdistance = 0.015f;

    /// <summary>The pair's number, 1 to 100.</summary>
    public int Code => 20 * Shape1 + 5 * (int)Side + Shape2 + 1;

    public static bool AreNeighbours(Vector2 pos1, Vector2 pos2) => Vector2.DistanceSquared(pos1, pos2) < m_blockdistance;

    /// <summary>The pair that two contacts make, or none if their bricks are not neighbours.</summary>
    public static PairCode? CheckDistance(in Contact first, in Contact second)
    {
        if (first.pos == second.pos || !AreNeighbours(first.pos, second.pos))
            return null;

        var side = (second.pos - first.pos) switch
        {
            { X: > 0 } => Side.Right,
            { X: < 0 } => Side.Left,
            { Y: > 0 } => Side.Top,
            _ => Side.Bottom,
        };
        return new(first.Shape, side, second.Shape);
    }
}
