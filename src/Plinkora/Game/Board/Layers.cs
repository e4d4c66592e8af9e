namespace Plinkora.Gameplay;

/// <summary>The collision layers.</summary>
public static class Layers
{
    /// <summary>The bricks' layer.</summary>
    public const int UI = 5;

    /// <summary>The four boundaries of the field.</summary>
    public const int Wall = 9;

    public const int Item = 10;
}
