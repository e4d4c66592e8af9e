namespace Plinkora.Services;

/// <summary>An achievement: the game's number for it, and the stage to clear or the stars to collect.</summary>
public sealed record Achievement(int Type, int Goal, bool CountsStars = false)
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(1, 10), new(2, 50), new(3, 100), new(4, 200), new(5, 300), new(6, 500),
        new(11, 10, CountsStars: true), new(12, 100, CountsStars: true), new(13, 500, CountsStars: true),
        new(14, 1000, CountsStars: true), new(15, 1500, CountsStars: true),
    ];

    /// <summary>The platform's identifier.</summary>
    public string Id => $"{(CountsStars ? "stars" : "stage")}-{Goal}";
}
