namespace Plinkora.Tools;

/// <summary>How hard the stages are meant to be, as the share of its games that the casual player wins.</summary>
public static class DifficultyCurve
{
    public const int LastStage = 530;

    private const float BreatherRelief = 0.18f;

    private static readonly (int Stage, float Wins)[] Knots =
        [(1, 0.99f), (20, 0.95f), (21, 0.8f), (100, 0.6f), (LastStage, 0.2f)];

    /// <summary>What a playtest has to find: the casual player's wins over each run of stages.</summary>
    public static IReadOnlyList<(int From, int To, float Least, float Most)> Bands { get; } =
    [
        (1, 20, 0.9f, 1),
        (21, 100, 0.6f, 0.85f),
        (101, 210, 0.45f, 0.7f),
        (211, 320, 0.35f, 0.6f),
        (321, 430, 0.25f, 0.5f),
        (431, LastStage, 0.15f, 0.4f),
    ];

    /// <summary>The stage after each fifth. Among the drawn stages these bring in the new kinds of brick.</summary>
    public static bool IsBreather(int stage) => stage % 5 == 1;

    public static float CasualWins(int stage)
    {
        var (from, to) = Knots.Zip(Knots.Skip(1)).First(span => stage <= span.Second.Stage);
        var wins = float.Lerp(from.Wins, to.Wins, (float)(stage - from.Stage) / (to.Stage - from.Stage));
        return IsBreather(stage) ? Math.Min(wins + BreatherRelief, Knots[0].Wins) : wins;
    }
}
