namespace Plinkora.Gameplay;

/// <summary>One unit to be put on the board, from a stage map or from the undo snapshot.</summary>
/// <param name="brickpos">In world units in a map; local to the unit's container in a snapshot.</param>
public sealed record StateIn(BrickType bricktype, int hp, Vector2 brickpos)
{
    /// <summary>A wall block's width in board units.</summary>
    public int multi_x { get; init; } = 1;

    /// <summary>A wall block's height in board units.</summary>
    public int multi_y { get; init; } = 1;

    /// <summary>The unit's line in a snapshot; a map's lines follow from its positions.</summary>
    public short currentline { get; init; }

    /// <summary>A turn-change brick starts in the opposite of its type's state.</summary>
    public bool reverse_onoff { get; init; }

    /// <summary>The colour tier.</summary>
    public int bricksprite_num { get; init; }

    /// <summary>The unit lay in the wall container when the snapshot was taken.</summary>
    public bool belongwall { get; init; }
}
