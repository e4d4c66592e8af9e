using System.Collections.Concurrent;
using System.CommandLine;

namespace Plinkora.Tools;

/// <summary>The options that choose the stages a command works on.</summary>
internal sealed class StageRange
{
    public Option<int> From { get; } = Bound("--from", "The first stage.", 1);

    public Option<int> To { get; } = Bound("--to", "The last stage.", DifficultyCurve.LastStage);

    /// <summary>Each processor takes the next stage when it is free, and the results come in order.</summary>
    public ParallelQuery<int> Of(ParseResult given)
    {
        var (from, to) = (given.GetValue(From), given.GetValue(To));
        var stages = Enumerable.Range(Math.Min(from, to), Math.Abs(to - from) + 1);
        return Partitioner.Create(stages, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered);
    }

    private static Option<int> Bound(string name, string description, int unset) =>
        new Option<int>(name) { Description = description, DefaultValueFactory = _ => unset }
            .AcceptRange(1, DifficultyCurve.LastStage);
}
