namespace Plinkora.Gameplay;

/// <summary>The containers and marker lines below the "Board" node.</summary>
public sealed class BoardNodes
{
    public BoardNodes(Node board)
    {
        this.board = board;
        brickBoardCover = board["BrickBoard"];
        brickBoard = brickBoardCover["BrickBoard"];
        brickContainer = brickBoard["BrickContainer"];
        itemContainer = brickBoard["ItemContainer"];
        wallBoardCover = board["WallContainer"];
        wallContainer = wallBoardCover["WallContainer"];
        ballContainer = board["BallContainer"];
        WarningPosition = board["WarningPosition"];
        blockstartline = board["StartLine"];
        airplaneline_tf = board["Airplaneline"];
        warningline_tf = board["Warningline"];
        lastline_tf = board["Deadline"];
        m_LastLine = [board["LastLine"], board["LastLine1"], board["LastLine2"]];
        m_PassLine = [board["PassLine3"], board["PassLine4"], board["PassLine5"], board["PassLine6"]];
        brickPosition = brickContainer.WorldPosition;
    }

    public Node board { get; }

    /// <summary>The layer that comes down a line each turn, with the brick and item containers on it.</summary>
    public Node brickBoard { get; }

    public Node brickContainer { get; }

    public Node itemContainer { get; }

    /// <summary>Fixed bricks, and whatever rests on them while the board moves.</summary>
    public Node wallContainer { get; }

    /// <summary>Its alpha fades the moving layer in.</summary>
    public Node brickBoardCover { get; }

    /// <summary>Its alpha fades the fixed layer in.</summary>
    public Node wallBoardCover { get; }

    public Node ballContainer { get; }

    public Node WarningPosition { get; }

    /// <summary>Units above it are hidden.</summary>
    public Node blockstartline { get; }

    public Node airplaneline_tf { get; }

    public Node warningline_tf { get; }

    /// <summary>The dead line: a brick below it ends the game, a pickup below it is collected.</summary>
    public Node lastline_tf { get; }

    /// <summary>The three lowest rows, from the bottom.</summary>
    public IReadOnlyList<Node> m_LastLine { get; }

    /// <summary>The marks just below lines 3 to 6.</summary>
    public IReadOnlyList<Node> m_PassLine { get; }

    /// <summary>The grid's origin before the board has moved, in world units: near the field's top left corner.</summary>
    public Vector2 brickPosition { get; }
}
