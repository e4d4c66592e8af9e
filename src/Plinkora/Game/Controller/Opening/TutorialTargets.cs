namespace Plinkora.Gameplay;

/// <summary>Where the guide of each tutorial stage asks the player to aim the first shot.</summary>
public static class TutorialTargets
{
    /// <summary>Screen points, from stage 1 on. The shot starts at about (0, -451), and the walls are at x = ±351.</summary>
    public static IReadOnlyList<Vector2> All { get; } =
    [
        new(336, 103), // through the gap and onto the top
        new(336, -224), // off the wall into the opening
        new(-336, -5), // into the corridor
        new(-336, -103), // up the shaft of ball pickups
        new(-336, -214), // along the slopes
        new(142.5f, 53.45f), // just short of the row bomb
        new(-80.1f, 40.4f), // just short of the row beam
        new(336, -280), // off the wall onto a column bomb
        new(180, 44), // into the pocket of the surround bomb
        new(-336, -291), // off the wall through the column beam
    ];

    /// <summary>Null for a stage beyond the tutorial.</summary>
    public static Vector2? Of(int stage) => stage >= 1 && stage <= All.Count ? All[stage - 1] : null;
}
