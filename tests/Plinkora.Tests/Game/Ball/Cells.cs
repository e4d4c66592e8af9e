using Plinkora.Gameplay;

namespace Plinkora.Tests;

/// <summary>Contacts with bricks on a bare grid, for the rules that need no board.</summary>
internal static class Cells
{
    public const float HalfCell = BoardGrid.Pitch / 2;

    /// <summary>Normals that no rule would come up with, to tell whose was picked.</summary>
    public static readonly Vector2 FirstNormal = new(0.6f, 0.8f), SecondNormal = new(0.28f, 0.96f);

    public static readonly BallSize Size = BallSize.OfSkin(9);

    public static Contact At(
        Vector2 cell, int shape = 0, Vector2 centroid = default, Vector2 normal = default, float fraction = 0)
    {
        var pos = cell * BoardGrid.Pitch;
        return new(new(null!, centroid, default, normal, 0, fraction), pos, Bounds.Around(pos, pos, HalfCell), shape, null);
    }
}
