namespace Plinkora.Services;

/// <summary>A leaderboard: the game's number for it and the platform's identifier.</summary>
public sealed record Leaderboard(int Type, string Id)
{
    public static Leaderboard Classic { get; } = new(1, "classic");
    public static Leaderboard HundredBall { get; } = new(2, "hundred-ball");
    public static Leaderboard Stars { get; } = new(3, "stars");
    public static IReadOnlyList<Leaderboard> All { get; } = [Classic, HundredBall, Stars];
}
