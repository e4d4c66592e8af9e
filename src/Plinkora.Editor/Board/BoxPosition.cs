namespace Plinkora.Editor;

/// <summary>The board's grid in layout units, and in the world units that stage files use.</summary>
public static class BoxPosition
{
    /// <summary>From one cell's centre to the next.</summary>
    public const float size_default = 78;

    /// <summary>The side of a cell, and of the brick in it.</summary>
    public const int blocksize_i = 74;

    private const float LayoutPerWorld = 640;
    private const float WorldPitch = size_default / LayoutPerWorld;

    private static readonly Vector2 WorldOrigin = new(334, -388);

    public static Vector2 Layout(CellAddress cell) => new(GetLocalY(cell.Column), GetLocalX(cell.Line));

    public static Vector2 World(CellAddress cell) => (Layout(cell) - WorldOrigin) / LayoutPerWorld;

    /// <summary>The cell nearest to a world position, which may be off the board. Halves go to the even neighbour.</summary>
    public static CellAddress GetCoordinateName(Vector2 world)
    {
        var steps = (world - World(new CellAddress(1, 1))) / WorldPitch;
        return new CellAddress(Number(steps.Y), Number(steps.X));

        static int Number(float step) => float.IsFinite(step) ? (int)(MathF.Round(step) + 1) : 0;
    }

    // X counts lines here and Y columns, as in a matrix.
    private static float GetLocalX(int line) => size_default * (line - 1) - 504;

    private static float GetLocalY(int column) => size_default * (column - 1) + 22;
}
