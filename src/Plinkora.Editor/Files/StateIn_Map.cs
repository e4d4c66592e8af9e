using Plinkora.Gameplay;

namespace Plinkora.Editor;

/// <summary>One occupied cell, as a stage file and the undo store keep it.</summary>
/// <param name="brickpos">The cell's position in world units.</param>
/// <param name="temphp2">The editor's own mark, which the game skips: 2 for a doubled brick, a wall's drawn width.</param>
/// <param name="multi_x">A wall's width in the game's units, with its height in <paramref name="multi_y"/>.</param>
public sealed record StateIn_Map(BrickType bricktype, int hp, Vector2 brickpos, int temphp2 = 0, int multi_x = 1, int multi_y = 1)
{
    public CellAddress Address => BoxPosition.GetCoordinateName(brickpos);
}
