/*
 * Defines the playtest command and turns its results into an exit code. The command's action hands
 * the chosen stages to the run, which prints each trial as it comes in, then checks the strong
 * player's results and the casual win rate of each band. The plot is drawn after the checks
 * whether or not they pass, so a failed run still leaves one to look at.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Plinkora.Tools;

internal static class PlaytestVerb
{
    /// <summary>
    /// Of 10 stages, 9 must reach three stars.
    /// </summary>
    private const float ThreeStarShare = 0.9f;

    public static Command Create()
    {
        var range = new StageRange();
        var games = new Option<int>("--games") { Description = "Casual games a stage.", DefaultValueFactory = _ => 10 };
        // With no casual games, the win share of a full band would be an average over nothing,
        // which throws.
        games.AcceptRange(1, 1000);
        var plot = new Option<FileInfo>("--plot")
        {
            Description = "Where the plot of difficulty by stage goes, as SVG.",
            DefaultValueFactory = _ => new FileInfo(Path.Combine(StageSources.Repository, "artifacts", "difficulty.svg")),
        };
        var command = new Command("playtest", "Plays the stages in the real game; fails if they are too hard or too easy.")
        {
            range.From, range.To, games, plot,
        };
        command.SetAction(given => Run(range.Of(given), given.GetValue(games), given.GetRequiredValue(plot)));
        return command;
    }

    private static int Run(ParallelQuery<int> stages, int casualGames, FileInfo plot)
    {
        var clock = Stopwatch.StartNew();
        List<StageTrial> trials = [];
        // The stages are played in parallel, but this loop takes the results on one thread, so the
        // list needs no lock.
        foreach (var trial in stages.Select(stage => StageTrial.Run(stage, casualGames)))
        {
            trials.Add(trial);
            Console.WriteLine(trial);
        }

        // The single & runs both reports even when the first one fails, so that all findings are
        // printed.
        var isSound = ReportStrong(trials) & ReportCasual(trials);
        plot.Directory!.Create();
        DifficultyPlot.Draw(trials).Save(plot.FullName);
        Console.WriteLine($"Took {clock.Elapsed.TotalSeconds:F0} s. The plot is {plot.FullName}");
        return isSound ? 0 : 1;
    }

    private static bool ReportStrong(List<StageTrial> trials)
    {
        var (won, wonAtOnce) = (trials.Count(trial => trial.Best.IsWon), trials.Count(trial => trial.Strong[0].IsWon));
        var (starred, starredAtOnce) = (trials.Count(trial => trial.Best.Stars == 3), trials.Count(t => t.Strong[0].Stars == 3));
        return Report(won == trials.Count, $"The strong player won {won} of {trials.Count}, {wonAtOnce} at the first attempt")
            & Report(starred >= ThreeStarShare * trials.Count, $"Three stars on {starred}, {starredAtOnce} at the first attempt");
    }

    /// <summary>A band that was played only in part says too little to be judged.</summary>
    private static bool ReportCasual(List<StageTrial> trials)
    {
        var isSound = true;
        foreach (var (from, to, least, most) in DifficultyCurve.Bands)
        {
            var band = trials.FindAll(trial => trial.Stage >= from && trial.Stage <= to);
            // A band from 1 to 10 needs 10 trials; with 9 it is passed over and cannot fail the
            // run.
            if (band.Count <= to - from)
                continue;

            var wins = StageTrial.CasualShare(band);
            // The share on breathers is only printed; the verdict rests on the whole band.
            var breathers = StageTrial.CasualShare(band.Where(trial => DifficultyCurve.IsBreather(trial.Stage)));
            isSound &= Report(
                wins >= least && wins <= most,
                $"Stages {from} to {to}: the casual player won {wins:P0} ({least:P0} to {most:P0}), {breathers:P0} on breathers");
        }
        return isSound;
    }

    private static bool Report(bool isMet, string finding)
    {
        Console.WriteLine($"{(isMet ? "ok    " : "FAILED")} {finding}");
        return isMet;
    }
}
