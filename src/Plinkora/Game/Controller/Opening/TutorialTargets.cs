namespace Plinkora.Gameplay;

/// <summary>Where the guide of each tutorial stage asks the player to aim the first shot.</summary>
public static class TutorialTargets
{
    /// <summary>Screen points, from stage 1 on. The shot starts at about (0, -451), and the walls are at x = ±351.</summary>
    public static IReadOnlyList<Vector2> All { get; } =
    [
        new(78, 40),
        new(-340, -190),
        new(340, -190),
        new(0, -116),
        new(-234, -116),
        new(234, -116),
        new(-340, -260),
        new(340, -260),
        new(-156, -116),
        new(156, -116),
    ];

    /// <summary>Null for a stage beyond the tutorial.</summary>
    public static Vector2? Of(int stage) => stage >= 1 && stage <= All.Count ? All[stage - 1] : null;
}
