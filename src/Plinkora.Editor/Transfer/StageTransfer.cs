using System.Text;
using Microsoft.Extensions.Logging;

namespace Plinkora.Editor;

/// <summary>Carries stages to and from their folder by name, and logs each transfer.</summary>
public sealed class StageTransfer(IStageFolder folder, TimeProvider calendar, ILogger log)
{
    public string Address => folder.Address;

    /// <exception cref="FormatException">The name is no stage name.</exception>
    /// <exception cref="IOException">The upload failed.</exception>
    public void createfile(string name, StageBoard board)
    {
        var file = FileOf(name);
        try
        {
            var status = folder.Upload(file, Encoding.UTF8.GetBytes(StageFile.Write(board)));
            log.LogInformation("{File}, {Time}, Upload : {Status}", file, calendar.GetLocalNow().DateTime, status);
        }
        catch (IOException error)
        {
            log.LogError("createfile5 {Trace}", error.StackTrace);
            log.LogError("{Trace}", error.StackTrace);
            throw;
        }
    }

    /// <summary>The stage's records, or null when the folder does not list it.</summary>
    /// <exception cref="FormatException">The name is no stage name, or the file does not parse.</exception>
    /// <exception cref="IOException">The listing or the download failed.</exception>
    public IReadOnlyList<StateIn_Map>? Fetch(string name)
    {
        log.LogInformation("fileName_ = {Name}", name);
        var file = FileOf(name);
        if (!folder.List().Contains(file))
            return null;

        using var reader = new StreamReader(new MemoryStream(folder.Download(file)));
        return StageFile.Parse(reader.ReadToEnd());
    }

    // The name goes into a path and into a command to the server.
    private static string FileOf(string name) =>
        name.Trim(' ') is { Length: > 0 } trimmed && trimmed.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-')
            ? trimmed + StageFile.Extension
            : throw new FormatException("a name is made of letters, digits, \"_\" and \"-\"");
}
