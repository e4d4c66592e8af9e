namespace Plinkora.Gameplay;

/// <summary>
/// Where a map's units can be played. A fixed unit never moves, so one above the lines in view at the start would stay
/// out of sight for good, where no ball could break it: the game leaves it out, and the editor does not place it.
/// </summary>
public static class Reach
{
    /// <summary>The highest line on which a fixed unit comes into view.</summary>
    public const int LastFixedLine = BoardGrid.TopLine;

    public static bool IsReachable(BrickType type, int line) =>
        line <= LastFixedLine || BrickKind.Of(type) is not { IsFixed: true };

    /// <param name="mapEntry">An entry as a map gives it, in world units.</param>
    public static bool IsReachable(StateIn mapEntry) => IsReachable(mapEntry.bricktype, BoardGrid.CellAt(mapEntry.brickpos).Line);
}
