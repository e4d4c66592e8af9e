using Plinkora.Editor;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>Looks for the level at which a stage is as hard as the <see cref="DifficultyCurve"/> wants it.</summary>
public sealed class Tuner(StageSources sources, int stage)
{
    private const float GoodEnough = 0.06f;

    private readonly float goal = DifficultyCurve.CasualWins(stage);
    private readonly Player casual = Player.Casual(-stage);
    private readonly Player strong = Player.Strong(-stage);

    public Tuning Tune() => stage < ParameterTable.FirstStage ? TuneHitPoints() : TuneFill();

    /// <summary>More hit points make a drawing harder, so bisection finds them. Three stars may need a few less.</summary>
    private Tuning TuneHitPoints()
    {
        const int games = 240;
        var (easy, hard) = (16, 999);
        while (hard > easy * 1.04f + 1)
        {
            var middle = (int)MathF.Round(MathF.Sqrt(easy * hard));
            (easy, hard) = CasualWins(middle, games) >= goal ? (middle, hard) : (easy, middle);
        }

        // A beginner does not even try four angles.
        if (TutorialTargets.Of(stage) is not null)
            easy /= 2;
        return Enumerable.Range(0, 6)
            .Select(step => easy * (100 - 4 * step) / 100)
            .Select(level => Measure(level, CasualWins(level, games), strongGames: 12))
            .MinBy(tuning => tuning.Fault)!;
    }

    /// <summary>Each fill deals a new layout, so this walks towards the right density and takes the first that fits.</summary>
    private Tuning TuneFill()
    {
        const int layouts = 100, firstGames = 16, moreGames = 84;
        HashSet<int> tried = [];
        Tuning? best = null;
        for (var fill = 400; best is not { Fault: <= GoodEnough } && tried.Count < layouts;)
        {
            while (!tried.Add(fill))
                fill++;

            var wins = CasualWins(fill, firstGames);
            if (Math.Abs(wins - goal) < 0.2f)
                wins = float.Lerp(CasualWins(fill, moreGames), wins, (float)firstGames / (firstGames + moreGames));
            if (Math.Abs(wins - goal) <= GoodEnough && Measure(fill, wins, strongGames: 8) is var tuning
                && tuning.Fault < (best?.Fault ?? float.MaxValue))
            {
                best = tuning;
            }
            fill += (int)((wins - goal) * 60);
        }
        return best ?? throw new InvalidOperationException($"No layout of stage {stage} comes near the curve.");
    }

    private float CasualWins(int level, int games)
    {
        var map = sources.Stage(stage, level);
        return (float)Enumerable.Range(0, games).Count(_ => casual.PlayOut(new BoardModel(map, stage))) / games;
    }

    private Tuning Measure(int level, float casualWins, int strongGames)
    {
        var map = sources.Stage(stage, level);
        var threshold = StageOutputs.ScoreRecord(stage, map).Thresholds().High;
        var won = Enumerable.Range(0, strongGames).Select(_ => new BoardModel(map, stage)).Where(strong.PlayOut).ToList();
        var starred = won.Count(board => board.Score > threshold);
        return new(stage, level, casualWins, (float)won.Count / strongGames, (float)starred / strongGames);
    }
}
