namespace Plinkora.Gameplay;

/// <summary>The "Board" node of the game scene: the containers, the marker lines and the four boundaries of the field.</summary>
public static class BoardTemplate
{
    /// <summary>Where the node stands on the screen.</summary>
    public const float Height = 69;

    private const float SideFace = 351;
    private const float Ceiling = 322;
    private const float Floor = -536;

    /// <summary>The bottom wall's face lies this far under the floor, clear of a tilted airplane's lowest muzzle.</summary>
    public const float Pit = 64;

    private const float Thickness = 200;

    /// <summary>Where the balls fly, on the screen.</summary>
    public static Rect Field { get; } = new(-SideFace, Height + Floor, SideFace, Height + Ceiling);

    public static Node Build() => new("Board", 0, Height)
    {
        WarningBanner.Build(Floor, Field.Size.X),
        new Node("WallContainer") { GridOrigin("WallContainer") },
        new Node("BrickBoard") { GridOrigin("BrickBoard").With(new Node("BrickContainer"), new Node("ItemContainer")) },
        new Node("BallContainer", 0, -520),
        Line("StartLine", 244),
        Line("PassLine6", 166),
        Line("PassLine5", 88),
        Line("PassLine4", 10),
        Line("PassLine3", -68),
        Line("Airplaneline", -302),
        Line("Warningline", -380),
        Line("Deadline", -458),
        Line("LastLine", -497),
        Line("LastLine1", -419),
        Line("LastLine2", -341),
        Walls(),
    };

    private static Node GridOrigin(string name) => new(name, -334, 319);

    private static Node Line(string name, float y) => new(name, 0, y);

    // The four overlap at the corners, so that no ball finds a crack.
    private static Node Walls()
    {
        const float outerSide = SideFace + Thickness;
        const float outerTop = Ceiling + Thickness;
        const float outerBottom = Floor - Pit - Thickness;
        return new Node("Wall")
        {
            Wall(new Node("Wall_Left", -350), new Rect(-outerSide, outerBottom, -SideFace, outerTop)),
            Wall(new Node("Wall_Right", 350), new Rect(SideFace, outerBottom, outerSide, outerTop)),
            Wall(new Node("Wall_Top", 0, Ceiling), new Rect(-outerSide, Ceiling, outerSide, outerTop)),
            Wall(new Node("Wall_Bottom", 0, Floor), new Rect(-outerSide, outerBottom, outerSide, Floor - Pit)),
        };
    }

    /// <param name="solid">In the board's space.</param>
    private static Node Wall(Node wall, Rect solid)
    {
        var collider = new Collider(Collider.Box(solid.Size.X, solid.Size.Y, solid.Centre - wall.Position));
        return wall.With(new Node("Collider") { collider }.Tagged(Tags.Wall, Layers.Wall));
    }
}
