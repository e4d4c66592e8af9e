/*
 * Tunes a range of stages in parallel, stores each level found, then saves the levels and rewrites
 * the maps.
 */
using System.CommandLine;

namespace Plinkora.Tools;

internal static class TuneVerb
{
    public static Command Create()
    {
        var range = new StageRange();
        var command = new Command("tune", "Finds the stages' levels by playing them on the model, then writes the maps.")
        {
            range.From, range.To,
        };
        command.SetAction(given =>
        {
            var sources = new StageSources();
            foreach (var tuning in range.Of(given).Select(stage => new Tuner(sources, stage).Tune()))
            {
                sources.Levels[tuning.Stage - 1] = tuning.Level;
                Console.WriteLine(tuning);
            }
            // Reached only when every stage in the range has been tuned; if one throws, no level
            // is saved.
            sources.SaveLevels();
            StagesVerb.Write(sources);
        });
        return command;
    }
}
