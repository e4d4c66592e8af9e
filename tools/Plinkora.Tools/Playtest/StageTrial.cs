namespace Plinkora.Tools;

/// <summary>What both players make of one stage in the real game.</summary>
/// <param name="Strong">The strong player starts again until it has three stars, a few times at most.</param>
public sealed record StageTrial(int Stage, IReadOnlyList<Playthrough> Strong, IReadOnlyList<Playthrough> Casual)
{
    public const int MostAttempts = 3;

    public Playthrough Best => Strong.MaxBy(play => play.Stars)!;

    public int CasualWins => Casual.Count(play => play.IsWon);

    public static StageTrial Run(int stage, int casualGames)
    {
        List<Playthrough> strong = [];
        while (strong.Count < MostAttempts && !strong.Exists(play => play.Stars == 3))
            strong.Add(Playthrough.Of(stage, Player.Strong(Seed(strong.Count))));
        var casual = Enumerable.Range(0, casualGames).Select(game => Playthrough.Of(stage, Player.Casual(Seed(game))));
        return new(stage, strong, [.. casual]);

        int Seed(int game) => 1000 * stage + game;
    }

    public static float CasualShare(IEnumerable<StageTrial> trials) =>
        trials.SelectMany(trial => trial.Casual).Average(play => play.IsWon ? 1f : 0);

    public override string ToString() =>
        $"Stage {Stage,3}: {(Best.IsWon ? "won " : "LOST")} in {Best.Turns,2} turns, stars {Best.Stars}, " +
        $"attempts {Strong.Count}; the casual player won {CasualWins} of {Casual.Count}";
}
