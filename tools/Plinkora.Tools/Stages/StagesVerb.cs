/*
 * Regenerates the stage files in the repository from their sources, overwriting what is there;
 * tuning ends with the same write.
 */
using System.CommandLine;

namespace Plinkora.Tools;

internal static class StagesVerb
{
    public static Command Create()
    {
        var command = new Command("stages", "Writes the maps, the score table and the editor's parameters from their sources.");
        command.SetAction(_ => Write(new StageSources()));
        return command;
    }

    public static void Write(StageSources sources)
    {
        // Every text is built before the first file is written, so a source that fails to build
        // leaves the files untouched.
        var files = StageOutputs.Build(sources);
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(StageSources.Repository, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        Console.WriteLine($"Wrote {files.Count} files.");
    }
}
