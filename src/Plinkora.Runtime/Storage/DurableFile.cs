using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>
/// A file that holds either its old or its new content whenever the process or the power is cut.
/// The last good version is kept beside it and serves when the file is damaged.
/// </summary>
public sealed class DurableFile(string path, ILogger log)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>The sound content now on disk, which the next write keeps as the backup.</summary>
    private byte[]? lastGood;

    /// <summary>
    /// The newest version that <paramref name="parse"/> accepts, or null when there is none. Versions that it refuses
    /// are set aside. Throws when a version may be there but cannot be read.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        foreach (var version in (string[])[path, backupPath])
        {
            if (ReadIfPresent(version) is not { } bytes)
                continue;
            if (parse(bytes) is { } content)
            {
                lastGood = bytes;
                return content;
            }
            SetAside(version);
        }
        return null;
    }

    public void Write(byte[] bytes)
    {
        Replace(backupPath, lastGood ?? bytes);
        Replace(path, bytes);
        lastGood = bytes;
    }

    // File.Exists would also answer false for a folder that may not be entered.
    private static byte[]? ReadIfPresent(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static void Replace(string file, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        log.LogWarning("{File} is damaged and is set aside as {Aside}", file, aside);
        File.Move(file, aside);
    }
}
