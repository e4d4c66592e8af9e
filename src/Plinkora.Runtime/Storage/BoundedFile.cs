namespace Plinkora.Runtime;

/// <summary>
/// Lines appended from any thread. A file that has reached the limit replaces the one ".old" file,
/// so the two together stay near twice the limit.
/// </summary>
public sealed class BoundedFile(string path, long limit = 256 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Answers false when the disk refuses the line: such files are never worth stopping for.</summary>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length >= limit)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, [line]);
                return true;
            }
            catch (Exception failure) when (failure.IsFileFailure)
            {
                return false;
            }
        }
    }
}
