namespace Plinkora.Gameplay;

/// <summary>A side of a cell, in the order that the pair code counts them.</summary>
public enum Side
{
    Top,
    Bottom,
    Right,
    Left,
}
