namespace Plinkora.Editor;

/// <summary>The classes of content that the generators and the hit-point curve tell apart.</summary>
public enum BlockCode
{
    Empty = 1,
    Brick = 2,
    DoubleBrick = 3,
    Triangle = 4,
    Item = 5,
    Bomb = 6,
    TurnChange = 7,
    TurnChangeClosed = 8,
    FixedTurnChange = 9,
    FixedTurnChangeClosed = 10,
    FixedBrick = 15,
    FixedTriangle = 16,
    SteelBrick = 17,
    SteelTriangle = 18,
    PlusBall = 19,
    Bonus = 20,

    /// <summary>A rolling triangle or a sliding brick.</summary>
    Mover = 21,
    Wall = 22,
}
